/*
 * Checks that a video advert which never appears is retried with growing waits and then given up,
 * with a single outcome told to the waiting screen. ScriptedAds takes the place of the advert
 * service: it counts loads and answers each call at once, inside the call.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Tests.UserData;

namespace Cobbleton.Game.Tests.App;

public sealed class VideoAdTests() : SaveTest(new Services().Add<IAdService>(new ScriptedAds()))
{
    private readonly AdWatcher _screen = new();

    private static ScriptedAds Ads => (ScriptedAds)Services.Get<IAdService>();

    [Theory]
    [InlineData(AdEvent.LoadFailed, "failed to load")]
    [InlineData(AdEvent.Loaded, "failed to show")]
    public void A_video_that_keeps_failing_is_given_up_after_five_tries(AdEvent onLoad, string outcome)
    {
        Ads.OnLoad = onLoad;

        AdManager.Instance.ShowVideo(_screen);
        Game.RunUntil(() => _screen.Heard.Count > 0, maxSeconds: 60);

        // Five loads have four waits between them, 2 + 4 + 8 + 16 = 30 seconds, and one more
        // second is allowed for frames.
        Assert.InRange(Time.UnscaledNow, 2 + 4 + 8 + 16, 31);
        // Waiting on shows that no sixth load and no second outcome follows.
        Game.Run(70);
        Assert.Equal([outcome], _screen.Heard);
        Assert.Equal(5, Ads.Loads);
    }

    /// <summary>Adverts that load as told and never show.</summary>
    private sealed class ScriptedAds : IAdService
    {
        public event Action<string, AdEvent>? Happened;

        public AdEvent OnLoad { get; set; }

        public int Loads { get; private set; }

        public bool IsInitialized => true;

        public Task InitializeAsync(string sdkKey) => Task.CompletedTask;

        public bool IsReady(string adId) => false;

        public void Load(string adId)
        {
            Loads++;
            Happened?.Invoke(adId, OnLoad);
        }

        public void Show(string adId, bool isRewarded) => Happened?.Invoke(adId, AdEvent.DisplayFailed);
    }
}
