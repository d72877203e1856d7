using R3;

namespace Cobbleton.Runtime;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>The first label on the button.</summary>
    public Label? Caption => Node.FindInChildren<Label>(includeInactive: true);

    /// <summary>The clicks, until the button is destroyed.</summary>
    public Observable<Unit> OnClickAsObservable() =>
        Observable.FromEvent(handler => Clicked += handler, handler => Clicked -= handler, Lifetime);

    protected override void OnClick() => Clicked?.Invoke();
}
