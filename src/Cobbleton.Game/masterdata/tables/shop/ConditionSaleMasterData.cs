using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The sales that the player's progress starts.</summary>
public sealed class ConditionSaleMasterData : KeyValuedMasterData<int, ConditionSaleMasterInfo>
{
    public bool ExistsByIapId(string iapId) => All.Any(row => row.IapId == iapId);
}

/// <summary>One sale and the threshold that starts it.</summary>
public sealed record ConditionSaleMasterInfo : IKeyValuedMaster<int>
{
    /// <summary>Whether the highest cleared stage or the highest cleared area is compared.</summary>
    public enum SaleConditionType
    {
        Puzzle,
        AreaClear,
    }

    [JsonPropertyName("id")]
    public int SaleId { get; init; }

    public string IapId { get => field ?? ""; init; }

    /// <summary>The product whose price is shown struck through.</summary>
    public string DummyIapId { get => field ?? ""; init; }

    public string BadgeCommentKey { get => field ?? ""; init; }

    [JsonPropertyName("_condition_type_")]
    public SaleConditionType ConditionType { get; init; }

    public int ConditionValue { get; init; }
    public int DurationHour { get; init; }

    public int PrimaryKey => SaleId;
    public int DurationSec => DurationHour * 3600;
}
