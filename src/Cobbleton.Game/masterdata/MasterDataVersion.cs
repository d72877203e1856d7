using System.Globalization;
using System.Text;

namespace Cobbleton.Game.MasterData;

/// <summary>The versions of the built-in, the downloaded and the announced tables, and what follows from them.</summary>
public sealed class MasterDataVersion
{
    public const string VERSION_FILE_NAME = "Version";

    /// <summary>Holds the one version whose archive proved unusable. A game that does not know the file never reads it.</summary>
    public const string REJECTED_VERSION_FILE_NAME = "RejectedVersion";

    public int LocalVersion { get; } = LoadLocalVersion();

    /// <summary>The version of the tables in the data folder; 0 when there are none.</summary>
    public int CachedVersion { get; private set; } = LoadCachedVersion();

    /// <summary>The version that the server announced at the last login.</summary>
    public int RemoteVersion { get; private set; }

    /// <summary>The version whose archive was downloaded and then could not be used; 0 when there is none.</summary>
    public int RejectedVersion { get; private set; } = LoadRejectedVersion();

    public bool ShouldUseLocalMasterData => LocalVersion >= CachedVersion;

    /// <summary>An archive that could not be used is not fetched again; the next version that the server announces is.</summary>
    public bool NeedDownloadRemoteMasterData() =>
        LocalVersion < RemoteVersion && CachedVersion < RemoteVersion && RemoteVersion != RejectedVersion;

    public void UpdateRemoteVersion(int remoteVersion) => RemoteVersion = remoteVersion;

    /// <summary>Holds for this run even when the file cannot be written.</summary>
    public void UpdateCachedVersion(int cachedVersion)
    {
        MasterDataArchiver.CreateTimeStampFile(cachedVersion, MasterDataPath.GetDownloadedMasterDataVersionPath());
        CachedVersion = cachedVersion;
    }

    /// <summary>Marks the downloaded version as unusable, for later starts too unless the file cannot be written.</summary>
    public void RejectCachedVersion()
    {
        MasterDataArchiver.CreateTimeStampFile(CachedVersion, MasterDataPath.GetDownloadedPath(REJECTED_VERSION_FILE_NAME));
        RejectedVersion = CachedVersion;
    }

    private static int LoadLocalVersion() => Parse(MasterDataLoader.ReadResource(VERSION_FILE_NAME));

    private static int LoadCachedVersion() => Parse(MasterDataLoader.ReadDownloaded(VERSION_FILE_NAME));

    // A missing or damaged file reads as 0, which costs at most one more download.
    private static int LoadRejectedVersion() => Parse(MasterDataLoader.ReadDownloaded(REJECTED_VERSION_FILE_NAME));

    private static int Parse(byte[]? text) =>
        int.TryParse(Encoding.UTF8.GetString(text ?? []), CultureInfo.InvariantCulture, out var version) ? version : 0;
}
