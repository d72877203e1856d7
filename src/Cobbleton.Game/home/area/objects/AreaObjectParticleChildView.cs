namespace Cobbleton.Game.Home;

/// <summary>A part made of particles, which starts at once and is removed by letting them run out.</summary>
public sealed class AreaObjectParticleChildView : AreaObjectChildView
{
    private const float MAX_RUN_OUT_SECONDS = 5;

    private float _stopEmitTime;

    private List<ParticleSystem> Particles => field ??= Node.GetAllInChildren<ParticleSystem>();

    public override void PlayPlaceAnimation()
    {
        Particles.ForEach(particles => particles.Play());

        // Smoke must not be seen before its chimney.
        Node.Alpha = 0;
        Tween.Progress(Node, 0.5f, progress => Node.Alpha = progress).Delay(1.2f);
    }

    public override void PlayRemoveAnimation()
    {
        Particles.ForEach(particles => particles.Stop());
        _stopEmitTime = Time.Now;
    }

    public override bool IsPlaceAnimationFinished() => true;

    public override bool IsRemoveAnimationFinished() =>
        Time.Now - _stopEmitTime > MAX_RUN_OUT_SECONDS || Particles.TrueForAll(particles => !particles.IsPlaying);
}
