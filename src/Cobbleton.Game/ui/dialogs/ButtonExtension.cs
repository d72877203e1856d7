namespace Cobbleton.Game.UI;

/// <summary>Wires buttons under the safe click rule.</summary>
public static class ButtonExtension
{
    /// <summary>Calling it again for the same button replaces the action.</summary>
    public static void AddSafeClickEvent(this Button button, Action? onClicked)
    {
        if (button.Node.Find<SafeButton>() is not { } safeButton)
        {
            safeButton = button.Node.Add<SafeButton>();
            button.Clicked += safeButton.OnButtonClicked;
        }

        safeButton.OnClicked = onClicked;
    }
}
