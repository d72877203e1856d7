/*
 * Joins line and veil in one component of no height, so that moving it moves both. In a level-up
 * PlayLevelUpStart thickens the line, the container moves it, and PlayLevelUpFinish brings it back
 * to size; when the season is cleared, FadeOut ends the sequence instead.
 */
namespace Cobbleton.Game.Events;

/// <summary>The golden line under the level reached, with a veil over all that lies below it.</summary>
public sealed class SeasonEventCurrentLevelLine : Component
{
    private const float FADE_DURATION = 1;
    private const float SWELL_SECONDS = 0.2f;

    private readonly Image _grayOut =
        Kit.Box(0, 0).Docked(Anchor.Top).As(new Image(Sprite.White)).Tinted(Color.Rgb(0x3a2a5c, 0.26f));
    private readonly Image _line = Kit.Picture("events/level_line");

    public static SeasonEventCurrentLevelLine Create()
    {
        var line = new SeasonEventCurrentLevelLine();
        return Kit.Box(EventBanner.WIDTH, 0, line._grayOut, line._line).Named("LevelLine").As(line);
    }

    /// <summary>
    /// The veil is docked at its top, so a greater height only reaches further down.
    /// </summary>
    public void ResizeHeight(float height) => _grayOut.Sized(EventBanner.WIDTH, height);

    public Wait PlayLevelUpStart() => _line.Node.TweenScale(new Vector2(1, 1.6f), SWELL_SECONDS).Ease(Curve.OutBack);

    public Wait PlayLevelUpFinish()
    {
        _line.Containing(EventKit.Effect("common/Stars"));
        return _line.Node.TweenScale(1, SWELL_SECONDS);
    }

    /// <summary>
    /// Fades the whole node, so the veil goes with the line.
    /// </summary>
    public Wait FadeOut() => Node.TweenAlpha(0, FADE_DURATION);
}
