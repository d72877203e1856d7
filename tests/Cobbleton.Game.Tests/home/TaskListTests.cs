/*
 * Checks the task list window: paying for a task, showing the work, and opening the reward chests.
 * The constructor starts a game and replaces the task and reward tables; a test may then set
 * progress before Open grants stars, shows the window and begins to record finished tasks in
 * _finished. Progress and Wallet are looked up at each use, so they show the state after the
 * latest step.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Home;

/// <summary>Four tasks: 1 opens 2 and 3, and 2 opens 4. Rewards lie at 25, 50 and 100 percent.</summary>
public sealed class TaskListTests : IDisposable
{
    private readonly DevGame _game = new();
    private readonly List<int> _finished = [];
    /// <summary>
    /// Stays null until Open has run, so FirstButton and ShownCosts must not be read earlier.
    /// </summary>
    private TaskListWindow _window = null!;

    public TaskListTests()
    {
        _game.StartIn(null);
        // Task 3 alone gets a ProgressAnimation, which brings up the TaskProgressWindow.
        MasterDataAccessor.Override<TaskMasterData>(Task(1), Task(2, 1), Task(3, 1) with { ProgressAnimation = 2 }, Task(4, 2));
        MasterDataAccessor.Override<TaskRewardMasterData>(Reward(25), Reward(50), Reward(100));
    }

    private static UserAreaTaskProgressData Progress => UserDataAccessorManager.AreaTaskDataAccessor.FindOrCreateProgress(1);

    private static CurrencyDataAccessor Wallet => UserDataAccessorManager.CurrencyDataAccessor;

    private Vector2 FirstButton => Screen.FromWorld(_window.View.List.VisibleCells[0].PlayButton.Node.Position);

    /// <summary>
    /// Rows are sorted by key because the order of a dictionary is not a promise. Hidden buttons
    /// are skipped, and since each cost equals its task id, the captions tell which tasks are
    /// offered.
    /// </summary>
    private IEnumerable<string> ShownCosts =>
        from row in _window.View.List.VisibleCells
        orderby row.Key
        where row.Value.PlayButton.Node.IsActiveInHierarchy
        select row.Value.PlayButton.Caption!.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_task_is_paid_once_however_often_it_is_tapped()
    {
        Open(stars: 5);
        // Read once, so that later taps hit the same spot even after the window is gone.
        var button = FirstButton;
        for (var tap = 0; tap < 8; tap++)
        {
            _game.Click(button);
            _game.PressBack();
            _game.Run(0.25f);
        }

        Assert.Equal([1], _finished);
        // Of 5 stars one payment of 1 leaves 4; a second payment would show here and in _finished.
        Assert.Equal((4, true, true), (Wallet.GetValue(CurrencyType.StoryCost), Progress.IsFinished(1), _window.IsDestroyed));
    }

    [Fact]
    public void Work_is_shown_before_the_task_counts_and_a_tap_cuts_it_short()
    {
        // An empty reward table keeps chests from opening over the list. With tasks 1 and 2 done,
        // the first row is task 3.
        MasterDataAccessor.Override<TaskRewardMasterData>();
        Open(stars: 3, 1, 2);
        _game.Click(FirstButton);
        _game.RunUntil(() => Scenes.FindActive<TaskProgressWindow>() is not null);
        Assert.Empty(_finished);
        _game.Click(Screen.Size / 2);
        _game.Run(0.5f);
        Assert.Equal([3], _finished);
    }

    [Fact]
    public void Too_few_stars_change_nothing_and_offer_a_stage()
    {
        var plays = 0;
        Open(stars: 0);
        _window.OnPuzzlePlay = () => plays++;
        _game.ClickButton("TaskButton");
        _game.Run(0.5f);
        // Leaving the offer by the back button must not count as accepting it, so plays is still
        // 0. The second round accepts.
        _game.PressBack();
        _game.Run(0.5f);
        Assert.Equal(0, plays);

        _game.ClickButton("TaskButton");
        _game.ClickButton("EarnStarsButton");
        _game.Run(1);
        Assert.Equal((1, true, false), (plays, _window.IsDestroyed, Progress.IsFinished(1)));
    }

    [Fact]
    public void A_finished_task_makes_way_and_reached_rewards_open_in_turn_each_marked_with_its_grant()
    {
        // Finished directly and not through Open, which would clear JustFinishedTask; the window
        // has to find task 2 as just finished.
        Progress.FinishTask(1);
        Progress.FinishTask(2);
        Open(stars: 0);
        // Read after the window has opened, so the first grant must come later than Open's 0.6
        // seconds for the sums below to fit.
        var coins = Wallet.FreeVirtualCurrency;
        // Task 4 is already unlocked by task 2, but its row waits until the chests are done.
        Assert.Equal(["3"], ShownCosts);
        Assert.Contains("50%", InterfaceProbe.VisibleTexts());

        // The totals add up: 25 for the first chest, then 25 + 50 = 75. Both grant and mark are
        // checked while the dialog is still up, so neither may depend on the OK.
        foreach (var (percent, total) in new[] { (25, 25), (50, 75) })
        {
            _game.RunUntil(() => _window.CanvasStack!.TopCanvas is RewardDialog);
            Assert.Equal((coins + total, true), (Wallet.FreeVirtualCurrency, Progress.IsReceivedReward(Reward(percent))));
            _game.Run(0.5f);
            _game.ClickButton("OkButton");
        }

        _game.Run(3);
        Assert.Equal(["3", "4"], ShownCosts);
        Assert.Equal((coins + 75, 0), (Wallet.FreeVirtualCurrency, Progress.JustFinishedTask));
    }

    [Fact]
    public void A_finished_island_shows_no_chests_and_opens_none()
    {
        Open(stars: 0, 1, 2, 3, 4);
        _game.Run(2);
        Assert.Contains("100%", InterfaceProbe.VisibleTexts());
        Assert.Contains(StringMasterData.Get("UI_TASK_LIST_EMPTY"), InterfaceProbe.VisibleTexts());
        Assert.Null(Scenes.FindActive<TaskRewardIcon>());
        // The chest at 25 percent was never received, yet reopening a finished island does not
        // grant it.
        Assert.False(Progress.IsReceivedReward(Reward(25)));
    }

    private static TaskMasterInfo Task(int id, params int[] conditions) =>
        new() { AreaId = 1, TaskId = id, Costs = [id], ConditionTaskIds = conditions };

    /// <summary>
    /// The percentage doubles as the number of coins, so a sum shows which rewards were paid.
    /// </summary>
    private static TaskRewardMasterInfo Reward(int percent) =>
        new() { AreaId = 1, Progress = percent, ItemIds = [ItemKeys.FREE_CURRENCY], ItemCounts = [percent] };

    /// <summary>
    /// Tasks in finishedEarlier are marked done and then cleared as just finished, so the window
    /// treats them as old. This comes before Initialize, which builds the list from the progress.
    /// </summary>
    private void Open(int stars, params int[] finishedEarlier)
    {
        Wallet.Add(CurrencyType.StoryCost, stars);
        foreach (var taskId in finishedEarlier)
        {
            Progress.FinishTask(taskId);
            Progress.ClearJustFinishedTask();
        }

        _window = _game.Call(() => KitScene.Open().PushCanvasTemplate<TaskListWindow>(TaskListWindow.TEMPLATE).Initialize(1));
        _window.OnTaskFinished = task => _finished.Add(task.TaskId);
        _game.Run(0.6f);
    }
}
