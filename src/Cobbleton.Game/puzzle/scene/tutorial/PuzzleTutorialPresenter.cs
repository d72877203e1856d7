/*
 * Decides which tutorial a stage needs and leads the player through it. Init must come first;
 * PlayIfNeeded then queues the scripted steps and starts the first tutorial that the Get methods
 * offer, or goes straight to Finish. A step ends with a tap, handled by OnClickBlackBack, or with
 * the awaited move, handled by OnDoneSlotAction, and either one looks for the next step. Finish
 * switches the node off and runs the caller's callback.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Plays a stage's tutorials before the player may move freely: its scripted moves, or else its new booster, or else a card
/// for each gimmick that the player has not met. Its node is active only meanwhile.
/// </summary>
public sealed class PuzzleTutorialPresenter(PuzzleTutorialView view, PuzzleSubItemPresenter boosters) : Component
{
    /// <summary>High enough to leave room for the arrow over the booster bar.</summary>
    private const float BOOSTER_MESSAGE_POSITION = -310;

    /// <summary>
    /// Static, so the count outlives a single presenter and carries over from one attempt to the
    /// next.
    /// </summary>
    private static int _continuousFailureCount;

    private readonly PuzzleTutorialSetting _tutorialSetting = PuzzleTutorialSetting.Default;
    private Queue<PuzzleBasicOperationTutorialInfo> _basicOperationTutorialInfoList = [];
    private PuzzleBoard _board = null!;
    private PuzzleHintViewer _hintViewer = null!;
    private Action<bool> _changeOperableAction = null!;
    private Action? _callback;

    static PuzzleTutorialPresenter() => Statics.OnReset(ResetContinuousFailureCount);

    public bool IsOpened => Node.IsActive;

    public PuzzleTutorialView View => view;

    /// <summary>The one move that the board accepts now, during a scripted step.</summary>
    public PuzzleHintInfo? AwaitedMove { get; private set; }

    private static PuzzleDataAccessor Progress => UserDataAccessorManager.PuzzleDataAccessor;

    private PuzzleStage Stage => _board.Stage;

    public static PuzzleTutorialPresenter Create(PuzzleSubItemPresenter boosters)
    {
        var view = PuzzleTutorialView.Create();
        // The presenter sits on the view's own node, so its IsActive shows and hides the whole
        // tutorial.
        return view.Inactive().As(new PuzzleTutorialPresenter(view, boosters));
    }

    /// <summary>Counts a give-up. After several in a row, the cards of the less obvious pieces come again.</summary>
    public static void IncreaseContinuousFailureCount() => _continuousFailureCount++;

    public static void ResetContinuousFailureCount() => _continuousFailureCount = 0;

    public void Init(PuzzleBoard board, PuzzleHintViewer hintViewer)
    {
        (_board, _hintViewer) = (board, hintViewer);
        view.Init();
        view.AllTouchTarget.OnClicked = OnClickBlackBack;
    }

    /// <param name="callback">Runs once when all is over, at once if there is nothing to show.</param>
    public void PlayIfNeeded(Action<bool> changeOperableAction, Action callback)
    {
        (_changeOperableAction, _callback) = (changeOperableAction, callback);
        // In normal mode a stage other than the player's current one teaches nothing. In other
        // modes the stage number is not compared.
        if (Stage.StageNo != Progress.CurrentStageNo && Progress.CurrentPuzzleMode == PuzzlePlayMode.Mode.NormalPuzzle)
        {
            Finish();
            return;
        }

        // The chain below stops at the first hit, so a gimmick is not marked as seen while a
        // scripted step or a booster takes its place.
        _basicOperationTutorialInfoList = new(PuzzleTutorialUtility.GetPuzzleBasicOperationTutorialInfoList(Stage.StageNo));
        (GetBasicOperationTutorial() ?? GetSubItemTutorial() ?? GetGimmickTutorial() ?? Finish).Invoke();
    }

    /// <summary>Ends the tutorials, if any is showing.</summary>
    public void Hide()
    {
        if (IsOpened)
        {
            // The board is closed to moves before the card fades, and this class does not open it
            // again: that is left to the callback.
            _changeOperableAction(false);
            view.Hide(Finish);
        }
    }

    /// <summary>
    /// Each call takes a step off the queue, so call it only when the result will be played.
    /// </summary>
    private Action? GetBasicOperationTutorial() =>
        _basicOperationTutorialInfoList.TryDequeue(out var info) ? () => PlayBasicOperationTutorial(info) : null;

    private Action? GetSubItemTutorial() => Enum.GetValues<PuzzleSubItemType>()
        .Where(type => PuzzleTutorialUtility.GetUsableSubItemStageNo(type) == Stage.StageNo && !Progress.IsOccurredTutorial(type))
        .Select(type => (Action)(() => Play(type)))
        .FirstOrDefault();

    /// <summary>What is not a piece comes first, and counts as seen once it is asked for here.</summary>
    private Action? GetGimmickTutorial()
    {
        if (PuzzleTutorialUtility.GetEtcGimmickSetting(Stage, _tutorialSetting) is { } gimmick)
        {
            Progress.EnabledEtcGimmickFlag(gimmick.GimmickType);
            return MasterDataAccessor.StringMasterData.Find(gimmick.TextKey) is null ? null : () => ShowCard(gimmick);
        }

        return PuzzleTutorialUtility.GetPieceTutorialSetting(Stage, _continuousFailureCount, _tutorialSetting) is { } piece
            ? () => Play(piece)
            : null;
    }

    private void PlayBasicOperationTutorial(PuzzleBasicOperationTutorialInfo info)
    {
        // A later step starts after a wait, in which the stage may have left the Playing state.
        // Nothing is shown or flagged then.
        if (PuzzlePresenter.CurrentState != PuzzlePresenter.State.Playing)
        {
            return;
        }

        Progress.EnabledBasicOperationTutorialFlag(info.BasicOperationType);
        Play(info.GetMessage(), info.Picture);
        view.ChangeMessagePosition(info.IsTopMessage());
        // A step with a move waits for that move; one without points at the goals and waits for a
        // tap.
        if (info.GetTargetSlotPositionList() is { } move)
        {
            AwaitMove(info, move);
        }
        else
        {
            view.ShowGoalMask();
            view.EnableAllTouch();
        }
    }

    private void AwaitMove(PuzzleBasicOperationTutorialInfo info, PuzzleHintInfo move)
    {
        // The awaited move, the mask and the slot caster's targets are all set before the board
        // opens to touches, so no other move slips in.
        AwaitedMove = move;
        view.ShowMove(Stage, move, info.MaskPositions);
        Stage.DoneSlotAction += OnDoneSlotAction;
        _hintViewer.Show(move);
        info.UpdateSlotRayCaster(_board.SlotRayCaster);
        _changeOperableAction(true);
    }

    private void OnDoneSlotAction(bool isSubItem)
    {
        AwaitedMove = null;
        // Subscribed anew for each step. Left in place, the handler would also run on moves made
        // after the tutorial.
        Stage.DoneSlotAction -= OnDoneSlotAction;
        _board.SlotRayCaster.ResetTargetSlotPositionList();
        _changeOperableAction(false);
        view.HideMask();
        // The next step is taken once the card has faded, and played once the board has settled.
        // After the last move the tutorials end here, without a look at the gimmick cards.
        view.Hide(() => StartRoutine(PlayActionWhenNotWorkingStage(GetBasicOperationTutorial() ?? Finish)));
    }

    private IEnumerator PlayActionWhenNotWorkingStage(Action action)
    {
        // Waits a frame even if the board is already at rest.
        yield return null;
        yield return Wait.Until(() => _board.IsAtRest);
        action();
    }

    private void Play(PuzzleSubItemType subItemType)
    {
        var items = UserDataAccessorManager.ItemPossessionNumDataAccessor;
        if (items.GetSubItemNum(subItemType) is var owned and <= 0)
        {
            // Tops the stock up to exactly one, so that the player can try the booster: 0 owned
            // adds 1, -2 would add 3.
            items.AddSubItem(subItemType, 1 - owned);
            boosters.View.UpdateUI();
        }

        boosters.UsingSubItemView.IsTutorial = true;
        Play(PuzzleSubItemTexts.Tutorial(subItemType), CommonSpriteProvider.Instance.GetSubItemSprite(subItemType));
        view.ChangeMessagePosition(BOOSTER_MESSAGE_POSITION);
        view.ShowSubItemMask(boosters.View.GetUI(subItemType));
        // The full-screen tap target stays off here, so the card remains until Hide is called from
        // outside.
        _changeOperableAction(true);
    }

    private void Play(PuzzleTutorialSetting.PieceSetting pieceSetting)
    {
        Progress.EnabledPieceTutorialFlag(pieceSetting.PieceType);
        ShowCard(pieceSetting);
    }

    private void ShowCard(PuzzleTutorialSetting.Card card)
    {
        Play(StringMasterData.Get(card.TextKey), Sprites.Get(card.Picture));
        // The card's own position, or 300 for the moment: without one, the mask call below moves
        // the card again, away from the opened cells.
        view.ChangeMessagePosition(card.PositionY ?? PuzzleTutorialSetting.DEFAULT_POSITION);
        view.CreateStageMask(Stage, slot => card.PointsAt(Stage, slot), changePosition: card.PositionY is null);
        view.EnableAllTouch();
    }

    private void Play(string text, Sprite? picture)
    {
        Node.IsActive = true;
        view.Show(text, picture);
    }

    private void OnClickBlackBack()
    {
        // Comes first, so that a second tap during the fade cannot take another step off the queue
        // or flag another gimmick.
        view.DisableAllTouch();
        if ((GetBasicOperationTutorial() ?? GetGimmickTutorial()) is { } next)
        {
            view.Hide(next);
        }
        else
        {
            Hide();
        }
    }

    private void Finish()
    {
        Node.IsActive = false;
        var callback = _callback;
        // Cleared before the call, so that it runs once, and so that a callback which calls
        // PlayIfNeeded again does not lose the new one.
        _callback = null;
        callback?.Invoke();
    }
}
