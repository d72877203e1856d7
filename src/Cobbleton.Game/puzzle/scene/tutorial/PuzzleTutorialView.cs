/*
 * Puts the parts of a tutorial on one layer and switches them on in the combination that a step
 * needs. The presenter calls Show for the card, then sets its height, then picks one way to point:
 * ShowMove, CreateStageMask, ShowGoalMask or ShowSubItemMask. Each of these begins with HideMask,
 * so nothing from the step before stays lit. Hide plays the closing animation and reports back
 * when it is done.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>What a tutorial puts over the puzzle: its card, the shade around what it points at, and a hand.</summary>
public sealed class PuzzleTutorialView : Component
{
    private const float TOP_POSITION = 355;
    private const float BOTTOM_POSITION = -480;
    private const float FOOTER_HEIGHT = 150;

    /// <summary>Low enough for the card's mascot to leave the move counter in sight.</summary>
    private const float BELOW_HEADER_POSITION = 265;

    /// <summary>
    /// The scale track finds the card by its node name, "Message", which
    /// PuzzleTutorialMessage.Create sets. Rename both together.
    /// </summary>
    private static readonly AnimationClip _show = new AnimationClip(0.3f)
        .Fade("", (0, 0), (0.2f, 1))
        .Scale("Message", (0, 0.7f), (0.3f, 1, Curve.OutBack));

    private static readonly AnimationClip _hide = new AnimationClip(0.18f)
        .Fade("", (0, 1), (0.18f, 0))
        .Scale("Message", (0, 1), (0.18f, 0.85f));

    private readonly Animator _animator = new Animator().State(AnimationKey.SHOW, _show).State(AnimationKey.HIDE, _hide);
    private readonly PuzzleSpotlight _spotlight = PuzzleSpotlight.Create();
    private readonly PuzzleTutorialHand _hand = PuzzleTutorialHand.Create();
    private readonly Image _arrow = Kit.Icon("icons/arrow_down", 84).Bobbing();
    /// <summary>
    /// Covers the bottom 150 units during a scripted move, to catch touches meant for the footer.
    /// </summary>
    private readonly Image _footerGuard = Kit.TouchArea().Docked(Anchor.Bottom).Sized(Screen.WIDTH, FOOTER_HEIGHT);

    public PuzzleTutorialMessage Message { get; } = PuzzleTutorialMessage.Create();

    public PuzzleStageMask StageMask { get; } = PuzzleStageMask.Create();

    public TouchBlocker AllTouchTarget { get; } = Kit.TapArea();

    public static PuzzleTutorialView Create()
    {
        var view = new PuzzleTutorialView();
        // As a child of the spotlight, the arrow vanishes with it.
        view._spotlight.Containing(view._arrow.At(Anchor.Top, 0, 40));
        // The tap target comes last, on top of the card and the hand, so that a tap anywhere
        // counts.
        return Kit.Layer(PuzzleOrders.PRODUCTION)
            .Containing(view.StageMask, view._spotlight, view._footerGuard, view.Message, view._hand, view.AllTouchTarget)
            .Named("Tutorial")
            .With(view._animator)
            .As(view);
    }

    public void Init()
    {
        // The tap target and the pointing parts start switched off, until a step asks for them.
        DisableAllTouch();
        HideMask();
    }

    public void Show(string text, Sprite? picture)
    {
        Message.SetMessage(text);
        Message.Picture = picture;
        _animator.Play(AnimationKey.SHOW);
    }

    /// <summary>
    /// The next step belongs in the callback; started earlier, its opening animation would clash
    /// with this one.
    /// </summary>
    public void Hide(Action callback) => StartRoutine(_animator.Play(AnimationKey.HIDE, callback));

    public void ChangeMessagePosition(bool isTop) => ChangeMessagePosition(isTop ? TOP_POSITION : BOTTOM_POSITION);

    public void ChangeMessagePosition(float positionY) => Message.At(0, positionY);

    /// <summary>
    /// The prompt and the tap target switch together, so the card asks for a tap just when one is
    /// accepted.
    /// </summary>
    public void EnableAllTouch() => AllTouchTarget.Node.IsActive = Message.AsksForTap = true;

    public void DisableAllTouch() => AllTouchTarget.Node.IsActive = Message.AsksForTap = false;

    /// <summary>Opens the mask on the cells of a move, and acts the move out.</summary>
    public void ShowMove(PuzzleStage stage, PuzzleHintInfo move, IEnumerable<GridPoint> targetPositionList)
    {
        HideMask();
        StageMask.Node.IsActive = _footerGuard.Node.IsActive = true;
        PuzzleStageMaskCreator.Create(StageMask, stage, targetPositionList);
        _hand.Show(stage, move);
    }

    /// <param name="changePosition">Moves the card to the half of the screen that the opened cells are not in.</param>
    public void CreateStageMask(PuzzleStage stage, Func<PuzzleSlot, bool> isTargetSlotFunc, bool changePosition)
    {
        HideMask();
        StageMask.Node.IsActive = true;
        var meanRow = PuzzleStageMaskCreator.Create(StageMask, stage, isTargetSlotFunc);
        if (changePosition)
        {
            // The mean row is rounded to a whole cell, halves to the even one: rows 2 and 5 give
            // 3.5, so row 4. If that lies below the world's middle the card goes to 355, otherwise
            // to -480. With no open cell, row 0 decides.
            var middle = stage.SlotSet.SlotPositionToWorldPosition(new GridPoint(0, (int)MathF.Round(meanRow)));
            ChangeMessagePosition(isTop: middle.Y < 0);
        }
    }

    public void ShowGoalMask()
    {
        ShowSpotlight(PuzzleHeaderAndFooterController.Instance.Header.Goals, new Vector2(52, 100), hasArrow: false);
        // Overrides the height that the presenter has just set, so this must run after it.
        ChangeMessagePosition(BELOW_HEADER_POSITION);
    }

    public void ShowSubItemMask(PuzzleSubItemUI control) => ShowSpotlight(control, new Vector2(44), hasArrow: true);

    public void HideMask()
    {
        StageMask.Node.IsActive = _spotlight.Node.IsActive = _footerGuard.Node.IsActive = false;
        _hand.Hide();
    }

    private void ShowSpotlight(Component target, Vector2 padding, bool hasArrow)
    {
        HideMask();
        // Set on each call, because the goals and the boosters share one spotlight and just the
        // boosters want the arrow.
        _arrow.Node.IsActive = hasArrow;
        _spotlight.Show(target.Node.Rect, padding);
    }
}
