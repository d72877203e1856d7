using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>The priorities by which a sniper would choose its targets.</summary>
public class PuzzleSniperGimmickTargetSetting
{
    /// <summary>The kinds that a sniper never aims at.</summary>
    public static readonly IReadOnlySet<PuzzlePieceType> IGNORE_TARGET_PIECE_TYPE_LIST = new HashSet<PuzzlePieceType>
    {
        SniperPiece, Bomb, OneColorEraser, BreedingProductionPiece, FallingQuotaPiece, FallingQuotaRisingPiece, Rocket, Propeller,
    };

    public int GoalPiecePriority { get; init; } = 10;
    public int BreedingFloorPriority { get; init; } = 80;
    public int UnderFallingQuotaPiecePriority { get; init; } = 10;
    public int DamageReleasePassThroughSlotPriority { get; init; } = 80;
    public int EnduranceAreaPriority { get; init; } = 80;
    public List<PuzzleSniperPieceTargetSettingInfo> InfoList { get; init; } = [];

    /// <summary>The kind's row, which is added with priority 0 when there is none.</summary>
    public PuzzleSniperPieceTargetSettingInfo GetInfo(PuzzlePieceType pieceType)
    {
        if (InfoList.Find(row => row.PieceType == pieceType) is not { } info)
        {
            InfoList.Add(info = new PuzzleSniperPieceTargetSettingInfo(pieceType));
        }

        return info;
    }

    public int GetPriority(PuzzlePieceType pieceType) => GetInfo(pieceType).Priority;
}
