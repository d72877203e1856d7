namespace Cobbleton.Runtime;

/// <summary>Sorts the renderers below it among themselves and draws them as one thing. Masks among them stay among them.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer Layer { get; set; }
    public int SortingOrder { get; set; }
}
