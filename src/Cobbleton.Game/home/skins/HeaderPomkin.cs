using System.Collections;
using Key = Cobbleton.Game.Foundation.AnimationKey.CharacterAnimation.Key;

namespace Cobbleton.Game.Home;

/// <summary>The mascot on a screen: it wears one skin, plays one animation and turns its events into particles.</summary>
public sealed class HeaderPomkin : Component
{
    /// <summary>From the feet to the tips of the leaves, as drawn.</summary>
    private const float FIGURE_HEIGHT = 320;

    private readonly SkeletonAnimation _skeleton = new();
    private readonly HeaderPomkinParticle _particle = new();
    private Routine? _animationRoutine;

    /// <summary>A square with the mascot in it, in the default skin and at rest.</summary>
    public static HeaderPomkin Create(float size)
    {
        var mascot = new HeaderPomkin();
        var figure = Kit.Box(0, 0).Named("Skeleton").At(0, -FIGURE_HEIGHT / 2).With(mascot._skeleton);
        var stage = Kit.Box(0, 0, mascot._particle.BackRoot, figure, mascot._particle.FrontRoot).With(mascot._particle);
        Kit.Box(size, size, stage.Scaled(size / FIGURE_HEIGHT)).Named("Pomkin").With(mascot);
        mascot.ChangeSkin(SkinMasterInfo.DEFAULT_SKIN_ID);
        return mascot;
    }

    public void ChangeSkin(int skinId)
    {
        if (CharacterSkinCache.LoadSkin(skinId) is { } setting)
        {
            ChangeSkin(setting);
        }
    }

    /// <summary>Starts no animation.</summary>
    public void ChangeSkin(CharacterSkinSetting setting)
    {
        _skeleton.Rig = setting.Skin;
        if (setting.Skin.HasEvents)
        {
            _skeleton.State.Event += PlayParticle;
        }

        _particle.Initialize(setting.ParticleSettings);
    }

    public void PlayLoopAnimation(Key key) => PlayLoopAnimation(AnimationKey.CharacterAnimation.GetAnimationName(key));

    /// <summary>Nobody waits on a loop, so the figure can switch between loops for ever without allocating.</summary>
    public void PlayLoopAnimation(string animationName)
    {
        Stop();
        _skeleton.State.Play(0, animationName, loop: true);
    }

    public void PlayAnimation(Key key, Action? onCompleted = null) =>
        PlayAnimation(AnimationKey.CharacterAnimation.GetAnimationName(key), onCompleted);

    /// <summary>Plays once and keeps the last pose. If another animation replaces it, the callback never runs.</summary>
    public void PlayAnimation(string animationName, Action? onCompleted = null)
    {
        Stop();
        _animationRoutine = StartRoutine(WaitForEnd(_skeleton.State.SetAnimation(0, animationName, loop: false), onCompleted));
    }

    private static IEnumerator WaitForEnd(TrackEntry entry, Action? onCompleted)
    {
        yield return Wait.Until(() => entry.IsComplete);
        onCompleted?.Invoke();
    }

    private void PlayParticle(TrackEntry entry, RigEvent moment) => _particle.PlayParticle(moment.Name);

    /// <summary>Empties the track, so that the next animation cuts in rather than fading from this one.</summary>
    private void Stop()
    {
        StopRoutine(_animationRoutine);
        _skeleton.State.ClearTrack(0);
    }
}
