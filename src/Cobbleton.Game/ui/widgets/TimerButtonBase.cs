/*
 * Counts down by polling: a subscription compares the server's time with _finishedAt at every
 * refresh. Show starts it; Hide, ClearTimer and destruction end it. RemainTime must be assigned
 * before OnCreated, which writes to it.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>The base of the home screen's buttons for things that end: it counts down and then hides itself.</summary>
public class TimerButtonBase : Component
{
    private int _finishedAt;
    private int? _shownSeconds;
    private IDisposable? _timer;

    public Label RemainTime { get; set; } = null!;

    public string FinishedText { get; set; } = "";

    public bool AutoHideAtFinished { get; set; } = true;

    public Action? OnClicked { get; set; }

    public bool IsActive => Node.IsActive;

    /// <param name="finishedAt">Unix seconds.</param>
    public void Show(int finishedAt)
    {
        Node.SetActive(true);
        _finishedAt = finishedAt;
        // Null equals no number, so the next refresh writes the text even if the seconds match
        // those shown before.
        _shownSeconds = null;
        ClearTimer();
        _timer = Observable.Interval(RemainTimeText.RefreshInterval).Subscribe(_ => UpdateRemainTime());
    }

    /// <summary>Shows the button until that time, or hides it.</summary>
    public void ShowIf(bool visible, int finishedAt)
    {
        if (visible)
        {
            Show(finishedAt);
        }
        else
        {
            Hide();
        }
    }

    public void Hide()
    {
        ClearTimer();
        Node.SetActive(false);
    }

    public void ClearTimer()
    {
        _timer?.Dispose();
        _timer = null;
    }

    public void UpdateRemainTime()
    {
        var remaining = _finishedAt - ServerTime.UnixTimeNow;
        // Refreshes come four times a second, so the text is formatted only when the number of
        // seconds has changed.
        if (remaining != _shownSeconds)
        {
            _shownSeconds = remaining;
            RemainTime.Text = remaining > 0 ? StringMasterData.FormatRemainTime(remaining) : FinishedText;
        }

        // Hide also ends the timer. Without AutoHideAtFinished the button stays, showing
        // FinishedText.
        if (remaining <= 0 && AutoHideAtFinished)
        {
            Hide();
        }
    }

    protected override void OnCreated()
    {
        RemainTime.Text = "";
        // OnClicked is read at the click, so a handler assigned after creation works too.
        Node.Get<Button>().AddSafeClickEvent(() => OnClicked?.Invoke());
    }

    protected override void OnDestroyed() => ClearTimer();
}
