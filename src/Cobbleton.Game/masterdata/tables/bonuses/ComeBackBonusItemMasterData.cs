namespace Cobbleton.Game.MasterData;

/// <summary>The items of the come-back campaigns.</summary>
public sealed class ComeBackBonusItemMasterData : KeyValuedMasterData<string, ComeBackBonusItemMasterInfo>;

/// <summary>One item of a come-back campaign.</summary>
public sealed record ComeBackBonusItemMasterInfo : IKeyValuedMaster<string>
{
    public string Id { get => field ?? ""; init; }
    public string ItemId { get => field ?? ""; init; }
    public int ItemCount { get; init; }

    public string PrimaryKey => Id;
}
