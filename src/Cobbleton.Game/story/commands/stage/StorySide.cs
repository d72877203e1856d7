namespace Cobbleton.Game.Story;

/// <summary>One of the two outer characters, or the way that it moves.</summary>
public enum StorySide
{
    Left,
    Right,
}
