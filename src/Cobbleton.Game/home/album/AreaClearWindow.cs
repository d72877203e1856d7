namespace Cobbleton.Game.Home;

/// <summary>Celebrates a finished island, and ends by changing to the island list.</summary>
public sealed class AreaClearWindow : BaseWindow<AreaClearPresenter, AreaClearView>
{
    public const string TEMPLATE = "Prefab/Common/AreaClearWindow";

    public void Open(AreaMasterInfo clearedAreaMaster, int clearedUnixTime) =>
        Presenter.Initialize(clearedAreaMaster, clearedUnixTime);
}
