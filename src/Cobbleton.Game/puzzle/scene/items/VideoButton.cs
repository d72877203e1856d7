namespace Cobbleton.Game.Puzzle;

/// <summary>The blue button that starts a rewarded video.</summary>
public static class VideoButton
{
    public static Button Create(string key) =>
        Kit.Button(Hue.Blue, 480, 88, Kit.Icon("icons/video", 56), Kit.Text(key, Styles.On(Hue.Blue, 31)).AtMost(340))
            .Named("RewardAdButton");
}
