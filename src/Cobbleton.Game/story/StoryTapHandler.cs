namespace Cobbleton.Game.Story;

/// <summary>What a waiting story does at the next tap, and at the skip button if that may end the wait.</summary>
public sealed record StoryTapHandler(Action OnTapped, Action? OnSkipAllTapped = null)
{
    public bool EnableSkipOnPause => OnSkipAllTapped is not null;
}
