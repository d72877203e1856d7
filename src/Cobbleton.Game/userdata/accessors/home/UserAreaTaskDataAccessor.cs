namespace Cobbleton.Game.UserData;

/// <summary>The player's way through the islands: which tasks are open, what they cost and which islands are cleared.</summary>
public sealed class UserAreaTaskDataAccessor : UserDataBase
{
    private const int COST_OF_UNPRICED_TASK = 1000;

    [Saved("area_tasks")] private readonly Dictionary<int, UserAreaTaskProgressData> _areaProgresses = [];

    [Saved("current_area")]
    public int CurrentArea { get; set; } = 1;

    /// <summary>Which of a task's prices applies to this player.</summary>
    [Saved("cost_group")]
    public int CostGroup { get; private set; }

    public bool HasNewAreaIllustration { get; set; }

    private static int MaxAreaId => MasterDataAccessor.AreaMasterData.MaxAreaId;

    public static int CalcStoryCost(TaskMasterInfo taskMaster, int costGroupId) =>
        costGroupId >= 0 && costGroupId < taskMaster.Costs.Count
            ? taskMaster.Costs[costGroupId]
            : taskMaster.Costs.FirstOrDefault(COST_OF_UNPRICED_TASK);

    public int CalcStoryCost(TaskMasterInfo taskMaster) => CalcStoryCost(taskMaster, CostGroup);

    public UserAreaTaskProgressData? FindProgress(int areaId) => _areaProgresses.GetValueOrDefault(areaId);

    public UserAreaTaskProgressData FindOrCreateProgress(int areaId) => FindProgress(areaId) ?? (_areaProgresses[areaId] = new());

    public bool HasProgress(int areaId) => _areaProgresses.ContainsKey(areaId);

    /// <summary>An island is cleared by its last task.</summary>
    public bool IsCleared(int areaId) =>
        FindProgress(areaId) is { } progress && TasksOf(areaId) is [.., var last] && progress.IsFinished(last.TaskId);

    public bool IsPlayableArea(int areaId) => !AreaExists(areaId - 1) || IsCleared(areaId - 1);

    public int MaxClearedAreaId() => Enumerable.Range(1, Math.Max(0, MaxAreaId)).LastOrDefault(IsCleared);

    public int FindMostProgressedAreaId() => _areaProgresses.Keys.DefaultIfEmpty(CurrentArea).Max();

    /// <summary>Whether an island is open that the player has not entered yet, or all are cleared.</summary>
    public bool NeedToShowBadge()
    {
        for (var areaId = 1; areaId <= MaxAreaId; areaId++)
        {
            if (!IsCleared(areaId))
            {
                return false;
            }

            if (AreaExists(areaId + 1) && !HasProgress(areaId + 1))
            {
                return true;
            }
        }

        return true;
    }

    public float CalcProgress(int areaId) => FindProgress(areaId)?.CalcProgress(TasksOf(areaId)) ?? 0;

    /// <summary>The finished share of the area's tasks in whole percent, rounded down.</summary>
    public int CalcProgressPercent(int areaId) => FindProgress(areaId) is { } progress && TasksOf(areaId) is [_, ..] tasks
        ? tasks.Count(task => progress.IsFinished(task.TaskId)) * 100 / tasks.Count
        : 0;

    /// <summary>The unfinished tasks whose conditions are met.</summary>
    public IEnumerable<TaskMasterInfo> CollectCurrentTasks(int areaId) =>
        FindProgress(areaId) is { } progress
            ? TasksOf(areaId).Where(task => !progress.IsFinished(task.TaskId) && progress.IsAllFinished(task.ConditionTaskIds))
            : [];

    /// <summary>The tasks that finishing the given one has opened.</summary>
    public IEnumerable<TaskMasterInfo> CollectOpenTasksByClearConditionTask(int areaId, int clearedTaskId) =>
        FindProgress(areaId) is { } progress
            ? TasksOf(areaId)
                .Where(task => task.ConditionTaskIds.Contains(clearedTaskId) && progress.IsAllFinished(task.ConditionTaskIds))
            : [];

    public bool HasPlayableTaskInCurrentArea() =>
        CollectCurrentTasks(CurrentArea)
            .Any(task => UserDataAccessorManager.CurrencyDataAccessor.CanConsume(CurrencyType.StoryCost, CalcStoryCost(task)));

    public void InitializeCostGroup(int userId) =>
        CostGroup = userId % 10 >= Constant("story_cost_group_a_user_id") ? 1 : 0;

    public void UpdateStoryCostGroup(int groupId) => CostGroup = groupId;

    private static bool AreaExists(int areaId) => MasterDataAccessor.AreaMasterData.Contains(areaId);

    private static IReadOnlyList<TaskMasterInfo> TasksOf(int areaId) => MasterDataAccessor.TaskMasterData.FindGroup(areaId);
}
