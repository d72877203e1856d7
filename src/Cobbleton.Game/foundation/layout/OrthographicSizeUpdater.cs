namespace Cobbleton.Game.Foundation;

/// <summary>Sizes the camera beside it so that <see cref="BaseSize"/> spans the screen's width.</summary>
public sealed class OrthographicSizeUpdater : Component
{
    /// <summary>In design pixels.</summary>
    public Vector2 BaseSize { get; init; } = Screen.Size;

    public bool IsZoomIn { get; init; } = true;
    public bool IsZoomOut { get; init; } = true;

    public void UpdateOrthographicSize()
    {
        var ratio = Screen.Size.Y / Screen.Size.X / (BaseSize.Y / BaseSize.X);
        ratio = Math.Clamp(ratio, IsZoomOut ? 0 : 1, IsZoomIn ? float.MaxValue : 1);
        Node.Get<Camera>().OrthographicSize = ratio * BaseSize.Y / 2 / Screen.PIXELS_PER_UNIT;
    }

    protected override void OnCreated() => UpdateOrthographicSize();
}
