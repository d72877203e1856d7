/*
 * Builds the two standard dialogs and takes one answer from them. The templates store the frame,
 * label and buttons on the dialog, and OnCreated relies on them to wire the clicks. A click or the
 * back key leads to OnOkPushed or OnCancelPushed; TryAcceptAnswer decides whether the answer still
 * counts, and CloseWith queues the callback, locks the buttons and takes the dialog off the stack.
 * Close skips all of that and only leaves the stack.
 */
namespace Cobbleton.Game.UI;

/// <summary>The standard OK and OK/Cancel dialog. Its callbacks run once it has finished closing.</summary>
public class DialogBox : DialogBoxBase
{
    public const string OK_TEMPLATE = "Prefab/Common/OkDialogBox";
    public const string OK_CANCEL_TEMPLATE = "Prefab/Common/OkCancelDialogBox";

    private Image? _crest;

    public Action? OnOk { get; set; }

    public Action? OnCancel { get; set; }

    public bool CanInvokeOkByBackKey { get; set; } = true;

    public bool IsOkPushed { get; private set; }

    public bool IsCancelPushed { get; private set; }

    /// <summary>True before the push too.</summary>
    public bool IsClosed => CanvasStack is null;

    /// <summary>An empty title hides the ribbon, and the mascot's crest takes its place.</summary>
    public string Title
    {
        get => Frame.Title;
        set
        {
            Frame.Title = value;
            // Reads the ribbon's state, so the frame's title has to be set first.
            _crest?.Node.IsActive = !Frame.Ribbon.Node.IsActive;
        }
    }

    public string Body { get => BodyLabel.Text; set => BodyLabel.Text = value; }

    public string OkText { set => OkButton?.Caption?.Text = value; }

    /// <summary>
    /// Does nothing in the OK-only dialog, which has no cancel button.
    /// </summary>
    public string CancelText { set => CancelButton?.Caption?.Text = value; }

    protected WindowFrame Frame { get; set; } = null!;

    protected Label BodyLabel { get; set; } = null!;

    protected Button? OkButton { get; set; }

    protected Button? CancelButton { get; set; }

    public override void OnBack()
    {
        // Cancel wins wherever there is such a button, so CanInvokeOkByBackKey matters only in a
        // dialog without one.
        if (CancelButton is not null)
        {
            OnCancelPushed();
        }
        else if (CanInvokeOkByBackKey && OkButton is not null)
        {
            OnOkPushed();
        }
    }

    public virtual void OnOkPushed()
    {
        if (TryAcceptAnswer())
        {
            IsOkPushed = true;
            // The lambda reads OnOk when it runs, so a handler assigned after the push but before
            // the callback is still called.
            CloseWith(OkButton, () => OnOk?.Invoke());
        }
    }

    public virtual void OnCancelPushed()
    {
        if (TryAcceptAnswer())
        {
            IsCancelPushed = true;
            CloseWith(CancelButton, () => OnCancel?.Invoke());
        }
    }

    /// <summary>Closes the dialog without an answer.</summary>
    public void Close() => RemoveFromStack();

    public void DisableButton()
    {
        OkButton?.Enabled = false;
        CancelButton?.Enabled = false;
    }

    protected override void OnCreated()
    {
        OkButton?.AddSafeClickEvent(OnOkPushed);
        CancelButton?.AddSafeClickEvent(OnCancelPushed);
        // Goes through the setter so that the crest matches the hidden ribbon until a title is
        // given.
        Title = "";
    }

    [Template(OK_TEMPLATE)]
    private static Node BuildOk() => Build(dialog => dialog.OkButton = Kit.PrimaryButton("UI_DIALOG_OK").Named("OkButton"));

    [Template(OK_CANCEL_TEMPLATE)]
    private static Node BuildOkCancel() => Build(dialog => Kit.Row(
        dialog.CancelButton = Kit.SecondaryButton("UI_DIALOG_CANCEL", width: 260).Named("CancelButton"),
        dialog.OkButton = Kit.PrimaryButton("UI_DIALOG_OK", width: 260).Named("OkButton")));

    /// <summary>
    /// The buttons delegate both stores each button on the dialog and returns the element to lay
    /// out, because an assignment yields its value.
    /// </summary>
    private static Node Build(Func<DialogBox, Element> buttons) => Kit.Dialog<DialogBox>(null, (dialog, frame) =>
    {
        dialog.Frame = frame;
        frame.Panel.Containing(dialog._crest = Kit.Picture("ui/crest").At(Anchor.Top, 0, 28));
        dialog.BodyLabel = Kit.Body(width: 530)
            .With(new LocalizedFontSize { SizeForJa = 29, LineSpaceForJa = 1.15f, SizeForEn = 30, LineSpaceForEn = 1.05f });
        return Kit.Column(Kit.Column(dialog.BodyLabel).Padded(0, 20).AtLeast(0, 130), buttons(dialog));
    });

    // An impatient player may answer while the dialog is still opening, but not a second time while it closes.
    private bool TryAcceptAnswer()
    {
        // Once the opening is over, an animation still running is the closing one, so the answer
        // is refused.
        if (!IsAnimatingOpenAnimation)
        {
            return !IsAnimating;
        }

        StopOpenAnimation();
        // The opening was cut short, so its follow-up is run by hand before the closing begins.
        OnAfterOpenAnimation?.Invoke();
        return true;
    }

    private void CloseWith(Button? button, Action answer)
    {
        // Added before RemoveFromStack, so that the answer is in place whenever the removal raises
        // the event.
        OnBeforeDestroyed += answer;
        DisableButton();
        PlayButtonCloseAnimation(button);
        RemoveFromStack();
    }
}
