namespace Cobbleton.Runtime;

/// <summary>The directions in which an element takes the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

internal static class FitExtensions
{
    // Enum.HasFlag boxes in unoptimised code, and this is asked every frame.
    public static bool Has(this Fit fit, Fit direction) => (fit & direction) != 0;
}
