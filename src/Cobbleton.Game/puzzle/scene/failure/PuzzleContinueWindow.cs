/*
 * Prepares the continue window for one failed play and keeps the static reference behind IsOpened.
 * Init derives the price and the video offer from the continue count and hands them to the
 * presenter and the view. It then trades the header and footer for the resource display, which the
 * presenter's Continue reverses.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>The window of a failed play: go on for coins or a video, or give up.</summary>
public sealed class PuzzleContinueWindow : BaseWindow<PuzzleContinuePresenter, PuzzleContinueView>
{
    public const string TEMPLATE = "Prefab/Puzzle/UI/PuzzleContinueWindow";

    private static PuzzleContinueWindow? _instance;

    static PuzzleContinueWindow() => Statics.OnReset(() => _instance = null);

    public static bool IsOpened => _instance.IsAlive();

    public void Init(
        PuzzleStage stage,
        int continueCount,
        Action continueAction,
        Action giveupAction,
        PuzzleGoalPresenter goalPresenter,
        bool existTimeLimitPiece)
    {
        _instance = this;
        var cost = PuzzleBalanceValue.GetContinueCost(continueCount);
        var showAd = PuzzleModeHandlerLocator.Handler.CanShowRewardAdAtContinue(continueCount);
        Presenter.Init(stage.Score, cost, continueAction, giveupAction);
        View.Init(continueCount, goalPresenter, cost, existTimeLimitPiece, showAd);
        // The offer is reported under the same timing key as the video's outcome, and only if the
        // button is shown, so the two events can be compared.
        if (showAd)
        {
            AnalyticsManager.Instance.SendRewardAdButtonEvent(PuzzleContinuePresenter.AD_TIMING);
        }

        UpdateSortingOrder(SortLayerId, PuzzleOrders.PRODUCTION);
        PuzzleDifficultyLevelImage.UpdateAll(Node, stage.Setting.DifficultyType);
        PuzzleHeaderAndFooterController.Instance.ShowResource(showStar: false);
        PuzzleUIPomkin.Instance.ShowWhenContinue();
    }
}
