namespace Cobbleton.Game.App;

/// <summary>Lets the player pick one of the icons they own, and leads to the name input.</summary>
public sealed class ProfileEditWindow : BaseWindow<ProfileEditPresenter, ProfileEditView>
{
    public const string TEMPLATE = "Prefab/Common/ProfileEditWindow";

    public void Show() => Presenter.Show();
}
