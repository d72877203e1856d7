/*
 * Plays the event progress that a clear has earned. Show gathers it in EventProgressData, grants
 * the quota rewards at once and creates the widgets; PlayEventProgress then animates what is
 * already granted and ends with OnCompleted. Show must run first, since PlayAll reads _data, and a
 * widget left null skips its part.
 */
using System.Collections;
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Events;

/// <summary>Plays a clear's win streak first and its quota second, with a reward dialog for every milestone passed.</summary>
public sealed class EventProgressPresenter : WindowPresenter
{
    private ContinuousClearBonusProgressAnimation? _continuousClearBonusProgress;
    private QuotaEventProgressAnimation? _quotaEventProgress;
    private EventProgressData _data = null!;

    public Action? OnCompleted { get; set; }

    public void Show(int currentUnixTime, IEventProgressScoreCalculator scoreCalculator)
    {
        _data = new EventProgressData(currentUnixTime, scoreCalculator);
        GrantMilestones();

        var root = Node.Get<EventProgressView>().EventButtonRoot.Node;
        if (_data.ContinuousClearBonusEventMaster is { } streak)
        {
            _continuousClearBonusProgress =
                Templates.Instantiate<ContinuousClearBonusProgressAnimation>(
                    ContinuousClearBonusProgressAnimation.TEMPLATE, root);
            // Starts from the count before the clear, so that PlayCountAnimation has a change to
            // show.
            _continuousClearBonusProgress.Initialize(streak, _data.ContinuousClearCountBefore);
        }

        // Without a next reward in the initial state no widget is made, and PlayAll then skips the
        // quota altogether.
        if (_data is { QuotaEventMaster: { } quota, QuotaEventInitialState: { NextReward: not null } initialState })
        {
            _quotaEventProgress = Templates.Instantiate<QuotaEventProgressAnimation>(quota.EventProgressTemplatePath, root);
            _quotaEventProgress.Initialize(initialState);
        }
    }

    public void PlayEventProgress() => StartRoutine(PlayAll());

    /// <summary>The clear's production cannot be left.</summary>
    public override void OnBack()
    {
    }

    // The rewards go into the save together with the score, so that quitting during the animation loses neither.
    private void GrantMilestones()
    {
        if (_data is not { QuotaEventMaster: { } quota, QuotaEventProgress: { } progress })
        {
            return;
        }

        // Zip stops at the shorter list: with three steps and two added rewards, the third step
        // grants nothing here, and PlayQuota plays it without a dialog. Both methods pair step and
        // reward by position.
        foreach (var (step, reward) in progress.Steps.Zip(progress.AddedRewards))
        {
            RewardUtility.AddRewards(reward.Items);
            // ProgressIndex counts from zero, as its use on AllRewards shows, so the first
            // milestone is reported as 1.
            AnalyticsManager.Instance.SendQuotaEventProgressEvent(quota.EventKey, quota.GoalType, step.ProgressIndex + 1);
            AnalyticsManager.Instance.SendReceiveResourceEvent(reward.Items, AnalyticsManager.RESOURCE_EVENT_TIMING_QUOTA_EVENT);
        }
    }

    private IEnumerator PlayAll()
    {
        if (_continuousClearBonusProgress is { } streak)
        {
            yield return streak.PlayCountAnimation(_data.ContinuousClearCountAfter);
            if (_data.ContinuousClearBonusUpgraded)
            {
                yield return streak.PlayUpgradeBonusAnimation(
                    _data.ContinuousClearBonusEventMaster!, _data.ContinuousClearCountAfter);
            }
        }

        if (_quotaEventProgress is { } quota)
        {
            yield return PlayQuota(quota, _data.QuotaEventProgress!, _data.QuotaEventInitialState!);
        }

        OnCompleted?.Invoke();
    }

    private IEnumerator PlayQuota(
        QuotaEventProgressAnimation widget, QuotaEventUtil.ProgressAnimationParam progress, QuotaEventUtil.ProgressParam start)
    {
        foreach (var (index, step) in progress.Steps.Index())
        {
            yield return widget.PlayFirstHalfProgressAnimation(start.AllRewards[step.ProgressIndex], step);
            if (progress.AddedRewards.ElementAtOrDefault(index) is { } reward)
            {
                yield return widget.PlayReceiveRewardAnimation();
                var dialog = PushCanvas(RewardDialog.CreateForGranted(reward.Items));
                // Holds the next step back until the player has closed this reward's dialog.
                yield return Wait.While(() => dialog.IsAlive());
            }
        }

        // Nothing waits for this window, so PlayAll goes on to OnCompleted while it may still be
        // open.
        if (_data.HasQuotaEventCleared)
        {
            PushCanvasTemplate<QuotaEventClearWindow>(start.EventMaster.EventClearWindowTemplatePath).Show(start.EventMaster);
        }
    }
}
