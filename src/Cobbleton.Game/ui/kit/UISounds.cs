namespace Cobbleton.Game.UI;

/// <summary>The sounds of the kit's controls and windows.</summary>
public static class UISounds
{
    public const string CLICK = "SE/ButtonClick";
    public const string WINDOW_OPEN = "SE/WindowOpen";
    public const string WINDOW_CLOSE = "SE/WindowClose";

    public static void Play(string address) => SEManager.Instance.Play(address);
}
