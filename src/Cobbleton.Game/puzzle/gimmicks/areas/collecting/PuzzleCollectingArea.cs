namespace Cobbleton.Game.Puzzle;

/// <summary>
/// An area that shrugs off every hit and instead counts down the cleared pieces of one colour that fly into it.
/// </summary>
public abstract class PuzzleCollectingArea<TInfo> : PuzzleArea<TInfo>
{
    private readonly SpriteRenderer _targetIcon = new();
    private readonly SpriteRendererNo _targetNumRenderer = new()
    {
        SpriteList = [.. Enumerable.Range(0, 10).Select(digit => Sprites.Get($"digits/{digit}"))],
        TextSpan = 0.36f,
    };

    private int _flyingPieceNum;

    public MatchingPuzzlePieceType TargetPieceType { get; private set; }

    /// <summary>The pieces that have yet to arrive, those in flight included.</summary>
    public int RemainTargetCount { get; private set; }

    /// <summary>The point that flying pieces head for.</summary>
    protected abstract Vector2 MatchTargetPosition { get; }

    /// <summary>How many more pieces of the colour may be sent here.</summary>
    public int GetTargetCapacity(MatchingPuzzlePieceType color) =>
        color == TargetPieceType ? RemainTargetCount - _flyingPieceNum : 0;

    public override bool CanTakeDamage(GridPoint position) => !IsDeleted && ContainsSlot(position);

    public override bool OnDamage(GridPoint position, int damageSourceId) => true;

    /// <inheritdoc cref="IPuzzleMatchPieceFlyTargetArea.FlyToArea"/>
    public void Collect(PuzzleSlot targetSlot, Action? callback, Action<PuzzleSlot>? afterLockAction)
    {
        _flyingPieceNum++;
        PuzzlePieceFlyer.PlayToGoalPieceProduction(
            targetSlot,
            MatchTargetPosition,
            DecrementTargetNum,
            PuzzleParticleType.ArrivedConditionReleaseAreParticle,
            Vacate,
            callback);

        void Vacate(PuzzleSlot slot)
        {
            Stage.ReleasePiece(slot, afterLockAction, false);
            Stage.StartFallingPieceDecision();
        }
    }

    protected void Init(PuzzleStage stage, GridPoint position, List<GridPoint> cells, MatchingPuzzlePieceType color, int count)
    {
        Init(stage, position, cells, enduranceValue: -1);
        (TargetPieceType, RemainTargetCount) = (color, count);
        _targetIcon.Sprite = AreaArt.GetPiece(color);
        _targetNumRenderer.SetNo(count);
    }

    /// <summary>The plate that shows the wanted piece and how many are missing.</summary>
    protected Node AssembleCountPlate(float y, float scale = 1) => AreaArt.Picture("count_plate").Placed(0, y, scale)
        .With(_targetIcon.Placed(-24, 3, scale: 0.42f), _targetNumRenderer.Placed(12, 2, scale: 0.5f));

    /// <summary>A piece has arrived and <see cref="RemainTargetCount"/> is already lowered.</summary>
    protected abstract void OnArrived();

    /// <summary>Opens the slots. Pieces that lay under the area may match at once.</summary>
    protected void FinishRelease()
    {
        UnlockSlots();
        IsWorking = false;
        Stage.StartFallingPieceDecision();
        Stage.MatchIfNeeded();
    }

    private void DecrementTargetNum()
    {
        _flyingPieceNum--;
        _targetNumRenderer.SetNo(--RemainTargetCount);
        OnArrived();
    }
}
