namespace Cobbleton.Game.UI;

/// <summary>The clear sheet behind every window's content, which keeps touches from whatever lies beneath.</summary>
public sealed class StackableCanvasSeparator : Component
{
    public const string TEMPLATE = "Prefab/Common/StackableCanvasSeparator";

    [Template(TEMPLATE)]
    private static Node Build() => Kit.TouchArea().Named("Separator").With(new StackableCanvasSeparator()).Node;
}
