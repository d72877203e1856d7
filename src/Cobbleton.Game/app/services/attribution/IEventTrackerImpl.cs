namespace Cobbleton.Game.App;

/// <summary>One receiver of the milestones that <see cref="EventTracker"/> reports.</summary>
public interface IEventTrackerImpl
{
    void InitializeEventTracker();

    /// <summary>Ignored by a tracker that does not follow single stages.</summary>
    void SendPuzzleClearEvent(int stageNo)
    {
    }

    void SendClearAreaEvent(int areaId);

    void SendPurchaseEvent(PurchasedProduct product);
}
