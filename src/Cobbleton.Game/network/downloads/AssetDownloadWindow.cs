namespace Cobbleton.Game.Network;

/// <summary>Shows a download's progress and closes itself with the result. The player cannot close it.</summary>
public sealed class AssetDownloadWindow : BaseWindow<AssetDownloadPresenter, AssetDownloadView>
{
    public const string TEMPLATE = "Prefab/Common/AssetDownloadWindow";

    /// <summary>Told whether every bundle has arrived, as the window leaves its stack.</summary>
    public Action<bool>? OnDownloadFinished { get; set; }

    public void StartDownload(IEnumerable<string> addressesToDownload) => Presenter.StartDownload(addressesToDownload).Forget();

    protected override void OnCreated()
    {
        base.OnCreated();
        Presenter.OnDownloadFinished += CloseWithFinishCallBack;
    }

    private void CloseWithFinishCallBack(bool succeeded)
    {
        OnAfterPoppedFromStack += () => OnDownloadFinished?.Invoke(succeeded);
        RemoveFromStack();
    }
}
