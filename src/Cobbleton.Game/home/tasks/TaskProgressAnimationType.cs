namespace Cobbleton.Game.Home;

/// <summary>The work that is shown between paying for a task and its story.</summary>
public enum TaskProgressAnimationType
{
    None,
    CleanUp,
    Construction,
}
