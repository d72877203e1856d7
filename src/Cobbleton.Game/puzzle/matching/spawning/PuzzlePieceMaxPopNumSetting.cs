using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The caps that keep special spawn kinds rare.</summary>
public sealed class PuzzlePieceMaxPopNumSetting
{
    /// <summary>The kinds that are never capped.</summary>
    private static readonly PuzzleSpawnPieceType[] IGNORE_PIECE_TYPE_LIST =
        [.. PuzzlePieceUtility.BASIC_SPAWN_PIECE_TYPE_LIST, PuzzleSpawnPieceType.RewardPiece];

    [JsonPropertyName("_infoList")]
    public List<PuzzlePieceMaxPopNumInfo> InfoList { get; set; } = [];

    /// <summary>Kinds that keep spawning although their goal needs no more of them.</summary>
    [JsonPropertyName("_alwaysPopPieceTypeList")]
    public List<PuzzlePieceType> AlwaysPopPieceTypeList { get; set; } = [];

    [JsonPropertyName("_risingPieceMaxNum")]
    public int RisingPieceMaxNum { get; set; }

    [JsonPropertyName("_autoMovePieceMaxNum")]
    public int AutoMovePieceMaxNum { get; set; }

    public static bool IsUncapped(PuzzleSpawnPieceType pieceType) => IGNORE_PIECE_TYPE_LIST.Contains(pieceType);

    public PuzzlePieceMaxPopNumInfo? GetInfo(PuzzleSpawnPieceType pieceType) =>
        InfoList.Find(info => info.PieceType == pieceType);

    /// <summary>The cap of a kind's variant group; a kind without a row never spawns by a draw.</summary>
    public int GetPieceMaxPopNum(PuzzleSpawnPieceType pieceType)
    {
        PuzzlePieceUtility.ConvertSameSpwanTypeIfNeeded(ref pieceType);
        return IsUncapped(pieceType) ? int.MaxValue : GetInfo(pieceType)?.MaxPopNum ?? 0;
    }

    public bool ShouldConsiderGoalNum(PuzzlePieceType pieceType) =>
        !AlwaysPopPieceTypeList.Contains(pieceType) && PuzzlePieceUtility.TryPieceTypeToGoalType(pieceType, out _);
}
