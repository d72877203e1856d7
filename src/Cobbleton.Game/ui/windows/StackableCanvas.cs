namespace Cobbleton.Game.UI;

/// <summary>
/// The base of every window and dialog: a canvas of its own that lives on a <see cref="UI.CanvasStack"/>.
/// Its lifecycle actions are shared between the window and its opener, so add to them and never replace them.
/// </summary>
public abstract class StackableCanvas : Component
{
    private StackableCanvasAnimation[] _subAnimations = [];

    /// <summary>Extra sorting order above the window beneath. Set it before the push.</summary>
    public int SortOrderOffset { get; set; }

    /// <summary>Null before the push and once the removal has started.</summary>
    public CanvasStack? CanvasStack { get; set; }

    public Canvas Canvas => field ??= Node.Get<Canvas>();

    public SortingLayer SortLayerId => Canvas.SortingLayer;

    public Action? OnBeforePushedToStack { get; set; }

    public Action? OnAfterPushedToStack { get; set; }

    public Action? OnBeforePoppedFromStack { get; set; }

    public Action? OnAfterPoppedFromStack { get; set; }

    public Action? OnAfterOpenAnimation { get; set; }

    public Action? OnAfterCloseAnimation { get; set; }

    public Action? OnBeforeDestroyed { get; set; }

    public Action? OnAfterDestroyed { get; set; }

    /// <summary>The back key was pressed while this is the top window.</summary>
    public virtual void OnBack()
    {
    }

    public virtual void PlayOpenAnimation(Action? onFinished) => onFinished?.Invoke();

    public virtual void PlayCloseAnimation(Action? onFinished) => onFinished?.Invoke();

    public virtual void OnCanvasOpenAnimationFinished()
    {
    }

    public virtual void OnCanvasCloseAnimationFinished()
    {
    }

    public virtual void OnCanvasBeforePoppedFromStack()
    {
    }

    public virtual void OnCanvasAfterPoppedFromStack()
    {
    }

    public void RemoveFromStack() => CanvasStack?.Remove(this);

    public void UpdateSortingOrder(SortingLayer sortingLayer, int orderInLayer)
    {
        Canvas.OverrideSorting = true;
        Canvas.SortingLayer = sortingLayer;
        Canvas.SortingOrder = orderInLayer;
    }

    public void CollectSubAnimations() => _subAnimations = [.. Node.GetAllInChildren<StackableCanvasAnimation>()];

    public void PlaySubOpenAnimation() => Array.ForEach(_subAnimations, animation => animation.PlayOpen());

    public void PlaySubCloseAnimation() => Array.ForEach(_subAnimations, animation => animation.PlayClose());

    public void ActivateRaycaster() => Canvas.ReceivesPointer = true;

    public void DeactivateRaycaster() => Canvas.ReceivesPointer = false;

    internal void ClearLifecycleActions()
    {
        OnBeforePushedToStack = OnAfterPushedToStack = OnBeforePoppedFromStack = OnAfterPoppedFromStack = null;
        OnAfterOpenAnimation = OnAfterCloseAnimation = OnBeforeDestroyed = OnAfterDestroyed = null;
    }
}
