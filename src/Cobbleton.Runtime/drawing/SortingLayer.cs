namespace Cobbleton.Runtime;

/// <summary>Things draw by layer, then by order, then in tree order.</summary>
public enum SortingLayer
{
    Default,
    UI,

    /// <summary>Above every window: scene faders and the like.</summary>
    Overlay,
}
