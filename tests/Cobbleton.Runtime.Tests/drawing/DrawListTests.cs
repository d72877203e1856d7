/*
 * Checks how the scene becomes draw calls: sorting, masks, batching, leaving out what is covered,
 * and doing so without allocating. Tests build small scenes under the root, then either inspect
 * the vertices, indices and batches of a DrawList or render a Snapshot and look at its pixels. The
 * helpers at the end create the sprites and turn batches back into rectangles. Since each build
 * reads the scene as it stands, the moment of the call matters wherever a test changes a sprite in
 * between.
 */
using System.Globalization;

namespace Cobbleton.Runtime.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Color _red = new(1, 0, 0);
    private static readonly Color _blue = new(0, 0, 1);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The UI layer comes last although its order is 0 and it was added first. The group takes its
    /// place by its own order of 1, between 0 and 5; the 99 and -99 inside it count only among its
    /// members. Equal orders fall back to the order in the tree.
    /// </summary>
    [Fact]
    public void Order_is_layer_then_order_then_tree_and_a_group_draws_as_one()
    {
        Square("interface").Layer = SortingLayer.UI;
        Square("high").SortingOrder = 5;
        var group = Scenes.Root.AddChild("Group", new SortingGroup { SortingOrder = 1 }).Node;
        Square("group top", group).SortingOrder = 99;
        Square("group bottom", group).SortingOrder = -99;
        Square("first");
        Square("second");
        var order = new DrawOrder();

        order.Collect(Scenes.Root, DrawState.Default);

        Assert.Equal(
            ["first", "second", "group bottom", "group top", "high", "interface"],
            Enumerable.Range(0, order.Count).Select(i => order[i].Renderer.Node.Name));
    }

    /// <summary>
    /// The camera stands 2 units to the right, so the mask at the origin appears left of the
    /// centre. The pixel at x = 175 lies within it and shows the red sprite, while the one at 375
    /// lies outside and shows the blue one.
    /// </summary>
    [Fact]
    public void Masks_and_cameras_decide_what_a_snapshot_shows()
    {
        Scenes.Root.Camera = Scenes.Root.AddChild("Camera", new Camera());
        Scenes.Root.Camera.Node.Position = new Vector2(2, 0);
        Square("mask").MaskMode = MaskMode.Mask;
        Scenes.Root.AddChild("Inside", Backdrop(_red, MaskMode.VisibleInside));
        Scenes.Root.AddChild("Outside", Backdrop(_blue, MaskMode.VisibleOutside));

        var picture = Texture.Decode(Snapshot.Render(Scenes.Root).EncodePng())!;

        Assert.Equal((_red, _blue), (ColorAt(picture, 175, 667), ColorAt(picture, 375, 667)));
    }

    /// <summary>
    /// The first picture is decoded by the snapshot, freed, and decoded again when its pixels are
    /// read: two reads. The second was decoded beforehand and keeps its pixels, so one read is
    /// enough.
    /// </summary>
    [Fact]
    public void A_snapshot_frees_the_pixels_it_decoded_and_keeps_those_it_found_decoded()
    {
        var file = new Texture(2, 2).EncodePng();
        int[] reads = [0, 0];
        Texture[] pictures = [Encoded(0), Encoded(1)];
        // Reading Pixels is what triggers the decoding.
        _ = pictures[1].Pixels;
        foreach (var picture in pictures)
        {
            Scenes.Root.AddChild("Picture", new SpriteRenderer(new Sprite(picture)) { Size = Vector2.One });
        }

        Snapshot.Render(Scenes.Root);
        Array.ForEach(pictures, picture => _ = picture.Pixels);

        Assert.Equal([2, 1], reads);

        Texture Encoded(int index) => Texture.FromEncoded(2, 2, () =>
        {
            reads[index]++;
            return file;
        });
    }

    /// <summary>
    /// No node comes or goes, but every square keeps changing its scale, half of them sit in a
    /// group, and the falling orders reverse the tree order, so sorting and building have real work
    /// in each frame.
    /// </summary>
    [Fact]
    public void A_still_scene_allocates_nothing()
    {
        var group = Scenes.Root.AddChild("Group", new SortingGroup()).Node;
        for (var i = 0; i < 50; i++)
        {
            var square = Square("square", i % 2 == 0 ? group : null);
            square.SortingOrder = -i;
            square.Node.Add(new Animator().State("Idle", new AnimationClip(1, isLooping: true).Scale("", (0, 1), (1, 2)))).Play("Idle");
        }

        var list = new DrawList();
        // The first frames may allocate while lists grow to their size, so they run before the
        // count is taken.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                _host.Step();
                list.Build(_host.World.Root);
            }
        }
    }

    /// <summary>
    /// Squares are one unit wide. With a gap of 1.5 the last one, at 3, is clear of b and joins the
    /// first batch. With 0.5 it spans 0.5 to 1.5 and overlaps b, which spans 0 to 1; drawing it
    /// earlier would put it beneath b, so it needs a third batch.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2, "a@0 a@3 b@1.5")]
    [InlineData(0.5f, 3, "a@0 b@0.5 a@1")]
    public void A_square_joins_an_earlier_batch_of_its_texture_when_nothing_drawn_since_overlaps_it(
        float gap, int batchCount, string drawn)
    {
        var (a, b) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        foreach (var (sprite, x) in new[] { (a, 0), (b, gap), (a, 2 * gap) })
        {
            Scenes.Root.AddChild("Square", new SpriteRenderer(sprite) { Size = Vector2.One }).Node.Position = new Vector2(x, 0);
        }

        var list = new DrawList();
        list.Build(Scenes.Root);

        // Six indices make one quad of two triangles. The two shared corners count twice but lie
        // opposite each other, so the average is still the centre.
        var quads = list.Batches.ToArray().SelectMany(batch => list.Indices.Skip(batch.FirstIndex).Take(batch.IndexCount).Chunk(6)
            .Select(quad => $"{(batch.Texture == a.Texture ? "a" : "b")}@{quad.Average(i => list.Vertices[i].Position.X).ToString(CultureInfo.InvariantCulture)}"));
        Assert.Equal((batchCount, drawn), (list.Batches.Length, string.Join(' ', quads)));
    }

    /// <summary>
    /// The square wholly under the cover is dropped, while the turned one, which sticks out at the
    /// cover's edge, stays; hence one white quad. The backdrop is cut into pieces around the hidden
    /// area, and the pictures with and without the cut must match. Its gradient would reveal pieces
    /// that took the wrong part of the texture.
    /// </summary>
    [Fact]
    public void An_opaque_sprite_leaves_out_what_lies_under_it_and_the_picture_stays_the_same()
    {
        var backdrop = Scenes.Root.AddChild("Backdrop", new SpriteRenderer(new Sprite(Gradient(8))) { Size = new Vector2(20) });
        Scenes.Root.AddChild("Hidden", new SpriteRenderer(Sprite.White) { Size = Vector2.One }).Node.Position = new Vector2(0.5f, 0);
        var turned = Scenes.Root.AddChild("Turned", new SpriteRenderer(Sprite.White) { Size = Vector2.One, Color = _blue }).Node;
        (turned.Position, turned.Rotation) = (new Vector2(2, 0), 30);
        var cover = Scenes.Root.AddChild("Cover", new SpriteRenderer(OpaqueSquare()) { Size = new Vector2(4), Color = _red });
        var cut = Drawn(backdrop.Sprite!.Texture);
        var squares = Drawn(Sprite.White.Texture);
        var picture = Snapshot.Render(Scenes.Root);

        // Slightly less than opaque is enough to switch the cutting off, while the picture changes
        // by less than one colour level. The cut quads and the first picture must therefore be
        // taken before this line.
        cover.Alpha = 0.999f;
        var uncut = Drawn(backdrop.Sprite.Texture);

        // The cover is drawn a texel in from its edges, where the sampled texels could be clear.
        var hidden = Rect.Around(Vector2.Zero, new Vector2(4 - 2 * 4f / 16));
        Assert.Equal((1, 1), (squares.Count, uncut.Count));
        // A texel is 4 / 16 = 0.25 units, so the hidden square measures 4 - 0.5 = 3.5 on a side,
        // and the pieces cover 400 - 12.25 = 387.75.
        Assert.Equal(20 * 20 - hidden.Width * hidden.Height, cut.Sum(quad => quad.Width * quad.Height), 3);
        Assert.DoesNotContain(cut, quad => quad.Overlaps(hidden));
        Assert.True(IsAlike(picture, Snapshot.Render(Scenes.Root)));
    }

    /// <summary>
    /// Each kind breaks one condition and leaves the others met, so a backdrop drawn as anything
    /// but a single quad points to the check that failed.
    /// </summary>
    [Theory]
    [InlineData("faint")]
    [InlineData("additive")]
    [InlineData("masked")]
    [InlineData("below")]
    [InlineData("turned")]
    [InlineData("small")]
    public void A_sprite_hides_nothing_unless_it_is_opaque_upright_unmasked_large_and_on_top(string kind)
    {
        var backdrop = Scenes.Root.AddChild("Backdrop", new SpriteRenderer(new Sprite(Gradient(8))) { Size = new Vector2(20) });
        var cover = Scenes.Root.AddChild("Cover", new SpriteRenderer(OpaqueSquare()) { Size = new Vector2(kind == "small" ? 2 : 4) });
        switch (kind)
        {
            case "faint": cover.Alpha = 0.5f; break;
            case "additive": cover.IsAdditive = true; break;
            case "masked": cover.MaskMode = MaskMode.VisibleInside; break;
            case "below": cover.SortingOrder = -1; break;
            case "turned": cover.Node.Rotation = 10; break;
        }

        Assert.Single(Drawn(backdrop.Sprite!.Texture));
    }

    /// <summary>
    /// In the first grid the 2 by 2 block (4 cells) beats the full middle row (3 cells). Rows count
    /// downwards from 0, and a grid with no passing cell gives an empty rectangle at the origin.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#..", "###", "##." }, 0, 1, 2, 2)]
    [InlineData(new[] { "....", "####", "#..#" }, 0, 1, 4, 1)]
    [InlineData(new[] { "...", "..." }, 0, 0, 0, 0)]
    [InlineData(new[] { ".##", ".##", "###" }, 1, 0, 2, 3)]
    public void The_largest_rectangle_of_passing_cells_is_found(string[] rows, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), LargestRectangle.Find(rows[0].Length, rows.Length, (column, row) => rows[row][column] == '#'));

    /// <summary>The view rectangles of the quads drawn with that texture.</summary>
    private static List<Rect> Drawn(Texture texture)
    {
        var list = new DrawList();
        list.Build(Scenes.Root);
        // Takes the smallest and largest corner of each quad, so a turned quad yields its bounding
        // box.
        return [.. list.Batches.ToArray().Where(batch => batch.Texture == texture)
            .SelectMany(batch => list.Indices.Skip(batch.FirstIndex).Take(batch.IndexCount).Chunk(6))
            .Select(quad => Rect.Between(
                quad.Select(i => list.Vertices[i].Position).Aggregate(Vector2.Min),
                quad.Select(i => list.Vertices[i].Position).Aggregate(Vector2.Max)))];
    }

    private static Texture Gradient(int size)
    {
        var texture = new Texture(size, size);
        for (var i = 0; i < size * size; i++)
        {
            // All four channels, alpha included, get the same value, rising from 0 to 63 * 255 /
            // 64 = 251 for size 8.
            texture.Pixels.AsSpan(i * Texture.BYTES_PER_PIXEL, Texture.BYTES_PER_PIXEL).Fill((byte)(i * 255 / (size * size)));
        }

        return texture;
    }

    private static Sprite OpaqueSquare()
    {
        var texture = new Texture(16, 16);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        // The opaque area is stated on the sprite in texels, here the whole texture.
        return new Sprite(texture) { Opaque = new Rect(0, 0, 16, 16) };
    }

    /// <summary>
    /// Two levels of difference per channel are allowed for rounding and for the cover's alpha of
    /// 0.999.
    /// </summary>
    private static bool IsAlike(Texture one, Texture other) =>
        one.Pixels.Zip(other.Pixels).All(pair => Math.Abs(pair.First - pair.Second) <= 2);

    private static SpriteRenderer Square(string name, Node? parent = null) =>
        (parent ?? Scenes.Root).AddChild(name, new SpriteRenderer(Sprite.White) { Size = Vector2.One });

    private static SpriteRenderer Backdrop(Color color, MaskMode mode) =>
        new(Sprite.White) { Size = new Vector2(20), Color = color, MaskMode = mode };

    private static Color ColorAt(Texture picture, int x, int y)
    {
        // Pixels lie row by row, so the offset is y full rows plus x, times the bytes per pixel.
        var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * Texture.BYTES_PER_PIXEL);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }
}
