/*
 * Tests cells that move, lock or redirect the pieces on them: belts, ponds, cages, hedges, warps
 * and fences. Most boards are set up as text, advanced with EndTurn, Hit or Settle, and read back
 * row by row from the bottom, so the expected lists run opposite to the text. The fence test needs
 * no running game and asks the parsed definition directly.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class SpecialSlotTests
{
    [Fact]
    public void Belts_move_their_pieces_one_cell_a_turn_and_wrap_round()
    {
        using var play = TestPlay.Start(9, "R+> G+v -\nY+^ B+< -\nR+> G+> B+>");

        play.EndTurn();
        Assert.Equal(["B R G", "B G -", "Y R -"], Enumerable.Range(0, 3).Select(play.Row));

        play.EndTurn().EndTurn().EndTurn();
        // After four turns the ring of four cells is back where it began, while the row of three
        // has gone round once and one step further.
        Assert.Equal(["B R G", "Y B -", "R G -"], Enumerable.Range(0, 3).Select(play.Row));
    }

    [Fact]
    public void A_duckling_carried_onto_a_pond_is_collected()
    {
        using var play = TestPlay.Start(9, "duckling+> R+>+pond G+>", "goal duckling 1").EndTurn();

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void A_cage_opens_only_to_hits_in_consecutive_turns()
    {
        using var play = TestPlay.Start(9, "R+cage1");

        // Hits fall in the first and third turns. The empty second turn loses the progress, so the
        // third counts as a first hit again.
        play.MatchBeside((0, 0)).EndTurn().EndTurn().MatchBeside((0, 0)).EndTurn();
        Assert.True(play.Slot((0, 0)).IsLocked);

        play.MatchBeside((0, 0)).EndTurn();
        Assert.False(play.Slot((0, 0)).IsLocked);
    }

    [Fact]
    public void A_cage_hit_more_often_than_it_needs_opens_and_takes_a_new_piece()
    {
        using var play = TestPlay.Start(9, "G\nR+cage2\n_");

        // The second hit comes before anything settles and must not destroy R, which falls to the
        // bottom while G drops into the freed cell.
        play.Hit((0, 1)).Hit((0, 1)).Settle();

        Assert.Equal(["R", "G", "_"], Enumerable.Range(0, 3).Select(play.Row));
    }

    [Fact]
    public void A_cage_on_a_track_takes_its_lock_and_piece_along()
    {
        using var play = TestPlay.Start(9, "R+cage1:right G+cage3:right cage:right:gap").EndTurn();

        Assert.Equal("_ R G", play.Row(0));
        // The lock moved from cell 0 to cell 1 with R. The cage3 holding G has no lock to carry.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(x => play.Slot((x, 0)).IsLocked));
    }

    [Fact]
    public void Pieces_fall_through_a_hedge_until_it_is_cut_and_the_board_is_busy_until_it_has_counted()
    {
        using var play = TestPlay.Start(9, "R\nG\nhedge1\n_", "goal hedge").Settle();
        // G passed the hedge cell without resting in it, and R waits above.
        Assert.Equal(["G", "_", "R", "_"], Enumerable.Range(0, 4).Select(play.Row));

        play.Hit((0, 1)).Game.RunUntil(() => !play.Stage.IsWorking());
        Assert.True(play.Goals.IsCleared);
        Assert.Equal("R", play.Settle().Row(1));
    }

    [Fact]
    public void A_warp_that_feeds_itself_stops_at_its_limit_until_the_turn_ends()
    {
        using var play = TestPlay.Start(9, "out1\n_\nR\nin1").Settle();
        var counter = play.Stage.TurnEndProcessorPlayer.GetWarpSlotPassingNumCounter();
        Assert.False(counter.CanPass((0, 0)));

        // Beginning a new count gives the entrance its passes back. The exit at (0, 3) is refused
        // even then.
        counter.Begin(() => { });

        Assert.True(counter.CanPass((0, 0)));
        Assert.False(counter.CanPass((0, 3)));
    }

    [Theory]
    [InlineData("R R\nR+fence:right R", 1, 0, true)]
    [InlineData("R R\nR+fence:right R", 1, 1, false)]
    [InlineData("R+fence:right R\nR+fence:right R", 1, 1, true)]
    [InlineData("R R\nR+fence:right+fence:up R", 1, 1, true)]
    [InlineData("R R R\nR+fence:right R+fence:right R", 2, 0, false)]
    public void Fences_separate_neighbours_and_diagonals_with_both_ways_cut(string rows, int x, int y, bool isSeparated)
    {
        var moats = TestPlay.Define(9, rows).MoatSetting;

        Assert.Equal(isSeparated, moats.ExistMoat(GridPoint.Zero, (x, y)));
        Assert.Equal(isSeparated, moats.ExistMoat((x, y), GridPoint.Zero));
    }
}
