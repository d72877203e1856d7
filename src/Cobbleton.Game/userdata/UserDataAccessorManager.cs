using System.Text;
using Cobbleton.Game.App;

namespace Cobbleton.Game.UserData;

/// <summary>
/// The root of the player's saved data. Change a record through its static getter, then call <see cref="SaveIfNeeded"/>.
/// Never keep a record: a reload, restore or rollback replaces them all.
/// </summary>
public sealed partial class UserDataAccessorManager : UserDataBase
{
    private static UserDataAccessorManager? _instance;
    private static UserDataTransaction? _transaction;
    private static SaveFile _file = new();
    private static Subject<Unit> _replaced = new();

    private UserDataFingerprint _fingerprint = new();

    static UserDataAccessorManager() => Statics.OnReset(() =>
    {
        _instance?.ResetAccessors();
        _transaction = null;
        _file = new();
        _replaced = new();
    });

    /// <summary>The current root, read from the file on first use.</summary>
    public static UserDataAccessorManager Instance => _instance ?? CreateInstanceFromFile();

    /// <summary>
    /// Follows an observable of a record across replacements of the root, for subscribers that outlive one:
    /// <c>Follow(() => UserDataAccessorManager.SettingDataAccessor.BGMObservable)</c>.
    /// </summary>
    public static Observable<T> Follow<T>(Func<Observable<T>> select) =>
        Observable.Defer(() =>
        {
            _ = Instance;
            return _replaced.Prepend(Unit.Default).Select(_ => select()).Switch();
        });

    public static bool IsSaveFileExists() => SaveFile.Exists;

    public static void RestoreBackupIfNeeded() => SaveFile.RestoreBackupIfNeeded();

    /// <summary>Answers each damage once.</summary>
    public static SaveDamage TakeSaveDamage()
    {
        var damage = _file.Damage;
        _file.Damage = SaveDamage.None;
        return damage;
    }

    public static void CheckBrokenFile() => CreateInstanceFromFile();

    /// <summary>Makes a root current: the file's, else its backup copy's, else a fresh one.</summary>
    public static UserDataAccessorManager CreateInstanceFromFile()
    {
        var (loaded, needsRepair) = _file.Load();
        var root = loaded ?? new UserDataAccessorManager();
        if (!needsRepair)
        {
            root._fingerprint.UpdateFingerPrint(root.TrySerialize());
        }

        MakeCurrent(root);
        return root;
    }

    /// <summary>Discards every change since the last save. The player stays logged in.</summary>
    public static void ReloadAccessors()
    {
        var previous = Instance;
        CreateInstanceFromFile()._profile.KeepSessionOf(previous._profile);
    }

    /// <summary>Writes the root, unless a transaction is open.</summary>
    public static FileSaveResult Save()
    {
        if (_instance is null)
        {
            return FileSaveResult.Unknown;
        }

        return _transaction is null ? _instance.Write() : FileSaveResult.Success;
    }

    /// <summary>Also true when the data cannot be serialized, so that the save is tried and reports its failure.</summary>
    public static bool NeedSave() =>
        _instance is not null && (_instance.TrySerialize() is not { } json || _instance._fingerprint.Changed(json));

    public static FileSaveResult SaveIfNeeded() => NeedSave() ? Save() : FileSaveResult.Success;

    public static void UpdateFingerprint() => _instance?._fingerprint.UpdateFingerPrint(_instance.TrySerialize());

    /// <summary>
    /// Suspends saving until a successful <see cref="FinishTransaction"/> or a <see cref="RollbackTransaction"/>.
    /// </summary>
    public static bool StartTransaction()
    {
        if (_transaction is not null || Instance.TrySerialize() is not { } snapshot)
        {
            return false;
        }

        _transaction = new UserDataTransaction(snapshot);
        return true;
    }

    /// <summary>Saves and closes the transaction; it stays open when the save fails.</summary>
    public static FileSaveResult FinishTransaction()
    {
        var result = _instance?.Write() ?? FileSaveResult.Unknown;
        if (result == FileSaveResult.Success)
        {
            _transaction = null;
        }

        return result;
    }

