/*
 * Follows matches through the running stage: pieces clear, special pieces appear, goals are
 * counted and effects end. Moves are made with Swap or handed to the stage directly. Some tests
 * stop partway with RunUntil or Run, because the state between the match and the settled board is
 * what they check.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class MatchResolutionTests
{
    [Theory]
    [InlineData("B Y R G Y\nG R B R Y", "B _ _ _ Y", "G Y B G Y")]
    [InlineData("B Y R G Y\nR R B R Y", "_ _ B _ Y", "B Y V G Y")]
    [InlineData("B Y R G Y\nR R B R R", "_ _ B _ _", "B Y * G Y")]
    public void A_line_clears_or_becomes_its_special_piece_on_the_moved_cell(string rows, string top, string bottom)
    {
        using var play = TestPlay.Start(5, rows);

        // Moves R down into row 0. In the first case cells 1 to 3 clear and the pieces above drop
        // in; with four or five in line the new piece keeps (2, 0) filled, so B stays above it.
        play.Swap((2, 1), (2, 0)).Settle();

        Assert.Equal((top, bottom, 4), (play.Row(1), play.Row(0), play.MovesLeft));
    }

    [Fact]
    public void A_goal_counts_pieces_when_they_arrive_and_also_those_gathered_into_a_special_piece()
    {
        using var play = TestPlay.Start(5, "B Y R G\nR R B R", "goal red 10");

        play.Swap((2, 1), (2, 0)).Game.RunUntil(() => play.Piece((2, 0)) is PuzzlePieceRocket);
        // The rocket already exists but no red has been counted. Settling brings in all four, 10 -
        // 4 = 6.
        Assert.Equal(10, play.GoalLeft());

        Assert.Equal(6, play.Settle().GoalLeft());
    }

    [Fact]
    public void A_special_piece_made_on_a_chained_cell_lies_under_the_chain()
    {
        using var play = TestPlay.Start(5, "R+chain2 R R R");

        play.Stage.MatchIfNeeded();
        play.Settle();

        Assert.IsType<PuzzlePieceRocket>(Assert.IsAssignableFrom<PuzzleBlockPiece>(play.Piece((0, 0))).UnderPiece);
    }

    [Fact]
    public void Tangled_lines_make_both_special_pieces_whichever_cell_sets_them_off()
    {
        foreach (var start in (GridPoint[])[(0, 0), (3, 0), (3, 1), (0, 2), (3, 2), (4, 2)])
        {
            using var play = TestPlay.Start(5, "R R R R R\nG B G R B\nR R R R Y");
            var snapshot = play.Stage.TakeSnapshot();
            var result = PuzzleMatchChecker.Check(snapshot, [start, .. snapshot.GetPositionList()]);
            // A set of three leaves nothing behind, so larger sets give the number of special
            // pieces to expect.
            var shapes = result.MatchSetList.Count(set => set.MatchingPieceInfoList.Count > 3);

            play.Stage.OnMatch(result);
            // Long enough for the special pieces to appear, and read before later falls can change
            // the board.
            play.Game.Run(0.3f);

            Assert.Equal(shapes, play.Stage.SlotSet.Slots.Count(slot => slot.Piece is PuzzleSpecialPiece));
            play.Settle();
        }
    }

    [Fact]
    public void Every_effect_plays_and_goes_back_to_its_pool()
    {
        using var play = TestPlay.Start(5, "R G");
        var players = Enum.GetValues<PuzzleParticleType>()
            .Select(type => PuzzleProductionGenerator.Instance.PlayParticle(type, default))
            .ToList();

        // A looping effect would not end by itself.
        players.ForEach(player => player.SetLoop(false));
        play.Game.Run(1.5f);

        Assert.DoesNotContain(players, player => player.Node.IsActive);
    }
}
