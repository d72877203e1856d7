namespace Cobbleton.Game.MasterData;

/// <summary>The queries that many tables share.</summary>
public static class MasterDataExtension
{
    public static bool IsOpened(this ITimeWindow window, int currentUnixTime) =>
        window.StartedAt <= currentUnixTime && currentUnixTime < window.FinishedAt;

    public static T? FirstOpenAt<T>(this IReadOnlyList<T> rows, int currentUnixTime)
        where T : class, ITimeWindow
    {
        // Countdowns ask this while the game is at rest, so it must not allocate.
        for (var index = 0; index < rows.Count; index++)
        {
            if (rows[index].IsOpened(currentUnixTime))
            {
                return rows[index];
            }
        }

        return null;
    }

    /// <summary>Pairs item keys with amounts by position, as far as the shorter list goes.</summary>
    public static IEnumerable<ItemInfo> PairWith(this IEnumerable<string> itemIds, IEnumerable<int> counts) =>
        itemIds.Zip(counts, (itemId, count) => new ItemInfo(itemId, count));
}
