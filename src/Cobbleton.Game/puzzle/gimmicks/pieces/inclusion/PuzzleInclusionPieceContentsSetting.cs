/*
 * Draws the contents of a released capsule by weight and builds the stack of pieces that replaces
 * it. GetPieceAtRandom draws one info, turns it into layers from the bottom up and hands them to
 * the piece generator.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>What the inclusion pieces of a stage leave behind, drawn by weight.</summary>
public sealed class PuzzleInclusionPieceContentsSetting
{
    /// <summary>
    /// Built at the first draw and then kept, so later changes to InfoList or to a Ratio do not
    /// reach the weights. Infos are compared by reference, so two entries with equal contents count
    /// separately.
    /// </summary>
    private Dictionary<PuzzleInclusionPieceContentsInfo, float>? _ratioDict;

    [JsonPropertyName("_infoList")]
    public List<PuzzleInclusionPieceContentsInfo> InfoList { get; set; } = [new(PuzzleInclusionPieceContentsType.BasicPiece)];

    public PuzzleInclusionPieceContentsInfo? GetInfoAtRandom()
    {
        if (InfoList.Count == 0)
        {
            return null;
        }

        _ratioDict ??= InfoList.ToDictionary(info => info, info => info.Ratio);
        return ProbabilityCalculator.DetermineFromDict(_ratioDict);
    }

    /// <summary>The stack that takes the place of a released inclusion piece; a plain piece when nothing else applies.</summary>
    public PuzzlePiece GetPieceAtRandom(PuzzleStageSetting stageSetting)
    {
        var stack = new PuzzlePieceInfoSet();
        if (GetInfoAtRandom() is { } contents)
        {
            foreach (var layer in GetLayers(contents, stageSetting).OfType<PuzzlePieceInfo>())
            {
                stack.ChangeInfo(layer, shouldCheckSame: false);
            }
        }

        var generator = PuzzlePieceGenerator.Instance;
        return generator.GetPiece(stack) ?? generator.GetMatchingPiece(stageSetting.PieceSpawnSetting.DrawColor());
    }

    /// <summary>
    /// The order is the stacking order, with the block last, over its plain piece.
    /// PackingPiece1_BasicPiece yields a plain piece and then a packing piece of endurance 1; the
    /// nulls are filtered out by the caller.
    /// </summary>
    private static PuzzlePieceInfo?[] GetLayers(PuzzleInclusionPieceContentsInfo contents, PuzzleStageSetting stageSetting) =>
    [
        contents.IsContainsBasicPiece() ? new PuzzlePieceInfo(stageSetting.PieceSpawnSetting.DrawColor()) : null,
        contents.IsContainsOneColorEraser() ? new PuzzlePieceInfo(PuzzlePieceType.OneColorEraser) : null,
        contents.GetBombInfoIfNeeded(),
        contents.GetPieceInfoIfNeeded(stageSetting),
        contents.GetBlockPieceInfoIfNeeded(stageSetting.PieceSpawnSetting.DrawColor()),
    ];
}
