namespace Cobbleton.Game.Network;

/// <summary>Shows the user id and the code with which another device can take over this player's progress.</summary>
public sealed class DeviceMigrationCodeWindow : BaseWindow<DeviceMigrationCodePresenter, DeviceMigrationCodeView>
{
    public const string TEMPLATE = "Prefab/Common/DeviceMigrationCodeWindow";

    public void Show() => Presenter.Show();

    /// <summary>Backs the save up and asks for a new code. It needs a session.</summary>
    public void RefreshMigrationCode() => Presenter.RefreshMigrationCode().Forget();
}
