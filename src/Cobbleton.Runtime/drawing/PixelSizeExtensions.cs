namespace Cobbleton.Runtime;

public static class PixelSizeExtensions
{
    /// <summary>The <see cref="DrawState.PixelSize"/> that a node is drawn with, for those who need it outside drawing.</summary>
    public static float FindPixelSize(this Node node) => StateOf(node).PixelSize;

    private static DrawState StateOf(Node node)
    {
        var state = node.Parent is { } parent ? StateOf(parent) : DrawState.Default;
        foreach (var component in node.ComponentList)
        {
            (component as IDrawModifier)?.Modify(ref state);
        }

        return state;
    }
}
