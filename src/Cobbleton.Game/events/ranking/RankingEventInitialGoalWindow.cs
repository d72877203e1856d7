namespace Cobbleton.Game.Events;

/// <summary>The goal that qualifies the player for a ranking event, its reward, and the joining.</summary>
public sealed class RankingEventInitialGoalWindow : BaseWindow<RankingEventInitialGoalPresenter, RankingEventInitialGoalView>
{
    public const string TEMPLATE = "Prefab/Ranking/RankingEventInitialGoalWindow";

    /// <summary>Runs when the player has pressed start; the window is already closing.</summary>
    public Action? OnPuzzleStarted { get => Presenter.OnPuzzleStarted; set => Presenter.OnPuzzleStarted = value; }

    public void Show() => Presenter.Show();
}
