namespace Cobbleton.Game.Home;

/// <summary>One row of the task list.</summary>
public sealed record TaskListCellData(TaskMasterInfo Master)
{
    public string Description => StringMasterData.Get(Master.DescriptionKey);
}
