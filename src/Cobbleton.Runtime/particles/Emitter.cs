/*
 * Parses an emitter's options once into fixed ranges, colours and curves, from which Evaluate
 * computes a particle's look at a given age. StartOf places the particle, Fly moves it and Sample
 * reads the curves over its life. The random draws restart from the particle's seed at each call
 * and must keep their order, or a particle would change its look. The public properties describe
 * emission and drawing; Evaluate does not read them.
 */
namespace Cobbleton.Runtime;

/// <summary>One kind of particle of an effect; <c>docs/content.md</c> explains the options.</summary>
internal sealed class Emitter
{
    private readonly Sprite[] _sprites;
    private readonly Vector4[] _colors;
    private readonly Vector4? _endColor;
    private readonly EmitterShape _shape;
    private readonly Vector2 _shapeSize;
    private readonly Vector2 _offset;
    private readonly Interval _size;
    private readonly Interval _stretch;
    private readonly Interval _speed;
    /// <summary>
    /// Null differs from 0: without an angle particles fly outward from the centre, while an angle
    /// of 0 sends them to the right.
    /// </summary>
    private readonly Interval? _angle;
    private readonly Interval _rotation;
    private readonly Interval _spin;
    private readonly Interval _flutter;
    /// <summary>
    /// X is the distance to either side, Y the number of swings per unit of age.
    /// </summary>
    private readonly Vector2 _sway;
    private readonly float _gravity;
    private readonly float _drag;
    private readonly float[] _grow;
    private readonly float[] _fade;
    private readonly bool _isEven;
    private readonly bool _isAligned;

    public Emitter(ContentOptions options, ContentLine heading, ContentLibrary library)
    {
        // An absent option becomes an interval whose two ends are both the fallback.
        Interval Range(string key, float fallback = 0) => options.Read(key, new Interval(fallback, fallback), Interval.Parse);
        Sprite FindSprite(ContentLine line, string name) =>
            library.FindSprite(name) ?? throw line.Error($"there is no sprite '{name}'");

        // Names separated by '|' are alternatives, of which each particle picks one. Looking them
        // up here makes a missing sprite fail at construction, not while drawing.
        _sprites = options.Read("sprite", null, (line, text) => Array.ConvertAll(text.Split('|'), name => FindSprite(line, name)))
            ?? throw heading.Error("the emitter needs a sprite");
        _colors = options.Read("color", [Vector4.One], (line, text) => Array.ConvertAll(text.Split('|'), line.ToColor));
        _endColor = options.Read<Vector4?>("end", null, (line, text) => line.ToColor(text));
        (_shape, _shapeSize) = options.Read("shape", (EmitterShape.Circle, Vector2.Zero), ParseShape);
        _offset = options.Vector("at");
        _size = Range("size", 32);
        _stretch = Range("stretch", 1);
        _speed = Range("speed");
        _angle = options.Has("angle") ? Range("angle") : null;
        _rotation = Range("rotate");
        _spin = Range("spin");
        _flutter = Range("flutter");
        _sway = options.Vector("sway");
        _gravity = options.Number("gravity");
        _drag = options.Number("drag");
        _grow = options.Numbers("grow", 1);
        // By default opaque for the first half of life, then falling evenly to 0.
        _fade = options.Numbers("fade", 1, 1, 0);
        _isEven = options.Flag("even");
        _isAligned = options.Flag("align");
        Life = Range("life", 0.5f);
        Burst = (int)options.Number("burst");
        Rate = options.Number("rate");
        TrailSpacing = options.Number("trail");
        Delay = options.Number("delay");
        Duration = options.Number("duration", float.PositiveInfinity);
        IsAdditive = options.Flag("additive");
        // A trail forces world space, whatever the "world" flag says.
        IsInWorld = options.Flag("world") || TrailSpacing > 0;
        IsTinted = options.Flag("tinted");
        IsSwapped = options.Flag("swapped");
        options.RejectUnknown();
    }

    private enum EmitterShape
    {
        Circle,
        Ring,
        Box,
        Sprite,
    }

    public Interval Life { get; }

    public int Burst { get; }

    public float Rate { get; }

    public float TrailSpacing { get; }

    public float Delay { get; }

    public float Duration { get; }

    public bool IsAdditive { get; }

    public bool IsInWorld { get; }

    public bool IsTinted { get; }

    public bool IsSwapped { get; }

