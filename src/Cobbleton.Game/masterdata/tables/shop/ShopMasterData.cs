using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The entries of the shop.</summary>
public sealed class ShopMasterData : ListedMasterData<ShopMasterInfo>;

/// <summary>One shop entry.</summary>
public sealed record ShopMasterInfo : IMasterData
{
    public string ShopItemId { get => field ?? ""; init; }
    public string IapId { get => field ?? ""; init; }
    public int Order { get; init; }

    /// <summary>Whether the entry is in the first, short list.</summary>
    [JsonPropertyName("first_view")]
    public bool FirstViewFlag { get; init; }

    /// <summary>"COIN" puts the entry among the coin packs, anything else gives it a cell of its own.</summary>
    [JsonPropertyName("prefab")]
    public string Template { get => field ?? ""; init; }

    public string BadgeTextKey { get => field ?? ""; init; }
}
