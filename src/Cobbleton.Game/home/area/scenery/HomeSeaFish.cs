using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A fish, drawn facing left, that swims a short way and pauses.</summary>
public sealed class HomeSeaFish : Component
{
    private const float MOVE_DISTANCE_MIN = 0.1f;
    private const float MOVE_DISTANCE_MAX = 1;
    private const float SPEED = 0.3f;
    private const float WAIT_SEC_MIN = 0.5f;
    private const float WAIT_SEC_MAX = 5;

    public void Initialize(Vector2 pos, float scale, int sortOrder)
    {
        (Node.Position, Node.LocalScale) = (pos, new Vector2(scale));
        Node.Get<SpriteRenderer>().SortingOrder = sortOrder;
    }

    /// <summary>One swim and its pause, a frame a step.</summary>
    /// <param name="direction">-1 for left, 1 for right.</param>
    public IEnumerator MoveRoutine(int direction)
    {
        var distance = RandomSource.Cosmetic.Range(MOVE_DISTANCE_MIN, MOVE_DISTANCE_MAX);
        var (start, duration) = (Node.Position, distance / SPEED);
        var end = duration + RandomSource.Cosmetic.Range(WAIT_SEC_MIN, WAIT_SEC_MAX);
        Node.SetLocalScaleX(-Node.LocalScale.Y * direction);
        for (var elapsed = 0f; elapsed < end; elapsed += Time.Delta)
        {
            var progress = Curve.InOutQuad.Evaluate(Math.Min(1, elapsed / duration));
            Node.Position = start + new Vector2(distance * direction * progress, 0);
            yield return null;
        }
    }
}
