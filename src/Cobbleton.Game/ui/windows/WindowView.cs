using System.Collections;

namespace Cobbleton.Game.UI;

/// <summary>The view of a window, with its opening and closing.</summary>
public class WindowView : BaseView
{
    /// <summary>Without one, the window opens and closes at once.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Covers the area outside the window's frame.</summary>
    public TouchBlocker? TouchBlocker { get; set; }

    public virtual void PlayOpenAnimation(Action? onFinished) => Play(AnimationKey.OPEN, onFinished);

    public virtual void PlayCloseAnimation(Action? onFinished) => Play(AnimationKey.CLOSE, onFinished);

    public IEnumerator WaitUntilAnimationFinished(string animationKey, Action? onFinished) =>
        WindowAnimation.Play(Animator!, animationKey, onFinished);

    private void Play(string animationKey, Action? onFinished)
    {
        if (Animator is null)
        {
            onFinished?.Invoke();
        }
        else
        {
            StartRoutine(WaitUntilAnimationFinished(animationKey, onFinished));
        }
    }
}
