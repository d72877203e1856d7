/*
 * Shows the qualifying goal of a ranking event: banner, description, reward and a bar that runs
 * from the previous score to the current one. The presenter calls Show for the contents, then
 * PlayProgressAnimation, and hides the start button once the goal is met.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="RankingEventInitialGoalWindow"/>.</summary>
public sealed class RankingEventInitialGoalView : WindowView
{
    private const float FILL_SECONDS = 1;
    private const float FILL_DELAY = 0.5f;

    private readonly Label _description = EventKit.Description();
    private readonly Image _goalIcon = Kit.Icon(null, 88).At(Anchor.Left, 46, 2);
    private readonly ProgressBar _progressBar = Kit.ProgressBar(410, 50);
    private readonly ItemIcon _reward = Kit.Item(104).At(Anchor.Right, -50, 4);
    private EventBanner _banner = null!;

    public Button StartButton { get; } = EventKit.PlayButton();

    /// <summary>
    /// The presenter waits this long before it opens the reward, so it has to cover both the delay
    /// and the filling.
    /// </summary>
    public float ProgressAnimationDuration => FILL_SECONDS + FILL_DELAY;

    public void Show(RankingEventMasterInfo rankingMaster)
    {
        var pictures = CommonSpriteProvider.Instance;
        _banner.Show(EventTheme.Of(rankingMaster), rankingMaster.TitleKey, rankingMaster.FinishedAt);
        _description.Text = StringMasterData.Get(rankingMaster.GoalDescriptionKey);
        _goalIcon.Sprite = pictures.GetRankingEventGoalIcon(rankingMaster.GoalType);
        _reward.Show(
            pictures.GetRewardSprite(ItemKeys.INFINITE_HEART),
            RewardUtility.GetRewardCountText(ItemKeys.INFINITE_HEART, rankingMaster.InfiniteHeartSec, ""));
    }

    public void HideStartButton() => StartButton.Node.IsActive = false;

    public void PlayProgressAnimation(int goalCount, int currentCount, int previousCount)
    {
        var (from, to) = (CalcProgressRate(goalCount, previousCount), CalcProgressRate(goalCount, currentCount));
        // Sets the old score at once, as the tween starts only after its delay.
        ShowProgress(from, previousCount);
        // Rounding to two decimals keeps float error from costing a whole number: 6.9999 becomes 7
        // before the cast, while 6.5 still shows 6. The rate stops at 1, so for 12 of 10 the tween
        // ends on 10/10 and the completion step writes 12/10.
        Tween.Value(Node, from, to, FILL_SECONDS, rate => ShowProgress(rate, (int)MathF.Round(rate * goalCount, 2)))
            .Delay(FILL_DELAY)
            .OnComplete(() => ShowProgress(to, currentCount));

        void ShowProgress(float rate, int count) =>
            (_progressBar.Value, _progressBar.Label.Text) = (rate, $"{Math.Max(0, count)}/{goalCount}");
    }

    /// <summary>
    /// A total of zero or less counts as complete, which also avoids dividing by zero.
    /// </summary>
    private static float CalcProgressRate(int total, int count) => total > 0 ? Math.Clamp((float)count / total, 0, 1) : 1;

    [Template(RankingEventInitialGoalWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<RankingEventInitialGoalWindow, RankingEventInitialGoalPresenter, RankingEventInitialGoalView>(
            null,
            (view, frame) => Kit.Column(
                view._banner = EventBanner.Create(frame),
                view._description,
                Kit.Space(4),
                Kit.Inset(
                    Kit.Tag("UI_RANKING_QUALIFY").At(Anchor.Top), Kit.Box(
                        560, 96, view._progressBar, view._goalIcon, view._reward))
                    .Padded(new Insets(20, 18, 20, 30)),
                view.StartButton));
}
