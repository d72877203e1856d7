/*
 * Holds the periodic sale's offers by SaleId, finds the one open at a given time and tells whether
 * a product belongs to any of them.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The offers of the periodic sale.</summary>
public sealed class SaleMasterData : KeyValuedMasterData<string, SaleMasterInfo>
{
    public SaleMasterInfo? GetCurrentSale(int currentUnixTime) => All.FirstOpenAt(currentUnixTime);

    /// <summary>
    /// Ignores the time window, so an offer that is over or has not begun counts too.
    /// </summary>
    public bool ExistsByIapId(string iapId) => All.Any(row => row.IapId == iapId);
}

/// <summary>One offer of the periodic sale.</summary>
public sealed record SaleMasterInfo : IKeyValuedMaster<string>, ITimeWindow
{
    [JsonPropertyName("id")]
    public string SaleId { get => field ?? ""; init; }

    public string NameKey { get => field ?? ""; init; }
    public string IapId { get => field ?? ""; init; }
    public string BadgeCommentKey { get => field ?? ""; init; }
    public int StartedAt { get; init; }
    public int FinishedAt { get; init; }

    public string PrimaryKey => SaleId;
}
