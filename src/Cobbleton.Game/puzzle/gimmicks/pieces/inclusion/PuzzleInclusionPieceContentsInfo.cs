/*
 * Describes one possible content of a capsule and translates it into pieces. A single enum value
 * carries both the kind and, for block and hard pieces, the endurance. FindFamily maps that value
 * to an entry of Families, from which the piece type, the endurance and the plain-piece flag are
 * derived. Queries that do not fit the contents answer null, false or 0, so a caller can ask them
 * in turn and stack what comes back.
 */
using System.Text.Json.Serialization;
using static Cobbleton.Game.Puzzle.PuzzleInclusionPieceContentsType;

namespace Cobbleton.Game.Puzzle;

/// <summary>One kind of contents of the inclusion pieces, with its weight in the draw.</summary>
public sealed class PuzzleInclusionPieceContentsInfo(PuzzleInclusionPieceContentsType contentsType, float ratio = 1)
{
    /// <summary>Each family runs from endurance 1 upward, until the next one begins.</summary>
    private static readonly Family[] Families =
    [
        new(WeakPiece1, PuzzlePieceType.WeakPiece, HasBasicPiece: false),
        new(BreedingPiece1_BasicPiece, PuzzlePieceType.BreedingPiece, HasBasicPiece: true),
        new(SealedPiece1_BasicPiece, PuzzlePieceType.SealedPiece, HasBasicPiece: true),
        new(FixedPiece1_BasicPiece, PuzzlePieceType.FixedPiece, HasBasicPiece: true),
        new(PackingPiece1, PuzzlePieceType.PackingPiece, HasBasicPiece: false),
        new(PackingPiece1_BasicPiece, PuzzlePieceType.PackingPiece, HasBasicPiece: true),
        new(ColorPackingPiece1, PuzzlePieceType.ColorPackingPiece, HasBasicPiece: false),
        new(ColorPackingPiece1_BasicPiece, PuzzlePieceType.ColorPackingPiece, HasBasicPiece: true),
        new(HardPiece1, PuzzlePieceType.HardPiece, HasBasicPiece: false),
        new(HardObstaclePiece1, PuzzlePieceType.HardObstaclePiece, HasBasicPiece: false),
        new(WeakFixedPiece1, PuzzlePieceType.WeakFixedPiece, HasBasicPiece: false),
    ];

    /// <summary>
    /// Has no setter, so System.Text.Json fills it through the constructor parameter of the same
    /// name.
    /// </summary>
    [JsonPropertyName("_contentsType")]
    public PuzzleInclusionPieceContentsType ContentsType { get; } = contentsType;

    [JsonPropertyName("_ratio")]
    public float Ratio { get; set; } = ratio;

    /// <summary>
    /// True for the plain piece alone and for families that wrap one, so the plain piece can come
    /// together with a block.
    /// </summary>
    public bool IsContainsBasicPiece() => ContentsType == BasicPiece || FindFamily() is { HasBasicPiece: true };

    public bool IsContainsOneColorEraser() => ContentsType == OneColorEraser;

    public PuzzlePieceInfo? GetBombInfoIfNeeded() => ContentsType == Bomb ? new PuzzlePieceInfo(PuzzlePieceType.Bomb) : null;

    /// <summary>The time-limit, sniper or obstacle piece of these contents.</summary>
    public PuzzlePieceInfo? GetPieceInfoIfNeeded(PuzzleStageSetting stageSetting)
    {
        var spawnSetting = stageSetting.PieceSpawnSetting;
        // A colour is drawn only in the arms that use it, and the time limit travels in the
        // endurance field.
        return ContentsType switch
        {
            TimeLimitPiece => new PuzzlePieceInfo(PuzzlePieceType.TimeLimitPiece, spawnSetting.DrawColor())
            {
                EnduranceValue = spawnSetting.TimeLimitPieceLimit,
            },
            SniperPiece => new PuzzlePieceInfo(PuzzlePieceType.SniperPiece, spawnSetting.DrawColor()),
            ObstaclePiece => new PuzzlePieceInfo(PuzzlePieceType.ObstaclePiece),
            _ => null,
        };
    }

    /// <summary>The endurance of the block or hard piece; 0 for contents without one.</summary>
    public int GetEnduranceValue() => FindFamily() is { } family ? ContentsType - family.First + 1 : 0;

    /// <summary>
    /// Falls back to PackingPiece when there is no family; GetBlockPieceInfoIfNeeded checks the
    /// endurance first, so the fallback never reaches the pieces it builds.
    /// </summary>
    public PuzzlePieceType GetBlockPieceType() => FindFamily()?.PieceType ?? PuzzlePieceType.PackingPiece;

    /// <summary>The block or hard piece of these contents; it takes the colour only when its kind has one.</summary>
    public PuzzlePieceInfo? GetBlockPieceInfoIfNeeded(MatchingPuzzlePieceType matchingPieceType) => GetEnduranceValue() > 0
        ? new PuzzlePieceInfo(GetBlockPieceType(), matchingPieceType, DirectionType.Top, GetEnduranceValue())
        : null;

    /// <summary>
    /// Takes the last family that starts at or below the value, so Families must stay in ascending
    /// order of First. A value two above SealedPiece1_BasicPiece, still below the next family,
    /// gives endurance 2 + 1 = 3. Undefined numbers and values below the first family give null.
    /// </summary>
    private Family? FindFamily() =>
        Enum.IsDefined(ContentsType) ? Array.FindLast(Families, family => family.First <= ContentsType) : null;

    private sealed record Family(PuzzleInclusionPieceContentsType First, PuzzlePieceType PieceType, bool HasBasicPiece);
}
