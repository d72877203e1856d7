/*
 * Plays whole trial stages in the real scene, from entering the stage to the saved progress.
 * ReadTrial takes a trial from the content folder and sets its number of moves, and
 * PuzzleSceneDriver enters the scene with it. One test gives too few moves, so that a StagePlayer
 * has to buy continues until it wins; the other clears the goal early and lets the leftover moves
 * go off as fireworks. Both end by collecting the result and checking that the saved stage has
 * gone up by one.
 */
using System.Text.RegularExpressions;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>Trial stages played by pointer in the real scene, from their tutorial cards to the result.</summary>
public sealed class GimmickSceneTests : PuzzleSceneTest
{
    /// <summary>
    /// Ends a run that never reaches the clear screen, so it fails at the result instead of looping
    /// forever.
    /// </summary>
    private const int MAX_ACTIONS = 400;

    [Theory]
    [InlineData("cane")]
    [InlineData("treasure")]
    [InlineData("mix-bakery")]
    public void A_trial_is_won_on_continues_and_no_failure_comes_while_a_goal_is_still_to_count(string trial)
    {
        // Pays for the continues that three moves per trial make necessary.
        UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.VirtualCurrency, 500_000);
        PuzzleSceneDriver.Enter(Game, STAGE_NO, ReadTrial(trial, moves: 3)).Settle();
        var player = new StagePlayer(Play, new GoalPolicy(new RandomSource(1)));

        for (var action = 0; action < MAX_ACTIONS && Scenes.FindActive<PuzzleClearProductionUI>() is null; action++)
        {
            if (PuzzleContinueWindow.IsOpened)
            {
                ContinueAfterAPause(player.Goals);
            }
            else if (!player.TryAct())
            {
                // No action is possible and no window is open, so time has to pass before the next
                // attempt.
                Game.Run(0.5f);
            }

            Play.Settle();
        }

        CollectResult();
        Assert.Equal(STAGE_NO + 1, Saved().Stage);
    }

    [Theory]
    [InlineData("mix-area-fair", false)]
    [InlineData("mix-area-harbour", true)]
    public void The_fireworks_of_an_early_clear_get_through_the_gimmicks_that_are_left(string trial, bool isSkipped)
    {
        // The trial's own goals are removed, so the single red put in front is the only one. Its
        // gimmicks are then still on the board when the stage is cleared.
        var source = Regex.Replace(ReadTrial(trial, moves: 25), "(?m)^goal .*", "");
        PuzzleSceneDriver.Enter(Game, STAGE_NO, $"goal red 1\n{source}").Settle();
        // Counts one red directly, without a move, so nearly all 25 moves are left for the
        // fireworks.
        Play.Presenter.GoalPresenter.GetAdvancePieceProgressAction(new PuzzlePieceInfo(MatchingPuzzlePieceType.Red))!();

        if (isSkipped)
        {
            // Waits until the fireworks have used more than ten moves and a bomb or rocket is
            // active, so the tap that skips them lands in the middle of running effects.
            Game.RunUntil(() => Play.Stage.SlotSet.IsWorking() && Play.MovesLeft < 15, maxSeconds: 60);
            Game.RunUntil(() => PuzzleBombPlayer.IsPlaying || PuzzlePieceRocketPlayer.HasActiveRocket, maxSeconds: 60);
            Game.Run(1);
            Play.TapScreen();
        }

        CollectResult();
        Assert.Equal(STAGE_NO + 1, Saved().Stage);
    }

    /// <summary>The trial's lines after its heading.</summary>
    private static string ReadTrial(string name, int moves)
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Root, "content", "stages", "trials")).Select(File.ReadAllText);
        // Takes the lines from the heading up to the next trial or the end of the text. The name
        // must end its line, so a trial whose name merely begins the same way is not picked.
        var lines = Regex.Match(string.Join('\n', files), $@"(?ms)^trial {name}\r?\n(.*?)(?=^trial |\z)").Groups[1].Value;
        return Regex.Replace(lines, @"(?m)^moves \d+", $"moves {moves}");
    }

    private void ContinueAfterAPause(PuzzleGoalPresenter goals)
    {
        // Copies the numbers, since the goal objects themselves would change along with the count.
        // If a goal still moved during the two seconds, the failure window would have come too
        // early.
        var left = goals.CurrentGoalSetting.InfoList.ConvertAll(goal => goal.Num);
        Game.Run(2);
        Assert.Equal(left, goals.CurrentGoalSetting.InfoList.Select(goal => goal.Num));
        Game.ClickButton("ContinueButton");
        Game.RunUntil(() => !Play.Presenter.CanvasStack.HasCanvas);
    }
}
