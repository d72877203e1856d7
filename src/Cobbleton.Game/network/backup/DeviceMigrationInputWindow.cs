namespace Cobbleton.Game.Network;

/// <summary>Takes a user id and a migration code, and replaces the save with that account's backup.</summary>
public sealed class DeviceMigrationInputWindow : BaseWindow<DeviceMigrationInputPresenter, DeviceMigrationInputView>
{
    public const string TEMPLATE = "Prefab/Common/DeviceMigrationCodeInputWindow";
}
