using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Makes the label beside it count down to a moment, and stay at zero afterwards.</summary>
public sealed class RemainTimeText : Component
{
    internal static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.25);

    private IDisposable? _timer;
    private int? _shownSeconds;

    public Label Label => field ??= Node.Get<Label>();

    /// <summary>Runs at every refresh after the first, once the time is up.</summary>
    public Action? OnTimeUp { get; set; }

    /// <param name="finishedAt">Unix seconds.</param>
    public void UpdateFinishedTime(int finishedAt)
    {
        StopTimer();
        _shownSeconds = null;
        Show(finishedAt);
        _timer = Observable.Interval(RefreshInterval).Subscribe(_ =>
        {
            Show(finishedAt);
            if (_shownSeconds == 0)
            {
                OnTimeUp?.Invoke();
            }
        });
    }

    public void StopTimer()
    {
        _timer?.Dispose();
        _timer = null;
    }

    protected override void OnDestroyed() => StopTimer();

    private void Show(int finishedAt)
    {
        var seconds = Math.Max(0, finishedAt - ServerTime.UnixTimeNow);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Label.Text = StringMasterData.FormatRemainTime(seconds);
        }
    }
}
