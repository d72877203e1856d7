namespace Cobbleton.Game.Events;

/// <summary>Sells the gold ticket of a season.</summary>
public sealed class GoldTicketPurchaseWindow : BaseWindow<GoldTicketPurchasePresenter, GoldTicketPurchaseView>
{
    public const string TEMPLATE = "Prefab/SeasonEvent/GoldTicketPurchaseWindow";

    public void Show(SeasonEventMasterInfo eventMaster) => Presenter.Show(eventMaster);
}
