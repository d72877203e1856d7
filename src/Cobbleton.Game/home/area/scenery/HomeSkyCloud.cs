/*
 * Flies a cloud to the right until it reaches a target, fades it out while it still drifts, and
 * returns it to the pool that launched it.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A cloud that fades in, crosses the sky, fades out and goes back to its pool.</summary>
public sealed class HomeSkyCloud : Component
{
    private const float MIN_SPEED = 0.1f;
    private const float MAX_SPEED = 0.25f;
    private const float FADE_DURATION = 0.5f;

    private Routine? _moveRoutine;
    private float _speed;

    public void StartAnimation(Vector2 initialPos, float targetPositionX, HomeSkyCloudPool pool, int poolId)
    {
        // A reused cloud may still be inside its last routine, which must not go on moving it.
        StopAnimation();
        Node.Position = initialPos;
        _speed = RandomSource.Cosmetic.Range(MIN_SPEED, MAX_SPEED);
        _moveRoutine = StartRoutine(Fly(targetPositionX, pool, poolId));
    }

    public void StopAnimation() => StopRoutine(_moveRoutine);

    private IEnumerator Fly(float targetPositionX, HomeSkyCloudPool pool, int poolId)
    {
        while (Node.Position.X < targetPositionX)
        {
            Drift(fade: 1);
            yield return null;
        }

        // Drift clamps the alpha to exactly 0, which ends this loop. The next flight then fades in
        // from there.
        while (Node.Alpha > 0)
        {
            Drift(fade: -1);
            yield return null;
        }

        // Must stay last, as the pool may relaunch this same cloud during the call.
        pool.Return(this, poolId);
    }

    private void Drift(float fade)
    {
        Node.Position += new Vector2(_speed * Time.Delta, 0);
        Node.Alpha = Math.Clamp(Node.Alpha + fade * Time.Delta / FADE_DURATION, 0, 1);
    }
}
