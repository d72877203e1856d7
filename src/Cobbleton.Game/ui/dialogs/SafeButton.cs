namespace Cobbleton.Game.UI;

/// <summary>Drops a click that comes too soon after the last accepted click of any safe button.</summary>
public sealed class SafeButton : Component
{
    public const float MIN_CLICK_INTERVAL = 0.2f;

    private static float _lastClickedAt;

    static SafeButton() => Statics.OnReset(() => _lastClickedAt = 0);

    public Action? OnClicked { get; set; }

    internal void OnButtonClicked()
    {
        if (Time.UnscaledNow - _lastClickedAt < MIN_CLICK_INTERVAL)
        {
            return;
        }

        _lastClickedAt = Time.UnscaledNow;
        OnClicked?.Invoke();
    }
}
