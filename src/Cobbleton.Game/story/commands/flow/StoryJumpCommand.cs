/*
 * Announces its target label and ends the step when played, so that no later command of the row
 * runs before the jump.
 */
namespace Cobbleton.Game.Story;

/// <summary>Goes on with a later row.</summary>
public sealed class StoryJumpCommand(StoryCommandSource source) : StorySpecialCommand(Stops.PageSkip)
{
    public const string CommandTag = "jump";

    public string JumpTargetLabel { get; } = source.OwnValue ?? "";

    public override StoryProcessFlag OnProcessed(in StoryCommandArgument arg) => Publish(arg) | StoryProcessFlag.ReturnOnFinished;
}
