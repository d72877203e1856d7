namespace Cobbleton.Game.Home;

/// <summary>The blurred picture of the island that was shown last, kept across scenes as a background.</summary>
public static class AreaCaptureCache
{
    private const int NO_AREA = -123;

    static AreaCaptureCache() => Statics.OnReset(DestroyTexture);

    /// <summary>As large as the screen, however few texels the picture has.</summary>
    public static Sprite? CapturedSprite { get; private set; }

    public static Texture? CapturedTexture => CapturedSprite?.Texture;

    public static int CapturedAreaId { get; private set; } = NO_AREA;

    public static bool HasCache => CapturedSprite is not null;

    public static void Update(Texture texture, int areaId) =>
        (CapturedSprite, CapturedAreaId) = (new Sprite(texture) { Size = Screen.Size }, areaId);

    public static void DestroyTexture() => (CapturedSprite, CapturedAreaId) = (null, NO_AREA);
}
