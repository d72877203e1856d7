/*
 * Converts between the enums for pieces, spawns, unique spawns, goals and matching colours. The
 * name-based conversions go through TryConvert, which looks a value up in a Namesakes table built
 * from the member names two enums share. Conversions to a piece kind take the basic colours first,
 * because they all become one BasicPiece. Fold reduces a spawn variant to the first kind of its
 * group, and comparing two folded kinds tells whether they mean the same piece.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using static Cobbleton.Game.Puzzle.PuzzleSpawnPieceType;

namespace Cobbleton.Game.Puzzle;

// Piece kinds, spawn kinds and goal kinds correspond by the names of their members.
public static partial class PuzzlePieceUtility
{
    public static readonly ImmutableArray<PuzzleSpawnPieceType> BASIC_SPAWN_PIECE_TYPE_LIST =
        [BasicGreen, BasicRed, BasicYellow, BasicBlue, BasicPurple, BasicPink];

    /// <summary>The spawn kinds that are variants of one piece; the first of a group stands for all of it.</summary>
    private static readonly PuzzleSpawnPieceType[][] SAME_PIECE_SPAWN_TYPES =
    [
        [HardObstaclePiece, HardObstaclePieceRandom, HardObstaclePiece2, HardObstaclePiece1],
        [Rocket, RocketHorizontal, RocketVertical],
        [TurtlePiece, TurtlePiece_Invincible],
    ];

    public static bool TrySpwanPieceTypeToPieceType(PuzzleSpawnPieceType spawnPieceType, out PuzzlePieceType pieceType)
    {
        // The colour is lost here: BasicRed and BasicBlue both give BasicPiece.
        if (BASIC_SPAWN_PIECE_TYPE_LIST.Contains(spawnPieceType))
        {
            pieceType = PuzzlePieceType.BasicPiece;
            return true;
        }

        // Folding first lets a variant convert through its group, so RocketVertical is looked up
        // as Rocket.
        return TryConvert(Fold(spawnPieceType), PuzzlePieceType.None, out pieceType);
    }

    public static bool TryPieceTypeToSpwanPieceType(PuzzlePieceType pieceType, out PuzzleSpawnPieceType spwanPieceType) =>
        TryConvert(pieceType, None, out spwanPieceType);

    /// <summary>
    /// A failed conversion also yields BasicPiece, a real goal kind, so only the return value tells
    /// the two apart.
    /// </summary>
    public static bool TryPieceTypeToGoalType(PuzzlePieceType pieceType, out PuzzleGoalType goalType) =>
        TryConvert(pieceType, PuzzleGoalType.BasicPiece, out goalType);

    public static bool TryGoalTypeToPieceType(PuzzleGoalType goalType, out PuzzlePieceType pieceType) =>
        TryConvert(goalType, PuzzlePieceType.None, out pieceType);

    /// <summary>With <paramref name="isSameConvert"/>, a variant gives the kind that stands for its group.</summary>
    public static bool TryUniqueSpawnTypeToSpawnType(
        PuzzleUniqueSpawnType uniqueSpawnType, bool isSameConvert, out PuzzleSpawnPieceType spwanPieceType)
    {
        var isConverted = TryConvert(uniqueSpawnType, None, out spwanPieceType);
        // After a failed lookup the value is None, which belongs to no group and passes through
        // Fold unchanged.
        spwanPieceType = isSameConvert ? Fold(spwanPieceType) : spwanPieceType;
        return isConverted;
    }

    /// <summary>Fails for the variants, which name no piece kind themselves.</summary>
    public static bool TryUniqueSpawnTypeToPieceType(PuzzleUniqueSpawnType uniqueSpawnType, out PuzzlePieceType pieceType)
    {
        // The range test relies on the basic colours lying together in the enum, with BasicGreen
        // first and BasicPink last.
        if (uniqueSpawnType is >= PuzzleUniqueSpawnType.BasicGreen and <= PuzzleUniqueSpawnType.BasicPink)
        {
            pieceType = PuzzlePieceType.BasicPiece;
            return true;
        }

        return TryConvert(uniqueSpawnType, PuzzlePieceType.None, out pieceType);
    }

    /// <summary>Fills <paramref name="results"/> with the unique kinds of the spawn kind's whole variant group.</summary>
    public static bool TryGetSpawnTypeToUniqueSpawnTypeList(PuzzleSpawnPieceType spawnType, List<PuzzleUniqueSpawnType> results)
    {
        var uniqueKinds = Namesakes<PuzzleSpawnPieceType, PuzzleUniqueSpawnType>.Table;
        // A kind without a unique namesake leaves the caller's list as it was.
        if (!uniqueKinds.ContainsKey(spawnType))
        {
            return false;
        }

        results.Clear();
        // The indexer throws for a missing key, so each variant in a group needs a unique
        // namesake, not just the kind passed in.
        results.AddRange(GetSameSpawnTypeList(spawnType).Select(variant => uniqueKinds[variant]));
        return true;
    }

    /// <summary>
    /// The random kind is rolled anew on each call, so a caller that needs a stable value must keep
    /// the result.
    /// </summary>
    public static int SpwanPieceTypeToEnduranceValue(PuzzleSpawnPieceType spwanPieceType) => spwanPieceType switch
    {
        HardObstaclePiece => 3,
        HardObstaclePiece2 => 2,
        HardObstaclePiece1 => 1,
        HardObstaclePieceRandom => RandomSource.Shared.Range(1, 4),
        _ => 0,
    };

    /// <summary>
    /// The cast keeps the number, so the basic spawn kinds and the matching colours must have equal
    /// values. A kind outside the range gives Green, with no sign that it had no colour.
    /// </summary>
    public static MatchingPuzzlePieceType SpwanPieceTypeToMatchingPieceType(PuzzleSpawnPieceType spwanPieceType) =>
        spwanPieceType is >= BasicGreen and <= BasicPink
            ? (MatchingPuzzlePieceType)spwanPieceType
            : MatchingPuzzlePieceType.Green;

    public static PuzzleSpawnPieceType MatchingPieceTypeToSpwanPieceType(MatchingPuzzlePieceType matchingPieceType) =>
        Enum.IsDefined(matchingPieceType) ? (PuzzleSpawnPieceType)matchingPieceType : BasicGreen;

    public static void ConvertSameSpwanTypeIfNeeded(ref PuzzleSpawnPieceType spwanPieceType) =>
        spwanPieceType = Fold(spwanPieceType);

    public static bool IsSameSpawnType(PuzzleSpawnPieceType a, PuzzleSpawnPieceType b) => Fold(a) == Fold(b);

    /// <summary>
    /// The spread makes a new list, so callers can change it without touching the shared groups. A
    /// kind without variants gives a list of itself alone.
    /// </summary>
    public static List<PuzzleSpawnPieceType> GetSameSpawnTypeList(PuzzleSpawnPieceType spawnType) =>
        [.. FindVariants(spawnType) ?? [spawnType]];

    /// <summary>
    /// The order within a group matters: RocketHorizontal gives Rocket because Rocket stands at
    /// index 0.
    /// </summary>
    private static PuzzleSpawnPieceType Fold(PuzzleSpawnPieceType spawnType) => FindVariants(spawnType)?[0] ?? spawnType;

    private static PuzzleSpawnPieceType[]? FindVariants(PuzzleSpawnPieceType spawnType) =>
        Array.Find(SAME_PIECE_SPAWN_TYPES, group => group.Contains(spawnType));

    private static bool TryConvert<TFrom, TTo>(TFrom value, TTo fallback, out TTo result)
        where TFrom : struct, Enum
        where TTo : struct, Enum
    {
        var isFound = Namesakes<TFrom, TTo>.Table.TryGetValue(value, out result);
        // A failed lookup leaves the enum's zero value in the result, so the caller's fallback
        // replaces it.
        result = isFound ? result : fallback;
        return isFound;
    }

    private static class Namesakes<TFrom, TTo>
        where TFrom : struct, Enum
        where TTo : struct, Enum
    {
        /// <summary>
        /// Each pair of enums gets its own table, built once on first use. Names must match
        /// exactly, including case, while the numbers may differ. Renaming a member in only one
        /// enum drops it from the table without a compile error.
        /// </summary>
        public static readonly FrozenDictionary<TFrom, TTo> Table = Enum.GetNames<TFrom>()
            .Intersect(Enum.GetNames<TTo>())
            .ToFrozenDictionary(Enum.Parse<TFrom>, Enum.Parse<TTo>);
    }
}
