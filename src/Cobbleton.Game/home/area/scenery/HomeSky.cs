/*
 * Assembles a sky from a picture and a pool of clouds that share its id. The templates build the
 * nodes, but the picture gets its mesh only when Initialize passes on the camera. Call that once,
 * as each call adds another mesh.
 */
namespace Cobbleton.Game.Home;

/// <summary>The sky behind an island, with its drifting clouds.</summary>
public sealed class HomeSky(HomeSkySpriteRenderer skySpriteRenderer) : Component
{
    public const string TEMPLATE_PREFIX = "Prefab/Home/Sky/sky_";
    public const string DEFAULT_TEMPLATE = "Prefab/Home/Sky/Sky_1";

    private const int SORTING_ORDER = -2000;
    private const int CLOUD_SHAPES = 3;

    public void Initialize(Camera worldCamera) => skySpriteRenderer.Initialize(worldCamera);

    [Template(DEFAULT_TEMPLATE)]
    private static Node BuildDefault() => Build("1")!;

    [Template(TEMPLATE_PREFIX + "*")]
    private static Node? Build(string skyId)
    {
        if (Sprites.Find($"home/sky/sky_{skyId}") is not { } picture)
        {
            // The wildcard template accepts any id, so one without a picture yields no sky.
            return null;
        }

        var node = new Node().With(new SortingGroup { SortingOrder = SORTING_ORDER });
        var renderer = node.AddChild("Picture", new HomeSkySpriteRenderer(picture, innerHalfSize: picture.WorldSize / 2));
        // Aligns the picture's top edge with the top of the screen. Initialize sizes the mesh from
        // this position, so it must be set before.
        renderer.Node.LocalPosition = new Vector2(0, Screen.WorldRect.YMax - picture.WorldSize.Y / 2);
        node.AddChild("Clouds", new HomeSkyCloudPool
        {
            Templates = [.. Enumerable.Range(1, CLOUD_SHAPES).Select(shape => Sprites.Get($"home/sky/cloud{shape}_{skyId}"))],
            MaxCloud = 5,
            SpawnRange = Rect.Between(new Vector2(-5, 3.7f), new Vector2(5, 5.4f)),
        });
        return node.With(new HomeSky(renderer));
    }
}
