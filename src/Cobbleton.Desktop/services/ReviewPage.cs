using Cobbleton.Game.App;
using Cobbleton.Game.Foundation;

namespace Cobbleton.Desktop;

/// <summary>In place of a store's prompt, opens the page that the setting "reviewUrl" names, if it names one.</summary>
public sealed class ReviewPage : IStoreReview
{
    public Task<bool> RequestAsync() => Task.FromResult(GameSettings.Get("reviewUrl").Length > 0);

    public Task LaunchAsync()
    {
        PlatformUtility.RequestReview();
        return Task.CompletedTask;
    }
}
