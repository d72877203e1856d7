using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

/// <summary>Sends the save to the server in the background. A failure is not reported: the next backup makes up for it.</summary>
public sealed class AutoBackupManager : SingletonComponent<AutoBackupManager>
{
    private Routine? _sending;

    /// <summary>The call that uploads the save as it is now; null when the save cannot be encoded.</summary>
    public static ApiRequest? CreateBackupRequest() => EncodeUserData(out var version) is { Length: > 0 } payload
        ? ApiRequest.Create(Api.ApiType.Backup, new ApiSchema.BackUp.Request(
            UserDataAccessorManager.ProfileDataAccessor.UserId,
            payload,
            version,
            UserDataAccessorManager.CurrencyDataAccessor.PaidVirtualCurrency))
        : null;

    /// <summary>Does nothing before the login, or while a backup is on its way.</summary>
    public void StartBackup()
    {
        if (UserDataAccessorManager.ProfileDataAccessor.IsLoggedIn && _sending is not { IsRunning: true })
        {
            _sending = StartRoutine(SendBackupApi());
        }
    }

    private static string EncodeUserData(out int encodeVersion)
    {
        try
        {
            return UserDataAccessorManager.BackupDataAccessor.EncodeUserDataJson(out encodeVersion);
        }
        catch (InvalidOperationException error)
        {
            CloudServicesManager.SendLog("Encode Fail", "meta", error.Message);
            encodeVersion = 0;
            return "";
        }
    }

    private static IEnumerator SendBackupApi()
    {
        using var request = CreateBackupRequest();
        if (request is not null)
        {
            UserDataAccessorManager.BackupDataAccessor.UpdateAutoBackupTime();
            yield return request.Send();
        }
    }
}
