namespace Cobbleton.Game.Economy;

/// <summary>Counts down the offer of a video reward.</summary>
public sealed class VideoRewardButton : TimerButtonBase
{
    public static VideoRewardButton Create() => OfferKit.TimerButton(
        new VideoRewardButton(), Kit.Icon("icons/video", 80).At(-4, 8).Containing(Kit.Icon("items/coin", 46).At(30, -26)));
}