    /// <summary>Undoes the transaction. Changes that were unsaved when it began still count as unsaved.</summary>
    public static void RollbackTransaction()
    {
        if (_transaction is not { Snapshot: var snapshot })
        {
            return;
        }

        _transaction = null;
        var restored = UserDataJson.Deserialize<UserDataAccessorManager>(snapshot)!;
        restored._fingerprint = Instance._fingerprint;
        restored._profile.KeepSessionOf(ProfileDataAccessor);
        MakeCurrent(restored);
    }

    public static byte[]? GetUserDataJsonRaw() => Instance.TrySerialize();

    public static string? GetUserDataJson() => GetUserDataJsonRaw() is { } json ? Encoding.UTF8.GetString(json) : null;

    /// <summary>Replaces the save with the given one. Unless that succeeds, the old data stays, in memory and on disk.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a save.</exception>
    public static FileSaveResult OverwriteUserDataJson(string userDataJson)
    {
        if (UserDataJson.Deserialize<UserDataAccessorManager>(Encoding.UTF8.GetBytes(userDataJson)) is not { } root)
        {
            return FileSaveResult.Unknown;
        }

        var result = _transaction is null ? root.Write() : FileSaveResult.Success;
        if (result == FileSaveResult.Success)
        {
            MakeCurrent(root);
        }

        return result;
    }

    /// <summary>Applies a batch of remote edits in memory, all or none. The caller saves.</summary>
    public static bool ApplyModifier(IEnumerable<(string DataPath, string Value)> modifiers)
    {
        if (SaveIfNeeded() != FileSaveResult.Success)
        {
            return false;
        }

        if (modifiers.All(edit => UserDataModifier.Apply(edit.DataPath, edit.Value, Instance)))
        {
            return true;
        }

        ReloadAccessors();
        return false;
    }

    public static void ApplyApplicationUpdateProcessIfNeeded() => ProfileDataAccessor.ApplyApplicationUpdateProcessIfNeeded();

    /// <summary>Erases the account from this device and starts over with fresh data.</summary>
    public static void DeleteUserData()
    {
        SaveFile.Delete();
        ProfileDataAccessor.ResetUserIdInPlayerPreference();
        _instance?.ResetAccessors();
    }

    public static void DebugClearInstance() => _instance?.ResetAccessors();

    /// <summary>The price of leaving a stage unfinished: the win streaks and one life. The caller saves.</summary>
    /// <param name="applicationQuitting">False when an earlier run died in the stage; the life then goes as of its start.</param>
    public static void ConsumeLifeAndResetClearCountOnApplicationQuit(bool applicationQuitting)
    {
        var penaltyBaseTime = PuzzleDataAccessor.PenaltyLifeBaseTime;
        PuzzleDataAccessor.ResetPlayingFlag();
        ContinuousClearEventDataAccessor.ResetClearCount();
        if (LifeDataAccessor.IsInfiniteHeartMode || !LifeDataAccessor.CanConsumePuzzleLife(1))
        {
            return;
        }

        if (applicationQuitting)
        {
            LifeDataAccessor.ConsumePuzzleLife(1);
        }
        else
        {
            LifeDataAccessor.ApplyPenalty(penaltyBaseTime);
        }

        AnalyticsManager.InstanceOrNull?.SendUseResourceEvent(
            ItemKeys.HEART, 1, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_KILL);
    }

    /// <summary>Drops this root; the next use reads the file again.</summary>
    public void ResetAccessors()
    {
        _life.Dispose();
        _instance = null;
    }

    private static void MakeCurrent(UserDataAccessorManager root)
    {
        _instance?.ResetAccessors();
        _instance = root;
        _replaced.OnNext(Unit.Default);
    }

    private FileSaveResult Write()
    {
        try
        {
            var json = UserDataJson.Serialize(this);
            var result = _file.Write(json);
            if (result == FileSaveResult.Success)
            {
                _fingerprint.UpdateFingerPrint(json);
            }

            return result;
        }
        catch (Exception error)
        {
            CloudServicesManager.SendLog("Save UserData Fail", "meta", error.Message);
            return FileSaveResult.FailToSerialize;
        }
    }

    private byte[]? TrySerialize()
    {
        try
        {
            return UserDataJson.Serialize(this);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
