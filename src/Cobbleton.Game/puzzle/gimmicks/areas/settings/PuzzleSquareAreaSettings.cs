/*
 * Gives four kinds of area an info type of their own and a setting closed over it. Three infos
 * only inherit; the hidden object one adds a hit count, read from JSON and checked by its
 * FindDefect.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

public sealed class PuzzleEnduranceAreaInfo : PuzzleAreaInfo;

public sealed class PuzzleEnduranceAreaInfoSetting : PuzzleAreaSetting<PuzzleEnduranceAreaInfo>;

public sealed class PuzzleBlastEnduranceAreaInfo : PuzzleAreaInfo;

public sealed class PuzzleBlastEnduranceAreaSetting : PuzzleAreaSetting<PuzzleBlastEnduranceAreaInfo>;

public sealed class PuzzleFallingQuotaProductionAreaInfo : PuzzleAreaInfo;

public sealed class PuzzleFallingQuotaProductionAreaSetting : PuzzleAreaSetting<PuzzleFallingQuotaProductionAreaInfo>;

public sealed class PuzzleHiddenObjectAreaInfo : PuzzleAreaInfo
{
    /// <summary>The hits the area takes.</summary>
    [JsonPropertyName("_progress")]
    public int Progress { get; set; }

    /// <summary>
    /// Null means valid: 1 passes, while 0, which is also the value when the JSON omits the field,
    /// gets the message.
    /// </summary>
    public override string? FindDefect() => Progress > 0 ? null : "needs at least one hit";
}

public sealed class PuzzleHiddenObjectAreaSetting : PuzzleAreaSetting<PuzzleHiddenObjectAreaInfo>;
