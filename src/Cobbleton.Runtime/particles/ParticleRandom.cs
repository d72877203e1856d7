namespace Cobbleton.Runtime;

/// <summary>A tiny generator of the particles' own, so that decoration never disturbs the game's random numbers.</summary>
internal struct ParticleRandom(uint seed)
{
    private uint _state = seed;

    public uint NextSeed()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return bits ^ (bits >> 15);
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (NextSeed() >> 8) / (float)(1 << 24);

    public float Within(Interval interval) => interval.At(Next());

    public T Pick<T>(T[] choices) => choices[(int)(Next() * choices.Length)];
}
