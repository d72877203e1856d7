namespace Cobbleton.Game.UI;

/// <summary>The colours that buttons come in: green goes on, blue is the other way, red destroys, orange sells.</summary>
public enum Hue
{
    Green,
    Blue,
    Red,
    Orange,
    Cream,
    Gray,
}
