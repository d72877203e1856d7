namespace Cobbleton.Game.Story;

/// <summary>Hides the story while the island shows what its task has changed.</summary>
public sealed class StoryAreaObjectCommand() : StorySpecialCommand(Stops.EverySkip)
{
    public const string CommandTag = "area_object";
}
