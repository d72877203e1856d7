namespace Cobbleton.Game.UI;

/// <summary>A scene's windows, in the order in which they were opened. Each is drawn above the one before it.</summary>
public sealed class CanvasStack : Component
{
    private readonly List<StackableCanvas> _stack = [];

    public event Action<Type, CanvasStack>? OnStackPushed;

    /// <summary>Raised once a removed window has finished closing and is destroyed.</summary>
    public event Action<Type, CanvasStack>? OnStackPopped;

    public int BaseOrderInLayer { get; set; }

    public int SortingOrderStride { get; set; } = 10;

    /// <summary>The parent of every window.</summary>
    public Node RootTransform { get => field ?? Node; set; }

    public Canvas Canvas => field ??= RootTransform.Get<Canvas>();

    /// <summary>One flag for the whole stack: with two animations in flight, the first to end clears it.</summary>
    public bool IsAnimating { get; set; }

    public bool HasCanvas => _stack.Count > 0;

    public StackableCanvas? TopCanvas => HasCanvas ? _stack[^1] : null;

    public bool CanvasExists(StackableCanvas? canvas) => canvas is not null && _stack.Contains(canvas);

    public bool IsTopCanvas(StackableCanvas? canvas) => canvas is not null && canvas == TopCanvas;

    public int CalcNextCanvasSortingOrder(StackableCanvas nextCanvasToAdd) =>
        (TopCanvas?.Canvas.SortingOrder ?? BaseOrderInLayer) + SortingOrderStride + nextCanvasToAdd.SortOrderOffset;

    public T PushTemplate<T>(string templatePath) where T : StackableCanvas => Push(Instantiate<T>(templatePath));

    public T Push<T>(T canvas) where T : StackableCanvas
    {
        // Wakes a window that was built but never attached, so that its hooks are in place.
        RootTransform.AddChild(canvas.Node);
        canvas.CanvasStack = this;
        canvas.CollectSubAnimations();
        canvas.ActivateRaycaster();
        canvas.OnBeforePushedToStack?.Invoke();
        Place(canvas);

        IsAnimating = true;
        canvas.PlayOpenAnimation(() => FinishOpening(canvas));
        canvas.PlaySubOpenAnimation();
        canvas.OnAfterPushedToStack?.Invoke();
        OnStackPushed?.Invoke(canvas.GetType(), this);
        return canvas;
    }

    /// <summary>Closes any window of this stack, not only the top one.</summary>
    public void Remove(StackableCanvas? canvas)
    {
        if (canvas is null || !CanvasExists(canvas))
        {
            return;
        }

        canvas.OnCanvasBeforePoppedFromStack();
        canvas.OnBeforePoppedFromStack?.Invoke();
        _stack.RemoveAll(entry => entry == canvas);
        canvas.OnCanvasAfterPoppedFromStack();
        canvas.OnAfterPoppedFromStack?.Invoke();
        canvas.CanvasStack = null;

        IsAnimating = true;
        canvas.DeactivateRaycaster();
        canvas.PlayCloseAnimation(() => FinishClosing(canvas));
        canvas.PlaySubCloseAnimation();
    }

    public T SwapTemplate<T>(StackableCanvas? sourceCanvas, string templatePath, bool disableTopCanvasCallback = false)
        where T : StackableCanvas => Swap(sourceCanvas, Instantiate<T>(templatePath), disableTopCanvasCallback)!;

    /// <summary>Closes one window while another opens. Without a destination nothing happens.</summary>
    public T? Swap<T>(StackableCanvas? sourceCanvas, T? destinationCanvas, bool disableTopCanvasCallback = false)
        where T : StackableCanvas
    {
        if (destinationCanvas is null)
        {
            return null;
        }

        if (disableTopCanvasCallback && CanvasExists(sourceCanvas))
        {
            sourceCanvas!.ClearLifecycleActions();
        }

        Remove(sourceCanvas);
        return Push(destinationCanvas);
    }

    /// <summary>Destroys every window at once, without hooks, animations or events.</summary>
    public void Clear()
    {
        while (TopCanvas is { } top)
        {
            top.Node.Destroy();
            _stack.RemoveAt(_stack.Count - 1);
        }
    }

    protected override void OnStarted() => Canvas.OverrideSorting = true;

    private T Instantiate<T>(string templatePath)
        where T : StackableCanvas => Templates.Instantiate<T>(templatePath, RootTransform);

    private void Place(StackableCanvas canvas)
    {
        Templates.Instantiate(StackableCanvasSeparator.TEMPLATE, canvas.Node).SetAsFirstSibling();
        canvas.Node.SetAsLastSibling();
        canvas.Node.Rect.Stretch();

        var order = CalcNextCanvasSortingOrder(canvas);
        _stack.Add(canvas);
        canvas.UpdateSortingOrder(Canvas.SortingLayer, order);
    }

    private void FinishOpening(StackableCanvas canvas)
    {
        IsAnimating = false;
        canvas.OnCanvasOpenAnimationFinished();
        canvas.OnAfterOpenAnimation?.Invoke();
    }

    private void FinishClosing(StackableCanvas canvas)
    {
        IsAnimating = false;
        canvas.OnCanvasCloseAnimationFinished();
        canvas.OnAfterCloseAnimation?.Invoke();
        canvas.OnBeforeDestroyed?.Invoke();

        var afterDestroyed = canvas.OnAfterDestroyed;
        canvas.Node.Destroy();
        afterDestroyed?.Invoke();
        OnStackPopped?.Invoke(canvas.GetType(), this);
    }
}
