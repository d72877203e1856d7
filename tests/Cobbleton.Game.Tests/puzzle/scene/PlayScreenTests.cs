/*
 * Checks the play screen around the board: hints, the mascot, the menu and the reported
 * combinations. The tests enter the real scene through the base class, with a goal of 999 reds so
 * that no move wins the stage, and then run the game until a state shows or a time limit is
 * reached.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;
using Mood = Cobbleton.Game.Foundation.AnimationKey.CharacterAnimation.Key;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class PlayScreenTests : PuzzleSceneTest
{
    [Fact]
    public void A_hint_appears_at_rest_and_a_move_at_its_peak_leaves_every_piece_in_its_cell()
    {
        Enter(moves: 9, DISTANT_GOAL);
        var slots = Play.Stage.SlotSet;

        // A scale above 1.05 means that the hint is swelling a piece. Moving at that moment would
        // leave the piece enlarged or off its cell if the move did not undo the hint.
        Game.RunUntil(() => slots.Any(slot => slot.Node.LocalScale.X > 1.05f), maxSeconds: 4);
        Play.MakeHintedMove();
        Play.Settle();

        Assert.All(slots.GetSlotList(PuzzlePieceType.BasicPiece), slot =>
        {
            Assert.Equal(Vector2.One, slot.Node.LocalScale);
            var cell = slots.SlotPositionToWorldPosition(slot.Position);
            Assert.InRange(Vector2.Distance(cell, slot.Piece!.Node.Position), 0, 0.05f);
        });
    }

    [Fact]
    public void The_resting_screen_allocates_nothing_while_the_mascot_goes_from_one_idle_to_the_next()
    {
        Enter(moves: 9, DISTANT_GOAL);
        var mascot = PuzzleHeaderAndFooterController.Instance.Header.Character;
        // One full trip out of idle and back comes before the measurement, so that what is
        // allocated only the first time is not counted.
        Game.RunUntil(() => mascot.CurrentState != Mood.IDLE, maxSeconds: 11);
        Game.RunUntil(() => mascot.CurrentState == Mood.IDLE, maxSeconds: 11);

        var (changes, state) = (0, mascot.CurrentState);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Forty seconds of frames are stepped, and only value types are used to count, so the loop
        // adds no allocation of its own. A trip out of idle and back makes two changes; the range
        // asserted below proves that the mascot really moved meanwhile.
        for (var frame = 0; frame < 40 * Time.TargetFrameRate; frame++)
        {
            Game.Step();
            changes += mascot.CurrentState == state ? 0 : 1;
            state = mascot.CurrentState;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(changes, 3, 8);
    }

    [Fact]
    public void The_mascot_reacts_to_a_rocket_worries_over_the_last_moves_and_calms_down_with_more()
    {
        Enter(moves: 4, DISTANT_GOAL);
        var mascot = PuzzleHeaderAndFooterController.Instance.Header.Character;
        Play.Fire(Rocket);
        Game.RunUntil(() => mascot.CurrentState == Mood.GIMMICK, maxSeconds: 1);
        Game.RunUntil(() => mascot.CurrentState == Mood.WORRY, maxSeconds: 3);
        Play.Presenter.ActionCountPresenter.IncrementLimit(5);

        // No frame is stepped after the limit is raised, so the mascot has to calm down within
        // that call.
        Assert.Equal(Mood.IDLE, mascot.CurrentState);
    }

    [Fact]
    public void The_back_key_opens_the_menu_whose_buttons_mute_and_a_touch_on_the_board_closes_it()
    {
        Enter(moves: 9, DISTANT_GOAL);
        var settings = UserDataAccessorManager.SettingDataAccessor;

        Game.PressBack();
        Game.ClickButton("BGMButton");
        Play.Tap(new GridPoint(1, 3));
        Game.Run(0.5f);

        Assert.Equal((0, true), (settings.BGMVolume, settings.SEVolume > 0));
        Assert.Null(InterfaceProbe.FindControl("BGMButton"));
    }

    [Fact]
    public void Combinations_are_reported_in_groups_whatever_the_order_of_their_pieces()
    {
        Enter(moves: 9, DISTANT_GOAL);
        var score = Play.Stage.Score;

        score.RecordMixedPiece(PuzzlePieceType.Bomb, PuzzlePieceType.Rocket);
        score.RecordMixedPiece(PuzzlePieceType.Rocket, PuzzlePieceType.Propeller);
        // The same pair as in the first call, in the other order: both must land in one group,
        // which gives the count of 2.
        score.RecordMixedPiece(PuzzlePieceType.Rocket, PuzzlePieceType.Bomb);

        Assert.Equal("0:0,1:0,2:0,3:0,15:2,11:1", PuzzleAnalyticsInfo.DescribeSpecialItems(score));
    }
}
