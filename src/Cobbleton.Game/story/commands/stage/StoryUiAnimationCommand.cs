namespace Cobbleton.Game.Story;

/// <summary>Plays an animation of the story window and waits for it.</summary>
public sealed class StoryUiAnimationCommand(StoryCommandSource source) : StorySpecialCommand(Stops.EverySkip)
{
    public const string CommandTag = "ui_animation";

    public string AnimationName { get; } = source.OwnValue ?? AnimationKey.IN;
}
