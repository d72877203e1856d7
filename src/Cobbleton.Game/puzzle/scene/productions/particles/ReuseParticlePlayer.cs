namespace Cobbleton.Game.Puzzle;

/// <summary>A pooled effect that goes back to its pool when its last particle has died.</summary>
public class ReuseParticlePlayer : ReuseComponent
{
    private Action<ReuseParticlePlayer>? _callback;
    private bool _loopsByDefault;

    public ParticleSystem ParticleSystem => field ??= Node.Get<ParticleSystem>();

    /// <summary>Colours the effect's tinted emitters for this play.</summary>
    public Color Tint
    {
        get => ParticleSystem.Tint;
        set => ParticleSystem.Tint = value;
    }

    public void Play(Action<ReuseParticlePlayer>? callback)
    {
        _callback = callback;
        Node.LocalScale = Vector2.One;
        Node.LocalRotation = 0;
        ParticleSystem.Color = Tint = Color.White;
        ParticleSystem.Loop = _loopsByDefault;
        ParticleSystem.Play();
    }

    /// <summary>A looping effect plays until its owner turns the loop off.</summary>
    public void SetLoop(bool isLoop) => ParticleSystem.Loop = isLoop;

    protected override void OnCreated()
    {
        _loopsByDefault = ParticleSystem.Loop;
        ParticleSystem.Stopped += OnEffectStopped;
    }

    private void OnEffectStopped()
    {
        _callback?.Invoke(this);
        _callback = null;
        Release();
    }
}
