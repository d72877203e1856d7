namespace Cobbleton.Game.Home;

/// <summary>The album with the pictures of all cleared islands.</summary>
public sealed class IslandIllustrationDialog : BaseWindow<IslandIllustrationPresenter, IslandIllustrationView>
{
    public const string TEMPLATE = "Prefab/TaskList/IslandIllustrationList";

    public void Open() => Presenter.Open();
}
