namespace Cobbleton.Game.UI;

/// <summary>The presenter of a window. It is bound to a stack from the window's push until it removes the window.</summary>
public abstract class WindowPresenter : BasePresenter
{
    private CanvasStack? _canvasStack;
    private StackableCanvas? _stackableCanvas;

    /// <summary>The stack that the window was pushed on. It stays usable afterwards, for answers that arrive late.</summary>
    public override CanvasStack CanvasStack =>
        _canvasStack ?? throw new InvalidOperationException($"The window of {GetType().Name} has not been pushed yet.");

    /// <summary>Whether the window has been pushed and has not started closing.</summary>
    public bool IsOnStack => _canvasStack?.CanvasExists(_stackableCanvas) == true;

    public void InitializeStack(CanvasStack stack, StackableCanvas stackableCanvas)
    {
        _canvasStack = stack;
        _stackableCanvas = stackableCanvas;
    }

    public void RemoveFromStack()
    {
        if (IsOnStack)
        {
            CanvasStack.Remove(_stackableCanvas);
            _stackableCanvas = null;
        }
    }

    /// <summary>Replaces this window by another. Null when the presenter is not bound.</summary>
    public T? SwapCanvasTemplate<T>(string templatePath) where T : StackableCanvas =>
        _stackableCanvas is null ? null : CanvasStack.SwapTemplate<T>(_stackableCanvas, templatePath);

    public abstract void OnBack();

    public virtual void OnWindowOpenAnimationFinished()
    {
    }

    public virtual void OnWindowCloseAnimationFinished()
    {
    }

    public virtual void OnBeforePoppedFromStack()
    {
    }

    public virtual void OnAfterPoppedFromStack()
    {
    }
}
