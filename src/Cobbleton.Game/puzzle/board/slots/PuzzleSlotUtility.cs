using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using static Cobbleton.Game.Puzzle.PuzzleSlotLockType;

namespace Cobbleton.Game.Puzzle;

/// <summary>The rules of a single cell.</summary>
public static partial class PuzzleSlotUtility
{
    /// <summary>The cells that border a square of four whose lower-left cell is (0, 0).</summary>
    public static readonly ImmutableArray<GridPoint> SQUARE_MATCH_ADDITIONAL_OFFSET =
        [new(-1, 0), new(0, -1), new(2, 0), new(1, -1), new(-1, 1), new(0, 2), new(2, 1), new(1, 2)];

    public static readonly ImmutableArray<GridPoint> SURROUND_3X3_OFFSET =
        [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public static GridPoint GetDirectionOffset(DirectionType direction) =>
        direction is >= DirectionType.Top and <= DirectionType.Right
            ? DirectionTypeUtility.DirectionTypeToVector2Int(direction)
            : default;

    /// <summary>Whether falling pieces may enter a cell of the kind.</summary>
    public static bool CanPassPiece(PuzzleSlotType slotType) =>
        CanHoldPiece(slotType) || slotType is PuzzleSlotType.PassThrough or PuzzleSlotType.DamageReleasePassThroughSlot;

    public static bool CanPutPiece(PuzzleSlotInfo slotInfo) => CanHoldPiece(slotInfo.SlotType);

    /// <summary>Whether a piece may come to rest in the cell as it is now, whatever it holds.</summary>
    public static bool CanPutPiece(PuzzleSlot slot) => slot switch
    {
        PuzzleDamageReleaseSlot cage => cage.IsReleased,
        PuzzleDamageReleasePassThroughSlot cover => !cover.IsNotRelease,
        _ => CanHoldPiece(slot.SlotType),
    };

    /// <summary>Whether the player can reach the cell when the stage starts.</summary>
    public static bool CanTouch([NotNullWhen(true)] PuzzleSlotInfo? slotInfo) =>
        slotInfo is not null
        && CanPutPiece(slotInfo)
        && (slotInfo.SlotType != PuzzleSlotType.DamageReleaseSlot || slotInfo.IntValue == PuzzleDamageReleaseSlot.PROGRESS_MAX);

    public static bool CanSelectSlot(PuzzleStage stage, [NotNullWhen(true)] PuzzleSlot? slot) =>
        slot is { CanTouch: true, Piece: null or { CanReplace: true } }
        && CanPutPiece(slot)
        && !stage.SlotSet.IsMatchIgnoredSlot(slot.Position);

    public static bool CanPutFloor([NotNullWhen(true)] PuzzleSlot? slot) =>
        slot is { Piece: not IPuzzlePreventFloorGeneration } && CanPutPiece(slot);

    /// <summary>Held by a gimmick that stands for long: an obstacle to falling, but no sign of a busy board.</summary>
    public static bool IsSemiPermanentLock(PuzzleSlot slot) =>
        slot.IsLocked && (IsDamageableAreaLock(slot.CurrentLockType)
            || slot.CurrentLockType is DamageReleaseSlot or ConditionReleaseArea or OneDirectionalForceEraserArea);

    public static bool IsTemporaryLock(PuzzleSlot slot) => slot.IsLocked && !IsSemiPermanentLock(slot);

    public static bool IsIgnorableLockForPropellerTarget(PuzzleSlotLockType lockType) =>
        lockType is Fall or NoDamageBlast or ObstaclePassThroughAreaVanish || IsDamageableAreaLock(lockType);

    public static PuzzlePieceType SlotToPieceType(PuzzleSlot? slot) => slot?.Piece?.PieceType ?? PuzzlePieceType.None;

    /// <summary>The colour of the top piece; meaningless unless that piece is matchable.</summary>
    public static MatchingPuzzlePieceType SlotToMatchingPieceType(PuzzleSlot? slot) =>
        (slot?.Piece as MatchingPuzzlePiece)?.MatchingPieceType ?? MatchingPuzzlePieceType.Red;

    /// <summary>Searches the cell's stack from the top; with the flag, only through blocks that let matches through.</summary>
    public static PuzzlePiece? GetPiece(PuzzleSlot? slot, PuzzlePieceType pieceType, bool shouldCheckMatchingBlockType)
    {
        var piece = slot?.Piece;
        while (piece is not null && piece.PieceType != pieceType)
        {
            var isPassable = !shouldCheckMatchingBlockType || PuzzlePieceUtility.IsMatchingBlockType(piece.PieceType);
            piece = isPassable ? (piece as PuzzleBlockPiece)?.UnderPiece : null;
        }

        return piece;
    }

    public static IReceiveDamagePuzzleObject? GetActiveIReceiveDamageObject(PuzzleSlot? slot) =>
        slot?.Piece is IReceiveDamagePuzzleObject { ShouldReceiveDamage: true } receiver ? receiver : null;

    /// <summary>The piece of the cell that takes part in matches, on top or under blocks.</summary>
    public static MatchingPuzzlePiece? GetMatchingPieceIfNeeded(PuzzleSlot? slot) =>
        slot?.Piece is PuzzleBlockPiece block ? block.GetUnderMatchingPieceIfNeeded() : slot?.Piece as MatchingPuzzlePiece;

    public static PuzzlePiece? GetOneColorEraserTargetPieceIfNeeded(PuzzleSlot? slot) => slot?.Piece switch
    {
        PuzzleBlockPiece block => block.GetOneColorEraserTargetPieceIfNeeded(),
        IPuzzleOneColorEraserTarget => slot.Piece,
        _ => null,
    };

    /// <summary>The free, unshielded cells with a matchable piece of the colour, column by column.</summary>
    public static List<PuzzleSlot> GetMatchingPieceSlotList(PuzzleStage stage, MatchingPuzzlePieceType targetPieceType) =>
        stage.SlotSet.GetSlotsInBoardOrder()
            .Where(slot => !slot.IsLocked && GetMatchingPieceIfNeeded(slot)?.MatchingPieceType == targetPieceType)
            .Where(slot => !stage.AreaGimmick.ExistDamageableArea(slot.Position))
            .ToList();

    private static bool CanHoldPiece(PuzzleSlotType slotType) =>
        slotType is PuzzleSlotType.Normal or PuzzleSlotType.BeltConveyor or PuzzleSlotType.DamageReleaseSlot;

    private static bool IsDamageableAreaLock(PuzzleSlotLockType lockType) =>
        lockType is AllPieceEraserArea or HiddenObjectArea or EnduranceArea or ColorEnduranceArea or BlastEnduranceArea
            or EndureBarArea or FallingQuotaProductionArea or ConnectedEnduranceArea or ConnectedSharedEnduranceArea
            or ChangeColorEnduranceArea or EndureBar2Area;
}
