namespace Cobbleton.Game.UI;

/// <summary>A child in a layout: any component or node. Null stands for nothing, so that a part can be left out.</summary>
public readonly record struct Element(Node? Node)
{
    public static implicit operator Element(Node? node) => new(node);

    public static implicit operator Element(Component? component) => new(component?.Node);
}
