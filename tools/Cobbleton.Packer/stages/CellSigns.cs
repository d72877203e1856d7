/*
 * Turns the signs written for one cell into its slot, its piece and blocks, and the stage settings
 * that list its position. TryApply looks for the word among Signs first and treats it as a piece
 * only if it is not there. ToPiece then builds the piece with ValueOf, and Put stores it in the
 * cell. A word that is neither gives false, which leaves it to the caller, whereas a known word
 * used wrongly throws an error from the sign.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Packer.Stages;

/// <summary>The signs that concern one cell. The pieces' own words are in <see cref="StageWords.Pieces"/>.</summary>
internal static class CellSigns
{
    /// <summary>The letters that every stage knows, unless its legend says otherwise.</summary>
    public static readonly Dictionary<string, string> Letters = new()
    {
        ["."] = "any",
        ["_"] = "empty",
        ["-"] = "hole",
        ["|"] = "pass",
        ["G"] = "green",
        ["R"] = "red",
        ["Y"] = "yellow",
        ["B"] = "blue",
        ["P"] = "purple",
        ["K"] = "pink",
        ["H"] = "rocket:left",
        ["V"] = "rocket:up",
        ["O"] = "bomb",
        ["X"] = "propeller",
        ["*"] = "rainbow",
        [">"] = "stream:right",
        ["<"] = "stream:left",
        ["^"] = "stream:up",
        ["v"] = "stream:down",
    };

    /// <summary>
    /// Slot signs assign the slot type, so the later of two in one cell wins, while most of the
    /// others add the cell's position to a list in the settings. The word "dry" changes nothing but
    /// must be listed, or TryApply would return false for it. The words "queue", "never" and
    /// "drops" all add to the cell's source.
    /// </summary>
    private static readonly Dictionary<string, Action<StageCell, Sign>> Signs = new()
    {
        ["hole"] = (cell, _) => cell.Slot.SlotType = PuzzleSlotType.NotPut,
        ["pass"] = (cell, _) => cell.Slot.SlotType = PuzzleSlotType.PassThrough,
        ["in"] = (cell, _) => cell.Slot.SlotType = PuzzleSlotType.PassThrough,
        ["out"] = (cell, _) => cell.Slot.SlotType = PuzzleSlotType.PassThrough,
        ["burrow"] = (cell, _) => cell.Slot.SlotType = PuzzleSlotType.AutoMovePieceSlot,
        ["stream"] = (cell, sign) =>
            cell.Slot.SlotType = sign.Has("gap") ? PuzzleSlotType.TransparentBeltConveyor : PuzzleSlotType.BeltConveyor,
        ["cage"] = (cell, sign) =>
            SetKind(cell, sign, sign.Has("gap") ? PuzzleSlotType.TransparentDamageReleaseSlot : PuzzleSlotType.DamageReleaseSlot),
        ["hedge"] = (cell, sign) => SetKind(cell, sign, PuzzleSlotType.DamageReleasePassThroughSlot),
        ["fence"] = (cell, sign) => cell.Setting.AddMoat(cell.Position, sign.Direction),
        ["sand"] = (cell, sign) =>
            cell.Setting.HiddenSetting.HiddenFloorSettingList.Add(
                new(cell.Position, sign.Count(1, PuzzleHiddenFloorSetting.MAX_ENDURANCE, 1))),
        ["moss"] = (cell, _) => cell.Setting.BreedingFloorSetting.PositionList.Add(cell.Position),
        ["mist"] = (cell, _) => cell.Setting.ObstaclePassThroughAreaSetting.Positions.Add(cell.Position),
        ["pond"] = (cell, _) => cell.Setting.SlotSetting.ChangeFallingQuotaPieceGoalPositionState(cell.Position),
        ["steady"] = (cell, _) => cell.Setting.SlotSetting.ChangeNotShufflePositionState(cell.Position),
        ["nogift"] = (cell, _) => cell.Setting.IgnoreBenefitPieceSetting.Positions.Add(cell.Position),
        ["norainbow"] = (cell, _) => cell.Setting.PieceSpawnSetting.UnableAppearOneColorEraserPositionList.Add(cell.Position),
        ["launch"] = (cell, _) => cell.Setting.PieceSpawnSetting.RisingPieceSpawnPositionList.Add(cell.Position),
        ["dry"] = (_, _) => { },
        ["source"] = (cell, sign) => _ = cell.Source,
        ["queue"] = (cell, sign) => cell.Source.ReservedList.AddRange(sign.List.Select(sign.Line.ToUniqueSpawnKind)),
        ["never"] = (cell, sign) => cell.Source.ExcludedSpawnTypes.AddRange(sign.List.Select(sign.Line.ToSpawnKind)),
        ["drops"] = AddOwnTable,
    };

    /// <summary>False when the sign is none of a single cell.</summary>
    public static bool TryApply(StageCell cell, Sign sign)
    {
        // A word found here is never tried as a piece, so a new entry with the name of a piece
        // would hide that piece.
        if (Signs.TryGetValue(sign.Word, out var apply))
        {
            apply(cell, sign);
        }
        else if (ToPiece(sign) is { } piece)
        {
            Put(cell, sign, piece);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Null means that the word names no piece, which is no error at this point.
    /// </summary>
    private static PuzzlePieceInfo? ToPiece(Sign sign)
    {
        // A colour word alone is a complete piece, so it returns before direction and value are
        // read.
        if (StageWords.Colors.TryGetValue(sign.Word, out var color))
        {
            return new PuzzlePieceInfo(color);
        }

        // The sign's colour is read only for kinds that have one, and a missing direction becomes
        // the default.
        return !StageWords.Pieces.TryGetValue(sign.Word, out var kind) ? null : new PuzzlePieceInfo(kind)
        {
            MatchingPieceType = PuzzlePieceUtility.IsColorPieceType(kind) ? sign.Color : default,
            DirectionType = sign.DirectionOrNull ?? default,
            EnduranceValue = ValueOf(kind, sign),
        };
    }

    /// <summary>
    /// The number means something different for each kind, so the arms before the dictionary take
    /// precedence over its limits. For a kind with a most of 5, HardPiece calls Count(1, 5, 5) and
    /// a kind not named in that arm calls Count(1, 5, 1). Turtles and joined pieces take a flag
    /// instead, stored as 1 or 0. Kinds that no arm covers must have no number, and one given
    /// anyway is an error.
    /// </summary>
    private static int ValueOf(PuzzlePieceType kind, Sign sign) => kind switch
    {
        ColorErasePiece => sign.Count(4, 6, 4),
        TimeLimitPiece => sign.Count(PuzzleBalanceValue.TIME_LIMIT_PIECE_MIN, PuzzleBalanceValue.TIME_LIMIT_PIECE_MAX),
        IncreaseActionCountPiece => sign.Count(1, 9, 3),
        TurtlePiece => sign.Has("hidden") ? 1 : 0,
        TogetherDisappearPiece => sign.Has("lit") ? 1 : 0,
        FloorProductionPiece => sign.Count(1, 2, 2),
        _ when PuzzlePieceUtility.ENDURANCE_PIECE_VALUE_DICT.TryGetValue(kind, out var most) =>
            sign.Count(1, most, kind is HardPiece or WeakQuotaPiece or DurabilityObstaclePiece ? most : 1),
        _ => sign.Number is null ? 0 : throw sign.Error("takes no number"),
    };

    private static void Put(StageCell cell, Sign sign, PuzzlePieceInfo piece)
    {
        // Blocks are collected in a list and may share the cell with a piece, so they return
        // before the rule of one piece.
        if (PuzzlePieceUtility.IsBlockType(piece.PieceType))
        {
            cell.Blocks.Add(piece);
            return;
        }

        // A cell holds one piece: "green" followed by "bomb" throws at the second sign.
        cell.Piece = cell.Piece is null ? piece : throw sign.Error("is a second piece in one cell");
        // This piece needs the matching slot, so placing it sets the same slot type as the sign
        // "burrow".
        if (piece.PieceType == AutoMovePiece)
        {
            cell.Slot.SlotType = PuzzleSlotType.AutoMovePieceSlot;
        }
    }

    /// <summary>
    /// For slots that also carry a number, which is kept between 1 and 3.
    /// </summary>
    private static void SetKind(StageCell cell, Sign sign, PuzzleSlotType slotType)
    {
        cell.Slot.SlotType = slotType;
        cell.Slot.IntValue = sign.Count(1, 3, 1);
    }

    private static void AddOwnTable(StageCell cell, Sign sign)
    {
        // Types and weights are two lists matched by position, so each pass must add one entry to
        // both. A second "drops" sign extends the lists and does not replace them.
        foreach (var (word, weight) in sign.List.Select(sign.Line.ToWeighted))
        {
            cell.Source.SpawnRatioSetting.SpawnTypes.Add(sign.Line.ToUniqueSpawnKind(word));
            // Weights are read as fractions but stored as integers: 2.0 becomes 2, and 2.5 is
            // refused instead of being cut to 2.
            cell.Source.SpawnRatioSetting.Weights.Add(
                float.IsInteger(weight) ? (int)weight : throw sign.Error("takes whole weights"));
        }
    }
}
