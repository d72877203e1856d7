namespace Cobbleton.Desktop;

/// <summary>Where the design screen lies in a surface of another shape, in that surface's pixels from its top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Surface pixels per design pixel.</summary>
    public float Scale => (float)Height / Screen.HEIGHT;

    public static Letterbox Fit(int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min((float)surfaceWidth / Screen.WIDTH, (float)surfaceHeight / Screen.HEIGHT);
        var width = Math.Max(1, (int)MathF.Round(Screen.WIDTH * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.HEIGHT * scale));
        return new Letterbox((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    public Vector2 ToScreenPoint(int x, int y) => new Vector2((float)(x - X) / Width, 1 - (float)(y - Y) / Height) * Screen.Size;

    /// <summary>The surface pixels that show a rectangle of the view.</summary>
    public (int X, int Y, int Width, int Height) ToSurface(Rect view)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Round(Screen.FromWorld(view.Min) / Screen.Size * size);
        var max = Vector2.Round(Screen.FromWorld(view.Max) / Screen.Size * size);
        return (X + (int)min.X, Y + Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
