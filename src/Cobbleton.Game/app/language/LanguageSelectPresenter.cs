/*
 * Turns a press on a language button into a changed setting. The view reports the language through
 * its callback, a dialog asks for confirmation, and only a yes reaches SelectLanguage. That stores
 * the language, drops the cached master data and changes to the title scene, in that order.
 */
namespace Cobbleton.Game.App;

/// <summary>Lets the player pick a language, confirms the choice in that language, and goes to the title.</summary>
public sealed class LanguageSelectPresenter : ScenePresenter
{
    private LanguageSelectView _view = null!;

    protected override void OnStarted()
    {
        _view.OnSelected = OnLanguageSelected;
        SceneNavigator.Instance.BeginFadeInIfNeeded();
    }

    protected override void OnBackKeyPushed()
    {
        // Only a choice leads out of this scene.
    }

    [Scene(SceneNames.LANGUAGE_SELECT)]
    private static Node Build() => Kit.Scene<LanguageSelectPresenter>(presenter => presenter._view = LanguageSelectView.Create());

    private void OnLanguageSelected(string language)
    {
        // The keys carry the language themselves, as the setting still holds the old one here.
        // Anything other than Japanese gets the English texts.
        var (body, yes, no) = language == Language.JAPANESE
            ? ("UI_DIALOG_LANG_CONFIRM_JA", "UI_DIALOG_LANG_CONFIRM_YES_JA", "UI_DIALOG_LANG_CONFIRM_NO_JA")
            : ("UI_DIALOG_LANG_CONFIRM_EN", "UI_DIALOG_LANG_CONFIRM_YES_EN", "UI_DIALOG_LANG_CONFIRM_NO_EN");
        OpenDialogOkCancelWithKey("", body, yes, no, () => SelectLanguage(language));
    }

    private void SelectLanguage(string language)
    {
        // With the callback gone, a further press on a language button does nothing during the
        // change of scene.
        _view.OnSelected = null;
        UserDataAccessorManager.ProfileDataAccessor.UpdateLanguage(language);
        MasterDataAccessor.ClearCache();
        SceneNavigator.Instance.Change(SceneNames.TITLE);
    }
}
