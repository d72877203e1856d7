using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The part of a stage definition that says where new pieces enter and what they are.</summary>
public sealed class PuzzlePieceSpawnSetting
{
    /// <summary>The answer of <see cref="GetSpawnCount"/> for a kind that spawns without end.</summary>
    public const int UNLIMITED_SPAWN_COUNT = 9999;

    [JsonPropertyName("_globalGlobalSpawnRatioSetting")]
    public PuzzlePieceSpawnRatioSetting GlobalSpawnRatioSetting { get; set; } = new();

    [JsonPropertyName("_slotSpawnSettings")]
    public List<PuzzleSlotSpawnInfo> SlotSpawnSettings { get; set; } = [];

    [JsonPropertyName("_risingPieceSpawnPositionList")]
    public List<GridPoint> RisingPieceSpawnPositionList { get; set; } = [];

    [JsonPropertyName("_fallingQuotaPieceNotSpawnPositionList")]
    public List<GridPoint> FallingQuotaPieceNotSpawnPositionList { get; set; } = [];

    [JsonPropertyName("_maxPopNumSetting")]
    public PuzzlePieceMaxPopNumSetting MaxPopNumSetting { get; set; } = new();

    /// <summary>The counter that every spawned time-limit piece starts with.</summary>
    [JsonPropertyName("_timeLimitPieceLimit")]
    public int TimeLimitPieceLimit { get; set; } = PuzzleBalanceValue.TIME_LIMIT_PIECE_MAX;

    [JsonPropertyName("_unableAppearOneColorEraserPositionList")]
    public List<GridPoint> UnableAppearOneColorEraserPositionList { get; set; } = [];

    public void AddNotUniqueSpawnPositionIfNeeded(GridPoint position)
    {
        if (!SlotSpawnSettings.Exists(spawn => spawn.Position == position))
        {
            SlotSpawnSettings.Add(new PuzzleSlotSpawnInfo(position));
        }
    }

    /// <summary>How many pieces of a kind, its variants included, the stage can spawn in all.</summary>
    public int GetSpawnCount(PuzzleSpawnPieceType spawnPieceType)
    {
        List<PuzzleUniqueSpawnType> uniqueTypes = [];
        PuzzlePieceUtility.TryGetSpawnTypeToUniqueSpawnTypeList(spawnPieceType, uniqueTypes);
        var isStageWide = GlobalSpawnRatioSetting.InfoList.Exists(
            row => PuzzlePieceUtility.IsSameSpawnType(row.PieceType, spawnPieceType));
        var isDrawn = SlotSpawnSettings.Exists(spawn =>
            uniqueTypes.Exists(spawn.SpawnRatioSetting.ContainsUniqueSpawn)
            || (isStageWide && !spawn.ExcludedSpawnTypes.Contains(spawnPieceType)));
        return isDrawn ? UNLIMITED_SPAWN_COUNT : SlotSpawnSettings.Sum(spawn => spawn.ReservedList.Count(uniqueTypes.Contains));
    }
}
