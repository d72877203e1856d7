/*
 * Spreads a match, or a deletion by the one-colour eraser, to the four neighbours of each cleared
 * cell. The hits come together in OnMatchAtAdjacentIfNeeded, which offers each one to an area,
 * then to the cell itself, then to its top piece. The board is kept in static fields, so Init must
 * run for a stage before any hit, and a reset through Statics empties them. The damage id goes
 * along with each hit, which lets hits of one match be recognised as belonging together.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The second effect of a match or a one-colour eraser: it hits whatever stands next to the cleared cells.</summary>
public static class AffectedToAdjacentMatchProcessor
{
    private static readonly GridPoint[] NeighbourOffsets = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    private static PuzzleStage? _stage;
    private static PuzzleTogetherDisappearPieceSet? _togetherDisappearPieceSet;

    static AffectedToAdjacentMatchProcessor() => Statics.OnReset(() => (_stage, _togetherDisappearPieceSet) = (null, null));

    public static bool IsDisappearingTogetherDisappearPiece => _togetherDisappearPieceSet is { IsDisappearing: true };

    private static PuzzleStage Stage => _stage ?? throw new InvalidOperationException("No board has been built.");

    public static void Init(PuzzleStage stage)
    {
        _stage = stage;
        _togetherDisappearPieceSet = new PuzzleTogetherDisappearPieceSet(stage);
        foreach (var slot in stage.SlotSet.Slots)
        {
            // With false the search goes down through blocks of all kinds, so a piece buried under
            // them is registered too.
            var found = PuzzleSlotUtility.GetPiece(slot, PuzzlePieceType.TogetherDisappearPiece, false);
            if (found is PuzzleTogetherDisappearPiece piece)
            {
                _togetherDisappearPieceSet.AddSlot(slot, piece);
            }
        }

        PuzzleOneColorEraserPlayerCreator.DeletedPiece += CheckOnMatchAtAdjacent;
    }

    /// <summary>All sets of a result share one damage id, so that a neighbour of several takes one hit.</summary>
    public static void OnMatch(PuzzleMatchResult result)
    {
        var matchGroup = PuzzleGimmickDamageSourceId.GenerateId();
        var matchPositionList = result.GetMatchPositionList();
        foreach (var set in result.MatchSetList)
        {
            // A matched piece under a block sends no hit to its neighbours.
            foreach (var info in set.MatchingPieceInfoList.Where(info => !info.IsUnderBlockPiece))
            {
                // Matched positions are left out as targets, so for a match at (2, 3), (3, 3) and
                // (4, 3) the middle cell hits only (3, 4) and (3, 2).
                CheckOnMatchAtAdjacent(info.Position, new PuzzlePieceInfo(set.MatchingPieceType), matchGroup, matchPositionList);
            }
        }
    }

    public static void CheckOnMatchAtAdjacent(GridPoint matchPosition, int matchGroup, PuzzlePieceInfo pieceInfo) =>
        CheckOnMatchAtAdjacent(matchPosition, pieceInfo, matchGroup, null);

    public static void CheckOnMatchAtAdjacent(
        GridPoint matchPosition, PuzzlePieceInfo pieceInfo, int matchGroup, List<GridPoint>? ignorePositionList)
    {
        foreach (var offset in NeighbourOffsets)
        {
            // A null list also passes this test, so all four neighbours are hit.
            if (ignorePositionList?.Contains(matchPosition + offset) != true)
            {
                OnMatchAtAdjacentIfNeeded(matchPosition + offset, pieceInfo, matchGroup);
            }
        }
    }

    public static void OnDeleteByOneColorEraser(PuzzleSlot? slot, int matchGroup)
    {
        if (slot is { Piece: { } piece and not PuzzleBlockPiece })
        {
            CheckOnMatchAtAdjacent(slot.Position, matchGroup, new PuzzlePieceInfo(piece));
        }
    }

    /// <summary>The eraser's own cell counts as cleared, in the colour of its target.</summary>
    public static void OnDeleteOneColorEraser(PuzzleSlot oneColorEraserSlot, int matchGroup, PuzzleSlot? targetSlot)
    {
        // For an obstacle target the eraser cell's own piece describes the hit. Without a target
        // piece, or with one that is neither obstacle nor matchable, nothing is sent out.
        if (targetSlot?.Piece is PuzzleObstaclePiece)
        {
            OnDeleteByOneColorEraser(oneColorEraserSlot, matchGroup);
        }
        else if (targetSlot?.Piece is MatchingPuzzlePiece target)
        {
            CheckOnMatchAtAdjacent(oneColorEraserSlot.Position, matchGroup, new PuzzlePieceInfo(target));
        }
    }

    private static void OnMatchAtAdjacentIfNeeded(GridPoint position, PuzzlePieceInfo pieceInfo, int matchGroup)
    {
        var areas = Stage.AreaGimmick;
        // When the area returns false the hit is not used up and goes on to the cell at the
        // position.
        if (areas.ExistDamageableArea(position) && areas.ApplyDamageToAreaByAdjacentMatch(position, pieceInfo, matchGroup))
        {
            return;
        }

        var slot = Stage.SlotSet.GetSlot(position);
        if (slot is IAffectedToAdjacentMatchPuzzleObject { ShouldAffectedToAdjacentMatch: true } cage)
        {
            cage.OnMatchAtAdjacent(pieceInfo, matchGroup, null, null);
        }
        else if (slot?.Piece is IAffectedToAdjacentMatchPuzzleObject { ShouldAffectedToAdjacentMatch: true } piece)
        {
            OnMatchAtAdjacentPieceIfNeeded(slot, piece, pieceInfo, matchGroup);
        }
    }

    private static void OnMatchAtAdjacentPieceIfNeeded(
        PuzzleSlot slot, IAffectedToAdjacentMatchPuzzleObject piece, PuzzlePieceInfo pieceInfo, int matchGroup)
    {
        // A locked cell is passed over unless its lock is of a damage type and the piece agrees to
        // cancel; CancelAffectIfNeeded is called only after the lock type has passed.
        if (slot.IsLocked && !(PuzzlePieceUtility.IsDamageLockType(slot.CurrentLockType) && piece.CancelAffectIfNeeded()))
        {
            return;
        }

        // The new lock replaces a cancelled one, and its unlock action goes to the piece, since
        // nothing in this method runs it.
        piece.OnMatchAtAdjacent(pieceInfo, matchGroup, slot.Lock(PuzzleSlotLockType.AffectedToAdjacentMatch), () =>
        {
            // Read only when the callback runs, so the answer reflects the piece's state at that
            // moment and not before the hit.
            if (piece.CanDeleteAfterAdjacentMatch)
            {
                Stage.DeletePiece(slot, shouldDamageSlot: true, null);
                Stage.StartFallingPieceDecision();
                Stage.MatchIfNeeded();
            }
        });
    }
}
