namespace Cobbleton.Runtime;

/// <summary>The way in which an image is uncovered as its fill amount rises.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,
    Clockwise,
}
