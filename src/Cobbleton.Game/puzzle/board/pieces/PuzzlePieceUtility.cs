using System.Collections.Immutable;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>What the board needs to know about a kind of piece.</summary>
public static partial class PuzzlePieceUtility
{
    // The orders within a row's band that are left to breeding pieces, below the other blocks.
    private const int BREEDING_LAYER_RANGE = 50;

    public static readonly ImmutableArray<PuzzlePieceType> MATCHING_PIECE_TYPE_LIST =
        [BasicPiece, RisingPiece, SniperPiece, TimeLimitPiece, InclusionPiece, InterferenceGoalBasicPiece];

    /// <summary>The block kinds, bottom layer first.</summary>
    public static readonly ImmutableArray<PuzzlePieceType> BLOCK_PIECE_OVERLAP_ORDER_LIST =
        [WeakPiece, BreedingPiece, SealedPiece, FixedPiece, WeakFixedPiece, ColorPackingPiece, PackingPiece, BreedingFixedPiece];

    /// <summary>The greatest endurance of each kind that hits wear down.</summary>
    public static readonly IReadOnlyDictionary<PuzzlePieceType, int> ENDURANCE_PIECE_VALUE_DICT =
        new Dictionary<PuzzlePieceType, int>
        {
            [BreedingPiece] = 2,
            [SealedPiece] = 3,
            [FixedPiece] = 3,
            [PackingPiece] = 4,
            [ColorPackingPiece] = 4,
            [HardPiece] = 2,
            [WeakPiece] = 3,
            [WeakQuotaPiece] = 2,
            [BreedingFixedPiece] = 1,
            [BlastQuotaPiece] = 3,
            [HardObstaclePiece] = 3,
            [WeakFixedPiece] = 3,
            [DurabilityObstaclePiece] = 3,
        };

    public static bool IsMatchingPieceType(PuzzlePieceType pieceType) => MATCHING_PIECE_TYPE_LIST.AsSpan().Contains(pieceType);

    public static bool IsColorPieceType(PuzzlePieceType pieceType) =>
        IsMatchingPieceType(pieceType) || pieceType is ColorPackingPiece or AutoMovePiece;

    public static bool IsBlockType(PuzzlePieceType pieceType) => BLOCK_PIECE_OVERLAP_ORDER_LIST.AsSpan().Contains(pieceType);

    /// <summary>Whether this is a block whose covered piece still takes part in matches.</summary>
    public static bool IsMatchingBlockType(PuzzlePieceType pieceType) =>
        pieceType is SealedPiece or FixedPiece or WeakFixedPiece or BreedingFixedPiece;

    /// <summary>Whether a description of the kind keeps its endurance value.</summary>
    public static bool IsValuePieceType(PuzzlePieceType pieceType) =>
        pieceType is TogetherDisappearPiece or IncreaseActionCountPiece or TimeLimitPiece or AutoMovePiece or ColorErasePiece
            or TurtlePiece
        || ENDURANCE_PIECE_VALUE_DICT.ContainsKey(pieceType);

    public static bool CanFall(PuzzlePieceType pieceType) =>
        pieceType is not (TogetherDisappearPiece or BreedingPiece or BreedingProductionPiece or FixedPiece or PackingPiece
            or ColorPackingPiece or DurabilityQuotaPiece or BasicProductionPiece or BreedingFixedPiece or BlastQuotaPiece
            or AutoMovePiece or ColorErasePiece or WeakFixedPiece or SemiPermanentQuotaPiece or CrabHousePiece or OvenPiece);

    /// <summary>Whether the player can swap a piece of the kind.</summary>
    public static bool CanReplace(PuzzlePieceType pieceType) => CanFall(pieceType) && !IsBlockType(pieceType);

    /// <summary>Whether a copy flies to the goal counter; otherwise the goal advances at once.</summary>
    public static bool ShouldFlyGoal(PuzzlePieceType pieceType) =>
        !IsBlockType(pieceType)
        && !IsBooster(pieceType)
        && pieceType is not (BreedingSourcePiece or ObstaclePiece or SniperPiece or WeakQuotaPiece or InclusionPiece
            or HardObstaclePiece or FloorProductionPiece or CookiePiece);

    public static bool ShouldShowVanishOfGoal(PuzzlePieceType pieceType) => pieceType != RewardPiece;

    /// <summary>Whether this is one of the four special pieces.</summary>
    public static bool IsBooster(PuzzlePieceType pieceType) => pieceType is Bomb or OneColorEraser or Rocket or Propeller;

    /// <summary>Whether the kind survives the damage left over from a block that broke above it.</summary>
    public static bool IsNotBroken(PuzzlePieceType pieceType) =>
        pieceType is OneColorEraser or BreedingProductionPiece or FallingQuotaPiece or BasicProductionPiece
            or FallingQuotaRisingPiece;

    /// <summary>Whether the lock belongs to a damage effect that a new hit may cut short.</summary>
    public static bool IsDamageLockType(PuzzleSlotLockType lockType) =>
        lockType is PuzzleSlotLockType.DamageBlockPiece or PuzzleSlotLockType.AffectedToAdjacentMatch;

    public static void UpdateSortingOrder(PuzzlePiece piece, int additionalOrder) =>
        UpdateSortingOrder(piece.SpriteRenderer, piece.PieceType, additionalOrder);

    public static void UpdateSortingOrder(SpriteRenderer spriteRenderer, PuzzlePieceType pieceType, int additionalOrder) =>
        UpdateSortingOrder(spriteRenderer, additionalOrder + GetLayerStep(pieceType));

    /// <summary>Gives the renderer the band of its row, so that lower rows draw over higher ones.</summary>
    public static void UpdateSortingOrder(SpriteRenderer spriteRenderer, int additionalOrder)
    {
        var rows = (spriteRenderer.Node.Position.Y - PuzzleStageSetting.GetZeroPosition().Y) / PuzzleSizeConfig.SLOT;
        var row = (int)MathF.Round(rows * 10) / 10;

        // The stage may be shifted down, and its lowest row must still stay behind what lies in front of all pieces.
        OrderInLayerUpdater.Update(spriteRenderer, (int)PuzzleSortingLayerType.Piece20 - Math.Max(0, row), additionalOrder);
    }

    /// <summary>The effect of a hit that leaves a piece of the kind with the given endurance.</summary>
    public static PuzzleParticleType GetDamageParticleType(PuzzlePieceType pieceType, int enduranceValue)
    {
        var name = pieceType switch
        {
            PackingPiece or ColorPackingPiece => $"{(enduranceValue <= 0 ? "Last" : "")}Vanish{PackingPiece}Particle",
            HardPiece or WeakPiece or WeakQuotaPiece or DurabilityObstaclePiece or CookiePiece =>
                $"Vanish{pieceType}Particle{Math.Max(1, enduranceValue + 1)}",
            _ => $"Vanish{pieceType}Particle",
        };
        return EnumUtility.KeyToType<PuzzleParticleType>(name);
    }

    private static int GetLayerStep(PuzzlePieceType pieceType) => pieceType switch
    {
        WeakPiece or BreedingPiece => 1,
        SealedPiece => BREEDING_LAYER_RANGE + 4,
        FixedPiece or WeakFixedPiece => BREEDING_LAYER_RANGE + 7,
        PackingPiece or ColorPackingPiece => BREEDING_LAYER_RANGE + 10,
        BreedingFixedPiece => BREEDING_LAYER_RANGE + 13,
        _ => 0,
    };
}
