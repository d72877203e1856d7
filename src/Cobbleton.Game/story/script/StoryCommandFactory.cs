/*
 * Maps the word of a parsed bracket to a new command object. StoryCommandParser calls it for each
 * bracketed item, in the order of the text, and most commands read their settings from the source
 * while they are constructed, so the source must already hold its parameters.
 */
namespace Cobbleton.Game.Story;

/// <summary>The words that a story can write between brackets.</summary>
public static class StoryCommandFactory
{
    /// <summary>
    /// The word is lowered with the invariant culture before it is compared, so "[SE=a]" and
    /// "[se=a]" give the same command, and a CommandTag must be lower-case to be reached. A word
    /// without a case becomes a StoryNullCommand, which finishes at once and adds no text.
    /// </summary>
    public static IStoryCommand CreateCommand(StoryCommandSource source) => source.CommandName.ToLowerInvariant() switch
    {
        StorySelectCommand.CommandTag => new StorySelectCommand(source),
        StoryCharacterRemoveCommand.CommandTag => new StoryCharacterRemoveCommand(source),
        StoryOverlayCommand.CommandTag => new StoryOverlayCommand(source),
        StoryUiAnimationCommand.CommandTag => new StoryUiAnimationCommand(source),
        StorySeCommand.CommandTag => new StorySeCommand(source),
        StoryAreaObjectCommand.CommandTag => new StoryAreaObjectCommand(),
        StoryNextCommand.CommandTag => new StoryNextCommand(),
        StoryTextSpeedCommand.CommandTag => new StoryTextSpeedCommand(source),
        StoryCommandCharacterMove.CommandTag => new StoryCommandCharacterMove(source),
        StoryCharacterNameCommand.CommandTag => new StoryCharacterNameCommand(source),
        StoryAreaCharacterCommand.CommandTag => new StoryAreaCharacterCommand(source),
        StoryWaitCommand.CommandTag => new StoryWaitCommand(source),
        StoryJumpCommand.CommandTag => new StoryJumpCommand(source),
        StoryObjectCommand.CommandTag => new StoryObjectCommand(source),
        StoryShakeCommand.CommandTag => new StoryShakeCommand(source),
        StoryBgmFadeOutCommand.CommandTag => new StoryBgmFadeOutCommand(source),
        StoryWaitTapCommand.CommandTag => new StoryWaitTapCommand(),
        StoryUserNameInputCommand.CommandTag => new StoryUserNameInputCommand(),
        StoryGotoAreaCommand.CommandTag => new StoryGotoAreaCommand(source),
        StoryUserNameCommand.CommandTag => StoryUserNameCommand.CreateCommand(),
        _ => new StoryNullCommand(),
    };
}
