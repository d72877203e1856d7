/*
 * Plays single turns on small boards and checks what a move costs and when the turn ends. Input
 * goes through pointer drags, clicks and raw button events as well as the shorthands of TestPlay,
 * and Settle lets the board come to rest before anything is read. Row 0 is the bottom row, so the
 * constants show it last. The boards are not refilled, which keeps the expected rows predictable.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class TurnTests
{
    /// <summary>
    /// Swapping (2, 0) with (2, 1) brings three reds together in the middle row, while swapping the
    /// two left pieces of the top row matches nothing.
    /// </summary>
    private const string ONE_MOVE = """
        G B Y
        R R B
        B Y R
        """;

    private const string DRAG_BOARD = """
        G B Y P
        R R B R
        B Y G Y
        """;

    [Fact]
    public void Swap_without_a_match_slides_back_and_costs_no_move()
    {
        using var play = TestPlay.Start(moves: 5, ONE_MOVE);

        play.Swap((0, 2), (1, 2)).Settle();

        Assert.Equal("G B Y", play.Row(2));
        Assert.Equal(5, play.MovesLeft);
    }

    [Fact]
    public void Matching_swap_costs_one_move_and_counts_for_goal_and_score()
    {
        using var play = TestPlay.Start(moves: 5, ONE_MOVE, "goal red 4");

        play.Swap((2, 0), (2, 1)).Settle();

        // The middle row vanishes and the top row falls into it. Three reds count, so 4 becomes 1
        // in the goal and the event score is 3.
        Assert.Equal(("G B Y", "B Y B"), (play.Row(1), play.Row(0)));
        Assert.Equal((4, 1), (play.MovesLeft, play.GoalLeft()));
        Assert.Equal(3, play.Stage.Score.CalcEventScore(RankingEventGoalType.PieceRed));
    }

    /// <summary>
    /// The second case jumps three cells in a single frame, yet the swap still takes place with (2,
    /// 1), the direct neighbour on the way, and costs one move.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 6)]
    [InlineData(0, 1, 1)]
    public void Drag_swaps_with_the_neighbour_however_fast_and_far_it_goes(int x, int y, int frames)
    {
        using var play = TestPlay.Start(moves: 5, DRAG_BOARD);

        play.Game.Drag(play.ScreenPoint((3, 1)), play.ScreenPoint((x, y)), frames);
        play.Settle();

        Assert.Equal(4, play.MovesLeft);
    }

    [Fact]
    public void Two_taps_swap_neighbours_but_only_move_the_selection_to_a_diagonal_cell()
    {
        using var play = TestPlay.Start(moves: 5, DRAG_BOARD);

        play.Game.Click(play.ScreenPoint((2, 0)));
        // (3, 1) is diagonal to the selected (2, 0), so it becomes the new selection. The next tap
        // on (2, 1) is therefore a swap between neighbours.
        play.Game.Click(play.ScreenPoint((3, 1)));
        Assert.Equal(5, play.Settle().MovesLeft);

        play.Game.Click(play.ScreenPoint((2, 1)));
        Assert.Equal(4, play.Settle().MovesLeft);
    }

    [Fact]
    public void Waiting_neighbour_is_not_swapped_once_an_effect_has_taken_it()
    {
        using var play = TestPlay.Start(moves: 5, DRAG_BOARD);
        play.Game.Click(play.ScreenPoint((3, 1)));
        play.Game.Send(new InputEvent.PointerButton(play.ScreenPoint((2, 1)), IsDown: true));

        // The lock comes between press and release, while the neighbour is already waiting to be
        // swapped. It is lifted right after the release, so the swap must have been dropped by
        // then and not just postponed.
        var unlock = play.Slot((2, 1)).Lock(PuzzleSlotLockType.Fall);
        play.Game.Send(new InputEvent.PointerButton(play.ScreenPoint((2, 1)), IsDown: false));
        unlock();

        Assert.Equal("R R B R", play.Settle().Row(1));
        Assert.Equal(5, play.MovesLeft);
    }

    [Fact]
    public void Tutorial_restriction_ignores_other_cells()
    {
        using var play = TestPlay.Start(moves: 5, DRAG_BOARD);
        play.Board.SlotRayCaster.SetTargetSlotPositionList([(0, 0), (1, 0)]);

        play.Game.Drag(play.ScreenPoint((3, 1)), play.ScreenPoint((2, 1)));

        Assert.Equal(5, play.Settle().MovesLeft);
    }

    [Fact]
    public void Move_runs_the_turn_end_but_a_booster_does_not()
    {
        using var play = TestPlay.Start(moves: 5, "O . . . . . G clock5:red");
        var clock = (PuzzleTimeLimitPiece)play.Piece((7, 0))!;

        // The booster removes the piece right beside the clock, which must neither lower the clock
        // nor cost a move. The tap afterwards does both.
        play.UseBooster(PuzzleSubItemType.EraseOnePiece, (6, 0)).Settle();
        Assert.Equal((5, 5), (clock.TimeLimit, play.MovesLeft));

        play.Tap((0, 0)).Settle();
        Assert.Equal((4, 4), (clock.TimeLimit, play.MovesLeft));
    }

    [Fact]
    public void Turn_does_not_end_while_a_propeller_flies()
    {
        using var play = TestPlay.Start(moves: 5, "X - - - - - crate2 clock5:red", "goal crate");
        // Starts at -1, a count that cannot occur, so the 0 expected at the end also proves that
        // the event was raised.
        var flyingAtTurnEnd = -1;
        play.Stage.ChangedTurningProsessState += _ => flyingAtTurnEnd = PuzzlePiecePropellerPlayer.FlyingBulletCount;

        play.Tap((0, 0)).Settle();

        Assert.Equal(0, flyingAtTurnEnd);
    }
}
