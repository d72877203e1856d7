/*
 * Plays a toast as one coroutine: Show sets the text and starts Animate, which raises the box,
 * holds it, fades it and hands it back to the pool. The template is built inactive, so the box
 * must be rented, which activates it, before Show is called.
 */
using System.Collections;

namespace Cobbleton.Game.UI;

/// <summary>A toast: a short text that rises as it fades in, stays a moment and fades out. It takes no touches.</summary>
public sealed class SimpleMessageBox : Component
{
    public const string TEMPLATE = "Prefab/Common/SimpleMessageBox";

    private const float RISE_SECONDS = 0.5f;
    private const float HOLD_SECONDS = 2;
    private const float FADE_SECONDS = 0.25f;

    private static readonly Vector2 _rise = new(0, 1.5f);

    private Label _text = null!;
    private CanvasGroup _canvasGroup = null!;

    public void Show(string text, Vector2 position, SimpleMessageBoxPool pool)
    {
        _text.Text = text;
        StartRoutine(Animate(position, pool));
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var text = Kit.Text(style: Styles.Light with { Size = 32 }).AtMost(600).Configured(label => label.Wraps = true);
        var root = Kit.Column(text).Padded(44, 22).Backed("ui/toast").Named("Toast").Inactive().Node;
        var toast = root.Add<SimpleMessageBox>();
        toast._text = text;
        toast._canvasGroup = root.Add<CanvasGroup>();
        toast._canvasGroup.BlocksRaycasts = false;
        return root;
    }

    private IEnumerator Animate(Vector2 start, SimpleMessageBoxPool pool)
    {
        for (float elapsed = 0; elapsed < RISE_SECONDS; elapsed += Time.Delta)
        {
            Rise(start, elapsed / RISE_SECONDS);
            yield return null;
        }

        // The loop stops before progress reaches 1, so this step sets full opacity and the full
        // offset of 1.5.
        Rise(start, 1);
        yield return Wait.Seconds(HOLD_SECONDS);
        // Needs no last step at 0: Return hides the node, and the next Animate starts with alpha
        // 0.
        for (float elapsed = 0; elapsed < FADE_SECONDS; elapsed += Time.Delta)
        {
            _canvasGroup.Alpha = 1 - elapsed / FADE_SECONDS;
            yield return null;
        }

        pool.Return(this);
    }

    /// <summary>
    /// Halfway, at progress 0.5, the toast is half opaque and 0.75 above its start.
    /// </summary>
    private void Rise(Vector2 start, float progress)
    {
        _canvasGroup.Alpha = progress;
        Node.Position = start + _rise * progress;
    }
}
