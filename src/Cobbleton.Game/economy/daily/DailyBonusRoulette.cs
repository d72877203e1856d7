/*
 * Spins the wheel and brings it to rest on a chosen angle, using routines that advance once a
 * frame. Spin turns at full speed until StopRoulette swaps it for Stop. Stop eases down to a base
 * speed if needed, cruises until the braking distance ends near the target, then brakes and
 * reports back. Both turn the wheel only through Step, which writes RouletteAngle and so the
 * node's rotation.
 */
using System.Collections;

namespace Cobbleton.Game.Economy;

/// <summary>
/// Turns the wheel in one fixed step a frame, so that a stop can be worked out beforehand: it runs on until braking from
/// where it is would end on the target.
/// </summary>
public sealed class DailyBonusRoulette : Component
{
    /// <summary>
    /// Seconds per step, not steps per second: at 330 degrees a second one step turns 5.5 degrees.
    /// </summary>
    private const float VIRTUAL_FRAME_RATE = 1 / 60f;
    private const float SLOW_DOWN_DURATION = 1;
    private const float STOP_DURATION = 4;

    private static readonly Curve PinCurve = new(t => (1 - t) * (1 - t));

    private Routine? _spinRoutine;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; init; } = 330;

    /// <summary>From 0 up to 360, anticlockwise.</summary>
    public float RouletteAngle { get; private set => Node.LocalRotation = field = Normalize(value); }

    public bool IsStarted => _spinRoutine is not null;

    public bool IsStopping { get; private set; }

    public void StartRoulette() => _spinRoutine ??= StartRoutine(Spin());

    public void StopRoulette(float targetAngle, float toleranceAngle, Action onFinished)
    {
        // A call during a stop is ignored, and its onFinished is dropped.
        if (!IsStopping)
        {
            IsStopping = true;
            StopRoutine(_spinRoutine);
            _spinRoutine = null;
            StartRoutine(Stop(Normalize(targetAngle), toleranceAngle, onFinished));
        }
    }

    private static float Normalize(float angle) => ((angle % 360) + 360) % 360;

    /// <summary>The fastest speed whose steps cannot jump over the tolerated range.</summary>
    private static float MaxBaseSpeed(float tolerance) => ((tolerance / 2) - 1) / VIRTUAL_FRAME_RATE;

    private static IEnumerable<float> BrakingSpeeds(float baseSpeed)
    {
        for (var time = 0f; time < STOP_DURATION; time += VIRTUAL_FRAME_RATE)
        {
            yield return baseSpeed * PinCurve.Evaluate(time / STOP_DURATION);
        }
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            Step(AngularSpeed);
            yield return null;
        }
    }

    private IEnumerator Stop(float target, float tolerance, Action onFinished)
    {
        // A tolerance of 12 allows (6 - 1) * 60 = 300, so 330 eases down first; a tolerance of 18
        // allows 480 and skips the easing.
        var baseSpeed = Math.Min(AngularSpeed, MaxBaseSpeed(tolerance));
        for (var time = 0f; baseSpeed < AngularSpeed && time < SLOW_DOWN_DURATION; time += VIRTUAL_FRAME_RATE)
        {
            Step(float.Lerp(AngularSpeed, baseSpeed, time / SLOW_DOWN_DURATION));
            yield return null;
        }

        // Sums the very speeds that the last loop replays, so prediction and motion agree: about
        // 443 degrees from 330.
        var brakingDistance = BrakingSpeeds(baseSpeed).Sum() * VIRTUAL_FRAME_RATE;
        while (MathF.Abs(Normalize(RouletteAngle + brakingDistance) - target) >= tolerance)
        {
            Step(baseSpeed);
            yield return null;
        }

        foreach (var speed in BrakingSpeeds(baseSpeed))
        {
            Step(speed);
            yield return null;
        }

        // Cleared before the callback, which may then start the wheel again.
        IsStopping = false;
        onFinished();
    }

    private void Step(float speed) => RouletteAngle += speed * VIRTUAL_FRAME_RATE;
}
