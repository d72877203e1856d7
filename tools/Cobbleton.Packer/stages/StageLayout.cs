/*
 * Turns the written rows of a board into slots, areas, pieces, links and spawn points of one
 * PuzzleStageSetting. Read runs the private steps in a fixed order, and they share _cells, which
 * holds one StageCell per written cell. Signs for a single cell go to CellSigns, while those that
 * span cells are grouped here and handed to ShapeSigns. An instance serves one board, because
 * _cells is never cleared.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Packer.Stages;

/// <summary>Reads the grid of a stage. Its lower-left cell is (0, 0), and every cell that it leaves out is a hole.</summary>
internal sealed class StageLayout(PuzzleStageSetting setting)
{
    private readonly List<StageCell> _cells = [];

    public void Read(List<ContentLine> rows, Dictionary<string, (ContentLine Line, string[] Signs)> legend, bool isRefilled)
    {
        ReadCells(rows, legend);
        _cells.ForEach(ApplyCellSigns);
        ApplyShapeSigns();
        // Pieces must wait for the shapes, because PutPieces asks the setting whether an area
        // covers the cell before it chooses a default piece.
        _cells.ForEach(PutPieces);
        LinkLoops("stream");
        LinkLoops("cage");
        LinkWarps();
        if (isRefilled)
        {
            AddSources();
        }
    }

    private void ReadCells(List<ContentLine> rows, Dictionary<string, (ContentLine Line, string[] Signs)> legend)
    {
        var width = rows[0].Words.Length;
        if (width > PuzzleSizeConfig.STAGE_SIZE_X || rows.Count > PuzzleSizeConfig.STAGE_SIZE_Y)
        {
            throw rows[0].Error(
                $"a board has at most {PuzzleSizeConfig.STAGE_SIZE_X} columns and {PuzzleSizeConfig.STAGE_SIZE_Y} rows");
        }

        if (rows.Find(row => row.Words.Length != width) is { } ragged)
        {
            throw ragged.Error($"this row has {ragged.Words.Length} cells, but the first has {width}");
        }

        foreach (var position in PuzzleSizeConfig.AllPositions.Where(position => position.X < width && position.Y < rows.Count))
        {
            // Rows are written from the top, but Y counts from the bottom: of three rows, Y 0
            // reads rows[2] and Y 2 reads rows[0].
            var row = rows[^(position.Y + 1)];
            var slot = setting.SlotSetting.GetSlotInfo(position)!;
            slot.SlotType = PuzzleSlotType.Normal;
            _cells.Add(new StageCell(
                setting, slot, row[position.X], [.. row[position.X].Split('+').SelectMany(part => Expand(row, part))]));
        }

        // Signs from a legend entry are not looked up again, so entries cannot nest. Their errors
        // point to the legend line, not to the row that uses them.
        IEnumerable<Sign> Expand(ContentLine row, string part) => legend.TryGetValue(part, out var entry)
            ? entry.Signs.Select(text => Spell(entry.Line, text))
            : [Spell(row, part)];

        static Sign Spell(ContentLine line, string text) => Sign.Parse(line, CellSigns.Letters.GetValueOrDefault(text, text));
    }

    private static void ApplyCellSigns(StageCell cell)
    {
        foreach (var sign in cell.Signs)
        {
            if (!CellSigns.TryApply(cell, sign) && !ShapeSigns.IsKnown(sign))
            {
                throw sign.Error("is neither a sign nor in the legend");
            }
        }
    }

    private void ApplyShapeSigns()
    {
        var marks = _cells.SelectMany(cell => cell.Signs.Where(ShapeSigns.IsKnown).Select(sign => (Cell: cell, Sign: sign)));
        // If the legend gives both A and B the sign jam, touching A and B cells still form two
        // gimmicks, because the key includes the first part of the cell's text. Signs under one
        // key agree in word, number and arguments, so the first can stand for all.
        foreach (var alike in marks.GroupBy(mark => IdentityOf(mark.Cell, mark.Sign)))
        {
            var remaining = alike.Select(mark => mark.Cell.Position).ToList();
            while (remaining.Count > 0)
            {
                ShapeSigns.Apply(setting, alike.First().Sign, TakeTouching(remaining));
            }
        }

        // What lies under a tent differs from cell to cell, so its own sign decides; other shapes are told apart by their
        // letters.
        static string IdentityOf(StageCell cell, Sign sign) =>
            $"{sign.Word}{sign.Number}:{string.Join(':', sign.Arguments)} {(sign.Word == "tent" ? "" : cell.Text.Split('+')[0])}";
    }

    private static List<GridPoint> TakeTouching(List<GridPoint> remaining)
    {
        List<GridPoint> group = [remaining[0]];
        remaining.RemoveAt(0);
        // The group is also the queue of a flood fill, so cells added here are visited later.
        // Remove both tests and claims a neighbour, which keeps a cell from joining twice. Given
        // (0,0), (1,0) and (3,0), one call takes the first two and leaves (3,0) for the next.
        for (var i = 0; i < group.Count; i++)
        {
            group.AddRange(group[i].Neighbours().Where(remaining.Remove));
        }

        // ShapeSigns finds its corners by this order.
        return [.. group.OrderBy(cell => cell.X).ThenBy(cell => cell.Y)];
    }

    private void PutPieces(StageCell cell)
    {
        var isWritten = cell.Piece is { PieceType: not None } || cell.Blocks.Count > 0;
        var isOpen = PuzzleSlotUtility.CanPutPiece(cell.Slot) && !setting.ExistArea(cell.Position);
        var hidesNothing = cell.Blocks.Exists(block => block.PieceType is PackingPiece or ColorPackingPiece or WeakPiece);
        // A cell with no named piece gets a random one only if its slot is open, no area covers it
        // and none of the three block types above lies on it. Only written cells are checked
        // below, so a closed cell quietly gets None.
        var piece = cell.Piece ?? new PuzzlePieceInfo(isOpen && !hidesNothing ? RandomMatchingPiece : None);
        if (isWritten && !setting.CanPutPiece(cell.Slot, piece))
        {
            throw cell.Signs[0].Line.Error($"the cell '{cell.Text}' cannot hold its piece");
        }

        cell.Slot.PieceInfoSet.InfoList = [piece];
        cell.Blocks.ForEach(block => cell.Slot.PieceInfoSet.ChangeInfo(block, shouldCheckSame: false));
    }

    /// <summary>Each travelling cell leads to the one it points at; the end of an open run leads back to its start.</summary>
    private void LinkLoops(string word)
    {
        var members =
            _cells.FindAll(cell => cell.Find(word) is { } sign && (word == "stream" || sign.DirectionOrNull is not null));
        foreach (var cell in members)
        {
            // Three cells in a row that point right link first to second, second to third and
            // third back to first. A run of one cell links to itself.
            cell.Slot.RelatedPosition = (members.Find(next => next.Position == Ahead(cell)) ?? StartOfRun(cell)).Position;
        }

        GridPoint Ahead(StageCell cell) => DirectionTypeUtility.GetAdvancedVector2Int(cell.Position, cell.Find(word)!.Direction);

        // Called only when no member lies ahead. Stepping back from such an end cannot enter a
        // closed loop, since each cell there leads to another of the loop, so the recursion ends.
        StageCell StartOfRun(StageCell cell) =>
            members.Find(before => Ahead(before) == cell.Position) is { } before ? StartOfRun(before) : cell;
    }

    /// <summary>The entrances and exits of one number pair up from left to right.</summary>
    private void LinkWarps()
    {
        var ends = _cells.Where(cell => (cell.Find("in") ?? cell.Find("out")) is not null);
        foreach (var warp in ends.GroupBy(cell => (cell.Find("in") ?? cell.Find("out"))!.Number))
        {
            var entrances = warp.Where(cell => cell.Find("in") is not null).ToList();
            var exits = warp.Except(entrances).ToList();
            // Zip would silently drop the surplus, so unequal counts have to stop here.
            if (entrances.Count != exits.Count)
            {
                throw warp.First().Signs[0].Line.Error($"there must be as many 'in{warp.Key}' as 'out{warp.Key}'");
            }

            foreach (var (entrance, exit) in entrances.Zip(exits))
            {
                setting.WarpSetting.InfoList.Add(new PuzzleWarpInfo(entrance.Position, exit.Position));
                (entrance.Slot.RelatedPosition, exit.Slot.RelatedPosition) = (exit.Position, entrance.Position);
            }
        }
    }

    /// <summary>Pieces enter above the highest cell of each column, unless that is dry or a warp feeds it.</summary>
    private void AddSources()
    {
        // Last is the highest cell only while _cells lists each column from the bottom up, an
        // order that comes from PuzzleSizeConfig.AllPositions. The signs are tested after the top
        // is chosen, so a column with a dry top gets no source at all, not one above a lower cell.
        var tops = _cells.Where(cell => PuzzleSlotUtility.CanPassPiece(cell.Slot.SlotType))
            .GroupBy(cell => cell.Position.X, (_, column) => column.Last())
            .Where(top => (top.Find("dry") ?? top.Find("out") ?? top.Find("in")) is null);
        foreach (var top in tops)
        {
            setting.PieceSpawnSetting.AddNotUniqueSpawnPositionIfNeeded(top.Position + GridPoint.Up);
        }
    }
}