    /// <summary>
    /// A particle's look follows from its seed and age alone, so nothing is simulated from frame to frame and an effect that
    /// nobody draws costs next to nothing.
    /// </summary>
    /// <param name="area">What the shape "sprite" covers, in the effect's pixels.</param>
    public ParticleLook Evaluate(in Particle particle, float age, (Vector2 Center, Vector2 Size) area)
    {
        // Each draw advances this generator, so adding, removing or moving one below changes
        // everything drawn after it.
        var random = new ParticleRandom(particle.Seed);
        var progress = age / particle.Life;
        // One number sets both the direction and, without an angle, the start, so "even" spreads
        // particles by their place instead of by chance.
        var turn = _isEven ? particle.Place : random.Next();
        var start = StartOf(turn, area.Size, ref random);
        // The angle is in degrees and Direction takes whole turns, hence the 360. A start at the
        // centre has no outward direction and normalising it would give NaN, so the turn decides.
        var heading = _angle is { } angle ? Direction(angle.At(turn) / 360)
            : start == Vector2.Zero ? Direction(turn)
            : Vector2.Normalize(start);
        var (travel, velocity) = Fly(heading * random.Within(_speed), age);
        // The random phase keeps particles from swinging in step; it is drawn even when there is
        // no sway.
        travel.X += _sway.X * float.SinPi(2 * (_sway.Y * age + random.Next()));

        var sprite = random.Pick(_sprites);
        var color = random.Pick(_colors);
        // Without an end colour the particle fades towards its own colour, which leaves it
        // unchanged.
        color = Vector4.Lerp(color, _endColor ?? color, progress);
        color.W *= Sample(_fade, progress);

        // Stretch widens only X, while size and growth scale both axes.
        var size = new Vector2(random.Within(_stretch), 1) * random.Within(_size) * Sample(_grow, progress);
        // The cosine shrinks the height through zero into negative values, as if the particle
        // turned over. Without flutter its draws are skipped, so switching it on also changes the
        // rotation drawn below.
        size.Y *= _flutter.Max > 0 ? float.CosPi(2 * (random.Within(_flutter) * age + random.Next())) : 1;
        // A particle at rest has no direction of flight, so an aligned one keeps its launch
        // heading.
        var facing = velocity == Vector2.Zero ? heading : velocity;
        var rotation = float.DegreesToRadians(random.Within(_rotation) + random.Within(_spin) * age)
            + (_isAligned ? MathF.Atan2(facing.Y, facing.X) : 0);
        var position = _offset + (_shape == EmitterShape.Sprite ? area.Center : Vector2.Zero) + start + travel;
        return new ParticleLook(sprite, position, size, rotation, color);
    }

    private static (EmitterShape, Vector2) ParseShape(ContentLine line, string text) => text.Split(':') switch
    {
        ["point"] => (EmitterShape.Circle, Vector2.Zero),
        ["circle", var radius] => (EmitterShape.Circle, line.ToVector(radius)),
        ["ring", var radius] => (EmitterShape.Ring, line.ToVector(radius)),
        ["box", var size] => (EmitterShape.Box, line.ToVector(size)),
        ["sprite"] => (EmitterShape.Sprite, Vector2.Zero),
        _ => throw line.Error($"unknown shape '{text}'"),
    };

    private static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private static float Sample(float[] values, float progress)
    {
        // Values are spaced evenly over life: 1, 1, 0 at progress 0.75 gives position 1.5 and so
        // 0.5. A single value is constant, and past the end the last one holds.
        var position = progress * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 1);
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], position - index);
    }

    private Vector2 StartOf(float turn, Vector2 areaSize, ref ParticleRandom random)
    {
        // With an angle set, turn already decides the direction; a separate draw keeps the start
        // independent of it.
        var around = _angle is null ? turn : random.Next();
        // The square root spreads particles evenly over the disc: a draw of 0.25 gives half the
        // radius, which encloses a quarter of the area. Circle and ring sizes are radii, while box
        // and sprite sizes are full extents.
        return _shape switch
        {
            EmitterShape.Circle => Direction(around) * _shapeSize * MathF.Sqrt(random.Next()),
            EmitterShape.Ring => Direction(around) * _shapeSize,
            EmitterShape.Box => new Vector2(random.Next() - 0.5f, random.Next() - 0.5f) * _shapeSize,
            _ => Direction(around) * areaSize / 2 * MathF.Sqrt(random.Next()),
        };
    }

    /// <summary>The exact solution of a flight under gravity and linear drag.</summary>
    private (Vector2 Travel, Vector2 Velocity) Fly(Vector2 launch, float age)
    {
        // With y upward, positive gravity pulls down.
        var pull = new Vector2(0, -_gravity);
        // The drag formula divides by drag, so zero needs the plain parabola.
        if (_drag <= 0)
        {
            return (launch * age + pull * (age * age / 2), launch + pull * age);
        }

        // The velocity at which drag cancels gravity: gravity 100 and drag 2 give 50 downward. The
        // launch's difference from it decays exponentially, and the travel is the integral of that
        // velocity.
        var terminal = pull / _drag;
        var remaining = MathF.Exp(-_drag * age);
        return (terminal * age + (launch - terminal) * (1 - remaining) / _drag, terminal + (launch - terminal) * remaining);
    }
}
