namespace Cobbleton.Game.MasterData;

/// <summary>The tasks that stars pay for, grouped by island area.</summary>
public sealed class TaskMasterData : GroupedMasterData<int, TaskMasterInfo>
{
    public TaskMasterInfo? Find(int areaId, int taskId) => FindGroup(areaId).FirstOrDefault(task => task.TaskId == taskId);
}

/// <summary>One task: its cost, its story and what it changes on the island.</summary>
public sealed record TaskMasterInfo : IGroupedMaster<int>
{
    public int AreaId { get; init; }
    public int TaskId { get; init; }

    /// <summary>Tasks of the same area that must all be finished first.</summary>
    public IReadOnlyList<int> ConditionTaskIds { get => field ?? []; init; }

    /// <summary>The cost in stars for each cost group.</summary>
    public IReadOnlyList<int> Costs { get => field ?? []; init; }

    public string StoryKey { get => field ?? ""; init; }
    public string AddObject { get => field ?? ""; init; }
    public string RemoveObject { get => field ?? ""; init; }
    public string AnimationTarget { get => field ?? ""; init; }
    public string AnimationName { get => field ?? ""; init; }
    public string Icon { get => field ?? ""; init; }

    /// <summary>0 shows no progress window, 2 the second kind, any other value the first.</summary>
    public int ProgressAnimation { get; init; }

    public int GroupKey => AreaId;
    public string DescriptionKey => $"task_desc_{AreaId}_{TaskId}";
    public string StoryFileKey => MasterDataPath.GetAreaStoryFileKey(AreaId);
    public string AddObjectTaskIcon => $"icon_{AddObject}";
    public bool HasAddObject => AddObject.Length > 0;
    public bool HasRemoveObject => RemoveObject.Length > 0;
    public bool HasAnimationTarget => AnimationTarget.Length > 0;
}
