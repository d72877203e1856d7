/*
 * Shows one section of a quota event: the goal's icon, the bar with its count, and the reward at
 * the end. Initialize sets all of it from a ProgressParam, while ShowReward swaps the reward
 * alone, which the progress animation uses between sections. The reward last shown is kept so that
 * a click can pass it to OnClicked.
 */
namespace Cobbleton.Game.Events;

/// <summary>The way to the next milestone: what is counted, the bar, and the reward at its end.</summary>
public sealed class QuotaEventProgressView : Component
{
    private static readonly LayeredProgressBarSetting Pace = new(ProgressAnimationDuration: 0.9f, ProgressBarTintDuration: 1);

    private readonly Image _goalIcon = Kit.Icon(null, 88).At(Anchor.Left, 46, 2);
    private QuotaEventRewardMasterInfo? _rewardMaster;

    public Action<QuotaEventRewardMasterInfo>? OnClicked { get; set; }

    public LayeredProgressBar Bar { get; } = LayeredProgressBar.Create(410, 50, Pace);

    public QuotaEventRewardIcon RewardIcon { get; } = QuotaEventRewardIcon.Create(104);

    public static QuotaEventProgressView Create()
    {
        var view = new QuotaEventProgressView();
        var rewardButton = Kit.CustomButton(104, 104, view.RewardIcon).Named("RewardButton").At(Anchor.Right, -50, 6);
        rewardButton.AddSafeClickEvent(view.OnRewardClicked);
        return Kit.Box(560, 96, view.Bar.At(-2, -2), view._goalIcon, rewardButton).Named("QuotaProgress").As(view);
    }

    /// <summary>The view in a sunken well, under a heading.</summary>
    public LayoutGroup InWell() =>
        Kit.Inset(Kit.Tag("UI_QUOTA_NEXT_REWARD").At(Anchor.Top), this).Padded(new Insets(20, 14, 20, 30));

    public void Initialize(QuotaEventMasterInfo eventMaster, int currentCount) =>
        Initialize(QuotaEventUtil.CalcProgress(eventMaster, currentCount));

    /// <summary>
    /// Counts are relative to the section: with goals 10 and 30, a count of 15 shows 5/20 and a
    /// quarter of the bar. At 30 or more the bar is full, the label empty and the present hidden.
    /// </summary>
    public void Initialize(QuotaEventUtil.ProgressParam progress)
    {
        _goalIcon.Sprite = QuotaEventGoalImage.GetSprite(progress.EventMaster.GoalType);
        Bar.UpdateProgress(progress.Progress);
        Bar.Label.Text = progress.NextReward is null ? "" : $"{progress.ProgressNumerator}/{progress.ProgressDenominator}";
        ShowReward(progress.NextReward);
    }

    public void ShowReward(QuotaEventRewardMasterInfo? rewardMaster)
    {
        _rewardMaster = rewardMaster;
        RewardIcon.Node.IsActive = rewardMaster is not null;
        // Without a reward the id is 0, which UpdateIcon clamps to 1, so the sprite lookup still
        // gets a valid index.
        RewardIcon.UpdateIcon(rewardMaster?.RewardIcon ?? 0);
    }

    private void OnRewardClicked()
    {
        if (_rewardMaster is not null)
        {
            OnClicked?.Invoke(_rewardMaster);
        }
    }
}
