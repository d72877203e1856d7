using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Makes the label beside it count down to a moment, and stay at zero afterwards.</summary>
public sealed class RemainTimeText : Component
{
    internal static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.25);

    private IDisposable? _timer;
    private int? _shownSeconds;

    public Label Label => field ??= Node.Get<Label>();

    /// <param name="finishedAt">Unix seconds.</param>
    public void UpdateFinishedTime(int finishedAt)
    {
        StopTimer();
        _shownSeconds = null;
        Show(finishedAt);
        _timer = Observable.Interval(RefreshInterval).Subscribe(_ => Show(finishedAt));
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
