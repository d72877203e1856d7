/*
 * Shows a text that is left by its button and, if the caller allows it, by a tap on the blocker.
 * Initialize must run before the dialog can be used, as it connects both to Close.
 */
namespace Cobbleton.Game.UI;

/// <summary>A tutorial's message with a single button. The back key never closes it.</summary>
public sealed class TutorialMessage : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/TutorialMessage";

    private Button _button = null!;
    private TouchBlocker _touchBlocker = null!;
    private Label _text = null!;

    public void Initialize(string text, bool canCloseByTouchBlocker)
    {
        _text.Text = text;
        _button.AddSafeClickEvent(Close);
        if (canCloseByTouchBlocker)
        {
            _touchBlocker.OnClicked = Close;
        }
    }

    public void Close()
    {
        // Both ways out are shut first, so that another tap during the closing animation does not
        // call Close again.
        _button.Enabled = false;
        _touchBlocker.OnClicked = null;
        RemoveFromStack();
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<TutorialMessage>(null, (dialog, frame) =>
    {
        dialog._touchBlocker = frame.Blocker;
        return Kit.Column(dialog._text = Kit.Body(), dialog._button = Kit.PrimaryButton("UI_DIALOG_OK").Named("OkButton"));
    });
}
