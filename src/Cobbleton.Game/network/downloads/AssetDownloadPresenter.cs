/*
 * Runs one bundle download for its window, frame by frame, and shows the progress in the view.
 * StartDownload wraps Download, turns exceptions into a logged failure and raises
 * OnDownloadFinished with the outcome, which the window uses to close itself.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

public sealed class AssetDownloadPresenter : WindowPresenter
{
    /// <summary>
    /// Shared by all instances, so bundle failures send one error log until the statics are reset,
    /// however often the download is started again.
    /// </summary>
    private static bool _sentErrorLog;

    static AssetDownloadPresenter() => Statics.OnReset(() => _sentErrorLog = false);

    public event Action<bool>? OnDownloadFinished;

    private AssetDownloadView View => field ??= Node.Get<AssetDownloadView>();

    public async Task StartDownload(IEnumerable<string> addressesToDownload)
    {
        var succeeded = false;
        try
        {
            succeeded = await Download(addressesToDownload);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            CloudServicesManager.AddLog(error.Message);
            CloudServicesManager.SendLog("AssetBundle DL Exception");
        }

        // Reached after success, failed bundles and logged exceptions alike. A cancellation leaves
        // the method earlier, so the event is not raised then.
        OnDownloadFinished?.Invoke(succeeded);
    }

    public override void OnBack()
    {
        // Only the end of the download closes this window.
    }

    protected override void OnCreated() => View.UpdateProgress(0);

    private async Task<bool> Download(IEnumerable<string> addresses)
    {
        using var queue = new AssetBundleDownloadRequestQueue(addresses);
        while (queue.CanUpdate())
        {
            queue.UpdateRequest();
            View.UpdateProgress(queue.CalcProgress());
            await Wait.NextFrame.For(Lifetime);
        }

        // A server on this machine is quicker than the window opens, which would leave only a flicker to see.
        while (queue.CalcProgress() > 0 && CanvasStack.IsAnimating)
        {
            await Wait.NextFrame.For(Lifetime);
        }

        if (queue.HasError && !_sentErrorLog)
        {
            _sentErrorLog = true;
            AssetBundleDownloadRequestQueue.SendErrorLog();
        }

        return !queue.HasError;
    }
}
