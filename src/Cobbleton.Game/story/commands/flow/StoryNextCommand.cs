namespace Cobbleton.Game.Story;

/// <summary>Goes on to the next row without a tap.</summary>
public sealed class StoryNextCommand() : StorySpecialCommand(Stops.PageSkip, endsStep: true)
{
    public const string CommandTag = "next";
}
