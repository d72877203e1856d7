namespace Cobbleton.Game.Foundation;

/// <summary>Sizes the camera beside it so that the whole reference screen is in view.</summary>
public sealed class CameraSizeFitter : Component
{
    public const int REFERENCE_WIDTH = 750;
    public const int REFERENCE_HEIGHT = 1334;

    public void UpdateCameraSize(int width, int height)
    {
        var visibleHeight = MathF.Max(REFERENCE_HEIGHT, (float)height * REFERENCE_WIDTH / width);
        Node.Get<Camera>().OrthographicSize = visibleHeight / 2 / Screen.PIXELS_PER_UNIT;
    }

    protected override void OnCreated() => UpdateCameraSize(Screen.WIDTH, Screen.HEIGHT);
}
