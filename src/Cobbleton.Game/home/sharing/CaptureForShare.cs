namespace Cobbleton.Game.Home;

/// <summary>Takes the picture that is shared, at the size of the design screen whatever the window's.</summary>
public static class CaptureForShare
{
    /// <summary>Later cameras draw over earlier ones.</summary>
    public static Texture Capture(IEnumerable<Camera> cameras)
    {
        var picture = new Texture(Screen.WIDTH, Screen.HEIGHT);
        picture.Paint(canvas =>
        {
            foreach (var camera in cameras)
            {
                using var layer = Snapshot.Render(camera.Node).ToImage();
                canvas.DrawImage(layer, 0, 0, SkiaSharp.SKSamplingOptions.Default);
            }
        });
        return picture;
    }
}
