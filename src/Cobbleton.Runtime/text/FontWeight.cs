namespace Cobbleton.Runtime;

/// <summary>The two cuts of the game's typeface: one for reading, one for headings, buttons and numbers.</summary>
public enum FontWeight
{
    Regular,
    Heavy,
}
