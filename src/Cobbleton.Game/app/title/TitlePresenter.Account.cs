using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

// Getting an account and a session from the server. A step that answers null has told the player why.
public sealed partial class TitlePresenter
{
    private const int UNKNOWN_ACCOUNT_ERROR = 4011;

    private async Task<ApiSchema.Register.Response?> CreateAccount()
    {
        using var request = ApiRequest.Create(Api.ApiType.Register);
        await request.SendWithIndicator(Lifetime);
        if (request.TryReadResponse(out ApiSchema.Register.Response? account) && account is { UserId: > 0, Password: not "" })
        {
            return account;
        }

        ExplainFailure(request);
        return null;
    }

    /// <param name="offersNewAccount">Whether an account that the server does not know may be replaced by a new one.</param>
    private async Task<ApiSchema.Login.Response?> OpenSession(bool offersNewAccount)
    {
        using var request = ApiRequest.Create(Api.ApiType.Login, new ApiSchema.Login.Request(Profile.UserId, Profile.Password));
        await request.SendWithIndicator(Lifetime);
        if (request.TryReadResponse(out ApiSchema.Login.Response? login))
        {
            return login;
        }

        if (offersNewAccount
            && request.IsServerApiError
            && request.DeserializeErrorResponse()?.ErrorCode == UNKNOWN_ACCOUNT_ERROR)
        {
            return await OfferNewAccount();
        }

        ExplainFailure(request);
        return null;
    }

    /// <summary>
    /// A server that has lost its records must not keep the player from the save. It asks first, since the account may
    /// just be on another server.
    /// </summary>
    private async Task<ApiSchema.Login.Response?> OfferNewAccount()
    {
        var dialog = OpenDialogOkCancelWithKey("UI_DIALOG_ACCOUNT_UNKNOWN", null);
        await Wait.Until(() => dialog.IsOkPushed || dialog.IsCancelPushed).For(Lifetime);
        if (!dialog.IsOkPushed || await CreateAccount() is not { } account)
        {
            return null;
        }

        Profile.ChangeAccount(account.UserId, account.Password, account.InquiryUserCode);
        Backup.ForgetServerCopy();
        UserDataAccessorManager.RankingEventDataAccessor.LeaveGroup();
        SaveUserDataWithoutErrorCheck();
        return await OpenSession(offersNewAccount: true);
    }

    private void ExplainFailure(ApiRequest request)
    {
        if (request.UnderMaintenance)
        {
            OpenMaintenance();
        }
        else
        {
            OpenApiErrorDialog(request);
        }
    }

    private void OpenMaintenance() => PushCanvasTemplate<MaintenanceWindow>(MaintenanceWindow.TEMPLATE).Show();
}
