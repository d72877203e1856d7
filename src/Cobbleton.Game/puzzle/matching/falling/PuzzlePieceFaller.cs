namespace Cobbleton.Game.Puzzle;

/// <summary>Moves one falling piece leg by leg, keeping the speed it has gathered until it lands.</summary>
internal sealed class PuzzlePieceFaller(PuzzlePiece piece, PuzzleSlot firstSlot, PuzzleAdjustValue adjustValue)
{
    private const float CELL = PuzzleSizeConfig.SLOT;

    /// <summary>World units of falling over which the speed follows its curve.</summary>
    private const float ACCELERATION_DISTANCE = 9;

    private Action? _stopMovePieceAction;
    private Vector2 _fallDirection;
    private Vector2 _legStart;
    private Vector2 _legEnd;
    private float _legLength;
    private float _legDistance;
    private float _totalFallDistance;
    private bool _isTransparent;
    private bool _isWarp;

    public PuzzlePiece TargetPiece => piece;

    /// <summary>The slot in which the current leg ends.</summary>
    public PuzzleSlot TargetPuzzleSlot { get; private set; } = firstSlot;

    /// <param name="target">Where the leg ends.</param>
    /// <param name="isTransparent">The piece starts outside the board and fades in over the last cell.</param>
    public void BeginFall(PuzzleSlot target, bool isTransparent)
    {
        var way = target.Node.Position - piece.Node.Position;
        var length = way.Length();
        (_isWarp, _isTransparent) = (false, isTransparent);
        BeginLeg(target, length, length == 0 ? -Vector2.UnitY : way / length);
    }

    /// <summary>A leg through a warp takes as long as a fall of one cell.</summary>
    public void BeginWarp(PuzzleSlot target)
    {
        _isWarp = true;
        piece.StopAnimation();
        BeginLeg(target, CELL, -Vector2.UnitY);
    }

    /// <summary>Moves the piece by one frame and tells whether its leg has ended.</summary>
    public bool AdvanceFall(float deltaTime)
    {
        var step = CELL * GetSpeed() * deltaTime;
        _totalFallDistance += step;
        _legDistance += step;
        if (_legDistance < _legLength)
        {
            Show();
            return false;
        }

        piece.Alpha = 1;
        piece.ResetLocalScaleAndPosition();
        piece.UpdateSortingOrder(0);
        StopMoving();
        return true;
    }

    public void StopMoving()
    {
        _stopMovePieceAction?.Invoke();
        _stopMovePieceAction = null;
    }

    public void Landed() => piece.Landed(adjustValue, GetSpeed(), _fallDirection);

    /// <summary>Cells a second.</summary>
    private float GetSpeed() =>
        adjustValue.PieceFallingAnimationCurve.Evaluate(Math.Min(_totalFallDistance / ACCELERATION_DISTANCE, 1));

    private void BeginLeg(PuzzleSlot target, float length, Vector2 direction)
    {
        // What the last step had left over goes into this leg, or a long fall would stutter at every cell.
        _legDistance = Math.Clamp(_legDistance - _legLength, 0, length / 2);
        (TargetPuzzleSlot, _legLength, _fallDirection) = (target, length, direction);
        (_legStart, _legEnd) = (piece.Node.Position, target.Node.Position);
        _stopMovePieceAction ??= piece.StartMove();
        Show();
    }

    private void Show()
    {
        if (_isWarp)
        {
            ShowWarp(_legDistance / CELL);
            return;
        }

        piece.Node.Position = _legStart + (_fallDirection * _legDistance);
        piece.UpdateSortingOrder(0);
        if (_isTransparent)
        {
            piece.Alpha = Math.Max(0, 1 - ((_legLength - _legDistance) / CELL));
        }
    }

    /// <summary>The piece sinks half a cell into the entrance, then comes down the last half cell below the exit.</summary>
    private void ShowWarp(float time)
    {
        piece.Alpha = adjustValue.WarpAlphaAnimationCurve.Evaluate(time);
        piece.Node.LocalScale = new Vector2(adjustValue.WarpScaleAnimationCurve.Evaluate(time));
        piece.Node.Position = time < 0.5f ? _legStart - new Vector2(0, CELL * time) : _legEnd + new Vector2(0, CELL * (1 - time));
    }
}
