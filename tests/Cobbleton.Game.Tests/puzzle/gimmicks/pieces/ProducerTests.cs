/*
 * Exercises pieces that take three hits and then throw new pieces onto other cells. The tests
 * bring a producer to its third hit, let the throw finish or interrupt it, and then read the board
 * and the producer's own state. A capacity of 3 from GetBulletTargetCapacity is the sign that it
 * is ready for a new round, while ShouldReceiveDamage is false once it has closed.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class ProducerTests
{
    [Fact]
    public void An_oven_bakes_only_what_the_goal_needs_and_then_all_ovens_close()
    {
        using var play = TestPlay.Start(9, "oven R G B Y oven", "goal cookie 2");

        play.HitAndSettle((0, 0), times: 2);
        Assert.Equal(0, play.Count(PuzzlePieceType.CookiePiece));

        // The third hit fires. Four cells could be replaced, but the goal of 2 limits the throw to
        // two cookies.
        play.HitAndSettle((0, 0));
        Assert.Equal(2, play.Count(PuzzlePieceType.CookiePiece));
        Assert.True(play.Piece<PuzzleOvenPiece>((5, 0)).IsClosed);
    }

    [Fact]
    public void An_oven_with_nowhere_to_throw_frees_its_cell_and_is_ready_again()
    {
        // The starfish cannot be replaced, so the throw finds no target.
        using var play = TestPlay.Start(9, "oven starfish", "goal cookie 2");

        play.HitAndSettle((0, 0), times: 3).Game.Run(1);

        Assert.Equal(3, play.Piece<PuzzleOvenPiece>((0, 0)).GetBulletTargetCapacity());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void An_oven_closed_while_it_opens_or_retries_frees_its_cell(float seconds)
    {
        using var play = TestPlay.Start(9, "oven starfish", "goal cookie 2");
        var oven = play.Piece<PuzzleOvenPiece>((0, 0));
        // The third hit is not settled, so Close arrives 0.1 or 0.4 seconds into the reaction.
        play.HitAndSettle((0, 0), times: 2).Hit((0, 0)).Game.Run(seconds);

        oven.Close();
        oven.PlayIdleAnimation();
        play.Settle().Game.Run(1);

        Assert.False(oven.ShouldReceiveDamage);
    }

    [Fact]
    public void A_coral_throws_the_missing_shells_then_closes_until_more_are_needed()
    {
        using var play = TestPlay.Start(9, "coral K R G B", "goal pink 2");
        var coral = play.Piece<PuzzleBasicProductionPiece>((0, 0));

        play.HitAndSettle((0, 0), times: 3);
        // One K was there from the start, so one was thrown. Counting letters works because the
        // coral's own name in the row has no capital K.
        Assert.Equal(2, play.Row(0).Count(letter => letter == 'K'));
        Assert.False(coral.ShouldReceiveDamage);

        // Emptying this cell leaves one K against a goal of 2, which gives the producer a reason
        // to reopen.
        play.Slot((1, 0)).ResetPiece();
        PuzzleBasicPieceProducer.Instance.ReOpenIfNeeded();
        play.Game.Run(1);
        Assert.Equal(3, coral.GetBulletTargetCapacity());
    }

    [Fact]
    public void A_coral_short_of_room_throws_what_fits()
    {
        using var play = TestPlay.Start(9, "coral R starfish", "goal pink 9");

        play.HitAndSettle((0, 0), times: 3);

        Assert.Equal("BasicProductionPiece K ObstaclePiece", play.Row(0));
    }

    [Fact]
    public void A_coral_whose_throw_is_cut_short_takes_hits_again()
    {
        using var play = TestPlay.Start(9, "coral - R G B Y", "goal pink 9");
        var coral = play.Piece<PuzzleBasicProductionPiece>((0, 0));
        play.HitAndSettle((0, 0), times: 2).Hit((0, 0));

        coral.StopAnimation();
        play.Settle().Game.Run(1);

        Assert.Equal(3, coral.GetBulletTargetCapacity());
    }
}
