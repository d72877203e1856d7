/*
 * Works out the colours on a snapshot and copies them to the open cells only at the end, so that
 * an attempt given up leaves the definition as it was. An attempt draws colours by spawn weight,
 * lets OptimizeMatch gather lines when the draw holds neither a match nor a move, and has
 * MatchResolve break the matches. The lines must come first, because breaking them is what can
 * yield the move.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Colours the open pieces of a stage definition so that the board starts without a match and with a move.</summary>
public static class RandomMatchingPieceDeterminer
{
    public static void Determine(PuzzleStageSetting stageSetting)
    {
        // The second attempt is the last and writes whatever it arrives at, even with a match left
        // or no move.
        if (!DetermineImpl(stageSetting, force: false))
        {
            DetermineImpl(stageSetting, force: true);
        }
    }

    /// <summary>One attempt. Unless forced, it writes nothing when a match remains or no move exists.</summary>
    public static bool DetermineImpl(PuzzleStageSetting stageSetting, bool force)
    {
        var weights = stageSetting.PieceSpawnSetting.GlobalSpawnRatioSetting.GetMatchingPieceTypeRatioDict(null);
        var ignoreSet = PuzzleMatchIgnoreSet.Create(stageSetting);
        var snapshot = stageSetting.SlotSetting.GetMatchingPieceInfoSet(ignoreSet, false);
        var openCells = stageSetting.SlotSetting.GetRandomMatchingPieceInfos(true);
        // Open cells that a gimmick covers take no part in the search for matches and moves; they
        // get a plain weighted draw when the colours are written.
        List<GridPoint> targets =
        [
            .. openCells.Where(cell => !MoveablePieceChecker.IsCovered(stageSetting, ignoreSet, cell))
                .Select(cell => cell.Position),
        ];
        foreach (var target in targets)
        {
            snapshot.SetTmp(target, PuzzlePieceType.BasicPiece, ProbabilityCalculator.DetermineFromDict(weights));
        }

        // A match in the draw serves as well as a built one, since MatchResolve may break it by a
        // swap.
        if (!HasMatch(snapshot) && !CheckHint(stageSetting, snapshot))
        {
            OptimizeMatch(snapshot, targets);
        }

        // Colours of weight 0 are withheld, so that recolouring cannot bring in one that the spawn
        // setting gives no share.
        var isFreeOfMatches = MatchResolve(snapshot, targets, [.. weights.Keys.Where(color => weights[color] > 0)]);
        // MatchResolve may have undone the move along with a match, so the hint is checked again.
        if (!force && !(isFreeOfMatches && CheckHint(stageSetting, snapshot)))
        {
            return false;
        }

        foreach (var cell in openCells)
        {
            var color = targets.Contains(cell.Position)
                ? ColorAt(snapshot, cell.Position)
                : ProbabilityCalculator.DetermineFromDict(weights);
            cell.PieceInfoSet.GetUnderPieceOrPieceInfo(true).SetMatchingPieceType(color);
        }

        return true;
    }

    private static bool CheckHint(PuzzleStageSetting stageSetting, MatchingPieceInfoSet snapshot) =>
        MoveablePieceChecker.GetBoosterHintInfoByStageSetting(stageSetting) is not null || CheckMathingPieceHint(snapshot);

    private static bool CheckMathingPieceHint(MatchingPieceInfoSet snapshot) =>
        snapshot.GetPositionList().Any(cell => cell.Neighbours().Any(neighbour =>
            snapshot.Contains(neighbour) && PuzzleMatchChecker.Check(snapshot, cell, neighbour).IsMatch));

    /// <summary>Builds lines of three; breaking each by a swap afterwards leaves the swap back as a move.</summary>
    private static void OptimizeMatch(MatchingPieceInfoSet snapshot, List<GridPoint> targets)
    {
        // Open cells of finished runs. A run that touches one is passed over, or building it could
        // tear the earlier line apart.
        HashSet<GridPoint> used = [];
        foreach (var start in snapshot.GetPositionList().ToList().Shuffle())
        {
            foreach (var direction in DirectionTypeUtility.DirectionTypes)
            {
                if (snapshot.IsDirectionSpace(start, direction, 2, out var run) && !run.Any(used.Contains))
                {
                    BuildRun(snapshot, run, targets, used);
                }
            }
        }
    }

    private static void BuildRun(
        MatchingPieceInfoSet snapshot, List<GridPoint> run, List<GridPoint> targets, HashSet<GridPoint> used)
    {
        var openCells = run.FindAll(targets.Contains);
        // Fixed pieces keep their colour, so two colours among them rule the run out. In red,
        // blue, green with only the blue fixed, the run turns blue and needs two blue donors from
        // the open cells.
        List<MatchingPuzzlePieceType> fixedColors = [.. run.Except(openCells).Select(cell => ColorAt(snapshot, cell)).Distinct()];
        if (fixedColors.Count > 1)
        {
            return;
        }

        var color = fixedColors.Count == 1 ? fixedColors[0] : ColorAt(snapshot, run[0]);
        foreach (var cell in openCells)
        {
            if (ColorAt(snapshot, cell) != color)
            {
                var donor = targets.FindLastIndex(target => ColorAt(snapshot, target) == color && !used.Contains(target));
                if (donor < 0)
                {
                    // The caller lets in only runs free of used cells, so this releases just the
                    // marks set here. Swaps already made stay.
                    used.ExceptWith(openCells);
                    return;
                }

                snapshot.Replace(cell, targets[donor]);
            }

            used.Add(cell);
        }
    }

    /// <summary>Breaks the matches through open cells by swapping neighbours, else by recolouring.</summary>
    private static bool MatchResolve(MatchingPieceInfoSet snapshot, List<GridPoint> targets, List<MatchingPuzzlePieceType> colors)
    {
        foreach (var target in targets)
        {
            foreach (var cell in StillMatchingOpenCells(snapshot, target, targets))
            {
                SwapOutOfMatch(snapshot, cell, targets);
            }

            // Searches anew, as the swaps may have broken the match. Recolouring comes second
            // because, unlike a swap, it changes how many pieces of each colour there are.
            foreach (var cell in StillMatchingOpenCells(snapshot, target, targets))
            {
                RecolorOutOfMatch(snapshot, cell, colors);
            }
        }

        return !PuzzleMatchChecker.Check(snapshot, targets).IsMatch;
    }

    /// <summary>Lazy, so that a cell is passed over once the work on an earlier one has broken its match.</summary>
    private static IEnumerable<GridPoint> StillMatchingOpenCells(
        MatchingPieceInfoSet snapshot, GridPoint through, List<GridPoint> targets) =>
        PuzzleMatchChecker.Check(snapshot, through).GetMatchPositionList()
            .Where(cell => targets.Contains(cell) && PuzzleMatchChecker.Check(snapshot, cell).IsMatch);

    private static void SwapOutOfMatch(MatchingPieceInfoSet snapshot, GridPoint cell, List<GridPoint> targets)
    {
        foreach (var neighbour in cell.Neighbours().Where(targets.Contains))
        {
            if (!PuzzleMatchChecker.Check(snapshot, cell, neighbour).IsMatch)
            {
                // With red, red, red in a row and blue below the third, the swap leaves red, red,
                // blue with red below, and swapping back is the player's move.
                snapshot.Replace(cell, neighbour);
                return;
            }
        }
    }

    private static void RecolorOutOfMatch(MatchingPieceInfoSet snapshot, GridPoint cell, List<MatchingPuzzlePieceType> colors)
    {
        foreach (var color in colors)
        {
            snapshot.SetTmp(cell, PuzzlePieceType.BasicPiece, color);
            if (!PuzzleMatchChecker.Check(snapshot, cell).IsMatch)
            {
                return;
            }

            // When every colour makes a match, the cell keeps the one it came with, and the last
            // check in MatchResolve reports it.
            snapshot.ReturnTmp();
        }
    }

    private static bool HasMatch(MatchingPieceInfoSet snapshot) => PuzzleMatchChecker.Check(snapshot).IsMatch;

    private static MatchingPuzzlePieceType ColorAt(MatchingPieceInfoSet snapshot, GridPoint cell) =>
        snapshot.GetMatchingPieceInfo(cell)!.MatchingPieceType;
}
