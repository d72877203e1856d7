namespace Cobbleton.Runtime;

public enum SpriteDrawMode
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The border keeps its size and the middle repeats.</summary>
    Tiled,
}
