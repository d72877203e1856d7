namespace Cobbleton.Game.Events;

/// <summary>Explains the running quota event and shows how far the player has come.</summary>
public sealed class QuotaEventWindow : BaseWindow<QuotaEventPresenter, QuotaEventView>
{
    public const string TEMPLATE = "Prefab/QuotaEvent/QuotaEventWindow";

    public void Show(QuotaEventMasterInfo eventMaster) => Presenter.Show(eventMaster);
}
