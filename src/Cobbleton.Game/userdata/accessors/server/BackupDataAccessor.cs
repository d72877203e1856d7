using System.Text;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>When the save was last backed up to the server, the last migration code, and the backup's format.</summary>
public sealed class BackupDataAccessor : UserDataBase
{
    public const int CURRENT_ENCODE_VERSION = 1;

    [Saved("last_auto_backup_time")]
    public int LastAutoBackupTimeStamp { get; private set; }

    [Saved("last_manual_backup_time")]
    public int LastManualBackupTimeStamp { get; private set; }

    [Saved("migration_code")]
    public string MigrationCode { get; private set; } = "";

    /// <summary>Version 1 is the Base64 of the gzip of the UTF-8 text.</summary>
    public static string EncodeV1(string source) => Convert.ToBase64String(GZipUtility.Compress(Encoding.UTF8.GetBytes(source)));

    public static string DecodeV1(string source) =>
        Encoding.UTF8.GetString(GZipUtility.Decompress(Convert.FromBase64String(source)));

    /// <summary>The next login backs up at once, and no code of the old account is shown again.</summary>
    public void ForgetServerCopy() => (LastAutoBackupTimeStamp, LastManualBackupTimeStamp, MigrationCode) = (0, 0, "");

    public void UpdateAutoBackupTime() => LastAutoBackupTimeStamp = ServerTime.UnixTimeNow;

    public void UpdateMigrationCode(string migrationCode)
    {
        LastManualBackupTimeStamp = ServerTime.UnixTimeNow;
        MigrationCode = migrationCode;
    }

    public int CalcElapsedSecFromLastAutoBackup(int currentUnixTime) => currentUnixTime - LastAutoBackupTimeStamp;

    public int CalcElapsedSecFromLastManualBackup(int currentUnixTime) => currentUnixTime - LastManualBackupTimeStamp;

    /// <exception cref="InvalidOperationException">The save cannot be serialized.</exception>
    public string EncodeUserDataJson(out int version)
    {
        version = CURRENT_ENCODE_VERSION;
        return EncodeV1(
            UserDataAccessorManager.GetUserDataJson() ?? throw new InvalidOperationException("The save cannot be serialized."));
    }

    /// <summary>Gives the empty text for an unknown version.</summary>
    /// <exception cref="FormatException">The payload is not Base64.</exception>
    /// <exception cref="InvalidDataException">The payload is damaged.</exception>
    public string DecodeUserDataJson(string encodedUserDataJson, int version) =>
        version == 1 ? DecodeV1(encodedUserDataJson) : "";
}
