using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>One cell of a stage definition.</summary>
public sealed class PuzzleSlotInfo
{
    /// <summary>The related position of a cell that is linked to no other.</summary>
    public static readonly GridPoint UNLINKED = new(-1, -1);

    public PuzzleSlotInfo()
    {
    }

    public PuzzleSlotInfo(PuzzleSlotType slotType, GridPoint position, PuzzlePieceType pieceType = PuzzlePieceType.None)
    {
        SlotType = slotType;
        Position = position;
        PieceInfoSet.Init(new PuzzlePieceInfo(pieceType));
    }

    /// <summary>Describes a cell of the live board with its top piece.</summary>
    public PuzzleSlotInfo(PuzzleSlot slot)
        : this(slot.SlotType, slot.Position) => PieceInfoSet.Init(new PuzzlePieceInfo(slot.Piece));

    [JsonPropertyName("_slotType")]
    public PuzzleSlotType SlotType { get; set; }

    [JsonPropertyName("_position")]
    public GridPoint Position { get; set; }

    [JsonPropertyName("_pieceInfoSet")]
    public PuzzlePieceInfoSet PieceInfoSet { get; set; } = new();

    /// <summary>Where a belt carries this cell next.</summary>
    [JsonPropertyName("_relatedPosition")]
    public GridPoint RelatedPosition { get; set; } = UNLINKED;

    /// <summary>How far a damage-release cell has been opened already.</summary>
    [JsonPropertyName("_intValue")]
    public int IntValue { get; set; }
}
