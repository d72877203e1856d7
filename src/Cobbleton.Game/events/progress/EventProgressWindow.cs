namespace Cobbleton.Game.Events;

/// <summary>Books a clear into the win streak and the quota event, and plays what it has brought under the result.</summary>
public sealed class EventProgressWindow : BaseWindow<EventProgressPresenter, EventProgressView>
{
    public const string TEMPLATE = "Prefab/Puzzle/EventProgressWindow";

    public Action? OnCompleted { get; set; }

    /// <summary>Call it once: every call books a clear.</summary>
    public void Show(int currentUnixTime, IEventProgressScoreCalculator scoreCalculator)
    {
        Presenter.OnCompleted = () => OnCompleted?.Invoke();
        Presenter.Show(currentUnixTime, scoreCalculator);
    }

    public void StartProgressAnimation() => Presenter.PlayEventProgress();
}
