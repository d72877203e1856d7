using System.Collections;

namespace Cobbleton.Game.Events;

/// <summary>A bar that shows a gain as a glowing second layer, which runs ahead before the bar itself follows.</summary>
public sealed class LayeredProgressBar(ProgressBar bar, Image hiddenProgressBar, LayeredProgressBarSetting setting) : Component
{
    private Routine? _progressRoutine;

    public Label Label => bar.Label;

    public float Progress => bar.Value;

    public static LayeredProgressBar Create(float width, float height, LayeredProgressBarSetting? setting = null)
    {
        var bar = Kit.ProgressBar(width, height);
        var gain = Kit.Panel("events/bar_gain", 0, 0).Stretched(height * 0.16f).Inactive();
        gain.BorderScale = bar.Fill.BorderScale;
        bar.Containing(gain);
        gain.Node.SetAsFirstSibling();
        return bar.As(new LayeredProgressBar(bar, gain, setting ?? new()));
    }

    public void UpdateProgress(float progress)
    {
        bar.Value = progress;
        hiddenProgressBar.FillAmount = 0;
        hiddenProgressBar.Node.IsActive = false;
    }

    /// <summary>Takes the place of a running animation, whose callback is then never invoked.</summary>
    /// <param name="onStep">Hears, every frame, what share of the way the bar has come.</param>
    public Routine PlayProgressAnimation(
        float currentProgress, float nextProgress, Action? onCompleted = null, Action<float>? onStep = null)
    {
        _progressRoutine?.Stop();
        return _progressRoutine = StartRoutine(Fill(currentProgress, nextProgress, onCompleted, onStep));
    }

    private IEnumerator Fill(float from, float to, Action? onCompleted, Action<float>? onStep)
    {
        bar.Value = from;
        hiddenProgressBar.Node.IsActive = true;
        var (filling, tinting) = (setting.ProgressAnimationDuration, setting.ProgressBarTintDuration);
        for (var elapsed = 0f; elapsed < Math.Max(filling, tinting); elapsed += Time.Delta)
        {
            var share = Math.Min(1, elapsed / filling);
            hiddenProgressBar.FillAmount = float.Lerp(from, to, share);
            hiddenProgressBar.Color = setting.ProgressBarAnimationGradient(Math.Min(1, elapsed / tinting));
            onStep?.Invoke(share);
            yield return null;
        }

        UpdateProgress(to);
        onStep?.Invoke(1);
        onCompleted?.Invoke();
    }
}
