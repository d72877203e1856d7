namespace Cobbleton.Game.Puzzle;

/// <summary>The rules of gravity: straight falls, warps, moats, and slides into slots that nothing else can reach.</summary>
public static class PuzzlePieceFallingCalculator
{
    private static readonly GridPoint OFFSET_TOP_LEFT = new(-1, 1);
    private static readonly GridPoint OFFSET_TOP_RIGHT = new(1, 1);

    /// <summary>The cell a spawn position would fill now, or the spawn position itself when there is none.</summary>
    public static GridPoint GetFallSlotPosition(PuzzleStage stage, GridPoint spawnPosition) =>
        GetFallTargetSlotIfNeeded(stage, spawnPosition)?.Slot.Position ?? spawnPosition;

    /// <summary>Where the piece of a slot moves next.</summary>
    public static FallTarget? GetFallSlotIfneeded(PuzzleStage stage, PuzzleSlot? fromSlot)
    {
        if (fromSlot is not { IsLocked: false, Piece: { IsMoving: false, CanFall: true } })
        {
            return null;
        }

        // A piece waits for the slot below to settle rather than slide off it.
        var position = fromSlot.Position;
        if (stage.SlotSet.GetSlot(position + GridPoint.Down) is { } below && !IsReady(below))
        {
            return null;
        }

        return GetFallTargetSlotIfNeeded(stage, position) ?? GetDiagonalTarget(stage, position);
    }

    /// <summary>The first slot below that can hold a piece, through any number of pass-through slots and one warp.</summary>
    public static FallTarget? GetFallTargetSlotIfNeeded(PuzzleStage stage, GridPoint from)
    {
        for (var current = from; ; current += GridPoint.Down)
        {
            var next = current + GridPoint.Down;
            if (stage.SlotSet.GetSlot(next) is not { } slot || !IsReady(slot) || HasMoat(stage, current, next))
            {
                return null;
            }

            if (stage.Setting.WarpSetting.GetInfoFromEntrance(next) is { } warp)
            {
                return GetWarpTarget(stage, warp);
            }

            if (!slot.CanPassPiece)
            {
                return null;
            }

            if (slot.CanPutPiece)
            {
                return new FallTarget(slot);
            }
        }
    }

    /// <summary>A piece may slide only into a slot that no piece will reach from above.</summary>
    public static bool CanDiagonallyFall(PuzzleStage stage, PuzzleSlot target) =>
        (IsOverObstacle(stage, target) && !stage.PieceSpawner.ExistSpawn(target.Position + GridPoint.Up))
        || !IsSuppliableSlot(stage, target, []);

    private static FallTarget? GetWarpTarget(PuzzleStage stage, PuzzleWarpInfo warp) =>
        stage.TurnEndProcessorPlayer.GetWarpSlotPassingNumCounter().CanPass(warp.EntrancePosition)
        && stage.SlotSet.GetSlot(warp.ExitPosition + GridPoint.Down) is { } slot
        && slot.CanPutPiece
            ? new FallTarget(slot, warp.EntrancePosition)
            : null;

    private static FallTarget? GetDiagonalTarget(PuzzleStage stage, GridPoint from)
    {
        var left = GetSlideSlot(stage, from + new GridPoint(-1, -1));
        var right = GetSlideSlot(stage, from + new GridPoint(1, -1));
        var slot = left is not null && right is not null
            ? ProbabilityCalculator.DetectFromPercent(50) ? left : right
            : left ?? right;
        return slot is null ? null : new FallTarget(slot);
    }

    private static PuzzleSlot? GetSlideSlot(PuzzleStage stage, GridPoint position) =>
        stage.SlotSet.GetSlot(position) is { } slot && slot.CanPutPiece && CanDiagonallyFall(stage, slot) ? slot : null;

    /// <summary>Whether the slot has settled, so that it can be entered or looked through.</summary>
    private static bool IsReady(PuzzleSlot slot) =>
        !PuzzleSlotUtility.IsTemporaryLock(slot)
        && (slot.Piece is not { } piece || (!piece.IsMoving && (piece.CanFall || !PuzzlePieceUtility.CanFall(piece.PieceType))));

    /// <summary>A slot in motion is no obstacle: something is still happening there.</summary>
    private static bool IsObstacle(PuzzleStage stage, PuzzleSlot slot) =>
        IsReady(slot)
        && (PuzzleSlotUtility.IsSemiPermanentLock(slot)
            || !(PuzzleSlotUtility.CanPutPiece(slot) || PuzzleSlotUtility.CanPassPiece(slot.SlotType))
            || (slot.Piece is { } piece && !PuzzlePieceUtility.CanFall(piece.PieceType)));

    private static bool IsOverObstacle(PuzzleStage stage, PuzzleSlot slot) =>
        stage.SlotSet.GetSlot(slot.Position + GridPoint.Up) is not { } over
        || HasMoat(stage, slot.Position, over.Position)
        || IsObstacle(stage, over);

    /// <summary>
    /// Whether some piece can still arrive from above. The visited list ends warps that lead back into themselves.
    /// </summary>
    private static bool IsSuppliableSlot(PuzzleStage stage, PuzzleSlot? slot, List<PuzzleSlot> visited)
    {
        if (slot is null || visited.Contains(slot) || IsObstacle(stage, slot))
        {
            return false;
        }

        visited.Add(slot);
        while (slot.Piece is not { CanFall: true })
        {
            if (IsOverObstacle(stage, slot))
            {
                return IsFedUnderObstacle(stage, slot, visited);
            }

            if (stage.Setting.WarpSetting.ExistsExit(slot.Position) && ExistEnabledOnWarpExit(stage, slot.Position))
            {
                return IsSuppliableSlot(stage, stage.SlotSet.GetSlot(slot.RelatedPosition + GridPoint.Up), visited);
            }

            slot = stage.SlotSet.GetSlot(slot.Position + GridPoint.Up)!;
        }

        return true;
    }

    private static bool IsFedUnderObstacle(PuzzleStage stage, PuzzleSlot slot, List<PuzzleSlot> visited)
    {
        if (stage.PieceSpawner.ExistSpawn(slot.Position + GridPoint.Up))
        {
            return true;
        }

        var onlyLetsPiecesPass = slot.CanPassPiece && !slot.CanPutPiece;
        return !onlyLetsPiecesPass
            && (IsSuppliableSlot(stage, stage.SlotSet.GetSlot(slot.Position + OFFSET_TOP_LEFT), visited)
                || IsSuppliableSlot(stage, stage.SlotSet.GetSlot(slot.Position + OFFSET_TOP_RIGHT), visited));
    }

    private static bool ExistEnabledOnWarpExit(PuzzleStage stage, GridPoint position) =>
        stage.SlotSet.GetSlot(position + GridPoint.Up) is { } exit
        && stage.Setting.WarpSetting.ExistsExit(exit.Position)
        && stage.SlotSet.GetSlot(exit.RelatedPosition + GridPoint.Up) is { Piece.CanFall: true };

    private static bool HasMoat(PuzzleStage stage, GridPoint a, GridPoint b) => stage.Setting.MoatSetting.ExistMoatVertical(a, b);
}
