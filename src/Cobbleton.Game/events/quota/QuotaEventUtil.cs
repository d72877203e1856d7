namespace Cobbleton.Game.Events;

/// <summary>Where a count stands among a quota event's milestones, so that every bar, text and icon agrees.</summary>
public static class QuotaEventUtil
{
    /// <summary>Once every milestone is reached, the last section shows as full.</summary>
    public static ProgressParam CalcProgress(QuotaEventMasterInfo eventMaster, int currentCount)
    {
        var group = MasterDataAccessor.QuotaEventRewardMasterData.FindGroup(eventMaster.RewardGroupId);
        var rewards = group.OrderBy(reward => reward.GoalCount).ToArray();
        var next = rewards.FirstOrDefault(reward => reward.GoalCount > currentCount);
        var index = Math.Max(0, next is null ? rewards.Length - 1 : Array.IndexOf(rewards, next));
        var goal = rewards.ElementAtOrDefault(index)?.GoalCount ?? 0;
        var previousGoal = index > 0 ? rewards[index - 1].GoalCount : 0;
        var count = Math.Min(currentCount, goal);
        return new ProgressParam(count - previousGoal, goal - previousGoal, index, previousGoal, eventMaster, next, rewards);
    }

    /// <summary>The sections through which the bar runs; null when it was complete already.</summary>
    public static ProgressAnimationParam? CalcProgressAnimationParam(
        QuotaEventMasterInfo eventMaster, int previousCount, int currentCount)
    {
        var start = CalcProgress(eventMaster, previousCount);
        if (start.NextReward is null)
        {
            return null;
        }

        List<ProgressAnimationParam.Step> steps = [];
        List<QuotaEventRewardMasterInfo> passed = [];
        var (floor, from) = (start.PreviousGoalCount, previousCount);
        for (var index = start.ProgressIndex; index < start.AllRewards.Length; index++)
        {
            var goal = start.AllRewards[index].GoalCount;
            steps.Add(new(from - floor, Math.Min(currentCount, goal) - floor, goal - floor, index));
            if (currentCount < goal)
            {
                break;
            }

            passed.Add(start.AllRewards[index]);
            floor = from = goal;
        }

        return new ProgressAnimationParam(steps, passed);
    }

    private static float Share(int numerator, int denominator) =>
        denominator <= 0 ? 1 : Math.Clamp((float)numerator / denominator, 0, 1);

    /// <summary>A count's place within the section that leads to the next milestone.</summary>
    public sealed record ProgressParam(
        int ProgressNumerator,
        int ProgressDenominator,
        int ProgressIndex,
        int PreviousGoalCount,
        QuotaEventMasterInfo EventMaster,
        QuotaEventRewardMasterInfo? NextReward,
        QuotaEventRewardMasterInfo[] AllRewards)
    {
        public float Progress => Share(ProgressNumerator, ProgressDenominator);

        public int AccumulatedCurrentCount => PreviousGoalCount + ProgressNumerator;
    }

    /// <summary>The bar's way from one count to another, and the milestones passed on it.</summary>
    public sealed record ProgressAnimationParam(
        IReadOnlyList<ProgressAnimationParam.Step> Steps, IReadOnlyList<QuotaEventRewardMasterInfo> AddedRewards)
    {
        public sealed record Step(int BeforeNumerator, int AfterNumerator, int Denominator, int ProgressIndex)
        {
            public float BeforeProgress => Share(BeforeNumerator, Denominator);

            public float AfterProgress => Share(AfterNumerator, Denominator);
        }
    }
}
