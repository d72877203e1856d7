/*
 * Builds an event window's head and fills it for one event. Create lays out the picture, the host
 * and a hidden countdown, and keeps the window's frame, whose title and ribbon Show sets along
 * with the picture. ShowFinished later puts a closing text in the countdown's place.
 */
namespace Cobbleton.Game.Events;

/// <summary>The head of every event window: the title, the event's picture with its host, and the time left.</summary>
public sealed class EventBanner : Component
{
    /// <summary>The width of an event window's content.</summary>
    public const float WIDTH = 600;

    private const float HEIGHT = 240;
    private const float HOST_SCALE = 0.52f;

    private readonly Image _picture = Kit.Icon(null).Sized(WIDTH, HEIGHT);
    private readonly SkeletonAnimation _host = new() { UsesUnscaledTime = true };
    private WindowFrame _frame = null!;
    private Caption _timer = null!;
    private RemainTimeText _remainTime = null!;

    public RemainTimeText RemainTime => _remainTime;

    public static EventBanner Create(WindowFrame frame)
    {
        var banner = new EventBanner { _frame = frame };
        banner._timer = Kit.Countdown(out banner._remainTime).At(Anchor.Bottom, 12, 6).Inactive();
        var host = Kit.Box(0, 0).At(Anchor.BottomLeft, 112, 20).Scaled(HOST_SCALE).With(banner._host);
        // The outer box is 256 high and the picture's box 240; docked to the top, the latter
        // leaves a strip of 16 free below it.
        return Kit.Box(WIDTH, HEIGHT + 16, Kit.Box(WIDTH, HEIGHT, banner._picture, host, banner._timer).Docked(Anchor.Top))
            .Named("Banner")
            .As(banner);
    }

    /// <param name="finishedAt">Null leaves the countdown out.</param>
    public void Show(EventTheme theme, string titleKey, int? finishedAt = null)
    {
        _frame.Title = StringMasterData.Get(titleKey);
        _frame.Ribbon.Node.Get<Image>().Sprite = Sprites.Get(theme.Ribbon);
        _picture.Sprite = Sprites.Get($"events/banners/{theme.Picture}");
        _host.Rig = Rigs.Get(theme.HostRig);
        _host.State.SetAnimation(0, theme.HostAnimation, loop: true);
        if (finishedAt is { } end)
        {
            _timer.Node.IsActive = true;
            _remainTime.UpdateFinishedTime(end);
        }
    }

    public void ShowFinished()
    {
        // The countdown stops before its caption gets the fixed text, so that no later tick writes
        // over it.
        _remainTime.StopTimer();
        _timer.Text = StringMasterData.Get("UI_RANKING_FINISHED");
    }
}
