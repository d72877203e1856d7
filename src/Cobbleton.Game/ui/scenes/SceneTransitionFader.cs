/*
 * Fades a black image by tweening nothing but its alpha. FadeOut switches the image's node on
 * before the tween, so that the darkening can be seen; FadeIn starts from the alpha of the moment.
 * Both go through FadeTo, which calls back once the final alpha is set.
 */
namespace Cobbleton.Game.UI;

/// <summary>A fade through black, which swallows touches while it shows.</summary>
public sealed class SceneTransitionFader : Fader
{
    private Image _fadeImage = null!;

    public float FadeInTime { get; set; } = 0.5f;

    public float FadeOutTime { get; set; } = 0.5f;

    public float Alpha
    {
        get => _fadeImage.Color.A;
        set
        {
            Tint(value);
            _fadeImage.Node.SetActive(value > 0);
        }
    }

    /// <summary>The fader's layout, to be placed in a scene.</summary>
    public static SceneTransitionFader Create(int order = Orders.FADER - 1)
    {
        var fader = Kit.Layer(order).Named("Fader").As(new SceneTransitionFader());
        return fader.Containing(fader._fadeImage = Kit.Fill(Color.Clear).Blocking());
    }

    public override void FadeOut(Action callback)
    {
        _fadeImage.Node.SetActive(true);
        FadeTo(1, FadeOutTime, callback);
    }

    public override void FadeIn(Action callback) => FadeTo(0, FadeInTime, callback);

    protected override void OnCreated() => Alpha = 0;

    private void FadeTo(float alpha, float duration, Action callback)
    {
        Tween.Value(Node, Alpha, alpha, duration, Tint).OnComplete(() =>
        {
            // Tint alone would leave a fully clear image active and still blocking touches; the
            // Alpha setter switches its node off at 0.
            Alpha = alpha;
            callback();
        });
    }

    private void Tint(float alpha) => _fadeImage.Color = new Color(0, 0, 0, alpha);
}
