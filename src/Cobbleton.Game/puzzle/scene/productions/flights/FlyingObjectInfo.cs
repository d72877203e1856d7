namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The motion of everything that flies in the puzzle scene. Tuning values describe a flight; each object flies its own
/// <see cref="Clone"/>. The curves run over the nominal flight time, from 0 to 1.
/// </summary>
/// <param name="speed">World units a second.</param>
/// <param name="xCurve">How strongly the goal pulls in x, against the direction of the start.</param>
/// <param name="yCurve">The same in y.</param>
/// <param name="scaleCurve">A factor on the object's scale.</param>
/// <param name="alphaCurve">A factor on the object's alpha.</param>
/// <param name="variation">How far the first aim may miss the goal, in world units.</param>
public class FlyingObjectInfo(float speed, Curve xCurve, Curve yCurve, Curve scaleCurve, Curve alphaCurve, float variation = 1)
{
    /// <summary>A flight that its curves never bring home ends after this many nominal flight times.</summary>
    private const float TIME_LIMIT = 4;

    private Node? _target;
    private Action<Color>? _updateAlphaAction;
    private Action? _callback;
    private Color _initialColor;
    private Vector2 _initialScale;
    private Vector2 _initialMoveDirection;
    private Vector2 _goalPosition;
    private float _duration;
    private float _currentTime;
    private bool _shouldJudgeEnd;

    public FlyingObjectInfo Clone() => new(speed, xCurve, yCurve, scaleCurve, alphaCurve, variation);

    public void Init(Node target, Vector2 goalPosition, Action<Color>? updateAlphaAction, Color initialColor, Action? callback)
    {
        (_target, _updateAlphaAction, _initialColor, _callback) = (target, updateAlphaAction, initialColor, callback);
        _initialScale = target.LocalScale;
        ChangeTarget(goalPosition);
    }

    /// <summary>Takes aim anew from where the object is now.</summary>
    public void ChangeTarget(Vector2 goalPosition)
    {
        if (_target is null)
        {
            return;
        }

        var miss =
            new Vector2(RandomSource.Shared.Range(-variation, variation), RandomSource.Shared.Range(-variation, variation));
        _goalPosition = goalPosition;
        _initialMoveDirection = (goalPosition + miss - _target.Position).Normalized();
        _duration = Vector2.Distance(_target.Position, goalPosition) / speed;
        _currentTime = 0;
        _shouldJudgeEnd = false;
    }

    /// <summary>One frame of flight; called by the flying object.</summary>
    public void Update()
    {
        if (_target is null)
        {
            return;
        }

        _currentTime += Time.Delta;
        var time = _currentTime < _duration ? _currentTime / _duration : 1;
        _target.LocalScale = _initialScale * scaleCurve.Evaluate(time);
        _updateAlphaAction?.Invoke(_initialColor.WithAlpha(_initialColor.A * alphaCurve.Evaluate(time)));
        if (Move(_target, new Vector2(xCurve.Evaluate(time), yCurve.Evaluate(time))) || _currentTime > TIME_LIMIT * _duration)
        {
            Finish();
        }
    }

    public void Finish()
    {
        _target?.LocalScale = _initialScale;
        _updateAlphaAction?.Invoke(_initialColor);
        var callback = _callback;
        (_target, _callback) = (null, null);
        callback?.Invoke();
    }

    /// <summary>Tells whether the object has reached the goal, or has passed it after closing in.</summary>
    private bool Move(Node target, Vector2 pull)
    {
        var toGoal = _goalPosition - target.Position;
        var before = toGoal.Length();
        var step = speed * Time.Delta;
        if (before <= step)
        {
            target.Position = _goalPosition;
            return true;
        }

        target.Position += Vector2.Lerp(_initialMoveDirection, toGoal, pull).Normalized() * step;
        var after = Vector2.Distance(target.Position, _goalPosition);
        _shouldJudgeEnd |= pull is { X: > 0, Y: > 0 } && after < before;
        return _shouldJudgeEnd && after > before;
    }
}
