using System.Text.Json.Serialization;

namespace Cobbleton.Game.UserData;

/// <summary>The finished tasks and received rewards of one island.</summary>
[JsonConverter(typeof(SavedRecordConverter<UserAreaTaskProgressData>))]
public sealed class UserAreaTaskProgressData : UserDataBase
{
    [Saved("finished_tasks")] private readonly HashSet<int> _finishedTasks = [];
    [Saved("rewards")] private readonly HashSet<int> _receivedRewards = [];

    [Saved("clear_date")]
    public int ClearedUnixTime { get; private set; }

    /// <summary>The task that the task list has yet to animate as finished; 0 for none.</summary>
    public int JustFinishedTask { get; set; }

    public bool IsFinished(int taskId) => _finishedTasks.Contains(taskId);

    public bool IsAllFinished(IEnumerable<int> taskIds) => taskIds.All(IsFinished);

    public void FinishTask(int taskId)
    {
        _finishedTasks.Add(taskId);
        JustFinishedTask = taskId;
    }

    public void ClearJustFinishedTask() => JustFinishedTask = 0;

    public void UpdateClearedDate(int unixTime) => ClearedUnixTime = unixTime;

    public bool IsReceivedReward(TaskRewardMasterInfo rewardMaster) => _receivedRewards.Contains(rewardMaster.Progress);

    public void AddReceiveRewardFlag(TaskRewardMasterInfo rewardMaster) => _receivedRewards.Add(rewardMaster.Progress);

    /// <summary>The finished share of the tasks, from 0 to 1.</summary>
    public float CalcProgress(IReadOnlyList<TaskMasterInfo> areaTasks)
    {
        var finished = areaTasks.Count(task => IsFinished(task.TaskId));
        return finished == areaTasks.Count ? 1 : (float)finished / areaTasks.Count;
    }
}
