using Cobbleton.Game.App;
using Cobbleton.Game.Network;
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.UserData;

/// <summary>Which presents were collected. The server lists a present until it expires, collected or not.</summary>
public sealed class PresentDataAccessor : UserDataBase
{
    public const int PRESENT_CHECK_INTERVAL = 6 * 3600;

    [Saved("received_present_ids")] private readonly HashSet<int> _receivedPresentIds = [];

    private readonly ReactiveProperty<bool> _hasPresents = new();
    private int _lastUpdatedAt;

    /// <summary>Whether a listed present is still to be collected.</summary>
    public ReadOnlyReactiveProperty<bool> HasPresents => _hasPresents;

    public bool NeedCheckPresent => ServerTime.UnixTimeNow - _lastUpdatedAt > PRESENT_CHECK_INTERVAL;

    public bool IsReceived(int id) => _receivedPresentIds.Contains(id);

    public void AddReceiveHistory(int id) => _receivedPresentIds.Add(id);

    public void AddReceiveHistories(IEnumerable<int> ids) => _receivedPresentIds.UnionWith(ids);

    /// <summary>The presents meant for this version, platform and test group.</summary>
    public IEnumerable<PresentData> FilterPresent(IEnumerable<PresentData> presents) =>
        presents.Where(present => SuitsVersion(present) && SuitsPlatform(present) && FilterMetaData(present));

    public bool FilterMetaData(PresentData present) =>
        present.MetaData != "AB_TEST" || UserDataAccessorManager.ABTestDataAccessor.IsTestEnabled(ABTestType.Present);

    public void UpdatePresents(IEnumerable<PresentData> presents) =>
        UpdatePresents(FilterPresent(presents).Select(present => present.Id));

    /// <summary>Takes the ids now listed, and forgets collected presents that are gone from the list.</summary>
    public void UpdatePresents(IEnumerable<int> presentIds)
    {
        var listed = presentIds.ToList();
        _receivedPresentIds.IntersectWith(listed);
        _lastUpdatedAt = ServerTime.UnixTimeNow;
        UpdatePresentFlag(listed);
    }

    public void UpdatePresentFlag(IEnumerable<int> presentIds) => _hasPresents.Value = !presentIds.All(IsReceived);

    private static bool SuitsVersion(PresentData present) =>
        string.IsNullOrEmpty(present.AppVersion)
        || new ApplicationVersion(present.AppVersion) <= new ApplicationVersion(PlatformUtility.AppVersion);

    private static bool SuitsPlatform(PresentData present) =>
        (OsType.Type)present.OsType is var platform && (platform == OsType.Type.None || platform == OsType.CurrentOsType);
}
