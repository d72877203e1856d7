/*
 * Runs the steps that follow a move: moles dig, balloons climb, and clocks and turtles take their
 * turn. EndTurn plays one such round, and chained calls play several in a row. The steps act one
 * after another on the same board, so a piece moved by an earlier step must still be found by a
 * later one. Rows are numbered from the bottom.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class TurnEndPieceTests
{
    [Fact]
    public void A_mole_waits_a_turn_and_then_digs_to_another_molehill()
    {
        using var play = TestPlay.Start(9, "burrow+mole:red burrow");

        Assert.Equal("AutoMovePiece _", play.EndTurn().Row(0));
        Assert.Equal("_ AutoMovePiece", play.EndTurn().Row(0));
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(2, 2)]
    public void New_moles_come_up_to_their_cap_or_to_what_the_goal_needs(int goal, int expected)
    {
        // Four burrows leave room to spare, so the cap of 3 or the goal of 2 decides, and the mole
        // already up is included in the count.
        using var play = TestPlay.Start(9, "burrow+mole:red burrow burrow burrow", $"moles 3\ngoal mole {goal}").EndTurn();

        Assert.Equal(expected, play.Count(PuzzlePieceType.AutoMovePiece));
    }

    [Theory]
    [InlineData("G", "G")]
    [InlineData("G+ice1", "SealedPiece")]
    [InlineData("G+fence:down", "RisingPiece")]
    [InlineData("G+chain1", "RisingPiece")]
    [InlineData("G+cage1", "RisingPiece")]
    public void A_stack_of_balloons_climbs_together_unless_something_bars_the_way(string top, string bottom)
    {
        // When the stack climbs, the top piece ends up below both balloons. Ice does not stop
        // that, as the sealed piece itself arrives in row 0.
        using var play = TestPlay.Start(9, $"{top}\nballoon:red\nballoon:blue").EndTurn();

        Assert.Equal(bottom, play.Row(0));
    }

    [Fact]
    public void A_balloon_leaves_under_a_source_and_a_new_one_pushes_up_from_below()
    {
        using var play = TestPlay.Start(9, "balloon:red\nG\nB+launch", "balloons 1\ngoal balloon 5", refills: true).EndTurn();

        Assert.Equal(("RisingPiece", "G"), (play.Row(0), play.Row(1)));
        // The goal stays at 5: the balloon that left at the top was not collected, and the one
        // remaining is new.
        Assert.Equal((1, 5), (play.Count(PuzzlePieceType.RisingPiece), play.GoalLeft()));
    }

    [Fact]
    public void A_piece_that_was_pushed_out_is_not_taken_away_again_after_it_has_been_reused()
    {
        using var play = TestPlay.Start(9, "B+launch turtle", "balloons 1\ngoal balloon 1\ngoal red 9").EndTurn();
        play.HitAndSettle((0, 0));
        // The generator may hand back the very object that was pushed out, so a late removal would
        // switch off this green piece.
        play.Slot((0, 0)).SetPiece(PuzzlePieceGenerator.Instance.GetMatchingPiece(MatchingPuzzlePieceType.Green));

        Assert.True(play.EndTurn().Piece((0, 0))!.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_clock_counts_down_under_ice_but_not_in_a_cage_and_loses_the_stage_at_zero()
    {
        using var play = TestPlay.Start(9, "clock2:red+ice1 clock1:blue+cage1");

        Assert.False(play.EndTurn().Play.HasExpired);
        Assert.True(play.EndTurn().Play.HasExpired);
        Assert.Equal(1, play.Piece<PuzzleTimeLimitPiece>((1, 0)).TimeLimit);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_clock_or_turtle_that_drops_into_a_gap_left_by_an_earlier_step_still_takes_its_turn(int turnsLeft)
    {
        const string BELT = "duckling+> G+>+pond duckling+> B+>+pond";
        // Both ducklings ride onto ponds and vanish, so the clock and the turtle drop from row 1
        // to row 0 within the turn. Two of nine ducklings leave the goal open.
        using var play = TestPlay.Start(9, $"- clock{turnsLeft}:red - turtle\n{BELT}", "goal duckling 9").EndTurn();

        Assert.Equal(turnsLeft - 1, play.Piece<PuzzleTimeLimitPiece>((1, 0)).TimeLimit);
        Assert.Equal(turnsLeft == 1, play.Play.HasExpired);
        Assert.True(play.Piece<PuzzleTurtlePiece>((3, 0)).IsInvincible);
    }
}
