using System.Text.Json.Serialization;
using static Cobbleton.Game.Puzzle.PuzzlePieceUtility;

namespace Cobbleton.Game.Puzzle;

/// <summary>Says which piece stands somewhere, without being the piece.</summary>
public sealed class PuzzlePieceInfo
{
    public PuzzlePieceInfo()
    {
    }

    /// <summary>Keeps only those of the values that mean something for the kind.</summary>
    public PuzzlePieceInfo(
        PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType, DirectionType directionType, int enduranceValue)
    {
        PieceType = pieceType;
        MatchingPieceType = IsColorPieceType(pieceType) ? matchingPieceType : default;
        DirectionType = pieceType == PuzzlePieceType.Rocket ? directionType : default;
        EnduranceValue = IsValuePieceType(pieceType) ? enduranceValue : 0;
    }

    public PuzzlePieceInfo(PuzzlePieceType pieceType) => PieceType = pieceType;

    public PuzzlePieceInfo(MatchingPuzzlePieceType matchingPieceType) => SetMatchingPieceType(matchingPieceType);

    public PuzzlePieceInfo(PuzzlePieceType pieceType, MatchingPuzzlePieceType matchingPieceType)
        : this(pieceType) => MatchingPieceType = matchingPieceType;

    public PuzzlePieceInfo(PuzzlePieceType pieceType, int enduranceValue)
        : this(pieceType) => EnduranceValue = enduranceValue;

    public PuzzlePieceInfo(PuzzlePieceType pieceType, DirectionType directionType)
        : this(pieceType) => DirectionType = directionType;

    /// <summary>Describes a live piece: its kind, the colour of a matchable piece and the endurance of a block.</summary>
    public PuzzlePieceInfo(PuzzlePiece? piece)
    {
        PieceType = piece?.PieceType ?? PuzzlePieceType.None;
        MatchingPieceType = (piece as MatchingPuzzlePiece)?.MatchingPieceType ?? default;
        EnduranceValue = (piece as PuzzleBlockPiece)?.EnduranceValue ?? 0;
    }

    [JsonPropertyName("_pieceType")]
    public PuzzlePieceType PieceType { get; set; }

    [JsonPropertyName("_matchingPieceType")]
    public MatchingPuzzlePieceType MatchingPieceType { get; set; }

    /// <summary>The hits left, or the kind's own count: a time limit, moves granted, a number of parts.</summary>
    [JsonPropertyName("_enduranceValue")]
    public int EnduranceValue { get; set; }

    /// <summary>Carried by the file format; no kind uses it.</summary>
    [JsonPropertyName("_intValue2")]
    public int IntValue2 { get; set; }

    /// <summary>The line along which a rocket fires.</summary>
    [JsonPropertyName("_directionType")]
    public DirectionType DirectionType { get; set; }

    public bool IsHorizontal => DirectionType is DirectionType.Left or DirectionType.Right;

    public bool IsVertical => DirectionType is DirectionType.Top or DirectionType.Bottom;

    public static PuzzlePieceInfo Clone(PuzzlePieceInfo info) =>
        new(info.PieceType, info.MatchingPieceType, info.DirectionType, info.EnduranceValue);

    public static PuzzlePieceInfo? Create(PuzzleUniqueSpawnType uniqueSpawnType) =>
        TryUniqueSpawnTypeToSpawnType(uniqueSpawnType, false, out var spawnType) ? Create(spawnType) : null;

    /// <summary>The piece that a spawn kind produces; null for <see cref="PuzzleSpawnPieceType.None"/>.</summary>
    public static PuzzlePieceInfo? Create(PuzzleSpawnPieceType spawnPieceType)
    {
        TrySpwanPieceTypeToPieceType(spawnPieceType, out var kind);
        return (spawnPieceType, kind) switch
        {
            (PuzzleSpawnPieceType.None, _) => null,
            (PuzzleSpawnPieceType.Rocket, _) =>
                new(kind, RandomSource.Shared.Range(0, 10000) <= 5000 ? DirectionType.Top : DirectionType.Left),
            (PuzzleSpawnPieceType.RocketHorizontal, _) => new(kind, DirectionType.Left),
            (PuzzleSpawnPieceType.RocketVertical, _) => new(kind, DirectionType.Top),
            (PuzzleSpawnPieceType.TurtlePiece_Invincible, _) => new(kind, 1),
            (_, PuzzlePieceType.BasicPiece) => new(SpwanPieceTypeToMatchingPieceType(spawnPieceType)),
            (_, PuzzlePieceType.HardObstaclePiece) => new(kind, SpwanPieceTypeToEnduranceValue(spawnPieceType)),
            (_, PuzzlePieceType.DurabilityObstaclePiece) => new(kind, 3),
            (_, PuzzlePieceType.WeakQuotaPiece or PuzzlePieceType.FloorProductionPiece or PuzzlePieceType.HardPiece) =>
                new(kind, 2),
            _ => new(kind),
        };
    }

    /// <summary>Makes this a basic piece of the colour.</summary>
    public void SetMatchingPieceType(MatchingPuzzlePieceType matchingPuzzlePieceType)
    {
        PieceType = PuzzlePieceType.BasicPiece;
        MatchingPieceType = matchingPuzzlePieceType;
    }

    /// <summary>Compares what means something for the kind.</summary>
    public bool IsEqual(PuzzlePieceInfo other) =>
        PieceType == other.PieceType
        && (!IsColorPieceType(PieceType) || MatchingPieceType == other.MatchingPieceType)
        && (PieceType != PuzzlePieceType.Rocket || DirectionType == other.DirectionType)
        && (!IsValuePieceType(PieceType) || EnduranceValue == other.EnduranceValue);
}
