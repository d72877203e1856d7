namespace Cobbleton.Game.App;

/// <summary>Asks for the player's name. Once it has closed, the answer is in the profile.</summary>
public sealed class UserNameInputWindow : BaseWindow<UserNameInputPresenter, UserNameInputView>
{
    public const string TEMPLATE = "Prefab/Common/ChangeUserName";

    /// <summary>Leaves a valid name as the only way out.</summary>
    public void HideCancel() => View.CancelButton.Node.IsActive = false;

    public void UpdateTitle(string title) => View.Frame.Title = title;
}
