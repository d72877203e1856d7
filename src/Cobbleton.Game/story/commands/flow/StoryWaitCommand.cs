/*
 * Tells the presenter how long to hold the story.
 */
namespace Cobbleton.Game.Story;

/// <summary>Holds the story for some seconds.</summary>
public sealed class StoryWaitCommand(StoryCommandSource source) : StorySpecialCommand(Stops.PageSkip, endsStep: true)
{
    public const string CommandTag = "wait";

    /// <summary>
    /// The last own value that is a number counts; none, or a negative one, gives 0.
    /// </summary>
    public float Duration { get; } =
        Math.Max(0, source.OwnValues.Select(StoryCommandSource.ToNumber).OfType<float>().LastOrDefault());
}
