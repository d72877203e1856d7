/*
 * Decides what a newly spawned piece is, by weighted draws over InfoList. GetNewPieceInfo first
 * has GetNewSpawnPieceType draw a kind among the rows that CanSpawn lets through, then draws a
 * colour separately for kinds that need one. CanSpawn relies on GetMaxSpawnNum, which weighs the
 * cap and the open goal against the pieces already on the board. SetGoalPresenter should be called
 * before spawning starts, as goal limits and goal colours are left out of account until then.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage-wide weighted table of spawn kinds, which also gives every new matchable piece its colour.</summary>
public sealed class PuzzlePieceSpawnRatioSetting
{
    /// <summary>
    /// Null until SetGoalPresenter is called. Caps then apply without regard to goals, and
    /// interference pieces may take any colour.
    /// </summary>
    private PuzzleGoalPresenter? _goalPresenter;

    /// <summary>
    /// The default holds one row per colour, each with the weight 1 that PuzzlePieceSpawnRatioInfo
    /// starts with. A list in the JSON replaces it as a whole.
    /// </summary>
    [JsonPropertyName("_infoList")]
    public List<PuzzlePieceSpawnRatioInfo> InfoList { get; set; } =
    [
        .. Enum.GetValues<MatchingPuzzlePieceType>()
            .Select(PuzzlePieceUtility.MatchingPieceTypeToSpwanPieceType)
            .Select(spawnType => new PuzzlePieceSpawnRatioInfo { PieceType = spawnType }),
    ];

    /// <summary>How many more pieces of a kind may appear now, by its cap and by what its goal still needs.</summary>
    public static int GetMaxSpawnNum(
        PuzzleStage stage,
        PuzzleGoalPresenter? goalPresenter,
        PuzzlePieceMaxPopNumSetting maxPopNumSetting,
        int maxPopNum,
        PuzzlePieceType pieceType)
    {
        // With a cap of 5, a goal that needs 3, one piece on its way to the goal and one on the
        // board, the limit is min(5, 3 - 1) = 2 and the result 2 - 1 = 1. The result can be
        // negative, so callers should test for more than zero.
        var limit = maxPopNum;
        if (maxPopNumSetting.ShouldConsiderGoalNum(pieceType)
            && PuzzlePieceUtility.TryPieceTypeToGoalType(pieceType, out var goalType)
            && goalPresenter?.GetGoalNum(goalType) is >= 0 and var needed)
        {
            // Pieces already flying to the goal are subtracted, because the goal number does not
            // include them yet.
            limit = Math.Min(limit, needed - PuzzleProductionGenerator.Instance.GetUsingToGoalPieceProductionNum(pieceType));
        }

        return limit - stage.SlotSet.CountSlot(pieceType, true, false);
    }

    public void SetGoalPresenter(PuzzleGoalPresenter goalPresenter) => _goalPresenter = goalPresenter;

    public MatchingPuzzlePieceType GetMatchingPieceTypeAtRandom(IReadOnlyCollection<MatchingPuzzlePieceType>? colors = null) =>
        ProbabilityCalculator.DetermineFromDict(GetMatchingPieceTypeRatioDict(colors));

    /// <summary>The weights of the given colours, or of all; equal weights when the table names none of them.</summary>
    public Dictionary<MatchingPuzzlePieceType, float> GetMatchingPieceTypeRatioDict(
        IReadOnlyCollection<MatchingPuzzlePieceType>? colors)
    {
        // An empty collection means the same as null: no restriction.
        var wanted = colors is { Count: > 0 } ? colors : Enum.GetValues<MatchingPuzzlePieceType>();
        Dictionary<MatchingPuzzlePieceType, float> weights = [];
        // Relies on the order of PuzzleSpawnPieceType, where the plain colours come first and end
        // with BasicPink. A kind inserted before BasicPink would be treated as a colour here.
        foreach (var row in InfoList.Where(row => row.PieceType <= PuzzleSpawnPieceType.BasicPink))
        {
            var color = PuzzlePieceUtility.SpwanPieceTypeToMatchingPieceType(row.PieceType);
            if (wanted.Contains(color))
            {
                // If a colour has several rows, the last one wins; their weights are not added up.
                weights[color] = row.Ratio;
            }
        }

        // Distinct is needed because ToDictionary throws on a repeated key. A row with weight 0
        // still counts as named, so it keeps the equal weights from being used.
        return weights.Count > 0 ? weights : wanted.Distinct().ToDictionary(color => color, _ => 1f);
    }

    public PuzzlePieceInfo GetNewMatchingPieceInfo(
        PuzzlePieceType pieceType, IReadOnlyCollection<MatchingPuzzlePieceType>? colors = null) =>
        new(pieceType, GetMatchingPieceTypeAtRandom(colors));

    /// <summary>
    /// The kinds listed by name get their colour from a second draw over the colour rows.
    /// Interference pieces draw only from the colours of the original goals, or from all when that
    /// list is null or empty. A kind for which Create returns null becomes a basic piece.
    /// </summary>
    public PuzzlePieceInfo GetNewPieceInfo(
        PuzzleStage stage,
        GridPoint spawnPosition,
        PuzzlePieceSpawnSetting spawnSetting,
        IReadOnlyList<PuzzleSpawnPieceType> ignoreTypes) =>
        GetNewSpawnPieceType(stage, spawnPosition, spawnSetting, ignoreTypes) switch
        {
            PuzzleSpawnPieceType.SniperPiece => GetNewMatchingPieceInfo(PuzzlePieceType.SniperPiece),
            PuzzleSpawnPieceType.TimeLimitPiece => GetNewMatchingPieceInfo(PuzzlePieceType.TimeLimitPiece),
            PuzzleSpawnPieceType.InclusionPiece => GetNewMatchingPieceInfo(PuzzlePieceType.InclusionPiece),
            PuzzleSpawnPieceType.InterferenceGoalBasicPiece => GetNewMatchingPieceInfo(
                PuzzlePieceType.InterferenceGoalBasicPiece, _goalPresenter?.OriginalGoalSetting.GetMatchingPieceTypeList()),
            var spawnType => PuzzlePieceInfo.Create(spawnType) ?? GetNewMatchingPieceInfo(PuzzlePieceType.BasicPiece),
        };

    /// <summary>Draws among the kinds that may spawn here and now; a plain colour when none may.</summary>
    public PuzzleSpawnPieceType GetNewSpawnPieceType(
        PuzzleStage stage,
        GridPoint spawnPosition,
        PuzzlePieceSpawnSetting spawnSetting,
        IReadOnlyList<PuzzleSpawnPieceType> ignoreTypes)
    {
        // Rows that fail drop out and their share passes to the rest. With weights 1, 1 and 2,
        // losing the last raises the others from a quarter to a half each.
        Dictionary<PuzzleSpawnPieceType, float> weights = [];
        foreach (var row in InfoList)
        {
            if (!ignoreTypes.Any(ignored => PuzzlePieceUtility.IsSameSpawnType(ignored, row.PieceType))
                && CanSpawn(stage, spawnPosition, spawnSetting, row.PieceType))
            {
                weights[row.PieceType] = row.Ratio;
            }
        }

        // The fallback draws over colours alone and has equal weights to fall back on, so a kind
        // comes out even if InfoList is empty.
        return weights.Count > 0
            ? ProbabilityCalculator.DetermineFromDict(weights)
            : PuzzlePieceUtility.MatchingPieceTypeToSpwanPieceType(GetMatchingPieceTypeAtRandom());
    }

    /// <summary>
    /// Checks run from the most specific to the general: the cells barred to falling quota pieces,
    /// then the kinds without a cap, then the room left under cap and goal.
    /// </summary>
    public bool CanSpawn(
        PuzzleStage stage, GridPoint spawnPosition, PuzzlePieceSpawnSetting spawnSetting, PuzzleSpawnPieceType spawnPieceType)
    {
        if (spawnPieceType == PuzzleSpawnPieceType.FallingQuotaPiece
            && spawnSetting.FallingQuotaPieceNotSpawnPositionList.Contains(spawnPosition))
        {
            return false;
        }

        if (PuzzlePieceMaxPopNumSetting.IsUncapped(spawnPieceType))
        {
            return true;
        }

        var caps = spawnSetting.MaxPopNumSetting;
        PuzzlePieceUtility.TrySpwanPieceTypeToPieceType(spawnPieceType, out var pieceType);
        // A kind without a cap row gets a cap of 0, so the room left is never above zero and the
        // kind is refused.
        return GetMaxSpawnNum(stage, _goalPresenter, caps, caps.GetPieceMaxPopNum(spawnPieceType), pieceType) > 0;
    }
}
