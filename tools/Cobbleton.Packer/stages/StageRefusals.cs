/*
 * Checks a finished stage for faults that its syntax does not reveal and returns each as a
 * sentence for the stage's writer. Find joins the game's own check, the board rules, the spawn
 * caps and a test of whether each goal can be reached. The goal test compares what a goal asks for
 * with Supply or ColorSupply, which add up what is placed and what can still appear. The stage
 * must come fully read, with its goals initialised.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Packer.Stages;

/// <summary>Finds the reasons why a stage, though it would load, cannot be won or does not do what it seems to.</summary>
internal static class StageRefusals
{
    /// <summary>
    /// The whole list is built even if the caller wants one reason. StageSource.Parse reports only
    /// the first, so the order here decides which fault a writer sees.
    /// </summary>
    public static IEnumerable<string> Find(PuzzleStageSetting stage) =>
    [
        .. stage.CheckUnfinishedGimmick().Split('\n', StringSplitOptions.RemoveEmptyEntries),
        .. FindBoardFaults(stage),
        .. FindUncappedKinds(stage.PieceSpawnSetting),
        .. stage.GoalSetting.InfoList
            .Where(goal => !CanBeMet(stage, goal))
            .Select(goal => $"the stage lacks what its {goal.GoalType} goal asks for"),
    ];

    /// <summary>
    /// All conditions are computed before any is filtered. Goals count as duplicates only if type
    /// and colour both match, so red and blue colour goals may stand together. The lantern rule
    /// checks Count first because TrueForAll is true for an empty list.
    /// </summary>
    private static IEnumerable<string> FindBoardFaults(PuzzleStageSetting stage)
    {
        var cells = stage.SlotSetting;
        var spawning = stage.PieceSpawnSetting;
        var goals = stage.GoalSetting.InfoList;
        var lanterns = cells.GetPieceInfoList(TogetherDisappearPiece);
        var hasFallingQuota = Supply(stage, FallingQuotaPiece) + Supply(stage, FallingQuotaRisingPiece) > 0;
        (bool IsBroken, string Reason)[] rules =
        [
            (goals.DistinctBy(goal => (goal.GoalType, goal.MatchingPieceType)).Count() < goals.Count, "a goal is listed twice"),
            (!stage.HiddenSetting.IsCompletelyHidden(), "every cell of a treasure needs sand on it"),
            (lanterns.Count > 0 && lanterns.TrueForAll(lantern => lantern.EnduranceValue > 0),
                "lanterns that all start lit never go"),
            (stage.IsBonusStage && stage.GoalSetting.NotExists(PuzzleGoalType.RewardPiece),
                "a stage with coins needs 'goal coin'"),
            (hasFallingQuota && cells.FallingQuotaPieceGoalPositionList.Count == 0, "ducklings and frogs need a pond"),
            (spawning.RisingPieceSpawnPositionList.Count > 0 && spawning.MaxPopNumSetting.RisingPieceMaxNum == 0,
                "'launch' needs 'balloons N'"),
            (cells.HasPiece(OvenPiece) && stage.GoalSetting.NotExists(PuzzleGoalType.CookiePiece),
                "an oven needs 'goal cookie N'"),
        ];
        return rules.Where(rule => rule.IsBroken).Select(rule => rule.Reason);
    }

    /// <summary>
    /// Kinds from single sources and from the global list are merged by Union, so each is reported
    /// once. Source kinds are converted by name, and Enum.Parse throws if PuzzleSpawnPieceType has
    /// no member of that name.
    /// </summary>
    private static IEnumerable<string> FindUncappedKinds(PuzzlePieceSpawnSetting spawning) =>
        spawning.SlotSpawnSettings
            .SelectMany(source => source.SpawnRatioSetting.SpawnTypes)
            .Select(kind => Enum.Parse<PuzzleSpawnPieceType>(kind.ToString()))
            .Union(spawning.GlobalSpawnRatioSetting.InfoList.Select(row => row.PieceType))
            .Where(kind => spawning.MaxPopNumSetting.GetPieceMaxPopNum(kind) == 0)
            .Select(kind => $"{kind} never spawns without its cap: add max=N to its 'spawn' line");

    /// <summary>
    /// A destroy-all goal that is already achieved at the start has nothing to destroy, so it
    /// counts as impossible. WeakFloor only needs a producer on the board, whatever its Num. A goal
    /// type that maps to no piece is refused.
    /// </summary>
    private static bool CanBeMet(PuzzleStageSetting stage, PuzzleGoalInfo goal) => goal.GoalType switch
    {
        PuzzleGoalType.BasicPiece => ColorSupply(stage, goal.MatchingPieceType) >= goal.Num,
        PuzzleGoalType.HiddenObject => stage.HiddenSetting.HiddenObjectNum >= goal.Num,
        PuzzleGoalType.WeakFloor => Supply(stage, FloorProductionPiece) > 0,
        PuzzleGoalType.RewardPiece => stage.IsBonusStage,
        _ when PuzzleGoalUtility.IsDestructionAll(goal.GoalType) => !goal.IsAchieved(),
        _ => PuzzlePieceUtility.TryGoalTypeToPieceType(goal.GoalType, out var kind) && Supply(stage, kind) >= goal.Num,
    };

    /// <summary>
    /// With a BasicProductionPiece on the board, pink has no limit; other colours are limited to
    /// what is placed plus what can spawn.
    /// </summary>
    private static int ColorSupply(PuzzleStageSetting stage, MatchingPuzzlePieceType color) =>
        color == MatchingPuzzlePieceType.Pink && stage.SlotSetting.HasPiece(BasicProductionPiece)
            ? PuzzlePieceSpawnSetting.UNLIMITED_SPAWN_COUNT
            : PuzzleStageSettingUtility.GetPieceCount(stage, BasicPiece, color)
                + stage.PieceSpawnSetting.GetSpawnCount(PuzzlePieceUtility.MatchingPieceTypeToSpwanPieceType(color));

    /// <summary>The most goal units that pieces of a kind can ever yield.</summary>
    private static int Supply(PuzzleStageSetting stage, PuzzlePieceType kind)
    {
        var spawning = stage.PieceSpawnSetting;
        var placed = stage.SlotSetting.GetPieceInfoList(kind).Count;
        // For an endless kind one source is enough: a single placed CrabHousePiece meets a goal of
        // 20. Capsules are matched by name, so a contents type counts if its name begins with the
        // kind's name; renaming either enum member can change the result.
        var isEndless = kind switch
        {
            DurabilityQuotaPiece or SemiPermanentQuotaPiece or CrabHousePiece => placed > 0,
            CookiePiece => stage.SlotSetting.HasPiece(OvenPiece),
            RisingPiece => spawning.RisingPieceSpawnPositionList.Count > 0,
            AutoMovePiece => spawning.MaxPopNumSetting.AutoMovePieceMaxNum > 0,
            _ => PuzzlePieceUtility.IsBooster(kind)
                || stage.InclusionPieceContentsSetting.InfoList.Exists(
                    contents => contents.ContentsType.ToString().StartsWith($"{kind}")),
        };
        var spawned = PuzzlePieceUtility.TryPieceTypeToSpwanPieceType(kind, out var spawnKind)
            ? spawning.GetSpawnCount(spawnKind)
            : 0;
        var nests = kind == FallingQuotaPiece ? stage.FallingQuotaProductionAreaSetting.InfoList.Count : 0;
        var hatched = nests * PuzzleFallingQuotaProductionArea.PIECE_COUNT;
        // Two nests and one placed FallingQuotaPiece, with none spawning, give 1 + 0 + 2 *
        // PIECE_COUNT.
        return isEndless ? PuzzlePieceSpawnSetting.UNLIMITED_SPAWN_COUNT : placed + spawned + hatched;
    }
}
