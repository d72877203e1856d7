namespace Cobbleton.Game.Network;

/// <summary>Holds the player on the title while the server is under maintenance.</summary>
public sealed class MaintenanceWindow : BaseWindow<MaintenancePresenter, MaintenanceView>
{
    public const string TEMPLATE = "Prefab/Common/MaintenanceDialog";

    public void Show() => Presenter.Show();
}
