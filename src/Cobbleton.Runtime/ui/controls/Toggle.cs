namespace Cobbleton.Runtime;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Selectable
{
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
