using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>An effect outside the pools: plays all its particle systems, then hides or destroys itself.</summary>
public sealed class AutoDeleteParticle : Component
{
    private Routine? _waitRoutine;

    private List<ParticleSystem> Particles => field ??= Node.GetAllInChildren<ParticleSystem>(includeInactive: true);

    public void Play(bool autoDestroy)
    {
        Node.IsActive = true;
        StopRoutine(_waitRoutine);
        Particles.ForEach(particles => particles.Play());
        _waitRoutine = StartRoutine(EndWhenStopped(autoDestroy));
    }

    /// <summary>Makes emitters of the shape "sprite" cover this picture.</summary>
    public void UpdateSpriteShape(Sprite? sprite)
    {
        if (sprite is not null)
        {
            Particles.ForEach(particles => particles.SetShape(sprite));
        }
    }

    private IEnumerator EndWhenStopped(bool autoDestroy)
    {
        yield return Wait.While(() => Particles.Exists(particles => particles.IsPlaying));
        if (autoDestroy)
        {
            Node.Destroy();
        }
        else
        {
            Node.IsActive = false;
        }
    }
}
