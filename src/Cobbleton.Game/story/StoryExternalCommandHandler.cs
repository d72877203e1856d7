namespace Cobbleton.Game.Story;

/// <summary>
/// How a story acts on the island behind it. The opener sets the "enter" and "control" callbacks, and calls the matching
/// "exit" once when its work is done; until then the story waits.
/// </summary>
public sealed class StoryExternalCommandHandler
{
    public Action? OnEnterAreaTask { get; set; }

    public Action? OnExitAreaTask { get; set; }

    public Action<int>? OnEnterGotoArea { get; set; }

    public Action? OnExitGotoArea { get; set; }

    public Action<CharacterCommandArg>? OnControlCharacter { get; set; }

    /// <param name="Position">The key of one of the character's places on the island.</param>
    public sealed record CharacterCommandArg(string CharacterKey, string Position, string AnimationName, string Face, bool Hide);
}
