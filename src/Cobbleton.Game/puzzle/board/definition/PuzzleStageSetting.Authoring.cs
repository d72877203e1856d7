namespace Cobbleton.Game.Puzzle;

// What the content tools need to put a stage together; the game itself only reads definitions.
public sealed partial class PuzzleStageSetting
{
    private const int DEFAULT_ACTION_COUNT_LIMIT = 20;

    public PuzzleStageSetting()
    {
    }

    /// <summary>An empty stage on the given cells; the rest of the grid is holes.</summary>
    public PuzzleStageSetting(IReadOnlyCollection<GridPoint> positionList)
    {
        SlotSetting = new PuzzleSlotSetting(positionList);
        ActionCountLimit = DEFAULT_ACTION_COUNT_LIMIT;
    }

    /// <summary>Whether an area takes the place of the cell's piece. A tent only covers it.</summary>
    public bool ExistArea(GridPoint position) =>
        PuzzleAreaChecker.GetAreas(this).Any(area => area is not PuzzleConditionReleaseAreaInfo && area.InRange(position));

    public bool CanPutPiece(PuzzleSlotInfo slotInfo, PuzzlePieceInfo pieceInfo)
    {
        if (slotInfo.SlotType == PuzzleSlotType.AutoMovePieceSlot || pieceInfo.PieceType == PuzzlePieceType.AutoMovePiece)
        {
            return slotInfo.SlotType == PuzzleSlotType.AutoMovePieceSlot && pieceInfo.PieceType == PuzzlePieceType.AutoMovePiece;
        }

        return PuzzleSlotUtility.CanPutPiece(slotInfo)
            && !ExistArea(slotInfo.Position)
            && (CanPutFloor(pieceInfo.PieceType) || !HiddenSetting.ExistFloor(slotInfo.Position));
    }

    /// <summary>Whether a floor under a piece of the kind could ever be reached.</summary>
    public static bool CanPutFloor(PuzzlePieceType pieceType) =>
        pieceType is not (PuzzlePieceType.DurabilityQuotaPiece or PuzzlePieceType.BasicProductionPiece);

    /// <summary>Puts a moat on one edge of a cell, unless it is there already.</summary>
    public void AddMoat(GridPoint slotPositionA, DirectionType directionType)
    {
        var slotPositionB = DirectionTypeUtility.GetAdvancedVector2Int(slotPositionA, directionType);
        if (!MoatSetting.ExistMoat(slotPositionA, slotPositionB))
        {
            MoatSetting.InfoList.Add(new PuzzleMoatInfo(slotPositionA, slotPositionB, directionType));
        }
    }
}
