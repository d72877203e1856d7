/*
 * Names the island for the opener, which holds the story until it calls OnExitGotoArea.
 */
namespace Cobbleton.Game.Story;

/// <summary>Shows another island behind the story.</summary>
public sealed class StoryGotoAreaCommand(StoryCommandSource source) : StorySpecialCommand(Stops.EverySkip)
{
    public const string CommandTag = "goto";

    /// <summary>
    /// The last own value that is an integer counts; -1 means none.
    /// </summary>
    public int AreaId { get; } = source.OwnValues.Select(StoryCommandSource.ToInteger).OfType<int>().LastOrDefault(-1);
}
