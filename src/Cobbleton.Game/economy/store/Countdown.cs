using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>The seconds left of an offer.</summary>
internal static class Countdown
{
    /// <summary>Gives them at once and at every change, and ends after giving 0.</summary>
    /// <param name="finishedAt">Unix seconds.</param>
    public static Observable<int> To(int finishedAt) => Observable.Interval(RemainTimeText.RefreshInterval)
        .Prepend(Unit.Default)
        .Select(_ => Math.Max(0, finishedAt - ServerTime.UnixTimeNow))
        .DistinctUntilChanged()
        .TakeUntil(seconds => seconds == 0);
}
