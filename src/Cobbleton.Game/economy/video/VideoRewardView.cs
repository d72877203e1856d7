/*
 * Builds the rewarded video window from a template and holds the parts that its presenter drives:
 * the watch button and the container for the reward's icon, which stays unfilled until UpdateItem
 * is called.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Economy;

/// <summary>A little picture house with the reward on its screen.</summary>
public sealed class VideoRewardView : WindowView
{
    private readonly RewardItemContainer _itemContainer = RewardItemContainer.Create(width: 300, largestIcon: 130);

    public Button PlayVideoButton { get; } = WatchButton("UI_VIDEO_REWARD_WATCH");

    /// <summary>A button that says that it plays a video.</summary>
    public static Button WatchButton(string key) => Kit.Button(
        Hue.Green, 440, 110, Kit.Icon("icons/video", 72), Kit.Text(key, Styles.On(Hue.Green)).AtMost(300)).Named("WatchButton");

    public void UpdateItem(string itemKey, int count) => _itemContainer.CreateItems([new ItemInfo(itemKey, count)]);

    [Template(VideoRewardWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<VideoRewardWindow, VideoRewardPresenter, VideoRewardView>(
        "UI_VIDEO_REWARD_TITLE", (view, frame) =>
        {
            // VideoPresenter takes the first AdLoadingBlocker among the node's children, so
            // without this one neither playing a video nor the back key would work.
            frame.Window.Containing(AdLoadingBlocker.Create());
            return Kit.Column(
                OfferKit.Banner("shop/banner_cinema", view._itemContainer.At(0, 22).Pulsing()),
                Kit.Body("UI_VIDEO_REWARD_BODY"),
                view.PlayVideoButton);
        });
}
