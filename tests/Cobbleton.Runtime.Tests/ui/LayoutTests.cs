/*
 * Checks how nodes are placed and sized, where text breaks into lines and which labels are
 * reported as overflowing. Expected positions run from the parent's centre to the node's own
 * centre, with y pointing up. Anchored nodes are read straight after a change, the grid only after
 * a Host.Step.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    [Fact]
    public void Rectangles_follow_their_parent_through_resizing_and_reparenting()
    {
        var parent = Box(Root, 200, 100);
        var corner = new Node().Rect;
        corner.SetAnchor(Anchor.TopRight);
        corner.AnchoredPosition = new Vector2(-10, -10);
        var cover = new Node().Rect;
        cover.Stretch(new Insets(Left: 10, Bottom: 0, Right: 30, Top: 20));

        // The children are set up before they have a parent and the width changes after they are
        // added, so both events must reach them.
        parent.With(corner.Node, cover.Node).Rect.Width = 400;

        Assert.Equal(new Vector2(190, 40), corner.Node.LocalPosition);
        // The insets leave 400 - 10 - 30 = 360 by 100 - 0 - 20 = 80, and their uneven sides move
        // the centre by (10 - 30) / 2 and (0 - 20) / 2.
        Assert.Equal((new Vector2(360, 80), new Vector2(-10, -10)), (cover.Size, cover.Node.LocalPosition));
    }

    [Fact]
    public void A_grid_wraps_fits_its_content_and_closes_the_gap_of_an_inactive_child()
    {
        var grid = Root.AddChild("Grid", new LayoutGroup { Columns = 2, Spacing = new Vector2(10), Padding = new Insets(5) });
        grid.Rect.Fit = Fit.Both;
        Node[] cells = [Box(grid.Node, 100, 40), Box(grid.Node, 100, 40), Box(grid.Node, 100, 40)];
        Host.Step();
        // The height is 5 + 40 + 10 + 40 + 5 = 100, and the lone cell of the second row is
        // centred.
        Assert.Equal((new Vector2(220, 100), new Vector2(0, -25)), (grid.Rect.Size, cells[2].LocalPosition));

        cells[0].IsActive = false;
        Host.Step();
        // With one row left, cells[2] moves up into the second column: 110 - 5 - 50 = 55.
        Assert.Equal((new Vector2(220, 50), new Vector2(55, 0)), (grid.Rect.Size, cells[2].LocalPosition));
    }

    [Theory]
    [InlineData("one two three", 4.2f, "one two|three")]
    [InlineData("first\n\nthird", 20, "first||third")]
    [InlineData("あいうえ。かき", 4.1f, "あいう|え。かき")]
    [InlineData("あいう。かきく", 6.1f, "あいう。|かきく")]
    [InlineData("あいう「えお」", 4.1f, "あいう|「えお」")]
    [InlineData("<color=#ff0000>a</color><s>b</s> <3 <b>", 20, "ab <3 <b>")]
    [InlineData("one one one one", 6.5f, "one one|one one", true)]
    [InlineData("an unbreakable", 6.5f, "an|unbreakable", true)]
    [InlineData("あいうえおか", 5.1f, "あいうえお|か", true)]
    public void Lines_break_where_the_language_allows(string text, float widthInFontSizes, string expected, bool isEven = false)
    {
        var layout = new TextLayout();
        RichText.Parse(text, isLiteral: false, fontSize: 20, layout.Characters);

        layout.Arrange(FontWeight.Regular, 20, widthInFontSizes * 20, lineSpacing: 1, characterSpacing: 0);
        if (isEven)
        {
            layout.EvenOutLines(widthInFontSizes * 20);
        }

        // The cast to char holds only for characters of one UTF-16 unit, so samples must keep to
        // those.
        var lines = layout.Lines.Select(line => layout.Characters[line.Start..line.End].Select(found => (char)found.CodePoint));
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_is_reported_when_it_cannot()
    {
        var label = Box(Root, 150, 50).Add(new Label { Text = "<s>Shrinking text</s>" });
        Assert.InRange(label.PreferredSize.X, 135, 151);
        Assert.Empty(InterfaceProbe.OverflowingLabels());

        // As literal text the tags take up room too, more than a scale of 0.9 can make up for.
        label.IsLiteral = true;
        label.MinScale = 0.9f;
        Assert.Equal([label], InterfaceProbe.OverflowingLabels());
    }
}
