/*
 * Composes the backdrop of the title from pictures, particle effects and small endless motions,
 * and keeps no state of its own. Create layers it from back to front: horizon, sky, sea, quay,
 * logo. Mascot is a separate call, so that whoever builds a screen decides whether the figure
 * stands there and what lies over it; TitleView adds it straight after the scenery.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.App;

/// <summary>The picture behind the title and the choice of language: the four islands as seen from the quay.</summary>
public static class TitleScenery
{
    public static RectTransform Create() => Kit.Group(
        Kit.Picture("title/horizon").Stretched(),
        Sky(),
        Sea(),
        Kit.Picture("title/quay").Docked(Anchor.Bottom),
        Logo());

    /// <summary>The mascot in the player's skin, waving from the quay.</summary>
    public static RectTransform Mascot()
    {
        // A skin id that yields nothing falls back to the default skin. That one has to load,
        // since its Skin is read on the next line without a check.
        var skin = CharacterSkinCache.LoadSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId)
            ?? CharacterSkinCache.LoadSkin(SkinMasterInfo.DEFAULT_SKIN_ID)!;
        var figure = Kit.Box(0, 0).Named("Mascot").As(new SkeletonAnimation { Rig = skin.Skin });
        // Both animations use track 0: the wave plays once, and the idle loop is queued behind it
        // rather than replacing it.
        figure.State.SetAnimation(0, "wave", loop: false);
        figure.State.AddAnimation(0, "idle_loop", loop: true);
        return figure.Node.Rect.At(-150, -440).Scaled(0.92f);
    }

    /// <summary>
    /// Larger clouds drift faster, from speed 5 at scale 0.55 to 13 at scale 1.2, which gives
    /// depth. The two gulls share speed 30 and so stay together, while their opposite bobbing keeps
    /// them from moving as one.
    /// </summary>
    private static RectTransform Sky() => Kit.Group(
        Kit.Sunburst(1100).At(0, 430).Tinted(Color.Rgb(0xffffff, 0.22f)),
        Drifting("title/cloud", -250, 600, scale: 0.9f, speed: 9),
        Drifting("title/cloud", 290, 560, scale: 1.2f, speed: 13),
        Drifting("title/cloud", -330, 260, scale: 0.8f, speed: 7),
        Drifting("title/cloud", 90, 215, scale: 0.55f, speed: 5),
        Drifting("title/gull", -60, 200, scale: 0.8f, speed: 30).Bobbing(5),
        Drifting("title/gull", -10, 170, scale: 0.55f, speed: 30).Bobbing(-4));

    /// <summary>
    /// The sails and the glow are children of their islands, so their offsets count from the island
    /// and follow it when it is moved.
    /// </summary>
    private static RectTransform Sea() => Kit.Group(
        Effect("title/Sea").At(0, -175),
        Kit.Picture("title/kettle_peak").At(-222, 130),
        Kit.Picture("title/starling_point").At(222, 140),
        Drifting("title/ferry", -10, 5, scale: 0.42f, speed: 12).Bobbing(1.5f),
        Kit.Picture("title/windfall_orchard").At(-200, -70).Containing(Kit.Picture("title/sails").At(-63, 68).Spinning(-28)),
        Kit.Picture("title/pebble_harbour").At(160, -165).Containing(Kit.Glow(90).At(119, 142).Pulsing()));

    private static RectTransform Logo() => Kit.Box(
        0,
        0,
        Kit.Ribbon("UI_TITLE_TAGLINE", 700, "ui/ribbon_red").At(0, -142).Scaled(0.7f),
        Kit.Picture("title/logo").Scaled(0.97f),
        Kit.Outlined("UI_TITLE_READING", 40).At(215, 92).With(new LanguageFilter { Japanese = true }),
        Effect("title/LogoGlints").At(0, -10)).Named("Logo").At(0, 470);

    private static Image Drifting(string sprite, float x, float y, float scale, float speed) =>
        Kit.Picture(sprite).At(x, y).Scaled(scale).With(new Drift(speed));

    private static ParticleSystem Effect(string name) => Kit.Box(0, 0).As(new ParticleSystem(name) { PlayOnEnable = true });
}
