namespace Cobbleton.Game.Story;

/// <summary>Stands for a word that is no command.</summary>
public sealed class StoryNullCommand : IStoryCommand
{
    public StoryProcessFlag OnProcessed(in StoryCommandArgument arg) => StoryProcessFlag.Finished;
}
