namespace Cobbleton.Game.Puzzle;

/// <summary>Shakes the node it sits on, which holds the board, when something blows up.</summary>
public sealed class PuzzleCameraShaker : Component
{
    private const float SHAKE_TIME = 0.35f;

    private static readonly Vector2 _strength = new(0.1f, 0.08f);
    private static PuzzleCameraShaker? _instance;

    private Vector2 _defaultPosition;
    private Tween? _shakeTween;

    static PuzzleCameraShaker() => Statics.OnReset(() => _instance = null);

    /// <summary>Does nothing in a scene without a shaker.</summary>
    public static void ShakeCamera() => _instance.OrNull()?.Shake();

    protected override void OnCreated() => _instance = this;

    private void Shake()
    {
        StopShake();
        _defaultPosition = Node.LocalPosition;
        _shakeTween = Node.Shake(SHAKE_TIME, _strength, shakesPerSecond: 26);
    }

    private void StopShake()
    {
        if (_shakeTween is { IsPlaying: true })
        {
            _shakeTween.Kill();
            Node.LocalPosition = _defaultPosition;
        }
    }
}
