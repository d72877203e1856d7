using System.Security.Cryptography;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>What a save holds of the player's progress.</summary>
internal readonly record struct Progress(int Stage, int Stars, int Coins, int Tasks)
{
    public static Progress OfCurrentSave()
    {
        var (puzzle, currencies, areas) = (UserDataAccessorManager.PuzzleDataAccessor,
            UserDataAccessorManager.CurrencyDataAccessor, UserDataAccessorManager.AreaTaskDataAccessor);
        var tasks = MasterDataAccessor.AreaMasterData.Keys.Sum(areaId => MasterDataAccessor.TaskMasterData.FindGroup(areaId)
            .Count(task => areas.FindProgress(areaId)?.IsFinished(task.TaskId) == true));
        return new Progress(puzzle.CurrentStageNo, currencies.GetValue(CurrencyType.StoryCost),
            currencies.GetValue(CurrencyType.VirtualCurrency), tasks);
    }

    public override string ToString() => $"stage {Stage}, {Stars} stars, {Coins} coins, {Tasks} tasks";
}

/// <summary>How far back the next start of the game went.</summary>
internal enum Recovery
{
    LastSave,
    SaveBefore,
    OlderSave,
    FreshData,
}

/// <summary>
/// The states that a game in another process has saved, in order, each read with the game's own loader from a copy,
/// so that the data folder is left exactly as the game left it.
/// </summary>
internal sealed class SaveLedger : IDisposable
{
    private const string SETTINGS_FILE = "settings.json";

    private readonly string _dataFolder;
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("cobbleton-ledger-");
    private readonly DevGame _reader;
    private readonly List<(string Digest, Progress Progress)> _states = [];
    private readonly Dictionary<string, (long Length, DateTime WrittenAt)> _seen = [];

    public SaveLedger(string dataFolder)
    {
        _dataFolder = dataFolder;

        // The save's password may come from the folder's settings.
        if (File.Exists(Path.Combine(dataFolder, SETTINGS_FILE)))
        {
            File.Copy(Path.Combine(dataFolder, SETTINGS_FILE), Path.Combine(_copy.FullName, SETTINGS_FILE));
        }

        _reader = new DevGame(options => options with { DataFolder = _copy.FullName });

        // Stage numbers are bounded by the catalog.
        PuzzleStageSettingCache.LoadCatalogFromResources();
        Watch();
    }

    public int StatesSeen => _states.Count;

    public Progress Latest => _states.Count > 0 ? _states[^1].Progress : default;

    /// <summary>Notes any state that the files hold and that has not been seen, the backup's first, as it is the older.</summary>
    public void Watch()
    {
        Note(SaveFile.BACKUP_FILE_NAME);
        Note(SaveFile.FILE_NAME);
    }

    /// <summary>Loads the folder as the next start of the game will, and says how far back that is.</summary>
    /// <remarks>Call it once the game is gone. The state loaded becomes the latest, as the next start goes on from it.</remarks>
    public (Recovery Recovery, Progress Progress) CheckNextStart()
    {
        Watch();
        var loaded = Load([.. Directory.GetFiles(_dataFolder, SaveFile.FILE_NAME + "*").Select(Path.GetFileName)!], repair: true);
        var found = loaded is { } state ? _states.FindLastIndex(seen => seen.Digest == state.Digest) : -1;
        var recovery = (loaded, _states.Count - found) switch
        {
            (null, _) => Recovery.FreshData,
            (_, 1) => Recovery.LastSave,
            (_, 2) => Recovery.SaveBefore,

            // A state from a file that was put aside, or one that was never seen, is as bad as an old one.
            _ => Recovery.OlderSave,
        };
        if (loaded is { } next && found != _states.Count - 1)
        {
            _states.Add(next);
        }

        return (recovery, loaded?.Progress ?? default);
    }

    public void Dispose()
    {
        _reader.Dispose();
        _copy.Delete(recursive: true);
    }

    private void Note(string fileName)
    {
        var file = new FileInfo(Path.Combine(_dataFolder, fileName));
        var stamp = file.Exists ? (file.Length, file.LastWriteTimeUtc) : default;
        if (_seen.GetValueOrDefault(fileName) == stamp || !file.Exists)
        {
            return;
        }

        _seen[fileName] = stamp;

        // Only the file itself: a damaged one must not pass for the state of its backup.
        if (Load([fileName], repair: false) is { } state && (_states.Count == 0 || _states[^1].Digest != state.Digest))
        {
            _states.Add(state);
        }
    }

    /// <summary>Null when the game would begin with fresh data, and so has lost the player.</summary>
    private (string Digest, Progress Progress)? Load(string[] fileNames, bool repair)
    {
        foreach (var stale in _copy.GetFiles(SaveFile.FILE_NAME + "*"))
        {
            stale.Delete();
        }

        // The game may replace a file while it is copied; the copy is then of one state or the other, or of none.
        var copied = fileNames.Count(name => FileUtility.Try(() => File.Copy(
            Path.Combine(_dataFolder, name), Path.Combine(_copy.FullName, repair ? name : SaveFile.FILE_NAME))));
        if (copied == 0)
        {
            return null;
        }

        if (repair)
        {
            UserDataAccessorManager.RestoreBackupIfNeeded();
        }

        UserDataAccessorManager.CheckBrokenFile();
        var damage = UserDataAccessorManager.TakeSaveDamage();
        if ((!repair && damage != SaveDamage.None) || damage == SaveDamage.NothingReadable
            || !UserDataAccessorManager.ProfileDataAccessor.IsRegisteredUser)
        {
            return null;
        }

        var digest = Convert.ToHexString(MD5.HashData(UserDataAccessorManager.GetUserDataJsonRaw()!));
        return (digest, Progress.OfCurrentSave());
    }
}
