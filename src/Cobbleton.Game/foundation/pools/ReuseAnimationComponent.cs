namespace Cobbleton.Game.Foundation;

/// <summary>A pooled object with a sprite and an animator that plays one state at a time.</summary>
public class ReuseAnimationComponent : ReuseComponent
{
    private Routine? _currentRoutine;
    private bool _canStopAnimation;

    /// <summary>Unless the template sets it, the first one on the object or below it.</summary>
    public SpriteRenderer SpriteRenderer
    {
        get => field ??= Node.FindInChildren<SpriteRenderer>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{Node}\" has no sprite.");
        set;
    }

    /// <summary>Unless the template sets it, the one on the object itself.</summary>
    public Animator Animator
    {
        get => field ??= Node.Get<Animator>();
        protected set;
    }

    public Sprite? Sprite => SpriteRenderer.Sprite;

    public virtual float Alpha
    {
        get => SpriteRenderer.Alpha;
        set => SpriteRenderer.Alpha = value;
    }

    protected string? CurrentAnimationKey { get; private set; }

    /// <summary>Whether a state started by <see cref="PlayAnimation"/> has yet to call back.</summary>
    protected bool IsPlayingAnimation => _currentRoutine is not null;

    public void StopCurrentRoutineIfNeeded()
    {
        if (_canStopAnimation)
        {
            StopRoutine(_currentRoutine);
            _currentRoutine = null;
        }
    }

    public virtual void StopAnimation()
    {
        StopCurrentRoutineIfNeeded();
        Animator.Enabled = false;
    }

    public virtual void PlayLoopAnimation(string animationKey)
    {
        if (Node.IsActiveInHierarchy)
        {
            PrepareToPlay(animationKey);
            Animator.Play(animationKey);
        }
    }

    /// <summary>Plays a state once. On an inactive object nothing happens and the callback never runs.</summary>
    /// <param name="isEnabledAnimator">Whether the animator goes on running afterwards.</param>
    /// <param name="canStopAnimation">Whether a later play or stop may cancel the callback.</param>
    public virtual Routine? PlayAnimation(
        string animationKey, Action? callback = null, bool isEnabledAnimator = false, bool canStopAnimation = true)
    {
        if (!Node.IsActiveInHierarchy)
        {
            return null;
        }

        PrepareToPlay(animationKey);
        _canStopAnimation = canStopAnimation;
        return _currentRoutine = StartRoutine(Animator.Play(animationKey, () =>
        {
            _currentRoutine = null;
            Animator.Enabled = isEnabledAnimator;
            callback?.Invoke();
        }));
    }

    protected override void OnDisabled() => _currentRoutine = null;

    private void PrepareToPlay(string animationKey)
    {
        StopCurrentRoutineIfNeeded();
        Animator.Enabled = true;
        CurrentAnimationKey = animationKey;
    }
}
