namespace Cobbleton.Game.UI;

/// <summary>An image whose sprite frames an opening, and whose corner colours spread over the rest of the screen.</summary>
public sealed class TutorialFocusUI(Sprite? sprite) : Image(sprite)
{
    private const float REACH = 5000;

    // Vertices 0, 1, 6 and 7 are the far corners; 2 to 5 are those of the rectangle.
    private static readonly ushort[] _surround = [0, 2, 1, 1, 2, 3, 1, 3, 7, 7, 3, 5, 6, 7, 4, 4, 7, 5, 6, 4, 2, 2, 0, 6];

    public Vector2 TargetPadding { get; set; } = new(10);

    /// <summary>Moves the opening over an element.</summary>
    public void FocusUI(RectTransform focusTarget)
    {
        Rect.Size = focusTarget.Size + TargetPadding;
        Node.Position = focusTarget.WorldBounds.Center;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is { } frame)
        {
            GenerateSlicedPolygon(list, frame);
        }
    }

    private void GenerateSlicedPolygon(DrawList list, Sprite frame)
    {
        // The very corner of a sprite may blend with its neighbours in the atlas.
        var uv = frame.UvAt(Vector2.One / frame.Size);
        var near = Rect.Bounds;
        var far = Runtime.Rect.Around(near.Center, new Vector2(2 * REACH));
        list.AddSprite(frame, near, SpriteDrawMode.Sliced, BorderScale);
        list.AddMesh(
            frame.Texture,
            [
                At(far.X, far.Y), At(far.XMax, far.Y), At(near.X, near.Y), At(near.XMax, near.Y),
                At(near.X, near.YMax), At(near.XMax, near.YMax), At(far.X, far.YMax), At(far.XMax, far.YMax),
            ],
            _surround);

        MeshVertex At(float x, float y) => new(new Vector2(x, y), Color.White, uv);
    }
}
