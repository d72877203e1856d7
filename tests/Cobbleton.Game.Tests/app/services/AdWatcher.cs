using Cobbleton.Game.App;

namespace Cobbleton.Game.Tests.App;

/// <summary>A screen that asks for a video and notes what it is told.</summary>
public sealed class AdWatcher : VideoAd.VideoAdCallback
{
    public List<string> Heard { get; } = [];

    public void OnFailToLoad() => Heard.Add("failed to load");

    public void OnFailToShow() => Heard.Add("failed to show");

    public void OnStartToPlay() => Heard.Add("started");

    public void OnClosed(bool playCompletely) => Heard.Add(playCompletely ? "watched" : "closed early");
}
