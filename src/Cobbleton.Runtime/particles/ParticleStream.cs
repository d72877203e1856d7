namespace Cobbleton.Runtime;

/// <summary>The living particles of one emitter of a playing effect.</summary>
internal sealed class ParticleStream(Emitter emitter)
{
    private const int MOST_PARTICLES = 1000;

    private static ParticleRandom _random;

    private readonly List<Particle> _particles = [];
    private float _owed;

    static ParticleStream() => Statics.OnReset(() => _random = default);

    public Emitter Emitter => emitter;

    /// <summary>Oldest first. Some may have died since the last <see cref="Sweep"/>.</summary>
    public List<Particle> Particles => _particles;

    /// <summary>When the last particle dies, on the effect's clock.</summary>
    public double End { get; private set; }

    public void Clear()
    {
        _particles.Clear();
        (_owed, End) = (0, 0);
    }

    /// <summary>Emits what falls due in one stretch of a round, during which the effect moved in a straight line.</summary>
    /// <param name="roundStart">On the effect's clock; <paramref name="from"/> and <paramref name="to"/> count from it.</param>
    public void Emit(double roundStart, float from, float to, Vector2 fromPlace, Vector2 toPlace)
    {
        if (from <= emitter.Delay && emitter.Delay < to)
        {
            for (var i = 0; i < emitter.Burst; i++)
            {
                Add(roundStart + emitter.Delay, (float)i / emitter.Burst, toPlace);
            }
        }

        var start = Math.Max(from, emitter.Delay);
        var seconds = Math.Min(to, emitter.Delay + emitter.Duration) - start;
        if (seconds <= 0)
        {
            return;
        }

        var pixels = Vector2.Distance(fromPlace, toPlace) * Screen.PIXELS_PER_UNIT;
        var due = seconds * emitter.Rate + (emitter.TrailSpacing > 0 ? pixels / emitter.TrailSpacing : 0);
        for (_owed = Math.Min(_owed + due, MOST_PARTICLES); _owed >= 1; _owed--)
        {
            var share = Math.Clamp(1 - (_owed - 1) / due, 0, 1);
            Add(roundStart + start + seconds * share, _random.Next(), Vector2.Lerp(fromPlace, toPlace, share));
        }
    }

    /// <summary>Forgets the dead among the oldest.</summary>
    public void Sweep(double now)
    {
        var dead = 0;
        while (dead < _particles.Count && _particles[dead].Birth + _particles[dead].Life <= now)
        {
            dead++;
        }

        _particles.RemoveRange(0, dead);
    }

    private void Add(double birth, float place, Vector2 origin)
    {
        if (_particles.Count < MOST_PARTICLES)
        {
            var particle = new Particle(birth, _random.Within(emitter.Life), _random.NextSeed(), place, origin);
            _particles.Add(particle);

            // The longest possible life, so that when an effect ends never depends on chance.
            End = Math.Max(End, birth + emitter.Life.Max);
        }
    }
}
