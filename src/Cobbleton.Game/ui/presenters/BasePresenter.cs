/*
 * Gives presenters one path for opening windows and dialogs. The many dialog overloads only fill
 * in defaults or look up text keys, and end in one OK and one OK/Cancel method, which build the
 * dialog from a template and push it. Everything is pushed on the abstract CanvasStack, so a
 * presenter can open nothing before its stack is available; a window's presenter throws until it
 * has been pushed itself.
 */
namespace Cobbleton.Game.UI;

/// <summary>What scene and window presenters share: opening windows and the standard dialogs.</summary>
public abstract partial class BasePresenter : Component
{
    /// <summary>The stack that this presenter opens windows on.</summary>
    public abstract CanvasStack CanvasStack { get; }

    public T PushCanvas<T>(T canvas) where T : StackableCanvas => CanvasStack.Push(canvas);

    public T PushCanvasTemplate<T>(string templatePath) where T : StackableCanvas => CanvasStack.PushTemplate<T>(templatePath);

    public DialogBox OpenDialogOk(string body, Action? onOk = null) => OpenDialogOk("", body, onOk);

    /// <summary>
    /// With two strings the first is the title; with one, the string is the body and the title is
    /// empty.
    /// </summary>
    public DialogBox OpenDialogOk(string title, string body, Action? onOk = null) =>
        OpenDialogOk(title, body, Text("UI_DIALOG_OK"), onOk);

    public DialogBox OpenDialogOk(string title, string body, string okText, Action? onOk) =>
        PushCanvas(CreateDialog(DialogBox.OK_TEMPLATE, title, body, okText, onOk));

    public DialogBox OpenDialogOkWithKey(string bodyKey, Action? onOk = null) => OpenDialogOk(Text(bodyKey), onOk);

    /// <summary>
    /// As with plain strings, a second key turns the first into the title's key.
    /// </summary>
    public DialogBox OpenDialogOkWithKey(string titleKey, string bodyKey, Action? onOk = null) =>
        OpenDialogOk(Text(titleKey), Text(bodyKey), onOk);

    public DialogBox OpenDialogOkCancel(string title, string body, Action? onOk, Action? onCancel = null) =>
        OpenDialogOkCancel(title, body, Text("UI_DIALOG_OK"), Text("UI_DIALOG_CANCEL"), onOk, onCancel);

    public DialogBox OpenDialogOkCancel(
        string title, string body, string okText, string cancelText, Action? onOk, Action? onCancel = null)
    {
        // The cancel side is set here, before the push, because CreateDialog fills in only what
        // both kinds of dialog share.
        var dialog = CreateDialog(DialogBox.OK_CANCEL_TEMPLATE, title, body, okText, onOk);
        dialog.CancelText = cancelText;
        dialog.OnCancel = onCancel;
        return PushCanvas(dialog);
    }

    public DialogBox OpenDialogOkCancelWithKey(string bodyKey, Action? onOk, Action? onCancel = null) =>
        OpenDialogOkCancel("", Text(bodyKey), onOk, onCancel);

    public DialogBox OpenDialogOkCancelWithKey(string titleKey, string bodyKey, Action? onOk, Action? onCancel = null) =>
        OpenDialogOkCancel(Text(titleKey), Text(bodyKey), onOk, onCancel);

    public DialogBox OpenDialogOkCancelWithKey(
        string titleKey, string bodyKey, string okTextKey, string cancelTextKey, Action? onOk, Action? onCancel = null) =>
        OpenDialogOkCancel(Text(titleKey), Text(bodyKey), Text(okTextKey), Text(cancelTextKey), onOk, onCancel);

    /// <summary>
    /// The scene changes only when OK is pressed, not when the dialog opens.
    /// </summary>
    public DialogBox OpenMaintenanceDialog() =>
        OpenDialogOkWithKey("UI_DIALOG_UNDER_MAINTENANCE", () => SceneNavigator.Instance.Change(SceneNames.TITLE));

    /// <summary>Asks whether the player is of age or, failing that, has permission to buy.</summary>
    public DialogBox OpenAgeConfirm(Action? onConfirmed)
    {
        // There are two ways to onConfirmed. OK on the first dialog records the age confirmation
        // and then runs it. Cancel opens a second dialog, whose OK runs it without recording
        // anything, so the age question is still unanswered in the profile. Cancelling the second
        // dialog runs nothing.
        return OpenDialogOkCancelWithKey(
            "UI_CONFIRM_AGE_TITLE", "UI_CONFIRM_AGE_BODY", "UI_CONFIRM_AGE_BUTTON_OK", "UI_CONFIRM_AGE_BUTTON_NO",
            onOk: () =>
            {
                UserDataAccessorManager.ProfileDataAccessor.ConfirmAgeForInAppPurchase();
                onConfirmed?.Invoke();
            },
            onCancel: () => OpenDialogOkCancelWithKey("UI_CONFIRM_PERMISSION_FOR_PURCHASE", onConfirmed));
    }

    /// <summary>Starts every screen over after the save was replaced or edited, in its language and at its frame rate.</summary>
    protected static void RestartFromTitle()
    {
        // The cache is cleared and the frame rate applied before the scene change is requested, so
        // the title does not start on the old master data.
        MasterDataAccessor.ClearCache();
        UserDataAccessorManager.SettingDataAccessor.ApplyCurrentFps();
        SceneNavigator.Instance.Change(SceneNames.TITLE);
    }

    private static string Text(string key) => StringMasterData.Get(key);

    /// <summary>
    /// Returns the dialog filled in but not pushed, so that callers can finish it before it goes on
    /// the stack.
    /// </summary>
    private static DialogBox CreateDialog(string templatePath, string title, string body, string okText, Action? onOk)
    {
        var dialog = Templates.Instantiate<DialogBox>(templatePath);
        dialog.Title = title;
        dialog.Body = body;
        dialog.OkText = okText;
        dialog.OnOk = onOk;
        return dialog;
    }
}
