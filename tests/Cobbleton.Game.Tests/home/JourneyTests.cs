/*
 * Plays long stretches of the game and checks that what the player gained is found again by a
 * second game on the same data folder. Play runs one game and disposes of it on return, and the
 * test then opens another, so the checks see what was stored and not what was in memory. xUnit
 * creates an instance for each case, which gives each its own temporary folder until Dispose
 * deletes it.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Home;

public sealed class JourneyTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("cobbleton-journey-");

    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_new_player_is_named_waits_for_lives_clears_stages_and_tasks_and_finds_it_all_again_after_a_crash()
    {
        Play(stages: 2, arrange: () => UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(5));

        using var restarted = Open();
        restarted.StartIn(null);
        // Play starts at stage 1 and clears two, which makes 3 the current one. The story currency
        // is back at 0 because the three tasks used up what the stages gave.
        Assert.Equal(3, UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo);
        Assert.Equal("Robin", UserDataAccessorManager.ProfileDataAccessor.UserName);
        Assert.True(AreaTasks.FindProgress(1)!.IsAllFinished([1, 2, 3]));
        Assert.Equal(0, UserDataAccessorManager.CurrencyDataAccessor.GetValue(CurrencyType.StoryCost));
    }

    [Fact]
    public void The_last_task_clears_the_island_and_the_player_travels_to_the_next()
    {
        Play(stages: 0, arrange: () =>
        {
            var tasks = MasterDataAccessor.TaskMasterData.FindGroup(1);
            // Leaves just the last task open, and the next line grants exactly its price, so no
            // stage has to be played.
            HomeDriver.SetProgress(1, tasks.Count - 1);
            UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.StoryCost, AreaTasks.CalcStoryCost(tasks[^1]));
        });

        using var restarted = Open();
        Assert.Equal(2, AreaTasks.CurrentArea);
        Assert.True(AreaTasks.FindProgress(2)!.IsFinished(1));
        Assert.True(MasterDataAccessor.TaskRewardMasterData.FindGroup(1).All(AreaTasks.FindProgress(1)!.IsReceivedReward));
    }

    /// <summary>
    /// A fixed seed makes a failing run repeatable.
    /// </summary>
    [Theory]
    [InlineData(1, Language.ENGLISH)]
    [InlineData(2, Language.JAPANESE)]
    public void Random_input_raises_no_error_and_leaves_the_player_a_way_on(int seed, string language)
    {
        var journey = new MonkeyJourney(_data.FullName, seed);

        journey.Run(minutes: 1.5f, language);

        Assert.Contains(SceneNames.HOME, journey.Places);
    }

    private DevGame Open() => new(options => options with { DataFolder = _data.FullName });

    private void Play(int stages, Action? arrange = null)
    {
        using var game = Open();
        // Runs once the game exists, since the accessors belong to it, and before the journey
        // starts from that state.
        arrange?.Invoke();
        var journey = new Journey(game);
        journey.Start();
        journey.ClearStages(stages);
        Assert.Equal(SceneNames.HOME, Scenes.CurrentName);
    }
}
