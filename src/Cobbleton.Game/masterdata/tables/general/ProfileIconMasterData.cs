using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The profile icons, found by item key or by icon id.</summary>
public sealed class ProfileIconMasterData : KeyValuedMasterData<string, ProfileIconMasterInfo>
{
    public const int DEFAULT_ICON_ID = 0;

    private Dictionary<int, ProfileIconMasterInfo>? _cache;

    public ProfileIconMasterInfo? DefaultIcon => Find(DEFAULT_ICON_ID);

    /// <summary>Of two icons with one id, the first is found.</summary>
    public ProfileIconMasterInfo? Find(int iconId) => GetOrCreateCache().GetValueOrDefault(iconId);

    private Dictionary<int, ProfileIconMasterInfo> GetOrCreateCache() =>
        _cache ??= All.DistinctBy(icon => icon.IconId).ToDictionary(icon => icon.IconId);
}

/// <summary>One profile icon.</summary>
public sealed record ProfileIconMasterInfo : IKeyValuedMaster<string>
{
    private const int FIRST_REWARD_ICON_ID = 1000;

    [JsonPropertyName("item_master_key")]
    public string ItemKey { get => field ?? ""; init; }

    public int IconId { get; init; }
    public int Order { get; init; }

    public string PrimaryKey => ItemKey;

    /// <summary>Whether the icon comes with an island area instead of being granted as a reward.</summary>
    public static bool IsAreaProfileIcon(ProfileIconMasterInfo master) => master.IconId is not 0 and < FIRST_REWARD_ICON_ID;
}
