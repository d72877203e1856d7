/*
 * Synthesises a note into a buffer of its own and adds it to the track at the note's start. AddTo
 * computes a pitch curve with one factor per block, lets AddPartial sum the sines and AddNoise the
 * filtered noise, and applies velocity and envelope to the total. DurationOf sets the buffer's
 * length and is also what Mixer sizes its mix by, so the track has room for the voice.
 */
namespace Cobbleton.Packer;

/// <summary>Renders one note of a patch.</summary>
internal sealed class Voice(Patch patch, Note note, Random random)
{
    private const int RATE = Mixer.SAMPLE_RATE;

    // Pitch and filters are updated this many samples apart, which is far faster and too often to hear.
    private const int BLOCK = 16;
    /// <summary>
    /// The natural logarithm of 1000, as 60 dB is a factor of 1000 in amplitude.
    /// </summary>
    private const float SIXTY_DECIBELS = 6.908f;
    private const float HIGHEST_HERTZ = RATE * 0.42f;
    private const float VIBRATO_ONSET = 0.35f;

    /// <summary>Seconds until the note is silent.</summary>
    public static float DurationOf(Patch patch, Note note)
    {
        var life = Math.Max(DecayOf(patch, note.Hertz, 1), patch.Noise > 0 ? patch.NoiseDecay : 0) + patch.Attack;
        // An unringing note stops at its release even if the decay is infinite: 0.5 seconds with a
        // release of 0.08 last 0.58.
        return patch.Rings ? life : Math.Min(life, note.Length + patch.Release);
    }

    public void AddTo(Span<float> track)
    {
        var samples = new float[(int)(DurationOf(patch, note) * RATE)];
        // The extra block covers the samples left over when the length is no multiple of 16.
        var pitch = Enumerable.Range(0, samples.Length / BLOCK + 1).Select(block => PitchFactorAt((float)block * BLOCK / RATE))
            .ToArray();
        foreach (var (ratio, level) in patch.Partials)
        {
            // A chorus of 10 cents puts this copy 5 above pitch and the weaker one 5 below.
            AddPartial(samples, pitch, ratio, level, patch.Chorus / 2);
            if (patch.Chorus > 0)
            {
                AddPartial(samples, pitch, ratio, level * 0.6f, -patch.Chorus / 2);
            }
        }

        if (patch.Noise > 0)
        {
            AddNoise(samples);
        }

        var target = track[(int)(note.Start * RATE)..];
        for (var i = 0; i < samples.Length; i++)
        {
            target[i] += samples[i] * note.Velocity * EnvelopeAt((float)i / RATE, (float)samples.Length / RATE);
        }
    }

    /// <summary>
    /// With the default damping a partial at ratio 2 lasts 0.62 times as long as the fundamental,
    /// and a note an octave higher 0.81 times as long. Ratios below 1 count as 1.
    /// </summary>
    private static float DecayOf(Patch patch, float hertz, float ratio) =>
        patch.Decay / MathF.Pow(Math.Max(1, ratio), patch.Damping) / MathF.Pow(hertz / Note.MIDDLE_C_HERTZ, 0.3f);

    /// <summary>
    /// Half a cosine wave from 0 to 1, flat at both ends so that fades start and stop without a
    /// corner; a share of 0.25 gives 0.15.
    /// </summary>
    private static float Ramp(float share) => share >= 1 ? 1 : 0.5f - 0.5f * float.CosPi(Math.Max(0, share));

    private float EnvelopeAt(float time, float duration)
    {
        // The release takes at most half the sound, so a note of 0.1 seconds with a release of
        // 0.08 closes over 0.05.
        var closing = Ramp((duration - time) / Math.Min(patch.Release, duration / 2));
        var tremolo = patch.Tremolo.X > 0 ? 1 - patch.Tremolo.X * (0.5f - 0.5f * float.CosPi(2 * patch.Tremolo.Y * time)) : 1;
        return Ramp(time / patch.Attack) * closing * closing * tremolo;
    }

