/*
 * Checks a stage definition by going through the area records, then the mist cells, then the
 * hidden floor, and yields a line of text for each one found faulty. Each check returns null when
 * it finds nothing, Describe passes that null on, and OfType drops it. A record's own FindDefect
 * comes before the board lookup, so cells are looked up only for records whose own values are
 * valid. The result is evaluated lazily, so the setting is read when the caller enumerates it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Finds the area and hidden-floor records of a stage definition from which no working board can be built.</summary>
public static class PuzzleAreaChecker
{
    /// <summary>One line for each faulty record; none when the stage can be played.</summary>
    public static IEnumerable<string> FindDefects(PuzzleStageSetting setting) =>
        GetAreas(setting)
            .Select(info => Describe(info.GetType().Name, info.FindDefect() ?? FindMissingCell(setting, info)))
            .Append(Describe(nameof(PuzzleObstaclePassThroughAreaSetting), FindMistDefect(setting)))
            .Append(Describe(nameof(PuzzleHiddenSetting), FindHiddenDefect(setting)))
            .OfType<string>();

    /// <summary>The records of every kind that locks its cells.</summary>
    public static IEnumerable<IPuzzleAreaInfo> GetAreas(PuzzleStageSetting setting) =>
    [
        .. setting.ConditionReleaseAreaSetting.InfoList,
        .. setting.OneDirectionalForceEraserAreaSetting.InfoList,
        .. setting.ConnectedEnduranceAreaSetting.InfoList,
        .. setting.ConnectedSharedEnduranceAreaSetting.InfoList,
        .. setting.EnduranceAreaInfoSetting.InfoList,
        .. setting.ColorEnduranceAreaInfoSetting.InfoList,
        .. setting.ChangeColorEnduranceAreaSetting.InfoList,
        .. setting.BlastEnduranceAreaInfoSetting.InfoList,
        .. setting.HiddenObjectAreaSetting.InfoList,
        .. setting.AllPieceEraserAreaSetting.InfoList,
        .. setting.EnduranceBarAreaSetting.InfoList,
        .. setting.EnduranceBar2AreaSetting.InfoList,
        .. setting.FallingQuotaProductionAreaSetting.InfoList,
    ];

    /// <summary>
    /// Keeps null as null instead of building a text, because the filter in FindDefects relies on
    /// it.
    /// </summary>
    private static string? Describe(string record, string? defect) => defect is null ? null : $"{record} {defect}";

    // A tent may span holes in the board.
    private static string? FindMissingCell(PuzzleStageSetting setting, IPuzzleAreaInfo info) =>
        info is PuzzleConditionReleaseAreaInfo ? null : FindMissingCell(setting, info.GetTargetSlotPositionList());

    /// <summary>
    /// Stops at the first position without slot info, so a record with several such cells still
    /// gives one line. An empty sequence gives null.
    /// </summary>
    private static string? FindMissingCell(PuzzleStageSetting setting, IEnumerable<GridPoint> positions) =>
        positions.Where(position => !setting.SlotSetting.HasSlotInfo(position))
            .Select(position => $"covers {position}, which is not on the board")
            .FirstOrDefault();

    private static string? FindMistDefect(PuzzleStageSetting setting)
    {
        var positions = setting.ObstaclePassThroughAreaSetting.Positions;
        // Duplicates are reported ahead of missing cells: three entries with two distinct cells
        // give 2 < 3. An empty list gives 0 < 0 and passes.
        return positions.Distinct().Count() < positions.Count ? "lists a cell twice" : FindMissingCell(setting, positions);
    }

    /// <summary>
    /// The floor positions are looked up only when the setting reports no defect of its own.
    /// </summary>
    private static string? FindHiddenDefect(PuzzleStageSetting setting) =>
        setting.HiddenSetting.FindDefect()
        ?? FindMissingCell(setting, setting.HiddenSetting.HiddenFloorSettingList.Select(floor => floor.Position));
}
