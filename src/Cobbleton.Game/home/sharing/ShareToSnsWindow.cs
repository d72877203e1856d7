namespace Cobbleton.Game.Home;

/// <summary>Shows a photograph of the island and offers to share it.</summary>
public sealed class ShareToSnsWindow : BaseWindow<ShareToSnsPresenter, ShareToSnsView>
{
    public const string TEMPLATE = "Prefab/ShareToSns/ShareToSnsWindow";

    public void Show(string message, IEnumerable<Camera> cameras) => Presenter.Show(message, cameras);

    public void HideCharacter() => View.HideCharacter();
}
