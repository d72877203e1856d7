namespace Cobbleton.Runtime;

/// <summary>How a renderer relates to the masks of its scope (see <see cref="DrawState.MaskScope"/>).</summary>
public enum MaskMode
{
    None,
    VisibleInside,
    VisibleOutside,

    /// <summary>Not drawn; the pixels it would cover at least half are the mask.</summary>
    Mask,
}
