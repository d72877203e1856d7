namespace Cobbleton.Game.Story;

/// <summary>The story's standard times in seconds; a text speed is the time for one character.</summary>
public static class StoryConstants
{
    public const float TextSpeedLow = 0.5f;
    public const float TextSpeedMiddle = 0.015f;
    public const float TextSpeedHigh = 0.01f;
    public const float BgmFadeOutDuration = 1;
}
