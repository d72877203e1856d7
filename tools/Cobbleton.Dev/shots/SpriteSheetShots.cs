/*
 * Lays out the sprites of each atlas on screen-sized pages. Paginate works purely in screen
 * pixels, filling rows from left to right and from the top down, and Show later converts a page's
 * places into world units and adds the renderers. Sorting by name keeps sprites of one folder
 * together and the pages stable.
 */
namespace Cobbleton.Dev;

/// <summary>Every sprite at its playing size on the board's blue, folder by folder.</summary>
internal static class SpriteSheetShots
{
    private const float GAP = 10;
    private const float LARGEST_EDGE = 360;

    [Shot("sheet")]
    private static IEnumerable<Shot> All() =>
        from atlas in WholeContent.Library.AtlasNames
        let sprites = WholeContent.Library.FindAtlas(atlas)!.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)
        from page in Paginate(sprites).Index()
        select new Shot($"{atlas.Replace('/', '-')}-{page.Index + 1}", _ => Show(page.Item));

    private static IEnumerable<List<(Sprite Sprite, Rect Place)>> Paginate(IEnumerable<Sprite> sprites)
    {
        var page = new List<(Sprite, Rect)>();
        float left = GAP, top = Screen.HEIGHT - GAP, rowBottom = top;
        foreach (var sprite in sprites)
        {
            // Shrinks large sprites and leaves small ones as they are: 720 x 360 is halved to 360
            // x 180, while 100 x 50 stays.
            var size = sprite.Size * MathF.Min(1, LARGEST_EDGE / MathF.Max(sprite.Size.X, sprite.Size.Y));
            // The next row starts a gap below the lowest sprite of this one, so rows of uneven
            // heights do not overlap.
            if (left + size.X > Screen.WIDTH)
            {
                (left, top) = (GAP, rowBottom - GAP);
            }

            // Too little height is left, so the page is handed out and a new list begun; the one
            // handed out is not touched again.
            if (top < size.Y)
            {
                yield return page;
                (page, left, top, rowBottom) = ([], GAP, Screen.HEIGHT - GAP, Screen.HEIGHT);
            }

            page.Add((sprite, new Rect(new Vector2(left, top - size.Y), size)));
            (left, rowBottom) = (left + size.X + GAP, MathF.Min(rowBottom, top - size.Y));
        }

        // Hands out the last page, which no overflow closes. An atlas without sprites still gets
        // one empty page.
        yield return page;
    }

    private static void Show(List<(Sprite Sprite, Rect Place)> page)
    {
        Scenes.Root.AddChild("Backdrop", new SpriteRenderer(Sprite.White) { Size = Screen.WorldRect.Size, Color = Color.Rgb(0x3561A8) });
        foreach (var (sprite, place) in page)
        {
            var renderer = new SpriteRenderer(sprite) { Size = place.Size / Screen.PIXELS_PER_UNIT };
            // A sprite is drawn around its pivot, so the node goes to that point of the place and
            // not to its corner.
            Scenes.Root.AddChild(sprite.Name, renderer).Node.Position = Screen.ToWorld(place.Min + sprite.Pivot * place.Size);
        }
    }
}
