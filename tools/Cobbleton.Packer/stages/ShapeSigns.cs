/*
 * Turns a group of touching cells that carry one shape sign into the object that the stage setting
 * stores for it. StageLayout uses IsKnown to check a sign and then calls Apply once per group,
 * where the sign's word picks the builder from the Signs table. Builders write straight into the
 * stage and refuse a group of the wrong shape through the sign's Error. Squares and tents depend
 * on the cells being sorted by column, then by height.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Packer.Stages;

/// <summary>The signs of gimmicks that cover several cells. Each gets a group of touching cells that are written alike.</summary>
internal static class ShapeSigns
{
    /// <summary>
    /// Where a sign names no colour, the area keeps the ColorTypes it was made with. Fireworks also
    /// keep the number of entries by repeating the named colours: red and blue over four entries
    /// become red, blue, red, blue.
    /// </summary>
    private static readonly Dictionary<string, Action<PuzzleStageSetting, Sign, List<GridPoint>>> Signs = new()
    {
        ["lemonade"] = (stage, sign, cells) => AddSquares(stage.EnduranceAreaInfoSetting, sign, cells),
        ["strongbox"] = (stage, sign, cells) => AddSquares(stage.BlastEnduranceAreaInfoSetting, sign, cells),
        ["nest"] = (stage, sign, cells) => AddSquares(stage.FallingQuotaProductionAreaSetting, sign, cells),
        ["sacks"] = (stage, sign, cells) => AddSquares(stage.HiddenObjectAreaSetting, sign, cells, area =>
            area.Progress = sign.Count(1, PuzzleHiddenObjectArea.INITIAL_ENDURANCE, 3)),
        ["jam"] = (stage, sign, cells) => AddSquares(stage.ColorEnduranceAreaInfoSetting, sign, cells, area =>
            area.ColorTypes = sign.Colors is [] ? area.ColorTypes : Array.ConvertAll(sign.Colors, color => ToJam(sign, color))),
        ["lighthouse"] = (stage, sign, cells) => AddSquares(stage.ChangeColorEnduranceAreaSetting, sign, cells, area =>
            area.ColorTypes = sign.Colors is [] ? area.ColorTypes : sign.Colors),
        ["fireworks"] = (stage, sign, cells) => AddSquares(stage.AllPieceEraserAreaSetting, sign, cells, area =>
            area.ColorTypes = sign.Colors is []
                ? area.ColorTypes
                : [.. area.ColorTypes.Select((_, i) => sign.Colors[i % sign.Colors.Length])]),
        ["log"] = (stage, sign, cells) => AddBars(stage.EnduranceBarAreaSetting, sign, cells),
        ["cane"] = (stage, sign, cells) => AddBars(stage.EnduranceBar2AreaSetting, sign, cells),
        ["tulips"] = (stage, _, cells) => stage.ConnectedEnduranceAreaSetting.InfoList.Add(new() { Positions = cells }),
        ["puffers"] = (stage, _, cells) => stage.ConnectedSharedEnduranceAreaSetting.InfoList.Add(new() { Positions = cells }),
        ["boat"] = AddBoats,
        ["tent"] = AddTent,
        ["treasure"] = AddTreasure,
    };

    /// <summary>
    /// Apply indexes the table directly and would throw KeyNotFoundException for an unknown word,
    /// so ask here first.
    /// </summary>
    public static bool IsKnown(Sign sign) => Signs.ContainsKey(sign.Word);

    /// <param name="cells">Column by column, each from the bottom.</param>
    public static void Apply(PuzzleStageSetting stage, Sign sign, List<GridPoint> cells) => Signs[sign.Word](stage, sign, cells);

    private static void AddSquares<T>(PuzzleAreaSetting<T> areas, Sign sign, List<GridPoint> cells, Action<T>? configure = null)
        where T : PuzzleAreaInfo, new()
    {
        // The first cell left is the lowest of the leftmost remaining column, so it serves as the
        // Position of the next square. The caller's list ends up empty.
        while (cells is [var corner, ..])
        {
            var area = new T { Position = corner };
            // Remove is also the test: it returns false for a cell outside the group or already
            // used by an earlier square. If T covers 2 x 2 cells, a 4 x 2 group gives two areas
            // and a 3 x 2 group fails on the second.
            if (!area.GetTargetSlotPositionList().TrueForAll(cells.Remove))
            {
                throw sign.Error($"must fill squares of {area.GetTargetSlotPositionList().Count} cells");
            }

            configure?.Invoke(area);
            areas.InfoList.Add(area);
        }
    }

    /// <summary>
    /// Length leaves out the starting cell: a line of three cells gets 2, and a lone cell gets 0.
    /// </summary>
    private static void AddBars<T>(PuzzleAreaSetting<T> bars, Sign sign, List<GridPoint> cells)
        where T : PuzzleBarAreaInfo, new() =>
        bars.InfoList.AddRange(Lines(sign, cells).Select(
            line => new T { Position = line.Start, Direction = sign.Direction, Length = line.Cells - 1 }));

    private static void AddBoats(PuzzleStageSetting stage, Sign sign, List<GridPoint> cells)
    {
        foreach (var (stern, length) in Lines(sign, cells))
        {
            stage.OneDirectionalForceEraserAreaSetting.InfoList.Add(new()
            {
                Position = length == 2 ? stern : throw sign.Error("must be two cells long"),
                Direction = sign.Direction,
                TargetPieceType = sign.Color,
                TargetPieceCount = sign.Count(1, 99),
            });
        }
    }

    /// <summary>
    /// In sorted order a rectangle has its opposite corners first and last, so the span between
    /// them must equal the group. An L of (0,0), (0,1) and (1,0) spans only (0,0) to (1,0) and is
    /// refused.
    /// </summary>
    private static void AddTent(PuzzleStageSetting stage, Sign sign, List<GridPoint> cells) =>
        stage.ConditionReleaseAreaSetting.InfoList.Add(new()
        {
            MinPosition = GridRect.Between(cells[0], cells[^1]).ToList().ToHashSet().SetEquals(cells)
                ? cells[0]
                : throw sign.Error("must be a rectangle"),
            MaxPosition = cells[^1],
            TargetPieceType = sign.Color,
            TargetPieceNum = sign.Count(1, 99),
        });

    private static void AddTreasure(PuzzleStageSetting stage, Sign sign, List<GridPoint> cells)
    {
        // The query is lazy and stops at the first placement whose floor is exactly the group. Top
        // is tried before Right, so it wins if both fit.
        var placements =
            from direction in (DirectionType[])[DirectionType.Top, DirectionType.Right]
            from size in Enumerable.Range(0, PuzzleHiddenObjectSetting.SIZE_COUNT)
            from anchor in cells
            select new PuzzleHiddenObjectSetting(anchor, size, direction);
        var hidden = stage.HiddenSetting;
        hidden.HiddenObjectSettingList.Add(
            placements.FirstOrDefault(placement => placement.GetFloorPositionList().ToHashSet().SetEquals(cells))
            ?? throw sign.Error("must cover 1 x 2, 2 x 4 or 3 x 5 cells"));
    }

    /// <summary>Cuts a group into straight lines that run in the sign's direction.</summary>
    private static IEnumerable<(GridPoint Start, int Cells)> Lines(Sign sign, List<GridPoint> cells)
    {
        var step = PuzzleSlotUtility.GetDirectionOffset(sign.Direction);
        // A line starts at a cell with no group member one step behind it. A 2 x 2 group pointing
        // right has starts (0,0) and (0,1), each with two cells. No line can outgrow the group, so
        // cells.Count bounds the search.
        return cells.Where(cell => !cells.Contains(cell - step))
            .Select(
                start => (start, Enumerable.Range(0, cells.Count).TakeWhile(i => cells.Contains(start + (step * i))).Count()));
    }

    private static PuzzleColorEnduranceAreaInfo.ColorType ToJam(Sign sign, MatchingPuzzlePieceType color) =>
        PuzzleColorEnduranceAreaInfo.TryColorFromMatchingType(color, out var jam) ? jam : throw sign.Error($"cannot be {color}");
}
