namespace Cobbleton.Runtime;

/// <summary>A seedable generator (SplitMix64) whose draws are the same on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The one generator that game rules draw from.</summary>
    public static RandomSource Shared => World.Current.Random;

    /// <summary>For looks only, so that adding a sparkle never changes how a seed plays.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;

    /// <summary>A draw in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A draw in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) =>
        (int)(min + (long)Math.BigMul(Next(), (ulong)Math.Max(0, (long)max - min), out _));

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
