namespace Cobbleton.Runtime;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => _isOn = isOn;

    protected override void OnClick() => IsOn = !IsOn;
}