    private float PitchFactorAt(float time)
    {
        // The bend has shrunk to 37 percent after its time constant. The glide stops at the note's
        // length, so a ringing tail holds the pitch reached.
        var semitones = patch.Bend.X * MathF.Exp(-time / patch.Bend.Y)
            + patch.Glide * Math.Min(1, time / note.Length)
            + patch.Vibrato.X * Ramp(time / VIBRATO_ONSET) * float.SinPi(2 * patch.Vibrato.Y * time);
        return float.Exp2(semitones / 12);
    }

    /// <summary>A decaying sine is a point that turns and shrinks a little with each sample.</summary>
    private void AddPartial(float[] samples, float[] pitch, float ratio, float level, float cents)
    {
        var hertz = note.Hertz * ratio * float.Exp2(cents / 1200);
        // Judged at the highest pitch of the curve, since a tone above half the sample rate would
        // fold back as a false lower one. At a steady middle C, ratio 51 is kept and 52 dropped.
        if (hertz * pitch.Max() > HIGHEST_HERTZ)
        {
            return;
        }

        // Softer notes are also darker.
        var brightness = hertz / (patch.Cutoff * (0.6f + 0.4f * note.Velocity));
        // Random phases keep the two chorus copies from starting in step; a single copy starts at
        // phase 0, where the sine is zero.
        var phase = patch.Chorus > 0 ? random.NextDouble() * Math.Tau : 0;
        // Weakens partials near and above the cutoff: to 0.71 at a brightness of 1 and 0.24 at 2.
        var point = Complex.FromPolarCoordinates(level / Math.Sqrt(1 + Math.Pow(brightness, 4)), phase);
        var shrink = Math.Exp(-SIXTY_DECIBELS / DecayOf(patch, note.Hertz, ratio) / RATE);
        var turn = Complex.One;
        for (var block = 0; block < pitch.Length && Math.Abs(point.Real) + Math.Abs(point.Imaginary) > 1e-4; block++)
        {
            // The turn is computed anew just when the pitch changes. The point itself carries on,
            // so the phase does not jump between blocks.
            if (block == 0 || pitch[block] != pitch[block - 1])
            {
                turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz * pitch[block] / RATE);
            }

            for (var i = block * BLOCK; i < Math.Min(samples.Length, (block + 1) * BLOCK); i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }
    }

    /// <summary>White noise through two band-pass filters in a row; one alone leaves too much hiss.</summary>
    private void AddNoise(float[] samples)
    {
        BandPass first = default, second = default;
        var level = patch.Noise;
        var shrink = MathF.Exp(-SIXTY_DECIBELS / patch.NoiseDecay / RATE);
        float centre = 0, makeUp = 0;
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            if (i % BLOCK == 0)
            {
                // Moves by equal ratios, as pitch is heard: halfway from 1000 to 4000 hertz is
                // 2000.
                var hertz = patch.Band.X * MathF.Pow(patch.Band.Y / patch.Band.X, Math.Min(1, i / (note.Length * RATE)));
                hertz = Math.Min(hertz * note.Hertz / Note.MIDDLE_C_HERTZ, HIGHEST_HERTZ * 0.7f);
                centre = float.TanPi(hertz / RATE);
                // A low or narrow band lets less noise through, so it is raised to match: 5.7
                // times at 1000 hertz and a resonance of 1.
                makeUp = MathF.Sqrt(RATE * patch.Resonance / hertz);
            }

            var white = random.NextSingle() * 2 - 1;
            samples[i] += second.Next(first.Next(white, centre, patch.Resonance), centre, patch.Resonance) * makeUp * level;
            level *= shrink;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private struct BandPass
    {
        private float _band;
        private float _low;

        public float Next(float input, float centre, float resonance)
        {
            var band = (_band + centre * (input - _low)) / (1 + centre * (centre + 1 / resonance));
            _low += 2 * centre * band;
            _band = 2 * band - _band;
            // Dividing by the resonance keeps the gain at the centre at 1, so a higher value
            // narrows the band without making the centre louder.
            return band / resonance;
        }
    }
}
