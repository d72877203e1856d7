/*
 * Runs the speech bubble with one routine at a time: it opens, waits, closes and is then
 * deactivated. ShowText and HideText both go through Begin, which replaces the routine in
 * progress.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>What the mascot says in the wardrobe, for a few seconds.</summary>
public sealed class CharacterSkinSelectTextPopup : Component
{
    private const string BUBBLE = "Bubble";
    private const float DISPLAY_SEC = 5;

    private readonly Caption _bubble = Kit.SpeechBubble(width: 520).Named(BUBBLE).Docked(Anchor.Bottom).Inactive();

    /// <summary>
    /// The clips find the bubble by its node name, so both sides use the same constant.
    /// </summary>
    private readonly Animator _animator = new Animator()
        .State(AnimationKey.OPEN, new AnimationClip(0.25f).Scale(BUBBLE, (0, 0), (0.25f, 1, Curve.OutBack)))
        .State(AnimationKey.CLOSE, new AnimationClip(0.15f).Scale(BUBBLE, (0, 1), (0.15f, 0)));

    private Routine? _animationRoutine;

    public static CharacterSkinSelectTextPopup Create()
    {
        var popup = new CharacterSkinSelectTextPopup();
        return Kit.Box(0, 0, popup._bubble).With(popup._animator).As(popup);
    }

    public void ShowText(string text)
    {
        _bubble.Text = text;
        _bubble.Node.IsActive = true;
        Begin(Show());
    }

    public void HideText()
    {
        // Skips the closing animation when no bubble is out.
        if (_bubble.Node.IsActive)
        {
            Begin(Hide());
        }
    }

    private void Begin(IEnumerator steps)
    {
        // Without this stop, a text shown three seconds after another would be closed by the older
        // routine about two seconds later.
        StopRoutine(_animationRoutine);
        _animationRoutine = StartRoutine(steps);
    }

    private IEnumerator Show()
    {
        yield return WindowAnimation.Play(_animator, AnimationKey.OPEN, null);
        yield return Wait.Seconds(DISPLAY_SEC);
        yield return Hide();
    }

    private IEnumerator Hide() => WindowAnimation.Play(_animator, AnimationKey.CLOSE, () => _bubble.Node.IsActive = false);
}
