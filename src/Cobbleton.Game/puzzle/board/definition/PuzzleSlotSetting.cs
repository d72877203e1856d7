using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The cells of a stage definition and the pieces on them.</summary>
public sealed class PuzzleSlotSetting
{
    public PuzzleSlotSetting()
    {
    }

    /// <summary>All cells of the grid, empty. With a list, the cells outside it are holes.</summary>
    public PuzzleSlotSetting(IReadOnlyCollection<GridPoint>? positionList)
    {
        foreach (var position in PuzzleSizeConfig.AllPositions)
        {
            var isPlaced = positionList?.Contains(position) ?? true;
            InfoList.Add(new PuzzleSlotInfo(isPlaced ? PuzzleSlotType.Normal : PuzzleSlotType.NotPut, position));
        }
    }

    [JsonPropertyName("_infoList")]
    public List<PuzzleSlotInfo> InfoList { get; set; } = [];

    /// <summary>The exits at which falling-quota pieces are collected.</summary>
    [JsonPropertyName("_fallingQuotaPieceGoalPositionList")]
    public List<GridPoint> FallingQuotaPieceGoalPositionList { get; set; } = [];

    [JsonPropertyName("_notShufflePositionList")]
    public List<GridPoint> NotShufflePositionList { get; set; } = [];

    public PuzzleSlotInfo? GetSlotInfo(GridPoint position) => InfoList.Find(cell => cell.Position == position);

    public bool HasSlotInfo(GridPoint position) => GetSlotInfo(position) is not null;

    public PuzzleSlotInfo? GetSlotInfoFromRelatedPosition(GridPoint position) =>
        InfoList.Find(cell => cell.RelatedPosition == position);

    public int GetSlotCount(PuzzleSlotType slotType) => InfoList.Count(cell => cell.SlotType == slotType);

    /// <summary>Every piece of the kind, at any level of any cell.</summary>
    public List<PuzzlePieceInfo> GetPieceInfoList(PuzzlePieceType pieceType) =>
        [.. InfoList.SelectMany(cell => cell.PieceInfoSet.InfoList).Where(piece => piece.PieceType == pieceType)];

    public bool HasPiece(PuzzlePieceType pieceType) => InfoList.Exists(cell => cell.PieceInfoSet.GetInfo(pieceType) is not null);

    /// <summary>The cells whose piece gets its colour when the stage starts.</summary>
    public List<PuzzleSlotInfo> GetRandomMatchingPieceInfos(bool isContainNotMatchingBlock) =>
        InfoList.FindAll(cell =>
            cell.PieceInfoSet.GetUnderPieceOrPieceInfo(isContainNotMatchingBlock).PieceType
                == PuzzlePieceType.RandomMatchingPiece);

    /// <summary>A snapshot of the matchable pieces that the definition places.</summary>
    public MatchingPieceInfoSet GetMatchingPieceInfoSet(PuzzleMatchIgnoreSet ignoreSet, bool isContainNotMatchingBlock)
    {
        var snapshot = new MatchingPieceInfoSet();
        foreach (var cell in InfoList.Where(cell => PuzzleSlotUtility.CanTouch(cell) && !ignoreSet.Contains(cell.Position)))
        {
            var top = cell.PieceInfoSet.TopPieceInfo;
            var piece = isContainNotMatchingBlock ? cell.PieceInfoSet.GetUnderPieceOrPieceInfo(false) : top;
            if (PuzzlePieceUtility.IsMatchingPieceType(piece.PieceType))
            {
                snapshot.Add(new MatchingPieceInfo(cell.Position, piece.PieceType, piece.MatchingPieceType, piece != top));
            }
        }

        return snapshot;
    }

    /// <summary>Puts the cell in the place of the one at its position.</summary>
    public PuzzleSlotInfo AddInfo(PuzzleSlotInfo info)
    {
        InfoList.RemoveAll(cell => cell.Position == info.Position);
        InfoList.Add(info);
        return info;
    }

    public PuzzleSlotInfo AddNewSlotInfo(GridPoint position) =>
        GetSlotInfo(position) ?? AddInfo(new PuzzleSlotInfo(PuzzleSlotType.Normal, position));

    public void ChangeFallingQuotaPieceGoalPositionState(GridPoint position) =>
        Toggle(FallingQuotaPieceGoalPositionList, position);

    public void ChangeNotShufflePositionState(GridPoint position) => Toggle(NotShufflePositionList, position);

    private static void Toggle(List<GridPoint> positions, GridPoint position)
    {
        if (!positions.Remove(position))
        {
            positions.Add(position);
        }
    }
}
