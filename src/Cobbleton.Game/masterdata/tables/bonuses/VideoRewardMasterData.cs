namespace Cobbleton.Game.MasterData;

/// <summary>What a rewarded video gives and how often it is offered.</summary>
public sealed class VideoRewardMasterData : ListedMasterData<VideoRewardMasterInfo>
{
    public VideoRewardMasterInfo? Default => All.FirstOrDefault();
}

/// <summary>One offer; its times are in seconds.</summary>
public sealed record VideoRewardMasterInfo : IMasterData
{
    public string RewardId { get => field ?? ""; init; }
    public string ItemId { get => field ?? ""; init; }
    public int ItemCount { get; init; }
    public int IntervalMin { get; init; }
    public int IntervalMax { get; init; }
    public int ActiveTime { get; init; }
}
