namespace Cobbleton.Runtime;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>The first label on the button.</summary>
    public Label? Caption => Node.FindInChildren<Label>(includeInactive: true);

    protected override void OnClick() => Clicked?.Invoke();
}
