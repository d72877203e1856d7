/*
 * Shows a large mascot that rises from the bottom of the screen, with a speech bubble that can
 * warn about giving up. ShowWhenContinue and PlayAnimationWhenReward both go through Show, which
 * differs only in the mood looped. Hide sinks the figure again and switches it off when the clip
 * ends. The bubble is separate: the current mode handler fills its title, message and item list,
 * and ShowPopUpIfNeeded decides whether it opens.
 */
using Cobbleton.Game.Home;
using Mood = Cobbleton.Game.Foundation.AnimationKey.CharacterAnimation.Key;

namespace Cobbleton.Game.Puzzle;

/// <summary>The large mascot that pops up in front of the windows, to fret over a failure or to cheer a reward.</summary>
public sealed class PuzzleUIPomkin : SingletonComponent<PuzzleUIPomkin>
{
    private const string FIGURE = "Figure";
    private const float DEPTH = 340;
    private const float TEXT_WIDTH = 400;

    private static readonly AnimationClip Rise = new AnimationClip(0.45f).MoveY(FIGURE, (0, -DEPTH), (0.45f, 0, Curve.OutBack));
    private static readonly AnimationClip Sink = new AnimationClip(0.25f).MoveY(FIGURE, (0, 0), (0.25f, -DEPTH, Curve.InBack));
    /// <summary>
    /// The empty path scales the animated node itself, here the bubble; the two clips above move
    /// the child named FIGURE.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip(0.3f).Scale("", (0, 0.3f), (0.3f, 1, Curve.OutBack));

    private readonly HeaderPomkin _figure = HeaderPomkin.Create(240).Named(FIGURE).Inactive();
    private readonly Animator _animator = new Animator().State(AnimationKey.SHOW, Rise).State(AnimationKey.HIDE, Sink);
    private readonly Label _title = Kit.Text(style: Styles.Heading with { Size = 30, Color = Styles.Alert }).AtMost(TEXT_WIDTH);
    private readonly Label _message = Kit.Body(width: TEXT_WIDTH).FontSized(25);
    private readonly PuzzleGiveUpConfirmItemContainer _itemContainer = PuzzleGiveUpConfirmItemContainer.Create();
    /// <summary>
    /// Set in Create, since the column can be built only once its labels and item container exist.
    /// An instance made without Create would fail on the first use of the bubble.
    /// </summary>
    private Node _popUp = null!;
    private Routine? _hideRoutine;

    public bool IsPopUpShown => _popUp.IsActive;

    public static PuzzleUIPomkin Create()
    {
        var mascot = new PuzzleUIPomkin();
        var tail = Kit.Picture("ui/bubble_tail").Rotated(-90).At(Anchor.BottomLeft, -2, 100);
        mascot._popUp = Kit.Column(mascot._title, mascot._itemContainer, mascot._message, tail)
            .Spaced(6)
            .Padded(new Insets(32, 32, 32, 24))
            .Backed("ui/bubble")
            .Docked(Anchor.BottomLeft, 272, 24)
            .With(new Animator { DefaultState = AnimationKey.SHOW }.State(AnimationKey.SHOW, Pop))
            .Inactive()
            .Node;
        return Kit.Layer(PuzzleOrders.MASCOT, mascot._figure.At(Anchor.BottomLeft, 146, 146), mascot._popUp)
            .Named(nameof(PuzzleUIPomkin))
            .With(mascot._animator)
            .As(mascot);
    }

    public void ShowWhenContinue() => Show(Mood.WORRY);

    public void PlayAnimationWhenReward() => Show(Mood.CLEAR);

    public void Hide()
    {
        // The bubble goes at once, but the figure stays active until its 0.25-second sink is over,
        // or the movement would not be seen. The routine is kept so that Show can cancel it.
        _popUp.IsActive = false;
        _hideRoutine = StartRoutine(_animator.Play(AnimationKey.HIDE, () => _figure.Node.IsActive = false));
    }

    /// <summary>Warns, once, of what giving up would lose. False when there is nothing to lose or it has been said.</summary>
    public bool ShowPopUpIfNeeded(PuzzleScore score)
    {
        // The list is brought up to date even when the warning is already up: what is at stake may have changed.
        _itemContainer.ClearItems();
        // The handler stands first in the condition because its call also fills the list just
        // cleared. With the operands swapped, an open bubble would be left with an empty list.
        if (!PuzzleModeHandlerLocator.Handler.AddContinueConfirmContainer(_itemContainer, _title, _message, score)
            || IsPopUpShown)
        {
            return false;
        }

        _popUp.IsActive = true;
        _figure.PlayAnimation("shock", () => _figure.PlayLoopAnimation(Mood.WORRY));
        return true;
    }

    public void HidePopUp()
    {
        // Only the bubble closes; the figure stays up and calms from worry to its idle loop.
        _figure.PlayLoopAnimation(Mood.IDLE);
        _popUp.IsActive = false;
    }

    private void Show(Mood mood)
    {
        // A hide still under way would otherwise reach its end and switch off the figure that is
        // being shown again.
        StopRoutine(_hideRoutine);
        _figure.Node.IsActive = true;
        // The skin is read on every showing, so a change of skin since the last one is picked up.
        _figure.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        _figure.PlayLoopAnimation(mood);
        _animator.Play(AnimationKey.SHOW);
    }
}
