/*
 * Publishes itself on both kinds of skip too, because StorySound.FadeOutBgm also sets the flag
 * that keeps the earlier music from returning at the end.
 */
namespace Cobbleton.Game.Story;

/// <summary>Fades the music out, also when it is skipped.</summary>
public sealed class StoryBgmFadeOutCommand(StoryCommandSource source) : StorySpecialCommand(Stops.NoSkip)
{
    public const string CommandTag = "bgm_fade_out";

    /// <summary>
    /// A negative number counts as 0.
    /// </summary>
    public float Duration { get; } = Math.Max(0, source.OwnNumber(StoryConstants.BgmFadeOutDuration));

    public override StoryProcessFlag OnSkipToPageEnd(in StoryCommandArgument arg) => Publish(arg);

    public override StoryProcessFlag OnSkipAll(in StoryCommandArgument arg) => Publish(arg);
}
