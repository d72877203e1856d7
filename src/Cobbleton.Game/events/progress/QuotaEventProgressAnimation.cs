/*
 * Plays a quota event's progress on a card that lets clicks through, one section of the bar at a
 * time. Initialize sets the resting state, PlayFirstHalfProgressAnimation runs a single step made
 * by QuotaEventUtil, and PlayReceiveRewardAnimation follows for a milestone that was reached.
 */
using System.Collections;

namespace Cobbleton.Game.Events;

/// <summary>The quota event's card after a clear: the bar fills a section at a time, and a present reached bursts open.</summary>
public sealed class QuotaEventProgressAnimation : Component
{
    private const float PROGRESS_BAR_ANIMATION_WAIT = 0.15f;

    /// <summary>
    /// Size and angle both end where they began, so the clip can play again for the next present.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip(0.6f)
        .Scale("", (0, 1), (0.45f, 1.5f, Curve.OutCubic), (0.6f, 1))
        .Rotate("", (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 14), (0.4f, -14), (0.5f, 0));

    private readonly QuotaEventProgressView _progress = QuotaEventProgressView.Create();
    private readonly Animator _rewardIconAnimator = new Animator().State(AnimationKey.OPEN, Open);

    public void Initialize(QuotaEventUtil.ProgressParam progress) => _progress.Initialize(progress);

    public IEnumerator PlayFirstHalfProgressAnimation(
        QuotaEventRewardMasterInfo rewardMaster, QuotaEventUtil.ProgressAnimationParam.Step step)
    {
        _progress.ShowReward(rewardMaster);
        UISounds.Play("SE/Whoosh");
        // The cast drops the fraction, so a number shows only once it is fully reached: from 3 to
        // 8, a share of 0.5 gives 5.5 and shows 5.
        yield return _progress.Bar.PlayProgressAnimation(step.BeforeProgress, step.AfterProgress, onStep: share =>
            _progress.Bar.Label.Text = $"{(int)float.Lerp(step.BeforeNumerator, step.AfterNumerator, share)}/{step.Denominator}");
        yield return Wait.Seconds(PROGRESS_BAR_ANIMATION_WAIT);
    }

    public Wait PlayReceiveRewardAnimation()
    {
        UISounds.Play("SE/ChestOpen");
        _progress.RewardIcon.Containing(EventKit.Effect("common/Stars"));
        return _rewardIconAnimator.PlayToEnd(AnimationKey.OPEN);
    }

    [Template("Prefab/QuotaEvent/QuotaEventProgressAnimation")]
    private static Node Build()
    {
        var widget = new QuotaEventProgressAnimation();
        // The animator sits on the icon, so the clip moves the present and not the whole card.
        widget._progress.RewardIcon.With(widget._rewardIconAnimator);
        return EventKit.Card("ui/card_blue", widget._progress).With(widget).With(new CanvasGroup { BlocksRaycasts = false }).Node;
    }
}
