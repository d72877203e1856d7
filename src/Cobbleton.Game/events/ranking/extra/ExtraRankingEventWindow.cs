namespace Cobbleton.Game.Events;

/// <summary>The ranking of the extra stages. After the event's end, closing it hands out the reward.</summary>
public sealed class ExtraRankingEventWindow : BaseWindow<ExtraRankingEventPresenter, ExtraRankingEventView>
{
    public const string TEMPLATE = "Prefab/Ranking/ExtraRankingWindow";

    public void Show(string rankingEventKey) => Presenter.Show(rankingEventKey);
}
