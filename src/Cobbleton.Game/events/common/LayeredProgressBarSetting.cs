namespace Cobbleton.Game.Events;

/// <summary>How long the growing part of a bar takes to fill, and to cool from its glow. Both are seconds.</summary>
public sealed record LayeredProgressBarSetting(float ProgressAnimationDuration = 1.5f, float ProgressBarTintDuration = 1.5f)
{
    private static readonly Color Glow = Color.Rgb(0xfffbc8);
    private static readonly Color Cooled = Color.Rgb(0x7fd63c);

    public Color ProgressBarAnimationGradient(float time) => Color.Lerp(Glow, Cooled, time * time * time);
}
