namespace Cobbleton.Game.Story;

/// <summary>One item of a story row, which the player drives step by step.</summary>
public interface IStoryCommand
{
    /// <summary>Called once, when the row is loaded.</summary>
    void OnPreProcessed(in StoryCommandArgument arg)
    {
    }

    StoryProcessFlag OnProcessed(in StoryCommandArgument arg);

    /// <summary>Called after each step while the command still waits, to complete the shown text.</summary>
    void OnPostProcessed(in StoryCommandArgument arg)
    {
    }

    StoryProcessFlag OnSkipToPageEnd(in StoryCommandArgument arg) => OnProcessed(arg);

    StoryProcessFlag OnSkipAll(in StoryCommandArgument arg) => OnSkipToPageEnd(arg);
}
