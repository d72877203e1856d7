namespace Cobbleton.Game.Puzzle;

/// <summary>Shakes the node it sits on, which holds the board, when something blows up.</summary>
public sealed class PuzzleCameraShaker : Component
{
    private const int VIBRATIONS = 10;

    /// <summary>Degrees by which each swing may turn away from the reverse of the one before.</summary>
    private const float RANDOMNESS = 90;

    private static PuzzleCameraShaker? _instance;

    private Vector2 _defaultPosition;
    private float _defaultRotation;
    private Tween? _shakeTween;

    static PuzzleCameraShaker() => Statics.OnReset(() => _instance = null);

    public enum ShakeType
    {
        Position,
        Rotation,
    }

    public ShakeType Type { get; init; } = ShakeType.Rotation;

    public float ShakeTime { get; init; } = 0.5f;

    /// <summary>Degrees of a turning shake, or the reach along x of a sliding one, in world units.</summary>
    public float StrengthX { get; init; } = 0.5f;

    /// <summary>The reach along y of a sliding shake.</summary>
    public float StrengthY { get; init; } = 0.5f;

    /// <summary>Does nothing in a scene without a shaker.</summary>
    public static void ShakeCamera() => _instance.OrNull()?.Shake();

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void Shake()
    {
        StopShake();

        // Taken afresh, since the scene may have placed the board since the last shake.
        (_defaultPosition, _defaultRotation) = (Node.LocalPosition, Node.LocalRotation);
        var swings = Swings();
        _shakeTween = Tween.Progress(Node, ShakeTime, progress => Pose(SwingAt(swings, progress) * (1 - progress)))
            .Ease(Curve.Linear)
            .OnComplete(Rest);
    }

    private void StopShake()
    {
        if (_shakeTween is not null)
        {
            _shakeTween.Kill();
            _shakeTween = null;
            Rest();
        }
    }

    /// <summary>One full swing for each vibration, each heading roughly back the way the one before came.</summary>
    private Vector2[] Swings()
    {
        var random = RandomSource.Cosmetic;
        var heading = random.Range(0f, 360f);
        var swings = new Vector2[VIBRATIONS];
        for (var index = 0; index < VIBRATIONS; index++)
        {
            var direction = MathUtility.Direction(heading);
            swings[index] = new Vector2(direction.X * StrengthX, direction.Y * StrengthY);
            heading += 180 + random.Range(-RANDOMNESS, RANDOMNESS);
        }

        return swings;
    }

    /// <summary>The offset at that point of the shake, running from rest through every swing and back to rest.</summary>
    private static Vector2 SwingAt(Vector2[] swings, float progress)
    {
        var along = progress * (swings.Length + 1);
        var index = (int)along;
        var from = index == 0 ? Vector2.Zero : swings[Math.Min(index, swings.Length) - 1];
        var to = index < swings.Length ? swings[index] : Vector2.Zero;
        return Vector2.Lerp(from, to, along - index);
    }

    private void Pose(Vector2 offset)
    {
        if (Type == ShakeType.Rotation)
        {
            Node.LocalRotation = _defaultRotation + offset.X;
        }
        else
        {
            Node.LocalPosition = _defaultPosition + offset;
        }
    }

    private void Rest()
    {
        _shakeTween = null;
        (Node.LocalPosition, Node.LocalRotation) = (_defaultPosition, _defaultRotation);
    }
}
