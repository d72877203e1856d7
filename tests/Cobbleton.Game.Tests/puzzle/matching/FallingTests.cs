/*
 * Checks how pieces fall, slide, pass warps and refill until the board rests. Each test starts
 * from a text board, settles it and looks at the final state, so the timing of single steps is not
 * tested. Refills are off unless a test asks for them.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class FallingTests
{
    [Theory]
    [InlineData("R/G/_/_", "_/_/R/G")]
    [InlineData("R/|/|/_", "_/_/_/R")]
    [InlineData("R+fence:down/_", "R/_")]
    [InlineData("R crate/G _", "_ PackingPiece/G R")]
    [InlineData("R G/_ B", "_ G/R B")]
    [InlineData("R out1/in1 _", "_ _/_ R")]
    public void Pieces_fall_straight_through_gaps_and_warps_and_slide_under_obstacles(string before, string after)
    {
        using var play = TestPlay.Start(5, before.Replace('/', '\n'));

        play.Settle();

        // Row 0 is the bottom one, so the numbers are reversed to join the rows from the top down
        // like the expected text.
        Assert.Equal(after, string.Join('/', Enumerable.Range(0, after.Split('/').Length).Reverse().Select(play.Row)));
    }

    [Fact]
    public void A_piece_does_not_slide_into_a_column_that_refills_from_above()
    {
        using var play = TestPlay.Start(5, "R _+queue:blue,yellow\nG _", refills: true);

        play.Settle();

        // Blue enters first and falls to the bottom, yellow stops on it, and R never leaves its
        // column.
        Assert.Equal(("R Y", "G B"), (play.Row(1), play.Row(0)));
    }

    [Fact]
    public void Pieces_that_land_together_match_as_one_line()
    {
        using var play = TestPlay.Start(5, "R R R R R\n_ _ _ _ _");

        // Five in a row gives this piece. Matching after the first three landed would have used
        // them up as a plain line.
        Assert.Contains("*", play.Settle().Row(0));
    }

    [Fact]
    public void A_warp_loop_through_a_gap_ends_at_the_pass_limit()
    {
        using var play = TestPlay.Start(5, "out1\nR\n|\nin1");

        Assert.True(play.Play.TrySettle());
    }

    [Theory]
    [InlineData("spawn starfish 50 max=2", 2)]
    [InlineData("spawn starfish 50 max=9\ngoal starfish 3", 3)]
    [InlineData("spawn starfish 50 max=5 always\ngoal starfish 3", 5)]
    public void A_spawned_kind_stops_at_its_cap_or_at_what_its_goal_needs(string settings, int count)
    {
        using var play = TestPlay.Start(5, "_ - _ - _ - _ - _", settings + "\ncolors red=0.001", refills: true);

        play.Settle();

        Assert.Equal(count, play.Stage.SlotSet.CountSlot(PuzzlePieceType.ObstaclePiece));
    }
}
