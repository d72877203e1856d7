namespace Cobbleton.Game.Puzzle;

/// <summary>What propellers care for. A candidate's priority is its base value plus the additions that apply.</summary>
public sealed class PuzzlePropellerTargetSetting
{
    const int Plain = 0;
    const int Obstacle = 20;

    /// <summary>Pieces that spread, run out or must be worn down in place are the most trouble to reach by matching.</summary>
    const int Pressing = 30;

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
        [PuzzlePieceType.BasicPiece] = Plain,
        [PuzzlePieceType.InterferenceGoalBasicPiece] = Plain,
        [PuzzlePieceType.RisingPiece] = Obstacle,
        [PuzzlePieceType.InclusionPiece] = Obstacle,
        [PuzzlePieceType.TogetherDisappearPiece] = Obstacle,
        [PuzzlePieceType.ObstaclePiece] = Obstacle,
        [PuzzlePieceType.IncreaseActionCountPiece] = Obstacle,
        [PuzzlePieceType.SealedPiece] = Obstacle,
        [PuzzlePieceType.HardPiece] = Obstacle,
        [PuzzlePieceType.WeakPiece] = Obstacle,
        [PuzzlePieceType.WeakQuotaPiece] = Obstacle,
        [PuzzlePieceType.ColorChangePiece] = Obstacle,
        [PuzzlePieceType.HardObstaclePiece] = Obstacle,
        [PuzzlePieceType.DurabilityObstaclePiece] = Obstacle,
        [PuzzlePieceType.RewardPiece] = Obstacle,
        [PuzzlePieceType.FloorProductionPiece] = Obstacle,
        [PuzzlePieceType.TurtlePiece] = Obstacle,
        [PuzzlePieceType.CookiePiece] = Obstacle,
        [PuzzlePieceType.BreedingPiece] = Pressing,
        [PuzzlePieceType.BreedingSourcePiece] = Pressing,
        [PuzzlePieceType.BreedingFixedPiece] = Pressing,
        [PuzzlePieceType.TimeLimitPiece] = Pressing,
        [PuzzlePieceType.FixedPiece] = Pressing,
        [PuzzlePieceType.WeakFixedPiece] = Pressing,
        [PuzzlePieceType.PackingPiece] = Pressing,
        [PuzzlePieceType.ColorPackingPiece] = Pressing,
        [PuzzlePieceType.DurabilityQuotaPiece] = Pressing,
        [PuzzlePieceType.BasicProductionPiece] = Pressing,
        [PuzzlePieceType.BlastQuotaPiece] = Pressing,
        [PuzzlePieceType.AutoMovePiece] = Pressing,
        [PuzzlePieceType.ColorErasePiece] = Pressing,
        [PuzzlePieceType.SemiPermanentQuotaPiece] = Pressing,
        [PuzzlePieceType.CrabHousePiece] = Pressing,
        [PuzzlePieceType.OvenPiece] = Pressing,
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
