/*
 * Lays out one row of the list, with the free reward at the left, the level in the middle and the
 * paid reward at the right. The container makes and places the cells, and the presenter fills both
 * rewards and handles their taps.
 */
namespace Cobbleton.Game.Events;

/// <summary>One level of the season, between its free and its gold reward.</summary>
public sealed class SeasonEventRewardCell : Component
{
    public const float WIDTH = 568;
    public const float HEIGHT = 132;

    private readonly SeasonEventLevelIcon _levelIcon = SeasonEventLevelIcon.Create(92);

    public SeasonEventRewardIcon FreeReward { get; } = SeasonEventRewardIcon.Create(isPaid: false, HEIGHT);

    public SeasonEventRewardIcon PaidReward { get; } = SeasonEventRewardIcon.Create(isPaid: true, HEIGHT);

    public static SeasonEventRewardCell Create()
    {
        var cell = new SeasonEventRewardCell();
        return Kit.Box(
            WIDTH, HEIGHT, cell.FreeReward.Docked(Anchor.Left), cell._levelIcon, cell.PaidReward.Docked(Anchor.Right)).As(cell);
    }

    /// <summary>
    /// The container passes the position in the list, so its first cell gets 0 and shows a text of
    /// its own in place of a number.
    /// </summary>
    public void UpdateLevel(int level, SeasonEventLevelIconType iconType)
    {
        Node.Name = $"Level{level}";
        _levelIcon.Show(level == 0 ? StringMasterData.Get("UI_SEASON_EVENT_LEVEL0") : $"{level}", iconType);
    }
}
