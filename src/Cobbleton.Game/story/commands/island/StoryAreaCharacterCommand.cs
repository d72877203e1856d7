/*
 * Carries an order for an island character to the opener's OnControlCharacter. The story does not
 * pause for it, and without a handler nothing happens.
 */
namespace Cobbleton.Game.Story;

/// <summary>Places, animates or removes a character on the island.</summary>
public sealed class StoryAreaCharacterCommand(StoryCommandSource source) : StorySpecialCommand(Stops.EverySkip)
{
    public const string CommandTag = "area_character";

    public string CharacterKey { get; } = source.OwnValue ?? "";

    public string BodyAnimationName { get; } = source.Text("animation");

    public string FaceName { get; } = source.Text("face");

    public string PositionKey { get; } = source.Text("position");

    public bool Hide { get; } = source.Switch("hide", false);
}
