/*
 * Runs a three-phase star effect as one coroutine: the star pops in, flies to the target while
 * spinning, then swells and fades. PlayAnimation starts AnimationRoutine, which builds a fresh
 * node and steps its animator through SHOW, MOVE and HIDE. The callback runs between the flight
 * and the fade. The node is held in _starInstance until the fade ends, and IsAnimating is read
 * from that field.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>The star that flies from the counter to the task that it pays for.</summary>
public sealed class TaskListStarUseAnimation : Component
{
    private const string STAR = "Star";
    private const string CONSUME_SOUND = "SE/Star";
    private const float MOVE_DURATION = 0.7f;

    private static readonly AnimationClip _show = new AnimationClip(0.2f).Scale(STAR, (0, 0.6f), (0.2f, 1.2f, Curve.OutBack));

    /// <summary>
    /// The scale starts at 1.2, where _show ends, and finishes at 0.6, where _hide begins, so the
    /// size does not jump between clips. Change such a pair together.
    /// </summary>
    private static readonly AnimationClip _move = new AnimationClip(MOVE_DURATION)
        .Rotate(STAR, (0, 0), (MOVE_DURATION, -360))
        .Scale(STAR, (0, 1.2f), (0.3f, 1.5f), (MOVE_DURATION, 0.6f));

    private static readonly AnimationClip _hide = new AnimationClip(0.6f)
        .Scale(STAR, (0, 0.6f), (0.25f, 1.6f, Curve.OutCubic))
        .Fade(STAR, (0, 1), (0.25f, 0));

    private Node? _starInstance;

    public bool IsAnimating => _starInstance is not null;

    /// <param name="onFinished">Runs when the star arrives, before it has faded.</param>
    public void PlayAnimation(Vector2 startWorldPos, Vector2 targetWorldPos, Action onFinished) =>
        StartRoutine(AnimationRoutine(startWorldPos, targetWorldPos, onFinished));

    private IEnumerator AnimationRoutine(Vector2 startWorldPos, Vector2 targetWorldPos, Action onFinished)
    {
        var animator = new Animator()
            .State(AnimationKey.SHOW, _show).State(AnimationKey.MOVE, _move).State(AnimationKey.HIDE, _hide);
        var trail = new ParticleSystem("common/Trail") { PlayOnEnable = true };
        var star = _starInstance = new Node("FlyingStar").With(trail, animator)
            .With(Kit.Icon("items/star", 110).Named(STAR).Node);
        star.LocalPosition = Node.ToLocal(startWorldPos);
        Node.AddChild(star);
        yield return WindowAnimation.Play(animator, AnimationKey.SHOW, null);

        SEManager.Instance.Play(CONSUME_SOUND);
        animator.SetTrigger(AnimationKey.MOVE);
        // X and Y run side by side with different easing, which bends the path. Waiting for Y
        // alone is enough because both last MOVE_DURATION.
        star.TweenX(targetWorldPos.X, MOVE_DURATION).Ease(Curve.InOutSine);
        yield return star.TweenY(targetWorldPos.Y, MOVE_DURATION).Ease(Curve.InBack);

        star.AddChild("Burst", new ParticleSystem("common/Stars") { PlayOnEnable = true });
        // IsAnimating is still true inside this callback and stays so until the hide clip has
        // played.
        onFinished();
        yield return WindowAnimation.Play(animator, AnimationKey.HIDE, null);
        star.Destroy();
        _starInstance = null;
    }
}
