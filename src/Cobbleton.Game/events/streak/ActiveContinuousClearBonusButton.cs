/*
 * Puts a streak status and a countdown on a clickable gold card. Build creates the component with
 * its parts and attaches it to the button's node, and OnCreated links the click and the end of the
 * countdown. Initialize then fills in count, bonuses and end time from the event's master row.
 */
namespace Cobbleton.Game.Events;

/// <summary>The win streak on the stage start window.</summary>
public sealed class ActiveContinuousClearBonusButton : Component
{
    public const string TEMPLATE = "Prefab/ContinuousClear/ActiveContinuousClearBonusButton";

    private readonly ContinuousClearStatusView _status = ContinuousClearStatusView.Create();
    /// <summary>
    /// Set by the out argument in Build before the component is attached, so OnCreated and
    /// Initialize can rely on it.
    /// </summary>
    private RemainTimeText _remainTime = null!;

    /// <summary>Whether it goes away when the event ends.</summary>
    public bool EnableAutoDestroy { get; set; } = true;

    public Action? OnClicked { get; set; }

    public void Initialize(ContinuousClearEventMasterInfo eventMaster, int clearCount)
    {
        _status.UpdateCount(clearCount);
        _status.UpdateBonuses(eventMaster, clearCount);
        _remainTime.UpdateFinishedTime(eventMaster.FinishedAt);
    }

    protected override void OnCreated()
    {
        Node.Get<Button>().AddSafeClickEvent(() => OnClicked?.Invoke());
        // The flag is read when the time runs out, so it can be changed until then; when it is
        // false, the card stays.
        _remainTime.OnTimeUp = () => (EnableAutoDestroy ? Node : null)?.Destroy();
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var button = new ActiveContinuousClearBonusButton();
        var card = EventKit.Card("ui/card_gold", button._status, EventKit.CardTimer(out button._remainTime));
        return Kit.CustomButton(EventBanner.WIDTH, EventKit.CARD_HEIGHT, card).Named("WinStreakButton").With(button).Node;
    }
}
