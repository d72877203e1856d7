namespace Cobbleton.Game.UI;

public static partial class Kit
{
    /// <summary>
    /// A framed window, as large as its content, with title ribbon, close button and a backdrop. The close button, a tap
    /// outside and the back key all reach the presenter's <see cref="WindowPresenter.OnBack"/>.
    /// </summary>
    public static Node Window<TWindow, TPresenter, TView>(string? titleKey, Func<TView, WindowFrame, Element> content)
        where TWindow : BaseWindow<TPresenter, TView>, new()
        where TPresenter : WindowPresenter, new()
        where TView : WindowView, new()
    {
        var window = CreateWindow<TWindow, TPresenter, TView>(WindowMotion.Pop());
        var frame = WindowFrame.Create(window, titleKey);
        window.View.TouchBlocker = frame.Blocker;
        frame.HasCloseButton = true;
        frame.Content.Containing(content(window.View, frame));
        return window.Node;
    }

    /// <summary>A window without a frame: its content has the whole darkened screen, and a tap beside it does nothing.</summary>
    public static Node FullWindow<TWindow, TPresenter, TView>(Func<TView, Element> content)
        where TWindow : BaseWindow<TPresenter, TView>, new()
        where TPresenter : WindowPresenter, new()
        where TView : WindowView, new()
    {
        var window = CreateWindow<TWindow, TPresenter, TView>(WindowMotion.Fade());
        return Unframed(window, content(window.View));
    }

    /// <summary>A framed dialog. It has no close button and ignores taps outside unless its template asks otherwise.</summary>
    public static Node Dialog<TDialog>(string? titleKey, Func<TDialog, WindowFrame, Element> content)
        where TDialog : DialogBoxBase, new()
    {
        var dialog = CreateCanvas<TDialog>(WindowMotion.Pop());
        var frame = WindowFrame.Create(dialog, titleKey);
        frame.Content.Containing(content(dialog, frame));
        return dialog.Node;
    }

    /// <summary>A dialog without a frame, for celebrations on the darkened screen.</summary>
    public static Node FullDialog<TDialog>(Func<TDialog, Element> content)
        where TDialog : DialogBoxBase, new()
    {
        var dialog = CreateCanvas<TDialog>(WindowMotion.Fade());
        return Unframed(dialog, content(dialog));
    }

    /// <summary>Changes how much a window or dialog darkens what lies behind it.</summary>
    public static Node WithShade(this Node window, float alpha)
    {
        window.FindChild("Backdrop")!.Get<Image>().Alpha = alpha;
        return window;
    }

    /// <summary>
    /// A scene's root with its presenter, canvas stack, back key and toasts; the content goes on the screen beneath the
    /// windows. The root itself is in world units, so world objects can be added to <c>presenter.Node</c>.
    /// </summary>
    public static Node Scene<TPresenter>(Func<TPresenter, Element> content)
        where TPresenter : ScenePresenter, new()
    {
        var windows = Screen(Orders.WINDOWS).Named("Windows");
        var toasts = Screen(Orders.TOAST).Named("Toasts").With(new SimpleMessageBoxManager());
        var stack = new CanvasStack { RootTransform = windows.Node, BaseOrderInLayer = Orders.WINDOWS };
        var presenter = new Node().With(stack, new BackKeyHandler(), new DragThreshold()).Add<TPresenter>();
        return presenter.Containing(Screen(Orders.SCENE, content(presenter)), windows, toasts).Node;
    }

    private static TWindow CreateWindow<TWindow, TPresenter, TView>(Animator animator)
        where TWindow : BaseWindow<TPresenter, TView>, new()
        where TPresenter : WindowPresenter, new()
        where TView : WindowView, new() =>
        CreateCanvas<TWindow>(animator).With(new TView { Animator = animator }).With(new TPresenter());

    private static T CreateCanvas<T>(Animator animator)
        where T : StackableCanvas, new() => Layer(Orders.WINDOWS).Named(typeof(T).Name).With(animator).As(new T());

    private static Node Unframed(StackableCanvas canvas, Element content) =>
        canvas.Containing(Backdrop(), Group(content).Named(WindowMotion.FRAME)).Node;
}
