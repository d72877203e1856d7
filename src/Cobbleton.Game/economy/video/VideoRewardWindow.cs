namespace Cobbleton.Game.Economy;

/// <summary>Offers one reward for watching a video.</summary>
public sealed class VideoRewardWindow : BaseWindow<VideoRewardPresenter, VideoRewardView>
{
    public const string TEMPLATE = "Prefab/VideoReward/VideoRewardWindow";

    public void Show(VideoRewardMasterInfo? master) => Presenter.Show(master);
}
