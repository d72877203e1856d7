namespace Cobbleton.Game.Puzzle;

/// <summary>Moves one falling piece leg by leg, keeping the speed it has gathered until it lands.</summary>
sealed class PuzzlePieceFaller(PuzzlePiece piece, PuzzleSlot firstSlot, PuzzleAdjustValue adjustValue)
{
    const float Cell = PuzzleSizeConfig.SLOT;

    /// <summary>World units of falling over which the speed follows its curve.</summary>
    const float AccelerationDistance = 9;

    Action? _stopMovePieceAction;
    Vector2 _fallDirection;
    Vector2 _legStart;
    Vector2 _legEnd;
    float _legLength;
    float _legDistance;
    float _totalFallDistance;
    bool _isTransparent;
    bool _isWarp;

    public PuzzlePiece TargetPiece => piece;

    /// <summary>The slot in which the current leg ends.</summary>
    public PuzzleSlot TargetPuzzleSlot { get; private set; } = firstSlot;

    /// <summary>Cells a second.</summary>
    float Speed => adjustValue.PieceFallingAnimationCurve.Evaluate(Math.Min(_totalFallDistance / AccelerationDistance, 1));

    /// <param name="target">Where the leg ends.</param>
    /// <param name="isTransparent">The piece starts outside the board and fades in over the last cell.</param>
    public void BeginLeg(FallTarget target, bool isTransparent)
    {
        var overshoot = _legDistance - _legLength;
        TargetPuzzleSlot = target.Slot;
        _isWarp = target.WarpEntrance is not null;
        _isTransparent = isTransparent;
        _stopMovePieceAction ??= piece.StartMove();
        _legStart = piece.Node.Position;
        _legEnd = target.Slot.Node.Position;
        _legLength = _isWarp ? Cell : Vector2.Distance(_legStart, _legEnd);
        _fallDirection = _isWarp || _legLength == 0 ? -Vector2.UnitY : (_legEnd - _legStart) / _legLength;
        if (_isWarp)
        {
            piece.StopAnimation();
        }

        // What the last step had left over goes into this leg, or a long fall would stutter at every cell.
        _legDistance = Math.Clamp(overshoot, 0, _legLength / 2);
        Show();
    }

    /// <summary>Moves the piece by one frame and tells whether its leg has ended.</summary>
    public bool AdvanceFall(float deltaTime)
    {
        var step = Cell * Speed * deltaTime;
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

    public void Landed() => piece.Landed(adjustValue, Speed, _fallDirection);

    void Show()
    {
        if (_isWarp)
        {
            ShowWarp(_legDistance / Cell);
            return;
        }

        piece.Node.Position = _legStart + (_fallDirection * _legDistance);
        piece.UpdateSortingOrder(0);
        if (_isTransparent)
        {
            piece.Alpha = Math.Max(0, 1 - ((_legLength - _legDistance) / Cell));
        }
    }

    /// <summary>The piece sinks half a cell into the entrance, then comes down the last half cell below the exit.</summary>
    void ShowWarp(float time)
    {
        piece.Alpha = adjustValue.WarpAlphaAnimationCurve.Evaluate(time);
        piece.Node.LocalScale = new Vector2(adjustValue.WarpScaleAnimationCurve.Evaluate(time));
        piece.Node.Position = time < 0.5f ? _legStart - new Vector2(0, Cell * time) : _legEnd + new Vector2(0, Cell * (1 - time));
    }
}
