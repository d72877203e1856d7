/*
 * Holds the name, volume and pitch of one sound, read at construction; a skip that passes it stays
 * silent.
 */
namespace Cobbleton.Game.Story;

/// <summary>Plays a sound.</summary>
public sealed class StorySeCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "se";

    public string SeName { get; } = source.OwnValue ?? "";

    public float Volume { get; } = source.Number("volume", 1);

    public float Pitch { get; } = source.Number("pitch", 1);
}
