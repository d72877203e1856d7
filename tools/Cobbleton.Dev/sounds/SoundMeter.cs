using System.Runtime.InteropServices;
using Cobbleton.Game.Network;

namespace Cobbleton.Dev;

/// <summary>How loud a packed sound is, and how smoothly a piece of music runs from its end back to its start.</summary>
/// <param name="PeakDb">The loudest sample, in dB against full scale.</param>
/// <param name="RmsDb">The root mean square of the whole sound, in dB against full scale.</param>
/// <param name="LoudestMomentDb">The root mean square of its loudest tenth of a second.</param>
/// <param name="Edges">The loudest of the first and the last samples, as a share of full scale.</param>
/// <param name="SeamJump">The step from the last sample to the first, as a share of full scale.</param>
/// <param name="SeamBend">
/// How sharply the wave bends at the seam, against the sharpest bend in the second on either side of it: a click is a kink,
/// so a loop that runs on smoothly stays at or below 1.
/// </param>
/// <param name="Envelope">The loudness of each twentieth of a second, for telling two pieces apart.</param>
public sealed record SoundLevels(
    string Address,
    float Duration,
    double PeakDb,
    double RmsDb,
    double LoudestMomentDb,
    double Edges,
    double SeamJump,
    double SeamBend,
    double[] Envelope)
{
    public bool IsMusic => Address.StartsWith(AssetAddressUtility.PrefixBgm, StringComparison.Ordinal);

    /// <summary>
    /// The correlation of two loudness envelopes over their common length: near 1 for the same piece, even at another
    /// level or pitch, and near 0 for pieces whose notes fall at different times.
    /// </summary>
    public double Likeness(SoundLevels other)
    {
        var length = Math.Min(Envelope.Length, other.Envelope.Length);
        var (a, b) = (Centred(Envelope[..length]), Centred(other.Envelope[..length]));
        var product = a.Zip(b, (x, y) => x * y).Sum();
        return product / Math.Max(Math.Sqrt(a.Sum(x => x * x) * b.Sum(y => y * y)), 1e-12);
    }

    private static double[] Centred(double[] values)
    {
        var mean = values.Average();
        return [.. values.Select(value => value - mean)];
    }
}

/// <summary>Reads the synthesised sounds that the game ships, the islands' downloads included.</summary>
public static class SoundMeter
{
    private const double FULL_SCALE = 32768;

    /// <summary>Every sound of the asset catalog, music first; the game needs the packed bundles installed.</summary>
    public static List<SoundLevels> MeasureAll(DevGame game) =>
    [
        .. AssetAddressUtility.LocationMap!.Keys
            .Where(address => address.StartsWith(AssetAddressUtility.PrefixBgm, StringComparison.Ordinal)
                || address.StartsWith(AssetAddressUtility.PrefixSe, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(address => Measure(game, address))
            .OrderBy(levels => !levels.IsMusic),
    ];

    public static SoundLevels Measure(DevGame game, string address)
    {
        var clip = game.Await(game.Call(() => AssetSystem.LoadAsync<AudioClip>(address).Task));
        var samples = MemoryMarshal.Cast<byte, short>(clip.ReadSamples()).ToArray();
        var moment = clip.SampleRate / 10 * clip.Channels;
        return new SoundLevels(
            address,
            clip.Duration,
            Decibels(Math.Max(samples.Max(), -samples.Min()) / FULL_SCALE),
            Decibels(RootMeanSquare(samples)),
            Decibels(samples.Chunk(moment).Max(RootMeanSquare)),
            Math.Max(Math.Abs((int)samples[0]), Math.Abs((int)samples[^1])) / FULL_SCALE,
            Enumerable.Range(0, clip.Channels).Max(channel => Math.Abs(samples[channel] - samples[^(clip.Channels - channel)]))
                / FULL_SCALE,
            SeamBend(samples, clip),
            [.. samples.Chunk(moment / 2).Select(RootMeanSquare)]);
    }

    private static double SeamBend(short[] samples, AudioClip clip)
    {
        var side = Math.Min(clip.SampleRate, samples.Length / clip.Channels / 2) * clip.Channels;
        var around = samples[^side..].Concat(samples[..side]).Where((_, i) => i % clip.Channels == 0).ToArray();
        var bends = Enumerable.Range(1, around.Length - 2)
            .Select(i => (double)Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]))
            .ToList();
        var seam = around.Length / 2 - 2;
        var elsewhere = bends.Where((_, i) => Math.Abs(i - seam) > 4).DefaultIfEmpty(0).Max();
        return bends.GetRange(seam, 2).Max() / Math.Max(elsewhere, 1);
    }

    private static double RootMeanSquare(short[] samples) =>
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / FULL_SCALE;

    private static double Decibels(double share) => 20 * Math.Log10(Math.Max(share, 1e-9));
}
