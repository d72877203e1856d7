namespace Cobbleton.Game.Puzzle;

/// <summary>The random draws of the puzzle.</summary>
public static class ProbabilityCalculator
{
    public static bool DetectFromPercent(float percent) => RandomSource.Shared.Range(0f, 100f) <= percent;

    /// <summary>
    /// Draws a key by weight from a table that is not empty; a key of weight 0 is never drawn. When all weights are 0, the
    /// first key wins.
    /// </summary>
    public static T DetermineFromDict<T>(IReadOnlyCollection<KeyValuePair<T, float>> targetDict)
    {
        var remainder = RandomSource.Shared.Range(0f, targetDict.Sum(entry => entry.Value));
        var drawn = targetDict.First().Key;
        foreach (var (key, weight) in targetDict.Where(entry => entry.Value > 0))
        {
            // Rounding may leave a sliver of the draw after the last weight, which then goes to that last weight.
            drawn = key;
            remainder -= weight;
            if (remainder <= 0)
            {
                break;
            }
        }

        return drawn;
    }
}
