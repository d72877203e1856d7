/*
 * Gives item bars a speech bubble that appears over a tapped item and closes by itself after a
 * second. ShowItemPopup sets text and position, plays the opening clip and starts the timer;
 * HideItemPopup ends the timer and plays the closing clip. The timer field doubles as the sign
 * that a bubble is open. Subclasses must place the result of BuildPopup in their layout before
 * showing anything.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A bar of items, with a bubble that says for a moment why a tap did nothing.</summary>
public abstract class PuzzleItemUIView : Component
{
    private const float POP_UP_DURATION = 1;
    private const float POPUP_WIDTH = 400;

    private static readonly AnimationClip _show = new AnimationClip(0.16f).Scale("", (0, 0.4f), (0.16f, 1, Curve.OutBack));
    private static readonly AnimationClip _hide = new AnimationClip(0.12f).Scale("", (0, 1), (0.12f, 0, Curve.InCubic));

    private readonly Label _popupText = Kit.Text(style: Styles.Body with { Size = 27 }).AtMost(POPUP_WIDTH - 56);
    private readonly Animator _popupAnimator = new Animator().State(AnimationKey.SHOW, _show).State(AnimationKey.HIDE, _hide);
    private Image _bubble = null!;
    private Tween? _popUpTimer;
    private Routine? _hideRoutine;

    private Node Popup => _popupAnimator.Node;

    /// <param name="positionX">Where the bubble points, in the world.</param>
    public void ShowItemPopup(string popupMessage, float positionX)
    {
        _popupText.Text = popupMessage;
        // A closing clip from an earlier tap would otherwise deactivate the bubble that is about
        // to open.
        StopRoutine(_hideRoutine);
        Popup.IsActive = true;
        Popup.SetPositionX(positionX);
        KeepBubbleOnScreen(positionX * Screen.PIXELS_PER_UNIT);
        _popupAnimator.Play(AnimationKey.SHOW);
        // Restarting the timer gives each new message its full second, even when it replaces one
        // that was nearly over.
        _popUpTimer?.Kill();
        _popUpTimer = Tween.DelayedCall(Node, POP_UP_DURATION, HideItemPopup);
    }

    public void HideItemPopup()
    {
        // No timer means that nothing is open or that closing has already begun, so a second call
        // does not restart the clip.
        if (_popUpTimer is null)
        {
            return;
        }

        _popUpTimer.Kill();
        _popUpTimer = null;
        _hideRoutine = StartRoutine(_popupAnimator.Play(AnimationKey.HIDE, () => Popup.IsActive = false));
    }

    public void ShowNonUsableItemPopup(int targetStageNo, float positionX) =>
        ShowItemPopup(string.Format(StringMasterData.Get("UI_NON_USABLE_SUPPORT_ITEM"), targetStageNo), positionX);

    public void ShowInfiniteItemPopup(float positionX) =>
        ShowItemPopup(StringMasterData.Get("UI_INFINITE_SUPPORT_ITEM_POPUP"), positionX);

    /// <summary>The bubble, with the tip of its tail at the origin.</summary>
    protected RectTransform BuildPopup()
    {
        _bubble = Kit.Panel("ui/bubble", POPUP_WIDTH, 100, _popupText.At(0, 4));
        var tail = Kit.Picture("ui/bubble_tail").Docked(Anchor.Bottom);
        return Kit.Box(0, 0, _bubble, tail).Named("Popup").With(_popupAnimator).Inactive();
    }

    private void KeepBubbleOnScreen(float tailX)
    {
        const float REACH = (Screen.WIDTH - POPUP_WIDTH) / 2f - 8;
        // The offset is relative to the tail, which stays on the item while the body is pushed
        // inwards. With a REACH of 150 and a tail at 200, the body is placed at 150 - 200 = -50;
        // with a tail at 100 the offset is 0.
        _bubble.Docked(Anchor.Bottom, Math.Clamp(tailX, -REACH, REACH) - tailX, 20);
    }
}
