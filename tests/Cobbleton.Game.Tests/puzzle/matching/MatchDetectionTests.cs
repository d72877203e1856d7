/*
 * Tests match detection on bare snapshots, with no stage or animation involved. Snapshot turns a
 * small drawing into piece infos, PuzzleMatchChecker.Check finds the sets in it, and the pattern
 * recognizer names the special piece a set earns. Check can look at the whole snapshot, try a move
 * between two cells, or visit start cells in a given order, which may affect how tangled figures
 * are divided.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class MatchDetectionTests
{
    [Theory]
    [InlineData("RRR", 3, MixedPieceType.None)]
    [InlineData("RRRR", 4, MixedPieceType.VerticalRocket)]
    [InlineData("R/R/R/R", 4, MixedPieceType.HorizontalRocket)]
    [InlineData("RRRRRR", 6, MixedPieceType.Rainbow)]
    [InlineData("R../R../RRR", 5, MixedPieceType.Bomb)]
    [InlineData("RRR/.R./.R.", 5, MixedPieceType.Bomb)]
    [InlineData(".R./RRR/.R.", 5, MixedPieceType.Bomb)]
    [InlineData("..R../..R../RRRRR", 7, MixedPieceType.Rainbow)]
    [InlineData("RR/RR", 4, MixedPieceType.Propeller)]
    [InlineData("RRR/RRR", 6, MixedPieceType.Propeller)]
    [InlineData("..RRR/..R../RRR..", 5, MixedPieceType.Bomb)]
    public void A_figure_is_cut_to_the_shape_of_its_special_piece(string rows, int pieces, MixedPieceType special)
    {
        var set = PuzzleMatchChecker.Check(Snapshot(rows)).FistMatchSet;

        Assert.Equal(pieces, set?.MatchingPieceInfoList.Count);
        Assert.Equal(special, PuzzleMixedPiecePatternRecognizer.FindPattern(set!.Positions));
    }

    [Theory]
    [InlineData("RRGRR")]
    [InlineData("RR.R")]
    [InlineData("R../.R./..R")]
    [InlineData("RG/RR")]
    public void Broken_lines_and_diagonals_do_not_match(string rows) =>
        Assert.False(PuzzleMatchChecker.Check(Snapshot(rows)).IsMatch);

    [Fact]
    public void A_trial_swap_finds_a_set_from_each_cell_and_leaves_the_snapshot_as_it_was()
    {
        var snapshot = Snapshot("RRGRGG");

        // The trial turns RRGRGG into RRRGGG. Red arrives at 2 moving left and green arrives at 3
        // moving right, so both cells trigger a set.
        var result = PuzzleMatchChecker.Check(snapshot, new GridPoint(2, 0), new GridPoint(3, 0));

        Assert.Equal(
            [(MatchingPuzzlePieceType.Red, 2, DirectionType.Left), (MatchingPuzzlePieceType.Green, 3, DirectionType.Right)],
            result.MatchSetList.Select(set => (set.MatchingPieceType, set.TriggerPiecePosition.X, set.TriggerMoveDirectionType)));
        // Without the swap there is no match, which shows that the trial was undone.
        Assert.False(PuzzleMatchChecker.Check(snapshot).IsMatch);
    }

    [Fact]
    public void A_piece_moves_into_an_empty_cell_but_never_out_from_under_a_block()
    {
        var snapshot = Snapshot("RR.R");
        Assert.True(PuzzleMatchChecker.Check(snapshot, new GridPoint(3, 0), new GridPoint(2, 0)).IsMatch);
        Assert.Equal([(0, 0), (1, 0), (3, 0)], snapshot.GetPositionList());

        // Replaces the info at the same cell. The piece now lies under a block, so the move that
        // matched above must fail.
        snapshot.CreateInfo((3, 0), PuzzlePieceType.BasicPiece, MatchingPuzzlePieceType.Red, isUnderBlockPiece: true);
        Assert.False(PuzzleMatchChecker.Check(snapshot, new GridPoint(3, 0), new GridPoint(2, 0)).IsMatch);
    }

    [Theory]
    [InlineData("RRRRR/...R./RRRR.")]
    [InlineData("RRR./..RR/..RR")]
    [InlineData("...RR/...RR/...R./RRRR.")]
    public void Sets_never_share_a_piece_or_a_place_for_their_special_pieces(string rows)
    {
        foreach (var start in Snapshot(rows).GetPositionList())
        {
            var snapshot = Snapshot(rows);
            // Putting the start cell first varies which figure is claimed first. The snapshot is
            // rebuilt for each start so that no run affects the next.
            var sets = PuzzleMatchChecker.Check(snapshot, [start, .. snapshot.GetPositionList()]).MatchSetList;

            // Union removes a repeat inside one set, since the special piece may appear on one of
            // its own cells. A duplicate left over means that two sets collide.
            Assert.Distinct(sets.SelectMany(set => set.OwnPositions.Union([set.AppearPosition])));
        }
    }

    /// <summary>Rows from the top down, separated by slashes; a dot is an empty cell.</summary>
    private static MatchingPieceInfoSet Snapshot(string rows)
    {
        var snapshot = new MatchingPieceInfoSet();
        // Reversed so that the last row of the drawing gets y = 0.
        foreach (var (y, row) in rows.Split('/').Reverse().Index())
        {
            foreach (var (x, letter) in row.Index().Where(cell => cell.Item != '.'))
            {
                // The index is cast straight to the enum, so G must stay 0 and R must stay 1. Any
                // other letter would give -1.
                snapshot.CreateInfo((x, y), PuzzlePieceType.BasicPiece, (MatchingPuzzlePieceType)"GR".IndexOf(letter), false);
            }
        }

        return snapshot;
    }
}
