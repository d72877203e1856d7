/*
 * Stores four jar colours in an enum of its own and converts between that enum and the piece
 * colours in both directions. The two conversions treat a value without a counterpart differently:
 * from a piece colour it is reported by a false result, while towards a piece colour it throws.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a jam shelf: the colour of each of its four jars.</summary>
public sealed class PuzzleColorEnduranceAreaInfo : PuzzleAreaInfo
{
    public const int PART_COUNT = 4;

    /// <summary>Stage files number these differently from the piece colours, and there is no purple.</summary>
    public enum ColorType
    {
        /// <summary>
        /// Values follow from the order, Blue = 0 up to Pink = 4, so inserting or moving a name
        /// would change the meaning of numbers already stored.
        /// </summary>
        Blue,
        Green,
        Red,
        Yellow,
        Pink,
    }

    [JsonPropertyName("_colorTypes")]
    public ColorType[] ColorTypes { get; set; } = [ColorType.Red, ColorType.Green, ColorType.Yellow, ColorType.Blue];

    public static bool TryColorFromMatchingType(MatchingPuzzlePieceType matchingPieceType, out ColorType convertedType)
    {
        ColorType? color = matchingPieceType switch
        {
            MatchingPuzzlePieceType.Green => ColorType.Green,
            MatchingPuzzlePieceType.Red => ColorType.Red,
            MatchingPuzzlePieceType.Yellow => ColorType.Yellow,
            MatchingPuzzlePieceType.Blue => ColorType.Blue,
            MatchingPuzzlePieceType.Pink => ColorType.Pink,
            _ => null,
        };
        // Red here only fills the out parameter when there is no match, for purple for example, so
        // callers must check the result before using the colour.
        convertedType = color ?? ColorType.Red;
        return color.HasValue;
    }

    /// <summary>
    /// Throws on an undefined value, which FindDefect reports beforehand for the colours of a
    /// record.
    /// </summary>
    public static MatchingPuzzlePieceType ToMatchingType(ColorType color) => color switch
    {
        ColorType.Blue => MatchingPuzzlePieceType.Blue,
        ColorType.Green => MatchingPuzzlePieceType.Green,
        ColorType.Red => MatchingPuzzlePieceType.Red,
        ColorType.Yellow => MatchingPuzzlePieceType.Yellow,
        ColorType.Pink => MatchingPuzzlePieceType.Pink,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };

    public override string? FindDefect() =>
        ColorTypes is { Length: PART_COUNT } && ColorTypes.All(Enum.IsDefined)
            ? null
            : $"needs {PART_COUNT} colours, none of them purple";
}

public sealed class PuzzleColorEnduranceAreaSetting : PuzzleAreaSetting<PuzzleColorEnduranceAreaInfo>;
