/*
 * Drives buttons, scroll views, a recycling list and a text input with simulated clicks, drags and
 * typing. Controls are built in the middle of the fixture's screen, where Host aims the pointer,
 * and buttons write their names to _clicks, so that a test can tell who was clicked and in what
 * order. The class is also the list's delegate and gives each cell its height.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class ControlTests : InterfaceFixture, IScrollCellUpdater<RectTransform>
{
    private readonly List<string> _clicks = [];

    /// <summary>
    /// Heights repeat as 50, 90, 130 by index, so the list cannot place a row by multiplying.
    /// </summary>
    void IScrollCellUpdater<RectTransform>.OnUpdateCell(RectTransform cell, int index) => cell.Height = 50 + index % 3 * 40;

    [Fact]
    public void A_click_goes_to_the_highest_canvas_that_takes_touches_and_no_further()
    {
        var upper = Root.AddChild("Upper", new Canvas { SortingOrder = 5 });
        var above = AddButton(upper.Node, "above");
        AddButton(Root, "below");

        Host.Click(Middle);
        above.Interactable = false;
        Host.Click(Middle);
        upper.ReceivesPointer = false;
        Host.Click(Middle);
        Host.Drag(Middle, Middle + new Vector2(300, 0));

        // The disabled button still swallows the second click; only when its canvas ignores the
        // pointer does the third reach the one below. The drag ends 300 to the side, outside the
        // 200 wide button, and so does not click.
        Assert.Equal(["above", "below"], _clicks);
    }

    [Fact]
    public void Dragging_over_a_button_scrolls_coasts_and_stops_at_the_end_without_clicking()
    {
        var scroll = AddScrollView(contentHeight: 700);
        AddButton(scroll.Content.Node, "row").Node.Position = Vector2.Zero;

        Host.Drag(Middle, Middle + new Vector2(0, 120));
        Assert.InRange(scroll.Offset, 90, 150);
        Host.Run(2);
        // Content of 700 in a viewport of 400 can travel 300, where coasting must end.
        Assert.Equal(300, scroll.Offset);

        Assert.Null(InterfaceProbe.FindControl("row"));
        Host.Send(new InputEvent.Wheel(5));
        Host.Run(1);
        Assert.Empty(_clicks);
        Host.ClickButton("row");
        Assert.Equal(["row"], _clicks);
    }

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_stacks_rows_of_any_height_without_gaps()
    {
        var scroll = AddScrollView(contentHeight: 0);
        var list = scroll.Node.Add(new RecyclingList<RectTransform>(() => new Node().Rect) { Delegate = this, Spacing = 0 });
        list.ResetItems(1000);

        list.ScrollTo(500);
        Assert.Equal(0, list.VisibleCells[500].Node.Position.Y, tolerance: 0.01);
        Host.Drag(Middle, Middle - new Vector2(0, 150));
        Host.Run(2);

        var rows = list.VisibleCells.OrderBy(row => row.Key).Select(row => row.Value.WorldBounds).ToList();
        // Y is a row's lower edge and YMax its upper one, so each row must end where the next
        // begins.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.Y, pair.Second.YMax, tolerance: 0.01));
        // The 400 high viewport reaches 2 world units either way from the centre, and the rows
        // must cover it.
        Assert.True(rows[0].YMax >= 2 && rows[^1].Y <= -2);
        Assert.InRange(scroll.Content.Node.Children.Count, 4, 16);
    }

    [Fact]
    public void Typing_respects_the_limit_erases_whole_characters_and_stops_under_a_cover()
    {
        var node = Box(Root, 400, 80);
        var input = Touchable(node, new TextInput
        {
            Label = node.AddChild("Text", new Label()),
            Placeholder = node.AddChild("Hint", new Label()),
            Caret = node.AddChild("Caret"),
            CharacterLimit = 3,
        });

        Host.Type("a\tあ😀b");
        // The tab is dropped, and the emoji counts as one character though it is two chars in a
        // string, so the b is the fourth and is refused.
        Assert.Equal("aあ😀", input.Text);
        Host.Type("\b");
        Box(Root, 750, 1334).Add(new Image { RaycastTarget = true });
        Host.Type("c");
        // Two of three characters are used, so the c would fit; it is the full-screen image that
        // stops it.
        Assert.Equal("aあ", input.Text);
    }

    private Button AddButton(Node parent, string name)
    {
        var button = Touchable(Box(parent, 200, 100, name), new Button());
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private ScrollView AddScrollView(float contentHeight)
    {
        var viewport = Box(Root, 400, 400).With(new RectMask());
        var content = Box(viewport, 400, contentHeight).Rect;
        // Pivot and anchor are both at the top, so a change of height moves only the lower edge.
        content.SetAnchor(content.Pivot = Anchor.Top);
        return Touchable(viewport, new ScrollView { Content = content });
    }
}
