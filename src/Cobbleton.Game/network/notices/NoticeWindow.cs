namespace Cobbleton.Game.Network;

/// <summary>The server's news, fetched anew each time the window is shown.</summary>
public sealed class NoticeWindow : BaseWindow<NoticePresenter, NoticeView>
{
    public const string TEMPLATE = "Prefab/Notice/Notice";

    public void Show() => Presenter.Show();
}
