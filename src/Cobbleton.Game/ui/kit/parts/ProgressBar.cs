namespace Cobbleton.Game.UI;

/// <summary>A bar that fills from the left, with a text on it.</summary>
public sealed class ProgressBar(Image fill, Label label) : Component
{
    public Image Fill => fill;

    public Label Label => label;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => fill.FillAmount; set => fill.FillAmount = value; }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(int current, int total)
    {
        Value = total > 0 ? (float)current / total : 0;
        label.Text = $"{current}/{total}";
    }

    public Tween TweenTo(float value, float seconds) => Tween.Value(Node, Value, value, seconds, amount => Value = amount);
}
