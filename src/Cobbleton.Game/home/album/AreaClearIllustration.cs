/*
 * Builds the full-size picture of an island that both the clear celebration and the album's
 * preview show. Create lays out the fixed parts once, and Load then fills in the picture, name,
 * date and background for one area.
 */
namespace Cobbleton.Game.Home;

/// <summary>An island's picture as a print with its name and date, over the blurred island.</summary>
public sealed class AreaClearIllustration : Component
{
    public const string PRINT = "Print";

    private readonly Image _background = Kit.Fill(Color.Rgb(0x2b6cb8));
    private readonly Image _picture = Kit.Icon(null).Sized(608, 760);
    private readonly Label _name = Kit.Heading().AtMost(290);
    private readonly PomkinText _clearDate = PomkinText.Create();

    public static AreaClearIllustration Create()
    {
        // The component comes first because its own fields become parts of the tree that it is
        // then attached to.
        var illustration = new AreaClearIllustration();
        var print = Kit.Picture("album/print").Named(PRINT).At(0, -10).Rotated(1.5f).Containing(
            illustration._picture.At(0, 48),
            Kit.Picture("album/tape").At(Anchor.TopLeft, 50, -36).Rotated(38),
            Kit.Picture("album/tape").At(Anchor.TopRight, -50, -36).Rotated(-38),
            illustration._name.Docked(Anchor.BottomLeft, 44, 52),
            illustration._clearDate.Docked(Anchor.BottomRight, -40, 52).Scaled(0.9f));
        // Listed from back to front: background, shade, sunburst, print.
        return Kit.Group(illustration._background, Kit.Fill(Styles.Shade.WithAlpha(0.25f)), Kit.Sunburst(1500), print)
            .Named("Illustration")
            .As(illustration);
    }

    /// <summary>A picture that is missing leaves the print blank, and time 0 leaves out the date.</summary>
    public void Load(AreaMasterInfo areaMaster, int clearedUnixTime)
    {
        _picture.Sprite = Sprites.Find(areaMaster.IllustrationPath);
        _name.Text = StringMasterData.Get(areaMaster.AreaTitleKey);
        _clearDate.Initialize(clearedUnixTime);
        // Without a world camera or a captured island the background stays as it was, at first the
        // plain blue fill. White replaces the blue so that it does not tint the capture.
        if (HomeCameraProvider.WorldCamera is not null && AreaCaptureCache.CapturedSprite is { } island)
        {
            (_background.Sprite, _background.Color) = (island, Color.White);
        }
    }
}
