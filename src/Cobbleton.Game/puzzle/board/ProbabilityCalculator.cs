namespace Cobbleton.Game.Puzzle;

/// <summary>The random draws of the puzzle.</summary>
public static class ProbabilityCalculator
{
    public static bool DetectFromPercent(float percent) => RandomSource.Shared.Range(0f, 100f) <= percent;

    /// <summary>Draws a key by weight from a table that is not empty. When all weights are 0, the first key wins.</summary>
    public static T DetermineFromDict<T>(IReadOnlyCollection<KeyValuePair<T, float>> targetDict)
    {
        var remainder = RandomSource.Shared.Range(0f, targetDict.Sum(entry => entry.Value));
        foreach (var (key, weight) in targetDict)
        {
            remainder -= weight;
            if (weight > 0 && remainder <= 0)
            {
                return key;
            }
        }

        return targetDict.First().Key;
    }
}
