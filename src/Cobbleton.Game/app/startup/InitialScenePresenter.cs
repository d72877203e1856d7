namespace Cobbleton.Game.App;

/// <summary>The first scene of a run: it sends a new player to choose a language, and everybody else to the title.</summary>
public sealed class InitialScenePresenter : ScenePresenter
{
    protected override void OnStarted()
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        if (profile.IsRegisteredUser)
        {
            Scenes.Load(SceneNames.TITLE);
            return;
        }

        profile.UpdateLanguage(Language.JAPANESE);
        MasterDataAccessor.ClearCache();
        Scenes.Load(SceneNames.LANGUAGE_SELECT);
    }

    protected override void OnBackKeyPushed()
    {
        // The scene lasts one frame.
    }

    [Scene(SceneNames.INITIAL)]
    private static Node Build() => Kit.Scene<InitialScenePresenter>(_ => Kit.Fill(Color.Black));
}
