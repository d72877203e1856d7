using Cobbleton.Game.Network;

namespace Cobbleton.Game.Events;

/// <summary>One row of a ranking. Orders count from 1, and equal scores share one.</summary>
public sealed record RankingEventCellData(int Order, int Score, string PlayerName, int UserId, int ProfileIconId)
{
    /// <summary>The order of a player whom the server's answer does not list.</summary>
    public const int OUT_OF_RANK = 0;

    /// <summary>Best first. Among equal scores the player leads, then the newer accounts.</summary>
    public static List<RankingEventCellData> Rank(IEnumerable<ApiSchema.Definition.Ranker> rankers, int selfUserId)
    {
        List<RankingEventCellData> rows = [];
        foreach (var ranker in rankers.OrderByDescending(row => (row.Score, row.UserId == selfUserId, row.UserId)))
        {
            var order = rows is [.., var above] && above.Score == ranker.Score ? above.Order : rows.Count + 1;
            rows.Add(new(order, ranker.Score, ranker.UserName, ranker.UserId, ranker.ProfileIcon));
        }

        return rows;
    }
}
