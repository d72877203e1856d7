namespace Cobbleton.Game.Story;

/// <summary>Takes the left or the right character away at once.</summary>
public sealed class StoryCharacterRemoveCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "character_remove";

    public StorySide MoveCharacter { get; } = StoryCommandCharacterMove.SideOf(source.OwnValue);
}
