using System.Globalization;
using System.Text;

namespace Cobbleton.Game.MasterData;

/// <summary>The versions of the built-in, the downloaded and the announced tables, and what follows from them.</summary>
public sealed class MasterDataVersion
{
    public const string VERSION_FILE_NAME = "Version";

    public int LocalVersion { get; } = LoadLocalVersion();

    /// <summary>The version of the tables in the data folder; 0 when there are none.</summary>
    public int CachedVersion { get; private set; } = LoadCachedVersion();

    /// <summary>The version that the server announced at the last login.</summary>
    public int RemoteVersion { get; private set; }

    public bool ShouldUseLocalMasterData => LocalVersion >= CachedVersion;

    public bool NeedDownloadRemoteMasterData() => LocalVersion < RemoteVersion && CachedVersion < RemoteVersion;

    public void UpdateRemoteVersion(int remoteVersion) => RemoteVersion = remoteVersion;

    /// <summary>Holds for this run even when the file cannot be written.</summary>
    public void UpdateCachedVersion(int cachedVersion)
    {
        MasterDataArchiver.CreateTimeStampFile(cachedVersion, MasterDataPath.GetDownloadedMasterDataVersionPath());
        CachedVersion = cachedVersion;
    }

    private static int LoadLocalVersion() => Parse(MasterDataLoader.ReadResource(VERSION_FILE_NAME));

    private static int LoadCachedVersion() => Parse(MasterDataLoader.ReadDownloaded(VERSION_FILE_NAME));

    private static int Parse(byte[]? text) =>
        int.TryParse(Encoding.UTF8.GetString(text ?? []), CultureInfo.InvariantCulture, out var version) ? version : 0;
}
