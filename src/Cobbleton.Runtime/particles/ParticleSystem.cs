using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <summary>Plays and draws an <see cref="Runtime.Effect"/> at its node, in the world or in the interface.</summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Vector2 _defaultShapeSize = new(80);

    private ParticleStream[] _streams = [];
    private double _clock;
    private float _roundTime;
    private Vector2? _lastPlace;

    public ParticleSystem()
    {
    }

    public ParticleSystem(string effectName) => Effect = Effects.Get(effectName);

    /// <summary>Emission has ended and the last particle has died. Never raised inside the call that plays or stops.</summary>
    public event Action? Stopped;

    /// <summary>Setting it ends what was playing and takes <see cref="Loop"/> from the effect.</summary>
    public Effect? Effect
    {
        get;
        set
        {
            field = value;
            _streams = Array.ConvertAll(value?.Emitters ?? [], emitter => new ParticleStream(emitter));
            Loop = value?.Loop ?? false;
            (IsPlaying, IsEmitting) = (false, false);
        }
    }

    /// <summary>Switching it off lets the current round finish.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Colours the emitters marked "tinted"; <see cref="Renderer.Color"/> colours all.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the sprites of the emitters marked "swapped".</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>What the emitters of shape "sprite" cover, in pixels from the node.</summary>
    public Rect ShapeBounds { get; set; } = Rect.Around(Vector2.Zero, _defaultShapeSize);

    /// <summary>From <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount =>
        _streams.Sum(stream => stream.Particles.Count(particle => particle.Birth + particle.Life > _clock));

    /// <summary>Starts a new round. Particles that are still alive stay.</summary>
    public void Play()
    {
        (IsPlaying, IsEmitting, _roundTime, _lastPlace) = (true, true, 0, null);
        if (Effect is { Prewarm: true } && Loop)
        {
            Advance(_streams.Max(stream => stream.Emitter.Life.Max));
        }
    }

    /// <summary>Ends the emission and lets the particles live out, unless they are to be cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => Array.ForEach(_streams, static stream => stream.Clear());

    /// <summary>Makes the emitters of shape "sprite" cover a sprite that is drawn at this node.</summary>
    public void SetShape(Sprite sprite) => ShapeBounds = new Rect(-sprite.Pivot * sprite.Size, sprite.Size);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop(clear: true);
        IsPlaying = false;
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        var isAlive = IsEmitting;
        foreach (var stream in _streams)
        {
            stream.Sweep(_clock);
            isAlive |= stream.End > _clock;
        }

        if (!isAlive)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var scale = Effect?.Scale ?? 1;
        var toWorld = Matrix3x2.CreateScale(scale * state.PixelSize) * Node.WorldMatrix;
        var toView = toWorld * state.View;
        var area = (ShapeBounds.Center / scale, ShapeBounds.Size / scale);
        foreach (var stream in _streams)
        {
            var emitter = stream.Emitter;
            list.IsAdditive = IsAdditive || emitter.IsAdditive;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(stream.Particles))
            {
                var age = (float)(_clock - particle.Birth);
                if (age >= 0 && age < particle.Life)
                {
                    var placement = emitter.IsInWorld ? (toWorld with { Translation = particle.Origin }) * state.View : toView;
                    DrawParticle(list, emitter, emitter.Evaluate(particle, age, area), placement);
                }
            }
        }
    }

    private void DrawParticle(DrawList list, Emitter emitter, in ParticleLook look, in Matrix3x2 toView)
    {
        var sprite = emitter.IsSwapped ? Sprite ?? look.Sprite : look.Sprite;
        var size = look.Size * new Vector2(1, sprite.Size.Y / sprite.Size.X);
        var color = new Color(look.Color.X, look.Color.Y, look.Color.Z, look.Color.W);
        list.Transform =
            Matrix3x2.CreateScale(size) * (Matrix3x2.CreateRotation(look.Rotation) with { Translation = look.Position }) * toView;
        list.AddSprite(sprite, new Rect(-sprite.Pivot, Vector2.One), emitter.IsTinted ? color * Tint : color);
    }

    private void Advance(float seconds)
    {
        var duration = Effect?.Duration ?? 0;
        while (IsEmitting && seconds > 0)
        {
            var endsRound = seconds >= duration - _roundTime;
            var to = endsRound ? duration : _roundTime + seconds;
            var place = Node.Position;
            foreach (var stream in _streams)
            {
                stream.Emit(_clock - _roundTime, _roundTime, to, _lastPlace ?? place, place);
            }

            _clock += to - _roundTime;
            seconds = endsRound ? seconds - (to - _roundTime) : 0;
            (_roundTime, _lastPlace) = (endsRound ? 0 : to, place);
            IsEmitting = !endsRound || (Loop && duration > 0);
        }

        _clock += seconds;
    }
}
