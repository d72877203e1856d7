namespace Cobbleton.Runtime;

/// <summary>The base of controls that are pressed. It needs a graphic that takes touches on its node or below.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still swallows touches.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>Whether it answers, taking the groups around it into account.</summary>
    public bool IsInteractable => Interactable && Enabled && GroupsAllow(Node);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnClick();
        }
    }

    protected virtual void OnClick()
    {
    }

    protected override void OnDisabled() => IsPressed = false;

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
