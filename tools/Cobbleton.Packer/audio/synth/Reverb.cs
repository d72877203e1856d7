/*
 * Adds stereo reverberation of a mono send to the mix. Add filters the send in place, first
 * removing its lowest frequencies and then smearing it in time, and runs the result through a
 * network of delay lines whose outputs feed one another and are combined with differing signs for
 * left and right.
 */
namespace Cobbleton.Packer;

/// <summary>A warm room: eight damped delay lines that feed each other.</summary>
internal static class Reverb
{
    private const float DAMPING = 0.45f;
    private const float DIFFUSION = 0.6f;
    private const float RUMBLE_CUT = 0.04f;

    // Primes, so that the echoes never line up.
    private static readonly int[] _lineLengths = [809, 977, 1153, 1361, 1567, 1789, 2011, 2293];
    private static readonly int[] _diffuserLengths = [113, 179, 283, 419];

    /// <param name="send">Used up as scratch space.</param>
    /// <param name="seconds">In which the sound falls by 60 dB.</param>
    public static void Add(float[] send, float seconds, Vector2[] mix)
    {
        CutRumble(send);
        Array.ForEach(_diffuserLengths, length => Diffuse(send, length));
        var lines = Array.ConvertAll(_lineLengths, length => new float[length]);
        // Longer lines lose more per pass, so that they die at the same rate. For 0.7 seconds, 809
        // samples give 0.78 and 2293 give 0.49.
        var gains = Array.ConvertAll(_lineLengths, length => MathF.Pow(10, -3 * length / (seconds * Mixer.SAMPLE_RATE)));
        var taps = new float[lines.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                // Blending with the previous tap is a low-pass filter, so high tones die sooner.
                // The slot still holds what was written one line length ago, hence taps are read
                // before the loop below overwrites it.
                sum += taps[line] = float.Lerp(lines[line][i % lines[line].Length] * gains[line], taps[line], DAMPING);
            }

            for (var line = 0; line < lines.Length; line++)
            {
                // This mixing keeps the energy, leaving decay to gains and damping: a lone tap of
                // 1 returns as one 0.75 and seven -0.25, whose squares sum to 1.
                var fedBack = taps[(line + 3) % lines.Length] - 2 * sum / lines.Length;
                lines[line][i % lines[line].Length] = fedBack + (line % 3 == 0 ? -send[i] : send[i]);
            }

            mix[i] += new Vector2(taps[0] - taps[2] + taps[5] - taps[7], taps[1] - taps[3] + taps[4] - taps[6]) * 0.4f;
        }
    }

    private static void CutRumble(float[] samples)
    {
        var low = 0f;
        foreach (ref var sample in samples.AsSpan())
        {
            low += (sample - low) * RUMBLE_CUT;
            sample -= low;
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + delayed * DIFFUSION;
            // An all-pass filter: it spreads sound in time but leaves the strength of its
            // frequencies alone.
            samples[i] = delayed - line[i % length] * DIFFUSION;
        }
    }
}
