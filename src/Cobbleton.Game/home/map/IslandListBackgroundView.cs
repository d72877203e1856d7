/*
 * Derives the chart's height from the number of islands and builds two layers to fit it: the sea
 * with its sights and routes, and the edges. The layers are laid out in design pixels, while
 * Bounds gives the same vertical extent in world units for the camera's limits, so both rest on
 * SOUTH and Height and must change together.
 */
namespace Cobbleton.Game.Home;

/// <summary>The chart itself, as long as its islands need. Heights are design pixels from the first island.</summary>
public sealed class IslandListBackgroundView(int islandCount)
{
    public const float ISLAND_PITCH = 480;

    private const float WIDTH = 790;
    private const float SOUTH = -640;
    private const float NORTH_MARGIN = 560;

    /// <summary>What fills the open water beside each island, in turn.</summary>
    private static readonly string[] Sights = ["chart/whale", "chart/ship", "chart/serpent", "chart/buoy"];

    /// <summary>What the camera may show, in world units.</summary>
    public Rect Bounds => Screen.WorldRect with { Y = SOUTH / Screen.PIXELS_PER_UNIT, Height = Height / Screen.PIXELS_PER_UNIT };

    /// <summary>
    /// Reaches from SOUTH to NORTH_MARGIN above the last island, but is at least one screen. Five
    /// islands need 4 * 480 + 560 + 640 = 3120.
    /// </summary>
    private float Height => Math.Max(Screen.HEIGHT, (islandCount - 1) * ISLAND_PITCH + NORTH_MARGIN - SOUTH);

    private float North => SOUTH + Height;

    public Element CreateSea() => Kit.Box(
        0,
        0,
        [
            Sheet("chart/sea", SpriteDrawMode.Simple),
            Sheet("chart/waves", SpriteDrawMode.Tiled),
            Kit.Picture("chart/compass").At(150, -410),
            Kit.Picture("chart/ferry").At(-170, -370).Bobbing(5),
            Kit.Picture("chart/moon").At(-190, North - 300).Bobbing(4),
            .. Enumerable.Range(0, islandCount).SelectMany(Surroundings),
        ]).Named("Sea");

    public Element CreateEdges() => Kit.Box(
        0,
        0,
        Sheet("chart/edges", SpriteDrawMode.Tiled),
        Kit.Picture("chart/roller").At(0, SOUTH + 24),
        Kit.Picture("chart/roller").At(0, North - 24)).Named("Edges");

    private Image Sheet(string sprite, SpriteDrawMode mode) =>
        Kit.Picture(sprite).Sized(WIDTH, Height).At(0, SOUTH + Height / 2).Configured(sheet => sheet.DrawMode = mode);

    private IEnumerable<Element> Surroundings(int index)
    {
        // Even islands stand left of the middle, so their open water is on the right: island 0 has
        // its sight at 232, island 1 at -232.
        var openSide = index % 2 == 0 ? 1 : -1;
        yield return Kit.Picture(Sights[index % Sights.Length]).At(openSide * 232, index * ISLAND_PITCH - 70).Bobbing(6);
        // The last island has no route onward. The others have theirs halfway to the next, at 240
        // for island 0, mirrored in turn to suit the zigzag.
        if (index < islandCount - 1)
        {
            yield return Kit.Picture("chart/route").At(0, (index + 0.5f) * ISLAND_PITCH)
                .Configured(route => route.Node.LocalScale = new Vector2(openSide, 1));
        }
    }
}
