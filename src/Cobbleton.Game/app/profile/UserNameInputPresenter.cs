/*
 * Checks a typed name and stores it in the profile. The OK button and the field's submit both go
 * through OnOk, which either explains a refusal and leaves the window open, or renames and closes.
 */
using static Cobbleton.Game.MasterData.InhibitedWordMasterInfo;

namespace Cobbleton.Game.App;

public sealed class UserNameInputPresenter : WindowPresenter
{
    public override void OnBack()
    {
        // Neither the back key nor a stray tap may throw away what was typed.
    }

    protected override void OnCreated()
    {
        var view = Node.Get<UserNameInputView>();
        view.OkButton.AddSafeClickEvent(() => OnOk(view.InputField.Text));
        view.InputField.Submitted += OnOk;
        // Goes straight to RemoveFromStack, because OnBack does nothing here.
        view.CancelButton.AddSafeClickEvent(RemoveFromStack);
    }

    private void OnOk(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            OpenDialogOkWithKey("UI_DIALOG_ERROR_INPUT_NAME_LENGTH");
        }
        else if (!MasterDataAccessor.InhibitedWordMasterData.ValidateWord(name, InhibitedCondition.NameInput))
        {
            OpenDialogOkWithKey("UI_DIALOG_ERROR_INPUT_NAME_INHIVITED_WORD");
        }
        else
        {
            // Must come before closing: the profile window reads the name again once this one has
            // been popped.
            Rename(name);
            RemoveFromStack();
        }
    }

    private void Rename(string name)
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        // An unchanged name is neither saved nor sent. A player without a name who accepts the
        // suggested default does get it stored, as it differs from the empty one.
        if (name != profile.UserName)
        {
            profile.UpdateUserName(name);
            SaveUserDataWithoutErrorCheck();
            ProfileUpload.SendUpdateUserNameApi(name);
        }
    }
}
