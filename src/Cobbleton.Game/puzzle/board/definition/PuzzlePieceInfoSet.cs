using System.Text.Json.Serialization;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;
using static Cobbleton.Game.Puzzle.PuzzlePieceUtility;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stack of one cell, bottom first: a base piece and the blocks over it. An empty cell holds one None.</summary>
public sealed class PuzzlePieceInfoSet
{
    private static readonly PuzzlePieceType[] ExclusiveKinds = [HardPiece, WeakQuotaPiece, WeakPiece];

    [JsonPropertyName("_infoList")]
    public List<PuzzlePieceInfo> InfoList { get; set; } = [new(None)];

    public PuzzlePieceInfo TopPieceInfo => InfoList.Count > 0 ? InfoList[^1] : new(None);

    public PuzzlePieceType TopPieceType => TopPieceInfo.PieceType;

    public MatchingPuzzlePieceType TopMatchingPieceType => TopPieceInfo.MatchingPieceType;

    public void Init(PuzzlePieceInfo pieceInfo) => InfoList = [PuzzlePieceInfo.Clone(pieceInfo)];

    public PuzzlePieceInfo? GetInfo(PuzzlePieceType pieceType) => InfoList.Find(info => info.PieceType == pieceType);

    /// <summary>The piece beneath the blocks. Without the flag, a block that keeps it from matching is the answer.</summary>
    public PuzzlePieceInfo GetUnderPieceOrPieceInfo(bool isContainNotMatchingBlock) =>
        InfoList.FindLast(info => isContainNotMatchingBlock ? !IsBlockType(info.PieceType) : !IsMatchingBlockType(info.PieceType))
        ?? InfoList.FirstOrDefault()
        ?? TopPieceInfo;

    /// <summary>
    /// Puts a piece into the stack. Placing a block that is already there takes it away; with
    /// <paramref name="shouldCheckSame"/>, so placing a base piece leaves a piece of a random colour.
    /// </summary>
    public void ChangeInfo(PuzzlePieceInfo pieceInfo, bool shouldCheckSame)
    {
        if (InfoList.Count == 0)
        {
            InfoList.Add(pieceInfo);
            return;
        }

        if (IsBlockType(pieceInfo.PieceType))
        {
            PlaceBlock(pieceInfo);
        }
        else
        {
            pieceInfo = shouldCheckSame && InfoList[0].IsEqual(pieceInfo) ? new(RandomMatchingPiece) : pieceInfo;
            PlaceBase(pieceInfo);
        }

        AdjustInfo(pieceInfo.PieceType);
    }

    private void PlaceBlock(PuzzlePieceInfo block)
    {
        var index = InfoList.FindIndex(info => LayerOf(info.PieceType) == LayerOf(block.PieceType));
        if (index < 0)
        {
            InfoList.Add(block);
        }
        else if (InfoList[index].IsEqual(block))
        {
            InfoList.RemoveAt(index);
        }
        else
        {
            InfoList[index] = block;
        }

        InfoList = [.. InfoList.OrderBy(info => BLOCK_PIECE_OVERLAP_ORDER_LIST.IndexOf(info.PieceType))];

        static PuzzlePieceType LayerOf(PuzzlePieceType kind) => kind == ColorPackingPiece ? PackingPiece : kind;
    }

    private void PlaceBase(PuzzlePieceInfo piece)
    {
        if (IsBlockType(InfoList[0].PieceType))
        {
            InfoList.Insert(0, piece);
        }
        else
        {
            InfoList[0] = piece;
        }
    }

    private void AdjustInfo(PuzzlePieceType placedKind)
    {
        if (InfoList.Count == 0)
        {
            InfoList.Add(new(None));
            return;
        }

        if (ExclusiveKinds.Contains(placedKind))
        {
            InfoList.RemoveAll(info => info.PieceType != placedKind && ExclusiveKinds.Contains(info.PieceType));
        }

        if (placedKind is HardPiece or WeakPiece)
        {
            RemoveWhatCannotLieUnder(placedKind);
        }
    }

    private void RemoveWhatCannotLieUnder(PuzzlePieceType kind)
    {
        var below = InfoList.FindIndex(info => info.PieceType == kind) - 1;
        if (below >= 0 && InfoList[below].PieceType is not (Bomb or OneColorEraser or ObstaclePiece))
        {
            InfoList.RemoveAt(below);
        }
    }
}
