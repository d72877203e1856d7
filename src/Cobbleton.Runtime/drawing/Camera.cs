namespace Cobbleton.Runtime;

/// <summary>
/// An orthographic view centred on its node. It shows the nodes whose <see cref="Node.Camera"/> it is; everything else
/// stands still on the screen, as seen by a camera of the default size at the origin.
/// </summary>
public sealed class Camera : Component
{
    public const float DEFAULT_SIZE = Screen.HEIGHT / 2f / Screen.PIXELS_PER_UNIT;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = DEFAULT_SIZE;

    public Rect VisibleRect => Rect.Around(Node.Position, Screen.WorldRect.Size / Zoom);

    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => DEFAULT_SIZE / OrthographicSize;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Screen.ToWorld(screenPoint) / Zoom + Node.Position;

    public Vector2 WorldToScreen(Vector2 worldPoint) => Screen.FromWorld(WorldToView(worldPoint));

    /// <summary>Where something outside the camera must stand to cover a point that the camera shows.</summary>
    public Vector2 WorldToView(Vector2 worldPoint) => Vector2.Transform(worldPoint, View);
}
