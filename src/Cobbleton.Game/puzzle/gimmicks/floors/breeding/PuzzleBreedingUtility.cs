using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>Where moss and honey spread to.</summary>
public static class PuzzleBreedingUtility
{
    /// <summary>A random side neighbour that can be bred into and lies behind no moat.</summary>
    public static PuzzleSlot? GetBreedSlotIfNeeded(
        PuzzleStage stage, GridPoint sourcePosition, Predicate<PuzzleSlot> canBreedSlot)
    {
        var candidates = sourcePosition.Neighbours()
            .Select(stage.SlotSet.GetSlot)
            .OfType<PuzzleSlot>()
            .Where(slot => canBreedSlot(slot) && !stage.Setting.MoatSetting.ExistMoat(sourcePosition, slot.Position))
            .ToList();
        return candidates.Count > 0 ? candidates.GetAtRandom() : null;
    }

    /// <summary>Tries the sources in random order until one has somewhere to spread to.</summary>
    public static (PuzzleSlot Source, PuzzleSlot Target)? FindBreeding(
        PuzzleStage stage, IEnumerable<PuzzleSlot> sources, Predicate<PuzzleSlot> canBreedSlot)
    {
        var untried = sources.ToList();
        while (untried.Count > 0)
        {
            var source = untried.GetAndRemoveAtRandom();
            if (GetBreedSlotIfNeeded(stage, source.Position, canBreedSlot) is { } target)
            {
                return (source, target);
            }
        }

        return null;
    }

    /// <summary>Whether the slot holds a piece that neither moss nor honey avoids.</summary>
    public static bool HoldsCoverablePiece(PuzzleSlot slot) =>
        PuzzleSlotUtility.CanPutPiece(slot)
        && slot.Piece is { PieceType: var type }
        && !PuzzlePieceUtility.IsBlockType(type)
        && type is not (TogetherDisappearPiece or BreedingProductionPiece or BreedingSourcePiece or WeakQuotaPiece
            or DurabilityQuotaPiece or BasicProductionPiece or BlastQuotaPiece or ColorChangePiece or ColorErasePiece
            or SemiPermanentQuotaPiece or CrabHousePiece);

    /// <summary>Lays a new block of endurance 1 over whatever the slot holds.</summary>
    public static T Cover<T>(PuzzleSlot slot, PuzzlePieceType blockType)
        where T : PuzzleBlockPiece
    {
        var underPiece = slot.Piece;
        var block = PuzzlePieceGenerator.Instance.GetPiece<T>(blockType, 1)!;
        slot.SetPiece(block, shouldResetPosition: true);
        block.SetUnderPiece(underPiece);
        return block;
    }
}
