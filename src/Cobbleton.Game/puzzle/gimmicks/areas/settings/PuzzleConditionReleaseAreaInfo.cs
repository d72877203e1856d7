/*
 * Describes a rectangle of cells by two stored corners, with the colour and number of pieces that
 * open it. The cell list, the range test and the size check all derive from Bounds, so they agree
 * on the area covered.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a parrot's tent: a closed rectangle and the pieces that open it.</summary>
public sealed class PuzzleConditionReleaseAreaInfo : IPuzzleAreaInfo
{
    [JsonPropertyName("_minPosition")]
    public GridPoint MinPosition { get; set; }

    [JsonPropertyName("_maxPosition")]
    public GridPoint MaxPosition { get; set; }

    [JsonPropertyName("_targetPieceType")]
    public MatchingPuzzlePieceType TargetPieceType { get; set; }

    [JsonPropertyName("_targetPieceNum")]
    public int TargetPieceNum { get; set; }

    /// <summary>
    /// Computed from the corners as stored, without sorting them. Swapped corners such as X 5 and 3
    /// give 3 - 5 + 1 = -1 columns, which FindDefect rejects and for which ToList returns no cells.
    /// </summary>
    [JsonIgnore]
    public GridRect Bounds => new(MinPosition, MaxPosition);

    public List<GridPoint> GetTargetSlotPositionList() => Bounds.ToList();

    public bool InRange(GridPoint position) => Bounds.Contains(position);

    /// <summary>
    /// The first matching arm wins, so a record with several faults reports only one, the rectangle
    /// before the colour and the count.
    /// </summary>
    public string? FindDefect() => this switch
    {
        { Bounds.Columns: < 1 or > PuzzleSizeConfig.STAGE_SIZE_X } or { Bounds.Rows: < 1 or > PuzzleSizeConfig.STAGE_SIZE_Y } =>
            "is not a rectangle that fits the board",
        _ when !Enum.IsDefined(TargetPieceType) => "has no valid colour",
        { TargetPieceNum: < 1 } => "needs a count of at least one",
        _ => null,
    };
}

public sealed class PuzzleConditionReleaseAreaSetting : PuzzleAreaSetting<PuzzleConditionReleaseAreaInfo>
{
    public bool ExistMatchingPieceType(MatchingPuzzlePieceType matchingPieceType) =>
        InfoList.Exists(info => info.TargetPieceType == matchingPieceType);
}
