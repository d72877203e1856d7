/*
 * Loops a gesture that shows the player which move to make. Show turns the hint into world
 * positions, picks Swipe or DoubleTap as the pose function and lets one looping tween feed it a
 * progress from 0 to 1. Both gestures set position, scale and alpha purely from that progress, so
 * they keep no state between frames.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A hand that acts out a swipe or a double tap, over and over.</summary>
public sealed class PuzzleTutorialHand : Component
{
    private const float SECONDS = 1.6f;

    private Tween? _gesture;

    /// <summary>The fingertip is at the origin.</summary>
    public static PuzzleTutorialHand Create() =>
        Kit.Box(0, 0, Kit.Picture("ui/hand").At(38, -62)).Named("Hand").Inactive().As(new PuzzleTutorialHand());

    public void Show(PuzzleStage stage, PuzzleHintInfo move)
    {
        var from = stage.SlotSet.SlotPositionToWorldPosition(move.TriggerPiecePosition);
        var step = DirectionTypeUtility.DirectionTypeToVector2(move.TriggerMoveDirectionType) * PuzzleSizeConfig.SLOT;
        Action<float> pose = move.IsSwap ? progress => Swipe(from, from + step, progress) : progress => DoubleTap(from, progress);
        // Kills the tween of an earlier move first; otherwise two loops would pose the same node.
        Hide();
        Node.IsActive = true;
        pose(0);
        _gesture = Tween.Progress(Node, SECONDS, pose).Ease(Curve.Linear).Loop();
    }

    public void Hide()
    {
        _gesture?.Kill();
        Node.IsActive = false;
    }

    /// <summary>Rises smoothly from 0 to 1 between two moments of the gesture.</summary>
    private static float Ramp(float progress, float start, float end)
    {
        var t = MathUtility.Clamp01((progress - start) / (end - start));
        return t * t * (3 - 2 * t);
    }

    private void Swipe(Vector2 from, Vector2 to, float progress)
    {
        // The finger presses by 0.22, travels from 0.25 to 0.6 and lifts from 0.68. It is
        // invisible from 0.95 on, which hides the jump back to the start.
        Pose(Vector2.Lerp(from, to, Ramp(progress, 0.25f, 0.6f)), Ramp(progress, 0.1f, 0.22f) - Ramp(progress, 0.68f, 0.8f));
        Node.Alpha = Ramp(progress, 0, 0.1f) - Ramp(progress, 0.8f, 0.95f);
    }

    private void DoubleTap(Vector2 at, float progress)
    {
        // Progress 0.15 to 0.55 is stretched over a full sine wave, whose absolute value has two
        // humps: the taps peak at 0.25 and 0.45.
        Pose(at, MathF.Abs(float.SinPi(2 * MathUtility.Clamp01((progress - 0.15f) / 0.4f))));
        Node.Alpha = 1;
    }

    private void Pose(Vector2 position, float pressure) =>
        (Node.Position, Node.LocalScale) = (position, new Vector2(float.Lerp(1, 0.8f, pressure)));
}
