namespace Cobbleton.Runtime;

/// <summary>Marks a subtree as interface: measured in design pixels and drawn in tree order at one sorting order.</summary>
public sealed class Canvas : Component, IDrawModifier
{
    /// <summary>Without it, a canvas inside another is drawn in its place there.</summary>
    public bool OverrideSorting { get; set; } = true;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    public int SortingOrder { get; set; }

    /// <summary>Without it, touches pass through everything below this node.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>A detached canvas that covers the screen when it is placed at the world's origin.</summary>
    public static Canvas CreateScreen(string name, int sortingOrder = 0)
    {
        var node = new Node(name) { LocalScale = new Vector2(1 / Screen.PIXELS_PER_UNIT) };
        node.Rect.Size = Screen.Size;
        return node.Add(new Canvas { SortingOrder = sortingOrder });
    }

    public void Modify(ref DrawState state)
    {
        state.PixelSize = 1;
        if (OverrideSorting || state.Layer is null)
        {
            (state.Layer, state.BaseOrder) = (SortingLayer, SortingOrder);
        }
    }

    protected override void OnCreated() => Pointer.Listen();
}
