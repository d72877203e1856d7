namespace Cobbleton.Game.UI;

/// <summary>The sorting orders of a scene's canvases, from back to front.</summary>
public static class Orders
{
    public const int SCENE = 0;
    public const int WINDOWS = 100;
    public const int TOAST = 20000;
    public const int FADER = 25000;
    public const int CONNECTING = 30000;
}
