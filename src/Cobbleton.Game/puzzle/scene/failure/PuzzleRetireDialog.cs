/*
 * Asks for confirmation before a running play is given up, with the remaining goals in view. Init
 * fills the dialog and keeps the score, which OnOkPushed uses to ask for a warning pop-up before
 * it lets the base class act. Cancelling goes straight to the base class. Init also sets the
 * static reference behind IsOpened.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Asks whether to give up a play in which the player has moved.</summary>
public sealed class PuzzleRetireDialog : DialogBox
{
    public const string TEMPLATE = "Prefab/Puzzle/UI/PuzzleRetireDialog";

    private static PuzzleRetireDialog? _instance;

    private readonly PuzzleRemainingGoalUISet _remainingGoalUISet = PuzzleRemainingGoalUISet.Build();
    private PuzzleScore _puzzleScore = null!;

    static PuzzleRetireDialog() => Statics.OnReset(() => _instance = null);

    public static bool IsOpened => _instance.IsAlive();

    public void Init(PuzzleGoalPresenter goalPresenter, PuzzleStage stage)
    {
        _instance = this;
        _puzzleScore = stage.Score;
        _remainingGoalUISet.Init(goalPresenter);
        Title = StringMasterData.Get("UI_RETIRE_DIALOG_TITLE");
        UpdateSortingOrder(SortLayerId, PuzzleOrders.PRODUCTION);
        PuzzleDifficultyLevelImage.UpdateAll(Node, stage.Setting.DifficultyType);
    }

    public override void OnOkPushed()
    {
        // A pop-up that has just been shown swallows the press and the dialog stays open. The base
        // handler runs on a press for which ShowPopUpIfNeeded returns false.
        if (!PuzzleUIPomkin.Instance.ShowPopUpIfNeeded(_puzzleScore))
        {
            PuzzleUIPomkin.Instance.HidePopUp();
            base.OnOkPushed();
        }
    }

    public override void OnCancelPushed()
    {
        // Hides the whole of PuzzleUIPomkin, where OK takes away just its pop-up.
        PuzzleUIPomkin.Instance.Hide();
        base.OnCancelPushed();
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<PuzzleRetireDialog>(null, (dialog, frame) =>
    {
        // The frame, body label and buttons belong to the base class and are assigned while the
        // layout is built.
        dialog.Frame = frame;
        frame.Panel.At(0, 70);
        PuzzleDifficultyLevelImage.AddTo(frame);
        return Kit.Column(
            Kit.Inset(dialog._remainingGoalUISet).Padded(14, 10),
            Kit.Box(200, 170, Kit.Glow(260), Kit.Icon("icons/broken_heart", 170).Pulsing()),
            dialog.BodyLabel = Kit.Body("UI_RETIRE_DIALOG_MESSAGE"),
            Kit.Row(
                dialog.OkButton = Kit.DangerButton("UI_RETIRE_DIALOG_OK", width: 260).Named("OkButton"),
                dialog.CancelButton = Kit.PrimaryButton("UI_RETIRE_DIALOG_CANCEL", width: 280).Named("CancelButton")));
    });
}
