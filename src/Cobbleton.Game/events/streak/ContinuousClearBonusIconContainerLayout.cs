/*
 * Builds one rung for each bonus row and derives its status from the current streak; the rows must
 * come in ascending order of wins, because each rung lists its own row and all before it.
 */
using static Cobbleton.Game.Events.ContinuousClearBonusIconContainer;

namespace Cobbleton.Game.Events;

/// <summary>The whole ladder of a win-streak event.</summary>
public sealed class ContinuousClearBonusIconContainerLayout : Component
{
    public void UpdateContainer(IReadOnlyList<ContinuousClearBonusMasterInfo> bonuses, int currentClearCount)
    {
        // With rungs at 1, 3 and 5 wins and a streak of 4, this is 3: rung 1 is Cleared, 3
        // Challenging, 5 NotChallenged. When no rung is reached it is 0.
        var reached = bonuses.Select(row => row.ClearCount).Where(count => count <= currentClearCount).DefaultIfEmpty().Max();
        foreach (var (index, row) in bonuses.Index())
        {
            var status = row.ClearCount == reached ? Status.Challenging
                : row.ClearCount < reached ? Status.Cleared
                : Status.NotChallenged;
            var tier = Create();
            // Rungs are appended and none are removed, so call this once for a layout.
            Node.AddChild(tier.Node);
            tier.UpdateBonus(bonuses.Take(index + 1), row.ClearCount, status);
        }
    }
}
