namespace Cobbleton.Game.Story;

/// <summary>Holds the story until the next tap.</summary>
public sealed class StoryWaitTapCommand() : StorySpecialCommand(Stops.PageSkip, endsStep: true)
{
    public const string CommandTag = "wait_tap";
}
