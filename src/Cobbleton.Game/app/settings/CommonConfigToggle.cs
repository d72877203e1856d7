namespace Cobbleton.Game.App;

/// <summary>A switch on a card, under a picture that pales while the switch is off.</summary>
public sealed class CommonConfigToggle : Component
{
    private const float OFF_ALPHA = 0.35f;

    private Toggle _toggle = null!;
    private Image _picture = null!;

    public static CommonConfigToggle Create(string name, string icon, string key)
    {
        var card = new CommonConfigToggle();
        return Kit.Card(
            140,
            208,
            card._picture = Kit.Icon(icon, 72).At(0, 54),
            Kit.Text(key, Styles.Heading with { Size = 22 }).AtMost(120).At(0, 0),
            card._toggle = Kit.Switch().Named(name).At(0, -50).Scaled(0.9f)).As(card);
    }

    /// <summary>Shows the stored state, and reports what the player makes of it.</summary>
    public void Bind(bool isOn, Action<bool> onChanged)
    {
        _toggle.IsOn = isOn;
        UpdateToggleView(isOn);
        _toggle.ValueChanged += UpdateToggleView;
        _toggle.ValueChanged += onChanged;
    }

    private void UpdateToggleView(bool isOn) => _picture.Node.Alpha = isOn ? 1 : OFF_ALPHA;
}
