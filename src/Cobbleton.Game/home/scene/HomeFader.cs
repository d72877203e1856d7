/*
 * Tweens the alpha of a blocking white layer ordered just below the windows, to 1 to cover the
 * home and to 0 to uncover it. Switching the node on and off is the caller's part.
 */
namespace Cobbleton.Game.Home;

/// <summary>Whites out the home while its island is exchanged.</summary>
public sealed class HomeFader : Fader
{
    private const float SECONDS = 0.35f;

    public static HomeFader Create() => Kit.Layer(Orders.WINDOWS - 1, Kit.Fill(Color.White).Blocking()).As(new HomeFader());

    public override void FadeOut(Action callback) => Fade(0, 1, callback);

    public override void FadeIn(Action callback) => Fade(1, 0, callback);

    private void Fade(float from, float to, Action callback)
    {
        Node.Alpha = from;
        Tween.Value(Node, from, to, SECONDS, alpha => Node.Alpha = alpha).OnComplete(callback);
    }
}
