using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>A place where new pieces enter, as a rule one row above a column, and the rules that hold for it alone.</summary>
public sealed class PuzzleSlotSpawnInfo
{
    public PuzzleSlotSpawnInfo()
    {
    }

    public PuzzleSlotSpawnInfo(GridPoint position) => Position = position;

    [JsonPropertyName("_position")]
    public GridPoint Position { get; set; }

    /// <summary>Handed out once, in this order, before anything is drawn.</summary>
    [JsonPropertyName("_reservedSpawnTypes")]
    public List<PuzzleUniqueSpawnType> ReservedList { get; set; } = [];

    /// <summary>Left out when this place draws from the stage-wide table.</summary>
    [JsonPropertyName("_excludedSpawnTypes")]
    public List<PuzzleSpawnPieceType> ExcludedSpawnTypes { get; set; } = [];

    [JsonPropertyName("_ratio")]
    public SpawnRatio SpawnRatioSetting { get; set; } = new();

    public bool HasUniqueSpawn => ReservedList.Count > 0 || ExcludedSpawnTypes.Count > 0 || SpawnRatioSetting.Count > 0;

    /// <summary>A weighted table; the two lists run in parallel.</summary>
    public sealed class SpawnRatio
    {
        [JsonPropertyName("_spawnTypes")]
        public List<PuzzleUniqueSpawnType> SpawnTypes { get; set; } = [];

        [JsonPropertyName("_weights")]
        public List<int> Weights { get; set; } = [];

        public int Count => SpawnTypes.Count;

        public int TotalWeight => Weights.Sum();

        public bool ContainsUniqueSpawn(PuzzleUniqueSpawnType type) => SpawnTypes.Contains(type);

        public PuzzleUniqueSpawnType Sample()
        {
            if (Count == 0)
            {
                return PuzzleUniqueSpawnType.None;
            }

            var remainder = RandomSource.Shared.Range(0, TotalWeight);
            for (var i = 0; i < Count; i++)
            {
                remainder -= Weights[i];
                if (remainder < 0)
                {
                    return SpawnTypes[i];
                }
            }

            return SpawnTypes[^1];
        }
    }
}
