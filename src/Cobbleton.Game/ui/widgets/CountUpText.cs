using System.Collections;

namespace Cobbleton.Game.UI;

/// <summary>Makes the label beside it count towards each new value.</summary>
public sealed class CountUpText : Component
{
    /// <summary>Seconds between the steps of a count.</summary>
    public const float INTERVAL = 0.035f;

    private Routine? _countupRoutine;
    private double _currentValue;
    private FormatType _formatType;

    private enum FormatType
    {
        Int,
        Float,
    }

    /// <summary>A composite format whose one argument is the value, or empty for the bare number.</summary>
    public string Format { get; set; } = "";

    public float CountDuration { get; set; } = 0.75f;

    public Label Label => field ??= Node.Get<Label>();

    /// <summary>A given <paramref name="countDuration"/> stays for later calls.</summary>
    public void UpdateValue(int val, bool animate, float? countDuration = null) =>
        Update(val, FormatType.Int, animate, countDuration);

    public void UpdateValue(float val, bool animate, float? countDuration = null) =>
        Update(val, FormatType.Float, animate, countDuration);

    /// <summary>The next count starts from the value reached.</summary>
    public void StopCounting()
    {
        _countupRoutine?.Stop();
        _countupRoutine = null;
    }

    public void UpdateText(string text) => Label.Text = text;

    public string FormatValue(double value) => _formatType == FormatType.Int
        ? string.Format(Format is "" ? "{0}" : Format, (int)value)
        : string.Format(Format is "" ? "{0:0.0}" : Format, (float)value);

    private void Update(double target, FormatType formatType, bool animate, float? countDuration)
    {
        _formatType = formatType;
        CountDuration = countDuration ?? CountDuration;
        StopCounting();
        if (animate && CountDuration > 0 && Node.IsActiveInHierarchy)
        {
            _countupRoutine = StartRoutine(CountTo(target));
        }
        else
        {
            Show(target);
        }
    }

    private IEnumerator CountTo(double target)
    {
        var initial = _currentValue;
        for (float elapsed = 0; elapsed < CountDuration; elapsed += INTERVAL)
        {
            Show(initial + (target - initial) * elapsed / CountDuration);
            yield return Wait.Seconds(INTERVAL);
        }

        Show(target);
    }

    private void Show(double value)
    {
        _currentValue = value;
        UpdateText(FormatValue(value));
    }
}
