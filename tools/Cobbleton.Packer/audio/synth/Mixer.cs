/*
 * Renders each track's voices into a mono buffer, scales it to its measured loudness, and adds it
 * to the stereo mix and to a shared reverb send. The reverberation then joins the mix before a
 * loop is folded to its length, so the tail is folded too. The level is set after that, and
 * trimming comes last because its silence threshold refers to the final level.
 */
namespace Cobbleton.Packer;

/// <summary>
/// Renders a composition to stereo. Levels are measured and set, never guessed from gains, so nothing can clip.
/// </summary>
internal static class Mixer
{
    public const int SAMPLE_RATE = 32000;

    private const float PEAK_CEILING = 0.7f;
    private const float SILENCE = 0.002f;
    private const int MOMENT = SAMPLE_RATE / 10;
    private const int FADE_OUT = SAMPLE_RATE / 20;

    public static Vector2[] Render(Composition composition)
    {
        var end = composition.Tracks.Max(track => track.Notes.Max(note => note.Start + Voice.DurationOf(track.Patch, note)));
        // Leaves space after the last voice for the reverberation to die, plus a tenth of a
        // second.
        var mix = new Vector2[(int)((end + composition.Room) * SAMPLE_RATE) + MOMENT];
        var send = new float[mix.Length];
        foreach (var (number, track) in composition.Tracks.Index())
        {
            // Seeding with the track's number makes the random phases and noise repeat from one
            // rendering to the next.
            AddTrack(track, new Random(number), mix, send, composition.Reverb);
        }

        Reverb.Add(send, composition.Room, mix);
        var isLoop = composition.LoopLength > 0;
        mix = isLoop ? Wrapped(mix, (int)Math.Round(composition.LoopLength * SAMPLE_RATE)) : mix;
        // A loop is levelled by its average over the whole length, other sounds by their loudest
        // tenth of a second.
        SetLevel(mix, composition.Level, window: isLoop ? mix.Length : MOMENT);
        return isLoop ? mix : Trimmed(mix);
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    private static void AddTrack(Track track, Random random, Vector2[] mix, float[] send, float reverb)
    {
        var samples = new float[mix.Length];
        track.Notes.ForEach(note => new Voice(track.Patch, note, random).AddTo(samples));
        var gain = Gain(track.Level) / Loudness(samples.Length, i => samples[i] * samples[i], MOMENT);
        var angle = (track.Pan + 1) / 4;
        // Cosine and sine keep the power equal at any pan: -1 gives (1, 0), 0 gives 0.707 on both
        // sides and 1 gives (0, 1).
        var position = new Vector2(float.CosPi(angle), float.SinPi(angle)) * gain;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += position * samples[i];
            send[i] += samples[i] * gain * reverb * track.Wet;
        }
    }

    /// <summary>The root mean square of the loudest stretch.</summary>
    private static float Loudness(int length, Func<int, float> powerAt, int window)
    {
        double energy = 0, most = 1e-12;
        for (var i = 0; i < length; i++)
        {
            // A running sum: the sample that leaves the window is subtracted as a new one enters.
            // The tiny floor in the maximum keeps callers from dividing by zero on silence.
            energy += powerAt(i) - (i >= window ? powerAt(i - window) : 0.0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private static void SetLevel(Vector2[] mix, float decibels, int window)
    {
        var peak = mix.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        // The smaller gain wins. For -20 dB, or 0.1, a loudness of 0.05 asks for 2, but a peak of
        // 0.5 allows just 1.4.
        var gain = Math.Min(Gain(decibels) / Loudness(mix.Length, i => mix[i].LengthSquared() / 2, window), PEAK_CEILING / peak);
        foreach (ref var frame in mix.AsSpan())
        {
            frame *= gain;
        }
    }

    /// <summary>What rings on past the end is laid over the beginning, so the loop has no seam.</summary>
    private static Vector2[] Wrapped(Vector2[] mix, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < mix.Length; i++)
        {
            // The modulo lets a tail longer than the loop go round several times.
            loop[i % length] += mix[i];
        }

        return loop;
    }

    private static Vector2[] Trimmed(Vector2[] mix)
    {
        // Keeps 1600 frames from the last audible one on, as far as the buffer reaches, and the
        // fade below runs over them down to zero.
        var trimmed = mix[..Math.Min(mix.Length, Array.FindLastIndex(mix, frame => frame.Length() > SILENCE) + FADE_OUT)];
        for (var i = 0; i < Math.Min(FADE_OUT, trimmed.Length); i++)
        {
            trimmed[^(i + 1)] *= (float)i / FADE_OUT;
        }

        return trimmed;
    }
}
