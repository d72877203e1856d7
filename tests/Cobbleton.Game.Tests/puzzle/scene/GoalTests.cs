/*
 * Checks how goal figures are counted, shown and closed. One test feeds a bare goal presenter by
 * hand and counts its Cleared events, while the others start a TestPlay on a tiny board, act on it
 * and then read the goals, the counter views or the score. The view tests hang their screens under
 * Scenes.Root and step the game before reading, because they judge what is visible and not the
 * model.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class GoalTests
{
    [Fact]
    public void Goals_clear_once_when_no_target_is_left_or_can_still_appear()
    {
        var goals =
            new PuzzleGoalPresenter(TestPlay.Define(moves: 5, "melon starfish", "goal juice\ngoal starfish 2").GoalSetting);
        var clears = 0;
        goals.Cleared += () => clears++;

        // Five starfish against a goal of two leave 0, not -3, and the unfinished juice goal still
        // holds back the clear.
        goals.AdvanceProgress(PuzzleGoalType.ObstaclePiece, 5);
        Assert.Equal((0, 0), (goals.GetGoalNum(PuzzleGoalType.ObstaclePiece), clears));

        goals.AddGoalTargetCount(PuzzleGoalType.WeakFloor, 3, 0);
        goals.AdvanceProgress(PuzzleGoalType.WeakFloor, 3);
        // This request comes after the clear: the figure must stay 0 instead of rising to 3, and
        // Cleared must not be raised again.
        goals.AddGoalTargetCount(PuzzleGoalType.WeakFloor, 3, 0);
        Assert.Equal((0, 1), (goals.GetGoalNum(PuzzleGoalType.WeakFloor), clears));
    }

    [Fact]
    public void Coins_count_up_and_never_clear_the_goals()
    {
        using var play = TestPlay.Start(moves: 5, "H coin coin", "goal coin");

        play.Tap((0, 0)).Settle();

        Assert.Equal((2, false), (play.Goals.ObtainedRewardPieceCounts, play.Goals.IsCleared));
    }

    [Fact]
    public void Counters_follow_the_goals_and_the_summary_shows_what_was_achieved()
    {
        using var play = TestPlay.Start(moves: 5, "H R R starfish", "goal red 20\ngoal starfish");
        var (header, summary) = (PuzzleGoalProgressView.Build(), PuzzleRemainingGoalUISet.Build());
        Scenes.Root.AddChild(Kit.Screen(Orders.SCENE, header.At(0, 500), summary).Node);
        header.Init(play.Goals);

        // The rocket takes two of the 20 reds, so the header, bound before the move, counts down
        // to 18 and the summary, filled after it, reads 2/20. The finished starfish goal shows no
        // figure in either.
        play.Tap((0, 0)).Settle();
        summary.Init(play.Goals);
        play.Game.Step();

        Assert.Equal(["18", "2/20"], InterfaceProbe.VisibleTexts().Order());
    }

    [Fact]
    public void The_summary_ticks_a_goal_whose_figures_are_all_done()
    {
        using var play = TestPlay.Start(moves: 5, "R R starfish", "goal juice\ngoal starfish");
        var summary = PuzzleRemainingGoalUISet.Build();
        Scenes.Root.AddChild(Kit.Screen(Orders.SCENE, summary).Node);

        // More juice may still be spilled, yet what the stage has asked for so far is done.
        play.Goals.AddGoalTargetCount(PuzzleGoalType.WeakFloor, 2, 1);
        play.Goals.AdvanceProgress(PuzzleGoalType.WeakFloor, 2);
        summary.Init(play.Goals);
        play.Game.Step();

        var marks = summary.Node.Children.Select(row => (Shows(row, "ClearedMark"), Shows(row, "MissMark")));
        Assert.Equal([(true, false), (false, true)], marks);
        Assert.Equal(["0/1"], InterfaceProbe.VisibleTexts());

        static bool Shows(Node row, string mark) => row.FindChildRecursively(mark)!.IsActiveInHierarchy;
    }

    [Fact]
    public void Ranking_points_rise_from_the_board_and_stop_counting_at_the_clear()
    {
        using var play = TestPlay.Start(moves: 5, "R H R - - - - R O");
        var score = play.Stage.Score;
        score.StartRankingEvent(RankingEventGoalType.PieceRed);
        play.UseBooster(PuzzleSubItemType.EraseOnePiece, (0, 0));

        play.Game.RunUntil(() => Scenes.FindActive<PuzzleRankingEventScoreProduction>() is not null, 3);
        // Erasing (0, 0) has scored one red by now. The rocket fired next still has a red beside
        // it at (2, 0), which must not count once recording has stopped.
        score.StopRecord();
        play.Settle().Tap((1, 0)).Settle();

        Assert.Equal(1, score.CalcEventScore(RankingEventGoalType.PieceRed));
    }
}
