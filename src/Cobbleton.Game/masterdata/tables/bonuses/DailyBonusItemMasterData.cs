namespace Cobbleton.Game.MasterData;

/// <summary>The item sets on which the daily roulette can land.</summary>
public sealed class DailyBonusItemMasterData : KeyValuedMasterData<string, DailyBonusItemMasterInfo>;

/// <summary>One item set and its weight in the draw.</summary>
public sealed record DailyBonusItemMasterInfo : IKeyValuedMaster<string>, IItemSet
{
    public string Id { get => field ?? ""; init; }
    public IReadOnlyList<string> ItemIds { get => field ?? []; init; }
    public IReadOnlyList<int> ItemCounts { get => field ?? []; init; }
    public int Weight { get; init; }

    public string PrimaryKey => Id;
    public IEnumerable<ItemInfo> Items => ItemIds.PairWith(ItemCounts);
}
