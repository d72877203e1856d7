namespace Cobbleton.Game.Events;

/// <summary>Explains the extra ranking. Showing it joins a player who is in none yet.</summary>
public sealed class ExtraRankingEventStartWindow : BaseWindow<ExtraRankingEventStartPresenter, ExtraRankingEventStartView>
{
    public const string TEMPLATE = "Prefab/Ranking/ExtraRankingStartWindow";

    /// <summary>What the ranking button does, in place of closing the window.</summary>
    public Action? OnOpenRanking { get => Presenter.OnOpenRanking; set => Presenter.OnOpenRanking = value; }

    public void Show(ExtraRankingMasterInfo extraRankingMaster) => Presenter.Show(extraRankingMaster);
}
