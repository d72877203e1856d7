/*
 * Shows the front of the chain on four cards that are reused in a ring. The presenter fills the
 * slots by UpdateCell, and PlayProgressAnimation runs the shift as a routine: the front card pops,
 * the next unlocks, and all move up one slot. Then the offset advances, which turns the taken card
 * into the hidden one for the presenter to refill before the next shift. The touch blocker doubles
 * as the flag that a shift is running.
 */
using System.Collections;

namespace Cobbleton.Game.Economy;

/// <summary>Three steps at a time. Four cards rotate through the slots; the one in the last slot slides in next.</summary>
public sealed class InfiniteSaleView : WindowView
{
    public const int CELL_COUNT = 3;
    public const int DUMMY_CELL_INDEX = 3;

    private const int CELL_COUNT_WITH_DUMMY = 4;

    private readonly InfiniteSaleCell[] _cells =
        [.. Enumerable.Range(0, CELL_COUNT_WITH_DUMMY).Select(_ => InfiniteSaleCell.Create())];
    private readonly Image _blockerAtAnimation = Kit.TouchArea().Stretched(-Screen.HEIGHT).Inactive();
    private RemainTimeText _remainTime = null!;
    private int _cellOffset;

    public Action<InfiniteSaleItemMasterInfo>? OnStepClicked { get; set; }

    public bool IsPlayingProgressAnimation => _blockerAtAnimation.Node.IsActive;

    public void Initialize(int saleFinishedTime)
    {
        _remainTime.UpdateFinishedTime(saleFinishedTime);
        PlaceCells();
    }

    /// <summary>
    /// With offset 1, slot 0 is card 1 and slot 3 is card (3 + 1) % 4 = 0, the one just taken.
    /// </summary>
    public InfiniteSaleCell GetCellAtIndex(int slot) => _cells[(slot + _cellOffset) % CELL_COUNT_WITH_DUMMY];

    /// <summary>Without a step the slot is hidden, and so is the last slot until its card slides in.</summary>
    public void UpdateCell(int slot, InfiniteSaleItemMasterInfo? step)
    {
        var cell = GetCellAtIndex(slot);
        cell.Node.IsActive = step is not null && slot != DUMMY_CELL_INDEX;
        if (step is not null)
        {
            // Only the front slot is open; the others wait behind a padlock.
            cell.Initialize(step, locked: slot != 0);
        }
    }

    /// <summary>
    /// A call during a running shift is dropped, and its callback is not run.
    /// </summary>
    public void PlayProgressAnimation(bool addNext, Action onCompleted)
    {
        if (!IsPlayingProgressAnimation)
        {
            StartRoutine(Progress(addNext, onCompleted));
        }
    }

    private static IEnumerator Play(Animator animator, string state)
    {
        animator.Play(state);
        // One frame for the animator to enter the new state before its end is awaited.
        yield return null;
        yield return new WaitUntilAnimationFinished(animator);
    }

    private static IEnumerator Unlock(InfiniteSaleCell cell)
    {
        yield return Play(cell.LockIcon.Animator, InfiniteSaleCell.ANIMATION_UNLOCK);
        yield return Play(cell.Animator, InfiniteSaleCell.ANIMATION_UNLOCK);
        cell.LockIcon.Initialize(visible: false);
        // Started without waiting, so that this card climbs together with the others.
        cell.Animator.Play(InfiniteSaleCell.ANIMATION_CELL_1);
    }

    [Template(InfiniteSaleWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<InfiniteSaleWindow, InfiniteSalePresenter, InfiniteSaleView>(
        "UI_INFINITE_SALE_TITLE", (view, frame) =>
        {
            frame.UseRibbon("ui/ribbon_purple");
            frame.Window.Containing(view._blockerAtAnimation);
            // The handler is looked up at the click, as the presenter sets it only after the
            // template is built.
            Array.ForEach(view._cells, cell => cell.OnClicked = step => view.OnStepClicked?.Invoke(step));
            return Kit.Column(
                OfferKit.Banner("shop/banner_trail", Kit.Countdown(out view._remainTime, 230).At(Anchor.Bottom, 0, 4)),
                Kit.Body("UI_INFINITE_SALE_BODY").FontSized(27),
                Kit.Box(Kit.CONTENT_WIDTH, (InfiniteSaleCell.PITCH * CELL_COUNT) - 10, view._cells.Select(cell => (Element)cell)))
                .Spaced(28);
        });

    private IEnumerator Progress(bool addNext, Action onCompleted)
    {
        _blockerAtAnimation.Node.IsActive = true;
        // Fetched before the offset changes, after which the same slots would give other cards.
        var (taken, next, third, coming) = (GetCellAtIndex(0), GetCellAtIndex(1), GetCellAtIndex(2), GetCellAtIndex(3));
        yield return Play(taken.Animator, AnimationKey.GET);
        if (next.Node.IsActive)
        {
            yield return Unlock(next);
        }

        if (third.Node.IsActive)
        {
            third.Animator.Play(InfiniteSaleCell.ANIMATION_CELL_2);
        }

        if (addNext)
        {
            coming.Node.IsActive = true;
            coming.Animator.Play(InfiniteSaleCell.ANIMATION_CELL_3);
        }

        SEManager.Instance.Play("SE/Whoosh");
        // Waiting for this one clip covers all the moves, since they share the same length.
        yield return Play(taken.Animator, InfiniteSaleCell.ANIMATION_CELL_0);
        taken.Node.IsActive = false;
        next.EnableButton();
        // Advancing the offset and placing the cards belong together, with no yield between. A
        // card that climbed 196 from slot 1 now owns slot 0, which lies 196 higher, so resetting
        // its body causes no visible jump.
        _cellOffset++;
        PlaceCells();
        // Lowered before the callback, which thus finds the view idle.
        _blockerAtAnimation.Node.IsActive = false;
        onCompleted();
    }

    private void PlaceCells()
    {
        for (var slot = 0; slot < CELL_COUNT_WITH_DUMMY; slot++)
        {
            // The slots stand at 196, 0, -196 and -392, the last one below the three visible ones.
            GetCellAtIndex(slot).At(0, (1 - slot) * InfiniteSaleCell.PITCH).ResetPose();
        }
    }
}
