/*
 * Checks that damage which overlaps other damage or a running animation is counted once. The
 * boards are built from text by TestPlay, hits go in through it or straight into the stage, and
 * pieces or goal counts are compared afterwards. A hit chained without Settle in between lands
 * while the previous one is still playing out. Text rows run from the top down but y counts up, so
 * (0, 0) is the left end of the last row.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>Hits that reach a piece twice, through another, or while it is busy.</summary>
public sealed class OverlappingHitTests
{
    [Theory]
    [InlineData("vase2")]
    [InlineData("oyster2")]
    [InlineData("melon")]
    [InlineData("cookie")]
    public void A_match_that_touches_a_piece_from_two_sides_takes_one_layer(string kind)
    {
        using var play = TestPlay.Start(9, kind);
        // One id serves both calls below, which makes them a single match touching (0, 0) from
        // above and from the right.
        var (match, red) = (PuzzleGimmickDamageSourceId.GenerateId(), new PuzzlePieceInfo(MatchingPuzzlePieceType.Red));

        AffectedToAdjacentMatchProcessor.CheckOnMatchAtAdjacent((0, 1), match, red);
        AffectedToAdjacentMatchProcessor.CheckOnMatchAtAdjacent((1, 0), match, red);

        Assert.Equal(1, Assert.IsAssignableFrom<PuzzleEnduranceDamageablePiece>(play.Settle().Piece((0, 0))).EnduranceValue);
    }

    [Fact]
    public void A_flower_hit_again_while_its_last_petal_goes_leaves_once()
    {
        using var play = TestPlay.Start(9, "G\nflower4", "goal flower\ngoal red 9");
        foreach (var color in Enum.GetValues<MatchingPuzzlePieceType>()[..3])
        {
            play.MatchBeside((0, 0), color).Settle();
        }

        // No Settle between these two, so the extra hit meets a flower that is already leaving.
        play.MatchBeside((0, 0), MatchingPuzzlePieceType.Blue).Hit((0, 0)).Settle();

        Assert.Equal(("G", 0), (play.Row(0), play.GoalLeft()));
    }

    [Fact]
    public void A_mole_struck_while_it_digs_counts_and_does_not_come_up_again()
    {
        using var play = TestPlay.Start(9, "burrow+mole:red burrow", "goal mole 1\ngoal red 9").EndTurn();

        // Starts the next turn end without waiting for it, so the loop below can stop at the
        // moment the mole shows at (1, 0).
        play.Stage.OnDoneSlotAction(isSubItem: false);
        play.Game.RunUntil(() => play.Piece((1, 0)) is not null);
        play.Hit((1, 0)).Settle();

        Assert.Equal(("_ _", 0), (play.Row(0), play.GoalLeft()));
    }

    [Theory]
    [InlineData("goal ice", 0)]
    [InlineData("goal red 9", 1)]
    public void A_new_balloon_pushes_ice_out_only_when_no_goal_wants_it(string goal, int balloons)
    {
        using var play = TestPlay.Start(9, "B+ice1+launch", $"balloons 1\n{goal}").EndTurn();

        Assert.Equal(balloons, play.Count(PuzzlePieceType.RisingPiece));
    }

    [Theory]
    [InlineData("lemonade")]
    [InlineData("jam")]
    [InlineData("fireworks")]
    public void A_boat_collects_exactly_what_earlier_hits_have_left_of_an_area(string kind)
    {
        using var play = TestPlay.Start(9, $"{kind} {kind}\n{kind} {kind}", $"goal {kind}\ngoal red 9");
        play.HitAndSettle((0, 0), times: 2);
        // Taken after two hits, so the handler must report just the remainder, although both
        // deletions strike the same area.
        var (left, reported) = (play.GoalLeft(), 0);
        play.Stage.Node.GetAllInChildren<PuzzleArea>().Single().Progressed += count => reported += count;

        play.Stage.AreaGimmick.ForceDelete((0, 0), PuzzleGimmickDamageSourceId.GenerateId());
        play.Stage.AreaGimmick.ForceDelete((1, 0), PuzzleGimmickDamageSourceId.GenerateId());
        play.Settle();

        Assert.Equal((left, 0), (reported, play.GoalLeft()));
    }
}
