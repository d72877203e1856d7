namespace Cobbleton.Game.Puzzle;

/// <summary>Says that lives are back, and offers to go and play.</summary>
public sealed class PuzzleLifeRecoveredDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/PuzzleLifeRecoveredDialog";

    /// <summary>Runs when the dialog is left by its button, not when it is dismissed.</summary>
    public Action? OnClickCloseButton { get; set; }

    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<PuzzleLifeRecoveredDialog>("UI_LIFE_FULL_DIALOG_TITLE", (dialog, frame) =>
    {
        var closeButton = Kit.PrimaryButton("UI_TO_PUZZLE", 400).Named("ToPuzzleButton");
        closeButton.AddSafeClickEvent(dialog.GoToPuzzle);
        frame.Blocker.OnClicked = dialog.OnBack;
        frame.HasCloseButton = true;
        var picture = LifePicture.Create(Kit.Icon("items/heart", 200).Pulsing(), "cheer_loop");
        return Kit.Column(picture, Kit.Body("UI_LIFE_FULL_DIALOG_BODY"), closeButton);
    });

    private void GoToPuzzle()
    {
        OnBack();
        OnClickCloseButton?.Invoke();
    }
}
