namespace Cobbleton.Game.Network;

/// <summary>One bundle on its way into the cache, over as many tries as its options allow.</summary>
public sealed class AssetBundleDownloadRequest(BundleOptions options, string url)
{
    private BundleTransfer? _request;
    private int _currentTryCount;
    private float _requestTime;

    public long TotalBytes => options.Size;

    /// <summary>The most that any try has received, so that progress never runs backwards.</summary>
    public long DownloadedBytes { get; private set; }

    public bool IsRetryable => _currentTryCount < options.RetryCount;

    public string ErrorLog =>
        $"TryCount={_currentTryCount}:URL={url}:RESULT={_request?.Result.ToString() ?? "NONE"}:"
        + $"CODE={_request?.ResponseCode ?? -1}:isDONE={_request?.IsDone ?? false}:"
        + $"DL={_request?.DownloadedBytes / 1024 ?? 0}(kb):"
        + FormattableString.Invariant($"Time={Time.Now - _requestTime}(sec):ERROR={_request?.Error ?? "NONE"}");

    public void SendRequest()
    {
        ClearRequest();
        _requestTime = Time.Now;
        _request = new BundleTransfer(url, options);
        _currentTryCount++;
    }

    /// <summary>How the try that was sent last stands.</summary>
    public BundleTransferResult Update()
    {
        DownloadedBytes = Math.Max(DownloadedBytes, _request!.DownloadedBytes);
        return _request.Result;
    }

    public void Retry()
    {
        ClearRequest();
        BundleCache.Remove(options);
        SendRequest();
    }

    public void ClearRequest()
    {
        _request?.Dispose();
        _request = null;
    }
}
