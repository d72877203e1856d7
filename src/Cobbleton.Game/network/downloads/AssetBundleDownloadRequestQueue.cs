/*
 * Fetches the bundles behind a set of addresses, driven by a caller that calls UpdateRequest once
 * per frame while CanUpdate holds. Each call fills the in-flight list from the waiting queue, then
 * lets TrySettle count, retry or give up each transfer. CalcProgress and HasError can be read at
 * any point, and Dispose aborts what is still in flight.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

/// <summary>Fetches the missing bundles of some addresses, in random order and a few at a time.</summary>
public sealed class AssetBundleDownloadRequestQueue : IDisposable
{
    public const int MAX_REQUEST_AT_ONCE = 8;

    private const int SHUFFLE_KEYS = 10000;

    private readonly Queue<AssetBundleDownloadRequest> _remainQueue;
    private readonly List<AssetBundleDownloadRequest> _inFlight = [];
    private readonly long _totalBytes;
    private long _finishedBytes;

    public AssetBundleDownloadRequestQueue(IEnumerable<string> addresses)
    {
        var shuffled = addresses.OrderBy(_ => RandomSource.Cosmetic.Range(0, SHUFFLE_KEYS));
        _remainQueue = new(AssetAddressUtility.GetAssetBundleRequestOptions(shuffled)
            .Select(bundle => new AssetBundleDownloadRequest(bundle.Options, bundle.Url)));
        // Summed before anything is dequeued, so the denominator of the progress stays fixed for
        // the whole run.
        _totalBytes = _remainQueue.Sum(request => request.TotalBytes);
    }

    /// <summary>Some bundle has run out of tries.</summary>
    public bool HasError { get; private set; }

    public static void SendErrorLog() => CloudServicesManager.SendLog("AssetBundle Download Error");

    public bool CanUpdate() => _inFlight.Count > 0 || _remainQueue.Count > 0;

    /// <summary>One frame's work.</summary>
    public void UpdateRequest()
    {
        while (_inFlight.Count < MAX_REQUEST_AT_ONCE && _remainQueue.TryDequeue(out var request))
        {
            request.SendRequest();
            _inFlight.Add(request);
        }

        // Retried requests stay in the list and keep their slot; a slot freed here is filled on
        // the next call.
        _inFlight.RemoveAll(TrySettle);
    }

    /// <summary>From 0 to 1; a failed bundle counts nothing.</summary>
    public float CalcProgress() =>
        (float)(_finishedBytes + _inFlight.Sum(request => request.DownloadedBytes)) / Math.Max(1, _totalBytes);

    public void Dispose() => _inFlight.ForEach(request => request.ClearRequest());

    private bool TrySettle(AssetBundleDownloadRequest request)
    {
        switch (request.Update())
        {
            case BundleTransferResult.InProgress:
                return false;
            case BundleTransferResult.Success:
                _finishedBytes += request.TotalBytes;
                break;
            // Reached by any result other than the two above. With a RetryCount of 3, failures
            // after tries 1 and 2 are sent again, and the third falls through to the default.
            case var _ when request.IsRetryable:
                request.Retry();
                return false;
            default:
                HasError = true;
                // The log text reads the live transfer, so it must be taken before ClearRequest
                // drops it.
                CloudServicesManager.AddLog(request.ErrorLog);
                break;
        }

        request.ClearRequest();
        return true;
    }
}
