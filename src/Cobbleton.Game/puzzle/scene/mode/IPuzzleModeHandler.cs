using System.Diagnostics.CodeAnalysis;
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Puzzle;

/// <summary>The one gate between a play on the board and the player's progress, purse, lives, events and analytics.</summary>
public interface IPuzzleModeHandler : IDisposable
{
    string GetStageNo();

    string GetStageName(PuzzleStageSetting puzzleStageSetting);

    /// <summary>The tries of this stage, this one included.</summary>
    int GetStageTriedNum();

    /// <param name="currentSupportItemType">The items chosen in the start window.</param>
    /// <param name="excluded">The items that the play has anyway, and that the chance must not offer.</param>
    bool CanOpenSupportItemChance(PuzzleSupportItemTypes currentSupportItemType, out PuzzleSupportItemTypes excluded);

    bool CanApplyContinuousClearBonus();

    bool CanApplyStarAsClearReward();

    bool CanApplyCoinAsClearReward();

    bool CanAddCoinToBankAsClearReward();

    bool CanApplyQuotaEventScore();

    bool CanShowRewardAdAtContinue(int currentContinueCount);

    bool IsRankingEventEnabled([NotNullWhen(true)] out RankingEventMasterInfo? eventMaster);

    bool IsExtraRankingEventEnabled([NotNullWhen(true)] out ExtraRankingMasterInfo? eventMaster);

    bool IsContinuousClearEventEnabled(out IReadOnlyList<ContinuousClearEventMasterInfo> startedEventMasters);

    /// <param name="score">The season points that clearing this try earns.</param>
    bool IsSeasonEventEnabled(out int score);

    void OnStart();

    void OnStageLoaded(PuzzleStage stage);

    void OnGiveUp();

    void OnRetire(bool moved, PuzzleStage stage, Action onRetire, Action onCancel);

    void OnFinishStarMoving(int starCount);

    void OnFinishCoinMoving(int coinCount);

    void OnFinishAllRewardAnimation();

    void SendPuzzleFinishAnalyticsEvent(PuzzleStage stage, PuzzleAnalyticsInfo.FinishedType finishedType);

    void SendPuzzleFailAnalyticsEvent(PuzzleStage stage, bool isContinue);

    /// <summary>Shows what giving up now would lose; false when there is nothing.</summary>
    bool AddContinueConfirmContainer(
        PuzzleGiveUpConfirmItemContainer container, Label title, Label message, PuzzleScore puzzleScore);

    /// <summary>Keeps the header's counters up to date for the rest of the play.</summary>
    void UpdateResourceHeader(ResourceHeader resourceHeader);
}
