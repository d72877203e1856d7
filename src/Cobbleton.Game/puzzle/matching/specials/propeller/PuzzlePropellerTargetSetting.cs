namespace Cobbleton.Game.Puzzle;

/// <summary>What propellers care for. A candidate's priority is its base value plus the additions that apply.</summary>
public sealed class PuzzlePropellerTargetSetting
{
    private const int PLAIN = 0;
    private const int OBSTACLE = 20;

    /// <summary>Pieces that spread, run out or must be worn down in place are the most trouble to reach by matching.</summary>
    private const int PRESSING = 30;

    public static PuzzlePropellerTargetSetting Default { get; } = new();

    public int PriorityArea { get; init; } = 130;

    public int PriorityPiece { get; init; } = 100;

    public int PriorityFloor { get; init; } = 110;

    /// <summary>Added while an open goal counts the target.</summary>
    public int ClearTargetBonus { get; init; } = 100;

    public int BasicPieceBonusUnderFallingQuota { get; init; } = 60;

    /// <summary>The piece kinds that may be targeted at all, each with its addition.</summary>
    public Dictionary<PuzzlePieceType, int> PiecePriorities { get; init; } = new()
    {
        [PuzzlePieceType.BasicPiece] = PLAIN,
        [PuzzlePieceType.InterferenceGoalBasicPiece] = PLAIN,
        [PuzzlePieceType.RisingPiece] = OBSTACLE,
        [PuzzlePieceType.InclusionPiece] = OBSTACLE,
        [PuzzlePieceType.TogetherDisappearPiece] = OBSTACLE,
        [PuzzlePieceType.ObstaclePiece] = OBSTACLE,
        [PuzzlePieceType.IncreaseActionCountPiece] = OBSTACLE,
        [PuzzlePieceType.SealedPiece] = OBSTACLE,
        [PuzzlePieceType.HardPiece] = OBSTACLE,
        [PuzzlePieceType.WeakPiece] = OBSTACLE,
        [PuzzlePieceType.WeakQuotaPiece] = OBSTACLE,
        [PuzzlePieceType.ColorChangePiece] = OBSTACLE,
        [PuzzlePieceType.HardObstaclePiece] = OBSTACLE,
        [PuzzlePieceType.DurabilityObstaclePiece] = OBSTACLE,
        [PuzzlePieceType.RewardPiece] = OBSTACLE,
        [PuzzlePieceType.FloorProductionPiece] = OBSTACLE,
        [PuzzlePieceType.TurtlePiece] = OBSTACLE,
        [PuzzlePieceType.CookiePiece] = OBSTACLE,
        [PuzzlePieceType.BreedingPiece] = PRESSING,
        [PuzzlePieceType.BreedingSourcePiece] = PRESSING,
        [PuzzlePieceType.BreedingFixedPiece] = PRESSING,
        [PuzzlePieceType.TimeLimitPiece] = PRESSING,
        [PuzzlePieceType.FixedPiece] = PRESSING,
        [PuzzlePieceType.WeakFixedPiece] = PRESSING,
        [PuzzlePieceType.PackingPiece] = PRESSING,
        [PuzzlePieceType.ColorPackingPiece] = PRESSING,
        [PuzzlePieceType.DurabilityQuotaPiece] = PRESSING,
        [PuzzlePieceType.BasicProductionPiece] = PRESSING,
        [PuzzlePieceType.BlastQuotaPiece] = PRESSING,
        [PuzzlePieceType.AutoMovePiece] = PRESSING,
        [PuzzlePieceType.ColorErasePiece] = PRESSING,
        [PuzzlePieceType.SemiPermanentQuotaPiece] = PRESSING,
        [PuzzlePieceType.CrabHousePiece] = PRESSING,
        [PuzzlePieceType.OvenPiece] = PRESSING,
    };

    /// <summary>Additions for floors and areas. Those that only special pieces can hurt come first.</summary>
    public Dictionary<PuzzleEtcGimmickType, int> AdditionalGimmickPriorities { get; init; } = new()
    {
        [PuzzleEtcGimmickType.BlastEnduranceArea] = 10,
    };

    public bool TryGetAdditionalPriority(PuzzlePieceType pieceType, out int priority) =>
        PiecePriorities.TryGetValue(pieceType, out priority);

    public int GetAdditionalGimmickPriority(PuzzleEtcGimmickType gimmickType) =>
        AdditionalGimmickPriorities.GetValueOrDefault(gimmickType);
}
