/*
 * Plays the place and remove animations of a drawn part through an animator, with a routine that
 * tracks when the clip is over. Events in the clips come back to OnAnimationEvent, which starts a
 * dust effect over Shape or passes the name on as a sound. AddTo has to build the component,
 * because it supplies the animator and effect setting that the other methods rely on.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A drawn part: a ruin shudders and collapses in dust, and what replaces it springs up from the ground.</summary>
public abstract class AreaObjectPictureChildView : AreaObjectChildView
{
    private const string PLACE_EFFECT = nameof(OnStartPlaceParticleEffect);
    private const string REMOVE_EFFECT = nameof(OnStartRemoveParticleEffect);

    /// <summary>
    /// The part is invisible for the first 0.7 seconds. The effect waits until 0.9, when the part
    /// is opaque and nearly full height, because Shape is measured at that moment. The last key is
    /// at 1.4, but the part counts as finished only when the clip ends at 1.9.
    /// </summary>
    private static readonly AnimationClip PlacedClip = new AnimationClip(1.9f)
        .Fade("", (0, 0), (0.7f, 0), (0.82f, 1))
        .ScaleX("", (0.7f, 0.7f), (0.95f, 0.92f), (1.12f, 1.07f), (1.28f, 0.98f), (1.4f, 1))
        .ScaleY("", (0.7f, 0.1f), (0.95f, 1.18f), (1.12f, 0.92f), (1.28f, 1.03f), (1.4f, 1))
        .Event(0, "Build")
        .Event(0.9f, "Place")
        .Event(0.9f, PLACE_EFFECT);

    /// <summary>
    /// The dust starts at 0.3, before the part is squashed from 0.4 on and fades from 0.5, so it
    /// covers the full shape.
    /// </summary>
    private static readonly AnimationClip RemovedClip = new AnimationClip(0.8f)
        .MoveX("", (0, 0), (0.08f, -0.04f), (0.16f, 0.04f), (0.24f, -0.05f), (0.32f, 0.05f), (0.4f, -0.04f), (0.48f, 0))
        .ScaleY("", (0.4f, 1), (0.5f, 1.06f), (0.75f, 0.3f))
        .Fade("", (0.5f, 1), (0.75f, 0))
        .Event(0.3f, REMOVE_EFFECT)
        .Event(0.45f, "Remove");

    private Animator _animator = null!;
    private AreaObjectEffectSetting _effectSetting = null!;
    private Routine? _animationRoutine;

    public bool IsPlayingAnimationRoutine => _animationRoutine is not null;

    /// <summary>What the part covers, in world units.</summary>
    protected abstract Rect Shape { get; }

    /// <param name="isMainPart">Only an object's main part makes sounds and raises dust.</param>
    public static T AddTo<T>(Node node, bool isMainPart)
        where T : AreaObjectPictureChildView, new()
    {
        var effect = isMainPart ? AreaObjectEffectSetting.EffectType.Default : AreaObjectEffectSetting.EffectType.None;
        // The receiver has to be on the same node as the view, which looks it up there for each
        // sound event.
        node.Add(new AreaObjectAnimationEventReceiver { EnableEvent = isMainPart });
        return node.Add(new T
        {
            _animator = node.Add(new Animator().State(AnimationKey.PLACED, PlacedClip).State(AnimationKey.REMOVED, RemovedClip)),
            _effectSetting = new(effect, effect, IsSkeleton: typeof(T) == typeof(AreaObjectAnimationChildView)),
        });
    }

    public override void PlayPlaceAnimation() => PlayAnimator(AnimationKey.PLACED);

    public override void PlayRemoveAnimation() => PlayAnimator(AnimationKey.REMOVED);

    public override bool IsPlaceAnimationFinished() => !IsPlayingAnimationRoutine;

    public override bool IsRemoveAnimationFinished() => !IsPlayingAnimationRoutine;

    protected override void OnCreated() => _animator.EventFired += OnAnimationEvent;

    /// <summary>
    /// A routine cut short never reaches the line that clears this field, and whoever waits for the
    /// part would wait on.
    /// </summary>
    protected override void OnDisabled() => _animationRoutine = null;

    private void PlayAnimator(string animationKey)
    {
        StopRoutine(_animationRoutine);
        _animationRoutine = StartRoutine(AnimatorRoutine(animationKey));
    }

    private IEnumerator AnimatorRoutine(string animationKey)
    {
        _animator.Play(animationKey);
        // Yielding here also lets PlayAnimator store the routine before the last line clears the
        // field.
        yield return null;
        yield return new WaitUntilAnimationFinished(_animator);
        _animationRoutine = null;
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case PLACE_EFFECT:
                OnStartPlaceParticleEffect();
                break;
            case REMOVE_EFFECT:
                OnStartRemoveParticleEffect();
                break;
            // Any other event name is the name of a sound, such as "Build".
            default:
                Node.Get<AreaObjectAnimationEventReceiver>().PlaySound(name);
                break;
        }
    }

    private void OnStartPlaceParticleEffect() => _effectSetting.PlayPlacedEffect(Shape);

    private void OnStartRemoveParticleEffect() => _effectSetting.PlayRemoveEffect(Shape);
}
