using System.Collections;

namespace Cobbleton.Game.UI;

/// <summary>The routine with which windows and dialogs open and close.</summary>
internal static class WindowAnimation
{
    public static IEnumerator Play(Animator animator, string animationKey, Action? onFinished)
    {
        animator.Play(animationKey);
        yield return null;
        yield return new WaitUntilAnimationFinished(animator);
        onFinished?.Invoke();
    }
}
