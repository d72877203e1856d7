/*
 * Takes one booster of the given type from the player's stock and then reports the use to
 * analytics as made during play.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Charges the player for a booster.</summary>
public static class PuzzleSubItemObserver
{
    public static void OnUseSubItem(PuzzleSubItemType subItemType)
    {
        UserDataAccessorManager.ItemPossessionNumDataAccessor.ConsumeSubItem(subItemType, 1);
        AnalyticsManager.Instance.SendUseResourceEvent(subItemType, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_PLAY);
    }
}
