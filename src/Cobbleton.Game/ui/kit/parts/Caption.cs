namespace Cobbleton.Game.UI;

/// <summary>A label with its dressing: a badge, tag, ribbon, pill or bubble.</summary>
public sealed class Caption(Label label) : Component
{
    public Label Label => label;

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>Shows the number, or hides the whole caption when there is none.</summary>
    public void ShowCount(int count)
    {
        Text = count.ToString();
        Node.IsActive = count > 0;
    }
}
