/*
 * Offers the terms for reading and records the version that the player agrees to. The title opens
 * it when the recorded version is lower than CurrentVersion, and carries on once its close
 * animation has ended.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

/// <summary>Asks the player to accept the terms. Only agreeing closes it.</summary>
public sealed class TermsOfServiceConfirmDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/TermsOfServiceConfirmDialog";

    private Button _agreeButton = null!;
    private Button _openTermsOfServiceButton = null!;

    /// <summary>
    /// Comes from the master data, so raising that constant makes the title ask again.
    /// </summary>
    public static int CurrentVersion => MasterDataAccessor.ConstMasterData.GetConstInt("terms_of_service_version");

    protected override void OnCreated()
    {
        _agreeButton.AddSafeClickEvent(Agree);
        _openTermsOfServiceButton.AddSafeClickEvent(() => PlatformUtility.OpenUrl(UrlManager.TermsOfServiceUrl));
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<TermsOfServiceConfirmDialog>("UI_TERMS_TITLE", (dialog, _) => Kit.Column(
        Kit.Box(220, 200, Kit.Sunburst(320), Kit.Icon("account/scroll", 190).Bobbing(5)),
        Kit.Body("UI_TERMS_BODY"),
        dialog._openTermsOfServiceButton = Kit.TextButton("UI_TERMS_READ", Hue.Blue, 400, 84).Named("ReadButton"),
        dialog._agreeButton = Kit.PrimaryButton("UI_TERMS_AGREE", 400).Named("AgreeButton")));

    /// <summary>
    /// Stores the number that the title compares at its next start; with 3 stored, the question
    /// returns once CurrentVersion reaches 4.
    /// </summary>
    private void Agree()
    {
        UserDataAccessorManager.ProfileDataAccessor.UpdateConfirmedTermsOfServiceVersion(CurrentVersion);
        RemoveFromStack();
    }
}
