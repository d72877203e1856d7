/*
 * Shows an explanation first, and asks the platform for tracking permission only when the player
 * presses the button.
 */
namespace Cobbleton.Game.App;

/// <summary>Prepares the player for the platform's own question about tracking, where there is one.</summary>
public sealed class AppTrackingRequestDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/AppTrackingRequestDialog";

    private Button _nextButton = null!;

    /// <summary>
    /// Has to be called after the dialog is pushed: the button gets its action here, not in Build.
    /// </summary>
    public void Show() => _nextButton.AddSafeClickEvent(() => PlatformUtility.RequestTrackingAuthorization(OnRequestResult));

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<AppTrackingRequestDialog>("UI_TRACKING_TITLE", (dialog, _) => Kit.Column(
        Kit.Icon("icons/video", 160),
        Kit.Body("UI_TRACKING_BODY"),
        dialog._nextButton = Kit.PrimaryButton("UI_TRACKING_NEXT").Named("NextButton")));

    /// <summary>
    /// Reports the status and closes the dialog whatever the answer was.
    /// </summary>
    private void OnRequestResult(int status)
    {
        AnalyticsManager.Instance.SendAppTrackingRequestEvent(status);
        RemoveFromStack();
    }
}
