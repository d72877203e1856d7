namespace Cobbleton.Game.Events;

/// <summary>A dialog of an event, which the back key closes.</summary>
public abstract class EventDialog : DialogBoxBase
{
    public void Close() => RemoveFromStack();

    public override void OnBack() => Close();

    /// <summary>Makes a button close the dialog and then, perhaps, do something more.</summary>
    protected Button Closing(Button button, Action? then = null) => button.Configured(_ => button.AddSafeClickEvent(() =>
    {
        Close();
        then?.Invoke();
    }));
}
