namespace Cobbleton.Game.UI;

/// <summary>The standard frame around a window's or dialog's content, for its template to adjust.</summary>
public sealed class WindowFrame : Component
{
    private const float SIDE_PADDING = 44;
    private const float BOTTOM_PADDING = 56;
    private const float PLAIN_TOP_PADDING = 46;
    private const float TITLED_TOP_PADDING = 92;

    private WindowFrame()
    {
    }

    public required StackableCanvas Window { get; init; }

    /// <summary>The cream panel. It grows with the content; parts placed with <c>At</c> hang on its edges.</summary>
    public required LayoutGroup Panel { get; init; }

    /// <summary>The column inside the panel.</summary>
    public required LayoutGroup Content { get; init; }

    public required Caption Ribbon { get; init; }

    /// <summary>Acts like the back key until <see cref="ButtonExtension.AddSafeClickEvent"/> gives it another action.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>The darkened area outside the panel.</summary>
    public required TouchBlocker Blocker { get; init; }

    public bool HasCloseButton { get => CloseButton.Node.IsActive; set => CloseButton.Node.IsActive = value; }

    /// <summary>An empty title hides the ribbon.</summary>
    public string Title
    {
        get => Ribbon.Text;
        set
        {
            Ribbon.Text = value;
            Ribbon.Node.IsActive = !string.IsNullOrEmpty(value);
            var top = Ribbon.Node.IsActive ? TITLED_TOP_PADDING : PLAIN_TOP_PADDING;
            Panel.Padding = new Insets(SIDE_PADDING, BOTTOM_PADDING, SIDE_PADDING, top);
        }
    }

    internal static WindowFrame Create(StackableCanvas window, string? titleKey)
    {
        var frame = new WindowFrame
        {
            Window = window,
            Panel = Kit.Column().Named(WindowMotion.FRAME).Backed("ui/window"),
            Content = Kit.Column().Named("Content").AtLeast(Kit.CONTENT_WIDTH),
            Ribbon = Kit.Ribbon(width: 540).At(Anchor.Top, 0, -20).With(WindowMotion.Ribbon()).With(new StackableCanvasAnimation()),
            CloseButton = Kit.CloseButton().At(Anchor.TopRight, -20, -22).Inactive(),
            Blocker = Kit.Backdrop().As(new TouchBlocker()),
            Title = StringMasterData.Get(titleKey),
        };
        frame.CloseButton.AddSafeClickEvent(frame.Back);
        frame.Panel.Node.Get<Image>().Blocking();
        frame.Ribbon.Node.Get<Image>().Blocking();
        window.Containing(frame.Blocker, frame.Panel.With(frame).Containing(frame.Content, frame.Ribbon, frame.CloseButton));
        return frame;
    }

    private void Back() => Window.OnBack();
}
