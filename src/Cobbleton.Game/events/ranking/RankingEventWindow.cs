namespace Cobbleton.Game.Events;

/// <summary>The player's ranking group. After the event's end, closing it hands out the results.</summary>
public sealed class RankingEventWindow : BaseWindow<RankingEventPresenter, RankingEventView>
{
    public const string TEMPLATE = "Prefab/Ranking/RankingEventWindow";

    public void Show(string rankingEventKey, int groupId) => Presenter.Show(rankingEventKey, groupId);
}
