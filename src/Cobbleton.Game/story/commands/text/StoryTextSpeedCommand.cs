/*
 * Turns the value of "text_speed" into seconds per character.
 */
namespace Cobbleton.Game.Story;

/// <summary>Sets the time for each character, until the row ends.</summary>
public sealed class StoryTextSpeedCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "text_speed";

    /// <summary>
    /// The first letter alone decides, so "low" gives 0.5; "0.02" counts as seconds, "-1" becomes
    /// 0, unreadable text 0.015.
    /// </summary>
    public float Interval { get; } = source.OwnValue switch
    {
        ['l' or 'L', ..] => StoryConstants.TextSpeedLow,
        ['h' or 'H', ..] => StoryConstants.TextSpeedHigh,
        var value => Math.Max(0, StoryCommandSource.ToNumber(value) ?? StoryConstants.TextSpeedMiddle),
    };
}
