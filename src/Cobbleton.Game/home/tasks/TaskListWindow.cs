namespace Cobbleton.Game.Home;

/// <summary>Where the player spends stars on an island's tasks.</summary>
public sealed class TaskListWindow : BaseWindow<TaskListPresenter, TaskListView>
{
    public const string TEMPLATE = "Prefab/TaskList/TaskList";

    /// <summary>The task is paid for and recorded, and the window is closing.</summary>
    public Action<TaskMasterInfo>? OnTaskFinished { get; set; }

    /// <summary>The player is short of stars and wants to play a stage; the window is closing.</summary>
    public Action? OnPuzzlePlay { get; set; }

    public TaskListWindow Initialize(int areaId)
    {
        Presenter.OnTaskFinished = task => OnTaskFinished?.Invoke(task);
        Presenter.OnPuzzlePlay = () => OnPuzzlePlay?.Invoke();
        Presenter.Initialize(areaId);
        return this;
    }
}
