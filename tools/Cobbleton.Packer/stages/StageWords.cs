/*
 * Translates the words written in stage files into the game's enums, and reports a word that does
 * not fit as an error on its content line. The tables hold the vocabulary, and the extension
 * methods look words up in them, trying colours before pieces. Piece words reach the spawn enums
 * through the name of their PuzzlePieceType member, not its numeric value, so those enums must
 * keep matching member names. All table lookups are case-sensitive and expect lowercase words.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Packer.Stages;

/// <summary>What stage files call the pieces, goals, colours and directions.</summary>
internal static class StageWords
{
    /// <summary>
    /// Built from the enum itself, so a new member becomes a word without an edit here. Because
    /// colours are tried first, a member whose lowercase name equals a piece word would hide that
    /// piece in goals and spawns.
    /// </summary>
    public static readonly Dictionary<string, MatchingPuzzlePieceType> Colors =
        Enum.GetValues<MatchingPuzzlePieceType>().ToDictionary(color => color.ToString().ToLowerInvariant());

    public static readonly Dictionary<string, DirectionType> Directions = new()
    {
        ["up"] = DirectionType.Top,
        ["down"] = DirectionType.Bottom,
        ["left"] = DirectionType.Left,
        ["right"] = DirectionType.Right,
    };

    /// <summary>A word for a piece is also its sign, and the name of its goal and of its spawn kind.</summary>
    public static readonly Dictionary<string, PuzzlePieceType> Pieces = new()
    {
        ["any"] = RandomMatchingPiece,
        ["empty"] = None,
        ["rocket"] = Rocket,
        ["bomb"] = Bomb,
        ["propeller"] = Propeller,
        ["rainbow"] = OneColorEraser,
        ["crate"] = PackingPiece,
        ["parcel"] = ColorPackingPiece,
        ["ice"] = SealedPiece,
        ["chain"] = FixedPiece,
        ["net"] = WeakFixedPiece,
        ["castle"] = WeakPiece,
        ["honey"] = BreedingPiece,
        ["hive"] = BreedingProductionPiece,
        ["jar"] = BreedingSourcePiece,
        ["ivy"] = BreedingFixedPiece,
        ["starfish"] = ObstaclePiece,
        ["vase"] = WeakQuotaPiece,
        ["coconut"] = HardPiece,
        ["boulder"] = HardObstaclePiece,
        ["oyster"] = DurabilityObstaclePiece,
        ["chest"] = BlastQuotaPiece,
        ["melon"] = FloorProductionPiece,
        ["mailbox"] = SemiPermanentQuotaPiece,
        ["hen"] = DurabilityQuotaPiece,
        ["hut"] = CrabHousePiece,
        ["coin"] = RewardPiece,
        ["teacup"] = IncreaseActionCountPiece,
        ["turtle"] = TurtlePiece,
        ["oven"] = OvenPiece,
        ["cookie"] = CookiePiece,
        ["coral"] = BasicProductionPiece,
        ["flask"] = ColorChangePiece,
        ["flower"] = ColorErasePiece,
        ["lantern"] = TogetherDisappearPiece,
        ["mole"] = AutoMovePiece,
        ["balloon"] = RisingPiece,
        ["clock"] = TimeLimitPiece,
        ["bird"] = SniperPiece,
        ["capsule"] = InclusionPiece,
        ["jellyfish"] = InterferenceGoalBasicPiece,
        ["duckling"] = FallingQuotaPiece,
        ["frog"] = FallingQuotaRisingPiece,
    };

    /// <summary>The goals that count no piece.</summary>
    private static readonly Dictionary<string, PuzzleGoalType> OtherGoals = new()
    {
        ["sand"] = PuzzleGoalType.HiddenFloor,
        ["treasure"] = PuzzleGoalType.HiddenObject,
        ["moss"] = PuzzleGoalType.BreedingFloor,
        ["juice"] = PuzzleGoalType.WeakFloor,
        ["hedge"] = PuzzleGoalType.DamageReleasePassThroughSlot,
        ["mist"] = PuzzleGoalType.ObstaclePassThroughArea,
        ["lemonade"] = PuzzleGoalType.EndureArea,
        ["strongbox"] = PuzzleGoalType.BlastEndureArea,
        ["jam"] = PuzzleGoalType.ColorEndureArea,
        ["lighthouse"] = PuzzleGoalType.ChangeColorEndureArea,
        ["sacks"] = PuzzleGoalType.HiddenObjectArea,
        ["fireworks"] = PuzzleGoalType.AllPieceEraserArea,
        ["nest"] = PuzzleGoalType.FallingQuotaProductionArea,
        ["log"] = PuzzleGoalType.EndureBarArea,
        ["cane"] = PuzzleGoalType.EndureBar2Area,
        ["tulips"] = PuzzleGoalType.ConnectedEnduranceArea,
        ["puffers"] = PuzzleGoalType.ConnectedSharedEnduranceArea,
    };

    /// <summary>
    /// A colour becomes a goal for that matching piece, while any other word becomes a goal of a
    /// goal type.
    /// </summary>
    public static PuzzleGoalInfo ToGoal(this ContentLine line, string word)
    {
        if (Colors.TryGetValue(word, out var color))
        {
            return new PuzzleGoalInfo { MatchingPieceType = color };
        }

        // OtherGoals is asked first, so a word found there never reaches the piece table. "sand"
        // gives HiddenFloor at once, whereas "crate" becomes PackingPiece and counts only if
        // TryPieceTypeToGoalType has a goal for it. A piece word can therefore be valid elsewhere
        // and still be refused as a goal.
        var isKnown = OtherGoals.TryGetValue(word, out var goalType)
            || (Pieces.TryGetValue(word, out var kind) && PuzzlePieceUtility.TryPieceTypeToGoalType(kind, out goalType));
        return isKnown ? new PuzzleGoalInfo(goalType) : throw line.Error($"'{word}' cannot be a goal");
    }

    /// <summary>Takes a colour, a word for a piece, or the name of a variant such as HardObstaclePiece2.</summary>
    public static PuzzleSpawnPieceType ToSpawnKind(this ContentLine line, string word)
    {
        if (Colors.TryGetValue(word, out var color))
        {
            return PuzzlePieceUtility.MatchingPieceTypeToSpwanPieceType(color);
        }

        // A known word is swapped for its enum member name, so "hut" is looked up as
        // CrabHousePiece. Any other word is tried as a member name itself, which is how variants
        // without a word of their own get through. "empty" turns into None, which ToMember
        // refuses.
        return line.ToMember<PuzzleSpawnPieceType>(
            Pieces.TryGetValue(word, out var kind) ? kind.ToString() : word, $"'{word}' cannot spawn");
    }

    /// <summary>
    /// The word has to pass twice: first as a spawn kind, then by that kind's name in
    /// PuzzleUniqueSpawnType. A word that fails the first pass gets the error from ToSpawnKind, not
    /// the one given here.
    /// </summary>
    public static PuzzleUniqueSpawnType ToUniqueSpawnKind(this ContentLine line, string word) =>
        line.ToMember<PuzzleUniqueSpawnType>(line.ToSpawnKind(word).ToString(), $"'{word}' can only spawn stage-wide");

    /// <summary>
    /// Checks the name against the declared members before parsing, because Enum.Parse alone would
    /// also take numbers such as "3" and comma-separated lists. Both steps ignore case and must
    /// keep doing so together, or a name could pass the check and then make the parse throw without
    /// the line's context. The caller supplies the problem text, as only it knows the word the
    /// stage file used.
    /// </summary>
    public static T ToMember<T>(this ContentLine line, string name, string problem)
        where T : struct, Enum =>
        name != "None" && Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw line.Error(problem);

    /// <summary>
    /// Text that is no integer, a number too large for an int and a count below the minimum all end
    /// in the same error. Callers that accept zero pass 0 as the minimum; by default "0" is
    /// refused.
    /// </summary>
    public static int ToCount(this ContentLine line, string text, int least = 1) =>
        int.TryParse(text, out var count) && count >= least
            ? count
            : throw line.Error($"'{text}' is not a whole number of {least} or more");

    /// <summary>Splits <c>red=2</c>; a bare word weighs 1.</summary>
    public static (string Word, float Weight) ToWeighted(this ContentLine line, string text) => text.Split('=') switch
    {
        [var word] => (word, 1),
        [var word, var weight] when line.ToNumber(weight) > 0 => (word, line.ToNumber(weight)),
        _ => throw line.Error($"'{text}' needs a weight above 0"),
    };
}
