/*
 * Says which side moves, where to and for how long; the view plays the move while the story goes
 * on.
 */
namespace Cobbleton.Game.Story;

/// <summary>Moves the left or the right character sideways, towards the other unless told otherwise.</summary>
public sealed class StoryCommandCharacterMove(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "character_move";

    public StorySide MoveCharacter { get; } = SideOf(source.OwnValue);

    /// <summary>
    /// A direction in the script wins. Otherwise the character's own side decides: "left" goes
    /// Right and "right" goes Left.
    /// </summary>
    public StorySide MoveDirection { get; } = (source.Find("direction"), source.OwnValue) switch
    {
        ({ } direction, _) => SideOf(direction),
        (_, { } character) when SideOf(character) == StorySide.Left => StorySide.Right,
        _ => StorySide.Left,
    };

    public float Duration { get; } = source.Number("duration", 0.5f);

    /// <summary>
    /// A word other than "right" means Left, a misspelt one included.
    /// </summary>
    internal static StorySide SideOf(string? word) => StoryCommandSource.IsWord(word, "right") ? StorySide.Right : StorySide.Left;
}
