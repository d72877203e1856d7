/*
 * Covers gimmicks that grow over their neighbours at the end of a turn, and the melon that leaves
 * juice on the floor when it bursts. Spreading depends on what happened during the turn, so the
 * order of HitAndSettle and EndTurn decides the outcome. Goal counts can rise as well as fall,
 * because newly covered cells add to what must be cleared.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class SpreadingTests
{
    [Fact]
    public void Honey_spreads_only_in_a_turn_that_left_it_alone()
    {
        using var play = TestPlay.Start(9, "Y+honey2 R G B", "goal honey");

        // The hit removes one of two layers and also keeps the honey from spreading this turn.
        play.HitAndSettle((0, 0)).EndTurn();
        Assert.Equal(1, play.GoalLeft());

        play.EndTurn();
        Assert.Equal("BreedingPiece BreedingPiece G B", play.Row(0));
        Assert.Equal(2, play.GoalLeft());
    }

    [Theory]
    [InlineData("hive R", 1)]
    [InlineData("hive+fence:right R", 0)]
    [InlineData("hive balloon:red", 0)]
    [InlineData("hive _", 0)]
    [InlineData("hive R+cage1", 0)]
    public void A_hive_covers_only_a_free_neighbour(string row, int honey)
    {
        using var play = TestPlay.Start(9, row).EndTurn();

        Assert.Equal(honey, play.Count(PuzzlePieceType.BreedingPiece));
    }

    [Fact]
    public void Moss_spreads_then_grows_ivy_and_rests_after_a_hit()
    {
        using var play = TestPlay.Start(9, "R+moss G", "goal moss");

        play.EndTurn();
        Assert.Equal(2, play.GoalLeft());
        Assert.Equal(1, play.Count(PuzzlePieceType.BreedingFixedPiece));

        // Ivy may have grown on either cell, so the hit goes to whichever holds it. The turn that
        // follows must not grow it again.
        play.HitAndSettle(play.Piece((0, 0)) is PuzzleBreedingFixedPiece ? (0, 0) : (1, 0)).EndTurn();
        Assert.Equal("R G", play.Row(0));
    }

    [Fact]
    public void A_burst_melon_spills_juice_where_a_floor_can_lie_and_the_goal_waits_for_it()
    {
        using var play = TestPlay.Start(9, "_ hen _\nmelon _ _", "goal juice");

        play.HitAndSettle((0, 0), times: 2).Game.Run(1);
        Assert.Equal(3, play.GoalLeft());

        // These three cells are the whole spill: the hen's cell at (1, 1) got no juice, and column
        // 2 was not reached.
        play.Hit((0, 0)).Hit((1, 0)).Hit((0, 1)).Settle();
        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void A_melon_survives_a_first_hit_that_shows_no_effect()
    {
        using var play = TestPlay.Start(9, "melon");
        var melon = play.Piece<PuzzleFloorProductionPiece>((0, 0));
        var calls = 0;

        // The callback must still run exactly once when no effect is played, with one layer gone
        // and no juice laid yet.
        melon.OnReceiveEtcDamage(play.Slot((0, 0)), 1, 7, shouldPlayParticle: false, () => calls++);
        play.Game.Run(1);

        Assert.Equal((1, 1, 0), (calls, melon.EnduranceValue, play.Stage.FloorGimmick.GetDamageableWeakFloorNum()));
    }
}
