/*
 * Builds the sea as one sorting group of a coloured water mesh, fish and drifting ripples. Create
 * puts the fish below a node of their own, which a HomeSeaFishGroup moves. Initialize is called
 * afterwards to hand the camera to the screen anchors and to tint the fish.
 */
namespace Cobbleton.Game.Home;

/// <summary>The water around an island, with its ripples and fish.</summary>
public sealed class HomeSea : Component
{
    private const int SORTING_ORDER = -1000;
    private const int RIPPLE_COUNT = 60;
    private const int FISH_COUNT = 7;
    private const int FISH_KINDS = 3;

    /// <summary>How the water dims what swims in it.</summary>
    public static readonly Color UnderWaterTint = Color.Rgb(0xe4f6ff, 0.86f);

    /// <summary>The part below the surface.</summary>
    private Node _depths = null!;

    public static HomeSea Create(SeaLayout layout)
    {
        var fishes = Enumerable.Range(0, FISH_COUNT).Select(CreateFish).ToArray();
        var range = Rect.Between(new Vector2(-3.6f, layout.FishBottom), new Vector2(3.6f, layout.FishTop));
        var depths = new Node("Depths").With(new HomeSeaFishGroup(fishes, range)).With([.. fishes.Select(fish => fish.Node)]);
        return new Node("Sea")
            .With(new SortingGroup { SortingOrder = SORTING_ORDER }, CreateWater(layout))
            .With([depths, .. Enumerable.Range(0, RIPPLE_COUNT).Select(index => CreateRipple(layout, index))])
            .Add(new HomeSea { _depths = depths });
    }

    public void Initialize(Camera worldCamera, Color underWaterTint)
    {
        Node.GetAllInChildren<ScreenAnchor>().ForEach(anchor => anchor.Initialize(worldCamera));
        // Ripples are siblings of the depths node, not children, so they keep their own colour.
        _depths.GetAllInChildren<SpriteRenderer>().ForEach(renderer => renderer.Color = underWaterTint);
    }

    /// <summary>
    /// The pictures repeat in turn: indexes 0 to 6 give fish 1, 2, 3, 1, 2, 3, 1.
    /// </summary>
    private static HomeSeaFish CreateFish(int index) =>
        new Node("Fish").With(new SpriteRenderer(Sprites.Get($"home/fish_{index % FISH_KINDS + 1}"))).Add<HomeSeaFish>();

    private static MeshRenderer CreateWater(SeaLayout layout)
    {
        var (screen, colors) = (Screen.WorldRect, layout.Colors);
        (float Y, Color Color)[] bands =
        [
            (layout.Horizon + 0.03f, colors.Ripple.WithAlpha(0)),
            (layout.Horizon, colors.Far),
            (float.Lerp(layout.Horizon, screen.Min.Y, 0.25f), colors.Middle),
            (screen.Min.Y, colors.Near),
        ];
        return new MeshRenderer
        {
            Vertices =
            [
                .. from band in bands
                   from x in (float[])[screen.Min.X, screen.Max.X]
                   select new MeshVertex(new Vector2(x, band.Y), band.Color),
            ],
            Triangles =
            [
                .. from first in Enumerable.Range(0, bands.Length * 2 - 2)
                   from corner in Enumerable.Range(first, 3)
                   select (ushort)corner,
            ],
        };
    }

    /// <summary>Ripples crowd and shrink towards the horizon; the golden ratio scatters them evenly across.</summary>
    private static Node CreateRipple(SeaLayout layout, int index)
    {
        // The power pulls ripples towards the horizon: index 29 is half way through the count, but
        // only 0.33 of the way down, at a scale of about 0.65.
        var nearness = MathF.Pow((index + 1f) / RIPPLE_COUNT, 1.6f);
        // Indexes 1, 2 and 3 land at 0.618, 0.236 and 0.854 of the width.
        var scatter = index * 0.618f % 1;
        var screen = Screen.WorldRect;
        var node = new Node("Ripple")
        {
            LocalPosition = new Vector2(
                float.Lerp(screen.Min.X, screen.Max.X, scatter), float.Lerp(layout.Horizon - 0.08f, screen.Min.Y, nearness)),
            LocalScale = new Vector2(float.Lerp(0.4f, 1.15f, nearness)),
            Alpha = 0.6f,
        };
        // Five different periods, from 3.5 to 5.9 seconds, and the phase below keep neighbours out
        // of step. The sorting order of 900 puts ripples over the fish, which stay below 800.
        var seconds = 3.5f + index % 5 * 0.6f;
        return node.With(
            new SpriteRenderer(Sprites.Get($"home/ripple_{index % 2 + 1}")) { Color = layout.Colors.Ripple, SortingOrder = 900 },
            new SceneryMotion(new Motion
            {
                DriftWay = new Vector2(0.25f, 0),
                Drift = new Wave(1, seconds * 2),
                Flicker = new Wave(0.9f, seconds),
                Phase = index * 0.37f,
            }));
    }
}
