/*
 * Steps a shown amount towards the toggle's state each late frame, and calls the given action only
 * while the two differ.
 */
namespace Cobbleton.Game.UI;

/// <summary>Glides a toggle's look between off (0) and on (1).</summary>
internal sealed class ToggleSkin(Toggle toggle, Action<float> show) : Component
{
    private const float GLIDE_SECONDS = 0.12f;

    private float? _amount;

    protected override void OnLateFrame()
    {
        var target = toggle.IsOn ? 1f : 0f;
        if (_amount != target)
        {
            // With no amount yet, it starts at the target, so the first look appears without a
            // glide.
            _amount = MathUtility.MoveTowards(_amount ?? target, target, Time.UnscaledDelta / GLIDE_SECONDS);
            show(_amount.Value);
        }
    }
}
