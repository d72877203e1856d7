namespace Cobbleton.Game.Puzzle;

/// <summary>
/// One cell of sea mist. Pieces fall through it, but the one inside cannot be swapped or matched until any hit blows it away.
/// </summary>
public sealed class PuzzleObstaclePassThroughArea : PuzzleArea<GridPoint>
{
    private static readonly AnimationClip _drift = new AnimationClip(4, isLooping: true)
        .MoveX(AreaArt.BODY, (0, -0.02f), (2, 0.02f), (4, -0.02f))
        .Scale(AreaArt.BODY, (0, 1), (1, 1.04f), (2, 1), (3, 1.04f), (4, 1));

    private static readonly AnimationClip _disperse = new AnimationClip(0.3f)
        .Scale(AreaArt.BODY, (0, 1), (0.3f, 1.5f, Curve.OutQuad))
        .Fade(AreaArt.BODY, (0, 1), (0.3f, 0));

    private PuzzleSlot? _heldSlot;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.None;

    protected override PuzzleSortingLayerType SortingLayerType => PuzzleSortingLayerType.ObstaclePassThroughArea;

    public override void Init(GridPoint info, PuzzleStage stage)
    {
        Init(stage, info, [info], 1);
        stage.SlotSet.AddMatchIgnoreSlotPosition(info);

        // Neighbouring clouds overlap in an irregular order that is the same on every play.
        var across = info.ToVector2() / Vector2.Max(stage.SlotSet.PositionMax.ToVector2(), Vector2.One);
        SortingGroup.SortingOrder += (int)(MathUtility.PerlinNoise(across.X, across.Y) * OrderInLayerUpdater.LAYER_SPAN);
        Animator.Play(AnimationKey.IDLE, RandomSource.Cosmetic.Value);
    }

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        PlayParticle(PuzzleParticleType.VanishObstaclePassThroughAreaParticle);
        LockSlotIfNeeded();
        Delete();
        return true;
    }

    protected override void Remove()
    {
        Node.SetActive(false);
        _heldSlot?.UnlockIf(PuzzleSlotLockType.ObstaclePassThroughAreaVanish);
        IsWorking = false;
        ReportProgress(1);
        Stage.SlotSet.RemoveMatchIgnoreSlotPosition(Position);
        Stage.MatchIfNeeded(Position);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleObstaclePassThroughArea))]
    private static Node Build()
    {
        var area = new PuzzleObstaclePassThroughArea();
        area.Animator.State(AnimationKey.IDLE, _drift).State(AnimationKey.VANISH, _disperse);
        return area.Assemble(AreaArt.Picture("mist").Placed());
    }

    /// <summary>Keeps the piece inside where it is, so that it can match as soon as the mist has gone.</summary>
    private void LockSlotIfNeeded()
    {
        if (Stage.SlotSet.GetSlot(Position) is { IsLocked: false, Piece: MatchingPuzzlePiece } slot)
        {
            slot.Lock(PuzzleSlotLockType.ObstaclePassThroughAreaVanish);
            _heldSlot = slot;
        }
    }
}

public sealed class PuzzleObstaclePassThroughAreaSet() : PuzzleAreaSet<PuzzleObstaclePassThroughArea, GridPoint>(
    PuzzleEtcGimmickType.ObstaclePassThroughArea, PuzzleGoalType.ObstaclePassThroughArea);
