namespace Cobbleton.Game.Story;

/// <summary>Asks for the player's name: after a tap, or at once when the story is being skipped.</summary>
public sealed class StoryUserNameInputCommand() : StorySpecialCommand(Stops.PageSkip, endsStep: true)
{
    public const string CommandTag = "user_name_input";

    public bool IsOpenImmediate { get; private set; }

    public override StoryProcessFlag OnSkipAll(in StoryCommandArgument arg)
    {
        IsOpenImmediate = true;
        return Publish(arg) | StoryProcessFlag.ReturnOnFinished;
    }
}
