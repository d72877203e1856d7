/*
 * Carries the settings of one shake from the story's text to the view, which passes this same
 * object to the shaker of the chosen parts. A setting that is left out takes the default given
 * here.
 */
namespace Cobbleton.Game.Story;

/// <summary>Shakes the characters, the island or the background.</summary>
public sealed class StoryShakeCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "shake";

    public float Duration { get; } = source.OwnNumber(1);

    /// <summary>In design pixels.</summary>
    public float Strength { get; } = source.Number("strength", 20);

    /// <summary>Swings a second.</summary>
    public int Vibrato { get; } = source.Integer("vibrato", 30);

    public bool ContainLeftCharacter { get; } = source.Switch("left_character", true);

    public bool ContainRightCharacter { get; } = source.Switch("right_character", true);

    public bool ContainCenterCharacter { get; } = source.Switch("center_character", true);

    public bool ContainRoom { get; } = source.Switch("room", true);

    /// <summary>
    /// Off unless asked for, unlike the other switches, so "[shake=0.5]" leaves the background
    /// still.
    /// </summary>
    public bool ContainBackground { get; } = source.Switch("background", false);
}
