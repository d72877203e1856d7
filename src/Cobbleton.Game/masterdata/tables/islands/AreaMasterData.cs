/*
 * Holds the island areas by AreaId and derives each area's text keys, picture paths, template
 * address and music address from that number. Texts and assets must therefore be named after the
 * id: area 3 looks for AreaTitle_3, map/island_3 and the music named area3.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.MasterData;

/// <summary>The island areas.</summary>
public sealed class AreaMasterData : KeyValuedMasterData<int, AreaMasterInfo>
{
    /// <summary>
    /// The fold starts at 0, so an empty table gives 0 instead of throwing, and the rows need no
    /// order: ids 2, 5, 3 give 5.
    /// </summary>
    public int MaxAreaId => All.Aggregate(0, (max, area) => Math.Max(max, area.AreaId));
}

/// <summary>One island area.</summary>
public sealed record AreaMasterInfo : IKeyValuedMaster<int>
{
    public int AreaId { get; init; }

    /// <summary>The characters that stand on the island.</summary>
    public IReadOnlyList<string> Characters { get => field ?? []; init; }

    /// <summary>The characters whose story models are downloaded with the area.</summary>
    public IReadOnlyList<string> DownloadCharacterKeys { get => field ?? []; init; }

    public int SkyId { get; init; }

    public int PrimaryKey => AreaId;
    public string AreaTitleKey => $"AreaTitle_{AreaId}";
    public string AreaNameKey => $"AREA_NAME_{AreaId}";
    public string AreaChapterKey => $"RoomChapter_{AreaId}";
    public string IllustrationPath => $"illustrations/island_{AreaId}";
    public string MapPicturePath => $"map/island_{AreaId}";
    public string AssetAddress => AssetAddressUtility.AreaTemplateAssetAddress(AreaId);
    public string BGMAddress => AssetAddressUtility.BgmNameToAddress($"area{AreaId}");
}
