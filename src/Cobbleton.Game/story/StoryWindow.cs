namespace Cobbleton.Game.Story;

/// <summary>Plays a story over the home, and closes itself after the last row.</summary>
public sealed class StoryWindow : BaseWindow<StoryPresenter, StoryView>
{
    public const string TEMPLATE = "Prefab/Story/Story";

    /// <param name="worldCamera">What a shake of the room shakes.</param>
    public void LoadStoryData(
        string storyFileKey, string storyKey, Camera? worldCamera, StoryExternalCommandHandler? externalCommandHandler)
    {
        Presenter.ExternalCommandHandler = externalCommandHandler;
        Presenter.LoadStoryData(MasterDataAccessor.GetOrLoadStoryBodyMaster(storyFileKey), storyKey, worldCamera);
    }
}
