using System.Collections;

namespace Cobbleton.Game.Foundation;

public static class AnimatorExtension
{
    private const float SHORTEST_PLAY_SECONDS = 0.1f;

    /// <summary>The steps of playing a state to its end and calling back; hand them to <c>StartRoutine</c>.</summary>
    public static IEnumerator Play(this Animator animator, string animationKey, Action? callback)
    {
        animator.Play(animationKey);
        yield return Wait.Seconds(SHORTEST_PLAY_SECONDS);
        yield return new WaitUntilAnimationFinished(animator);
        callback?.Invoke();
    }
}
