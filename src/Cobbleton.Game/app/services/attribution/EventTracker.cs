/*
 * Passes milestones on to the IEventTrackerImpl components below its node. Init gathers and starts
 * them, and the Send methods go through Report, which drops a milestone while tracking is
 * disabled.
 */
namespace Cobbleton.Game.App;

/// <summary>Reports a player's milestones to every tracker on its node, unless the server has flagged the player.</summary>
public sealed class EventTracker : SingletonComponent<EventTracker>
{
    public const string TEMPLATE = "Prefab/Common/EventTracker";

    private List<IEventTrackerImpl> _impls = [];

    /// <summary>
    /// Read anew for each milestone, so a changed flag counts from the next one. Init starts the
    /// trackers without asking it.
    /// </summary>
    public bool DisableTracking => !UserDataAccessorManager.ProfileDataAccessor.IsEnableAnalytics;

    public void SendPuzzleClearEvent(int stageNo) => Report(tracker => tracker.SendPuzzleClearEvent(stageNo));

    public void SendClearAreaEvent(int areaId) => Report(tracker => tracker.SendClearAreaEvent(areaId));

    public void SendPurchaseEvent(PurchasedProduct product) => Report(tracker => tracker.SendPurchaseEvent(product));

    protected override void Init()
    {
        // Gathered only once: a tracker added to the node after Init receives nothing.
        _impls = [.. Node.GetAllInChildren<Component>().OfType<IEventTrackerImpl>()];
        _impls.ForEach(tracker => tracker.InitializeEventTracker());
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var node = new Node(nameof(EventTracker));
        node.Add(new AttributionEventTracker());
        node.Add(new EventTracker());
        return node;
    }

    private void Report(Action<IEventTrackerImpl> report)
    {
        if (!DisableTracking)
        {
            _impls.ForEach(report);
        }
    }
}
