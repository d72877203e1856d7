/*
 * Builds the parameter lists that report the end or failure of a play. Support items, streak
 * bonuses and the extra-stage flag are captured by field initialisers at construction; the rest is
 * read from the presenter, the score and the event accessors when a report is made. Both public
 * getters pass their own outcome parameter to GetParameters, which appends the ranking values.
 * AdvancePlayTime has to be called during the play, or the reported time stays 0.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>What the analytics service is told about one play. Make it before the chosen support items are placed.</summary>
public sealed class PuzzleAnalyticsInfo(PuzzlePresenter presenter, int triedNum)
{
    private const int NOT_IN_RANKING = -1;

    /// <summary>A special piece is reported as its place in this list.</summary>
    private static readonly PuzzlePieceType[] SpecialPieces =
        [PuzzlePieceType.Propeller, PuzzlePieceType.Rocket, PuzzlePieceType.Bomb, PuzzlePieceType.OneColorEraser];

    /// <summary>The ids of the combinations, by the places of their two pieces in <see cref="SpecialPieces"/>.</summary>
    private static readonly int[][] MIXED_PIECE_ID_TABLE =
        [[10, 11, 12, 13], [11, 14, 15, 16], [12, 15, 17, 18], [13, 16, 18, 19]];

    /// <summary>
    /// Read once at construction, so progress saved during the play cannot alter the report.
    /// </summary>
    private readonly bool _isExtraStage = PuzzleStageSettingUtility.IsExtraStage();

    /// <summary>
    /// Reports positions in PuzzlePresenter.SupportItems, not enum values: with the first and third
    /// items selected the text is "0,2". Reordering that list changes what the numbers mean.
    /// </summary>
    private readonly string _usedSupportItems = string.Join(',', PuzzlePresenter.SupportItems.Index()
        .Where(it => PuzzlePresenter.SupportItemType.HasFlag(it.Item))
        .Select(it => it.Index));

    /// <summary>
    /// Covers the bonuses active at construction; a type with the value 2 and a count of 3 becomes
    /// "2:3".
    /// </summary>
    private readonly string _continuousBonus = Describe(
        UserDataAccessorManager.ContinuousClearEventDataAccessor.GetActiveBonuses(ServerTime.UnixTimeNow)
            .Where(bonus => bonus.BonusType != ContinuousClearBonusType.None)
            .Select(bonus => ((int)bonus.BonusType, bonus.BonusCount)));

    private float _playTime;

    /// <summary>
    /// The numeric values go out as is_success, so the order matters: Failure is 0, Success 1,
    /// Interruption 2.
    /// </summary>
    public enum FinishedType
    {
        Failure,
        Success,
        Interruption,
    }

    /// <summary>The special pieces used, then their combinations in the order of first use: "0:2,1:0,2:1,3:0,11:1".</summary>
    public static string DescribeSpecialItems(PuzzleScore score) => Describe(
    [
        .. SpecialPieces.Select((piece, id) => (id, score.GetUsedCount(piece))),
        .. score.UsedMixedPieces
            .Select(mix => (First: SpecialPieces.IndexOf(mix.First), Second: SpecialPieces.IndexOf(mix.Second)))
            .Where(mix => mix is { First: >= 0, Second: >= 0 })
            .CountBy(mix => MIXED_PIECE_ID_TABLE[mix.First][mix.Second])
            .Select(group => (group.Key, group.Value)),
    ]);

    public void AdvancePlayTime(float deltaTime) => _playTime += deltaTime;

    public AnalyticsParameter[] GetFinishedParameters(FinishedType finishedType) =>
        GetParameters(new("is_success", (int)finishedType));

    public AnalyticsParameter[] GetFailedParameters(bool isContinue) => GetParameters(new("is_continue", isContinue));

    private static string Describe(IEnumerable<(int Id, int Count)> counts) =>
        string.Join(',', counts.Select(entry => $"{entry.Id}:{entry.Count}"));

    /// <summary>
    /// In the remaining time, the subtraction binds tighter than ??: a missing event master gives
    /// 0, while an end at 1000 seen at 940 gives 60.
    /// </summary>
    private static AnalyticsParameter[] GetRankingParameters()
    {
        var ranking = UserDataAccessorManager.RankingEventDataAccessor;
        var streaks = UserDataAccessorManager.ContinuousClearEventDataAccessor;
        return
        [
            IfJoined("league_id", ranking.LeagueId),
            IfJoined("current_rank", ranking.CurrentRank),
            IfJoined("current_consecutive_clear_num", streaks.GetMaxClearCount()),
            IfJoined("time_until_timeup", ranking.CurrentEventMaster?.FinishedAt - ServerTime.UnixTimeNow ?? 0),
        ];

        // The value is computed before this check, so the accessors are read even for a player who
        // has not joined; NOT_IN_RANKING then replaces the result.
        AnalyticsParameter IfJoined(string name, int value) => new(name, ranking.IsJoinedRanking ? value : NOT_IN_RANKING);
    }

    private AnalyticsParameter[] GetParameters(AnalyticsParameter outcome)
    {
        // With 25 initial moves and 7 left, steps becomes "25:18", the second number being the
        // moves spent. Play time is rounded with halves going to the even number, so 12.5 is sent
        // as 12.
        var (stage, moves) = (presenter.Stage, presenter.ActionCountPresenter);
        return
        [
            new("stage", stage.StageNo),
            new("difficulty", (int)stage.Setting.DifficultyType),
            outcome,
            new("continus_bonus", _continuousBonus),
            new("tried_num", triedNum),
            new("extra", _isExtraStage),
            new("continue_num", presenter.ContinueCount),
            new("used_support_items", _usedSupportItems),
            new("used_sub_items", Describe(stage.Score.UsedSubItemCountDict.Select(used => ((int)used.Key, used.Value)))),
            new("used_special_items", DescribeSpecialItems(stage.Score)),
            new("steps", $"{moves.InitialValue}:{moves.InitialValue - moves.CurrentValue}"),
            new("playtime", (long)MathF.Round(_playTime)),
            .. GetRankingParameters(),
        ];
    }
}
