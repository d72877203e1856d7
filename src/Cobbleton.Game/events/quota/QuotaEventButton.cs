/*
 * Shows the quota event's progress and remaining time on a button with two click targets, the card
 * and the reward on it. Build makes the parts, OnCreated wires their callbacks, and Initialize
 * fills them from a count.
 */
namespace Cobbleton.Game.Events;

/// <summary>The running quota event on the stage start window.</summary>
public sealed class QuotaEventButton : Component
{
    public const string TEMPLATE = "Prefab/QuotaEvent/QuotaEventButton";

    private readonly QuotaEventProgressView _progress = QuotaEventProgressView.Create();
    private RemainTimeText _remainTime = null!;

    /// <summary>Whether it goes away when the event ends.</summary>
    public bool EnableAutoDestroy { get; set; }

    public Action? OnClicked { get; set; }

    public Action? OnRewardClicked { get; set; }

    public void Initialize(QuotaEventMasterInfo eventMaster, int currentCount)
    {
        var progress = QuotaEventUtil.CalcProgress(eventMaster, currentCount);
        _progress.Initialize(progress);
        // NextReward is null once the last milestone is reached, and then the timer gets no finish
        // time. With goals 10 and 30, a count of 30 is already past the last.
        if (progress.NextReward is not null)
        {
            _remainTime.UpdateFinishedTime(eventMaster.FinishedAt);
        }
    }

    protected override void OnCreated()
    {
        Node.Get<Button>().AddSafeClickEvent(() => OnClicked?.Invoke());
        _progress.OnClicked = _ => OnRewardClicked?.Invoke();
        // EnableAutoDestroy is read when the time runs out, so it may be set after creation.
        _remainTime.OnTimeUp = () => (EnableAutoDestroy ? Node : null)?.Destroy();
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var button = new QuotaEventButton();
        var card = EventKit.Card("ui/card_blue", button._progress, EventKit.CardTimer(out button._remainTime));
        return Kit.CustomButton(EventBanner.WIDTH, EventKit.CARD_HEIGHT, card).Named(nameof(QuotaEventButton)).With(button).Node;
    }
}
