using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>
/// An instrument: a set of decaying sine partials and a band of noise. <c>docs/content.md</c> explains the options.
/// </summary>
internal sealed class Patch
{
    public Patch(ContentOptions options)
    {
        Partials = Normalised([.. options.Read("partials", [], ReadPartials), .. Harmonics(options)]);
        Attack = options.Number("attack", 0.002f);
        Decay = options.Number("decay", float.PositiveInfinity);
        Damping = options.Number("damp", 0.7f);
        Release = options.Number("release", 0.08f);
        Rings = options.Flag("ring") && float.IsFinite(Decay);
        Cutoff = options.Number("cutoff", 7000);
        Chorus = options.Number("chorus");
        Vibrato = options.Vector("vibrato");
        Tremolo = options.Vector("tremolo");
        Bend = options.Vector("bend", Vector2.UnitY);
        Glide = options.Number("glide");
        Noise = options.Number("noise");
        Band = options.Vector("band", new Vector2(1000));
        Resonance = options.Number("q", 1);
        NoiseDecay = options.Number("noisedecay", Decay);
    }

    public (float Ratio, float Level)[] Partials { get; }

    public float Attack { get; }

    /// <summary>Seconds in which a partial at middle C falls by 60 dB.</summary>
    public float Decay { get; }

    /// <summary>How much faster the higher partials die.</summary>
    public float Damping { get; }

    public float Release { get; }

    /// <summary>Whether it dies away by itself, whatever the note's length.</summary>
    public bool Rings { get; }

    public float Cutoff { get; }

    /// <summary>Cents between two copies of the partials.</summary>
    public float Chorus { get; }

    /// <summary>Depth in semitones, and rate.</summary>
    public Vector2 Vibrato { get; }

    /// <summary>Depth from 0 to 1, and rate.</summary>
    public Vector2 Tremolo { get; }

    /// <summary>Semitones off pitch at the start, and the time constant of the return.</summary>
    public Vector2 Bend { get; }

    /// <summary>Semitones travelled over the note's length.</summary>
    public float Glide { get; }

    public float Noise { get; }

    /// <summary>The noise's centre in hertz at the note's start and end, for a note at middle C.</summary>
    public Vector2 Band { get; }

    public float Resonance { get; }

    public float NoiseDecay { get; }

    private static (float, float)[] ReadPartials(ContentLine line, string text) =>
        Array.ConvertAll(text.Split(','), partial => partial.Split(':') is [var ratio, var level]
            ? (line.ToNumber(ratio), line.ToNumber(level))
            : throw line.Error($"'{partial}' is not ratio:level"));

    /// <summary>A string plucked at some share of its length lacks the harmonics that have a node there.</summary>
    private static IEnumerable<(float, float)> Harmonics(ContentOptions options)
    {
        var rolloff = options.Number("rolloff", 1);
        var pluck = options.Number("pluck");
        return Enumerable.Range(1, (int)options.Number("harmonics"))
            .Select(n => ((float)n, MathF.Pow(n, -rolloff) * (pluck > 0 ? float.SinPi(n * pluck) : 1)));
    }

    private static (float, float)[] Normalised((float Ratio, float Level)[] partials)
    {
        var power = MathF.Sqrt(partials.Sum(partial => partial.Level * partial.Level));
        return Array.ConvertAll(partials, partial => (partial.Ratio, partial.Level / power));
    }
}
