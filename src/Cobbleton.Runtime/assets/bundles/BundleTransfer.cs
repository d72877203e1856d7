/*
 * Serves a bundle from the cache if it is there and passes its check, and otherwise downloads it
 * into memory, verifies it and stores it. The constructor starts the work, which runs in the
 * background and turns its exceptions into an Outcome. Callers await Completion and then read
 * Result, Error and ResponseCode, which all come from that one outcome, replaced once at the end.
 */
using System.Net;

namespace Cobbleton.Runtime;

public enum BundleTransferResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>One try at getting a bundle into the <see cref="BundleCache"/>. It starts at once; disposing aborts it.</summary>
public sealed class BundleTransfer : IDisposable
{
    private const int CHUNK_SIZE = 64 * 1024;

    private readonly CancellationTokenSource _abort = new();
    private readonly BundleOptions _bundle;
    private readonly string _cachePath;
    private Outcome _outcome = new(BundleTransferResult.InProgress);
    private long _downloadedBytes;

    public BundleTransfer(string url, BundleOptions bundle)
    {
        _bundle = bundle;
        _cachePath = BundleCache.PathOf(bundle);
        // Run uses both fields above, so they must be set first. The path and the cache lookup
        // depend on World.Current and are settled here, before the background work begins.
        Completion = Run(url, BundleCache.Contains(bundle));
    }

    /// <summary>Ends with the transfer, whatever its result.</summary>
    public Task Completion { get; }

    public BundleTransferResult Result => _outcome.Result;

    public bool IsDone => Result != BundleTransferResult.InProgress;

    /// <summary>The HTTP status; 0 when there was no answer.</summary>
    public int ResponseCode => (int)_outcome.Status;

    public string? Error => _outcome.Error;

    /// <summary>
    /// Written by the background work while others read it, hence the interlocked access.
    /// </summary>
    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    public void Dispose() => _abort.Cancel();

    private async Task Run(string url, bool isCached) => _outcome = await Background.Run(async shutdown =>
    {
        try
        {
            // Shutdown, Dispose and the timeout in Fetch all cancel through this one source.
            using var cancellation = CancellationTokenSource.CreateLinkedTokenSource(shutdown, _abort.Token);
            // Contains has compared only the length, so a cached file with damaged content is
            // caught by the CRC here and fetched again.
            return isCached && (!_bundle.UseCrcForCachedBundle || IsIntact(File.ReadAllBytes(_cachePath)))
                ? new Outcome(BundleTransferResult.Success, HttpStatusCode.OK)
                : await Fetch(url, cancellation);
        }
        catch (Exception error) when (error is IOException and not HttpIOException or UnauthorizedAccessException)
        {
            // Trouble with local files ends here. HttpIOException is an IOException too, but means
            // a broken response, so the filter leaves it to the next handler.
            return new Outcome(BundleTransferResult.DataProcessingError, Error: error.Message);
        }
        catch (Exception error)
        {
            // Also reached by cancellation, so a timeout or an abort counts as a connection error.
            return new Outcome(BundleTransferResult.ConnectionError, Error: error.Message);
        }
    });

    private async Task<Outcome> Fetch(string url, CancellationTokenSource cancellation)
    {
        var patience = _bundle.Timeout > 0 ? TimeSpan.FromSeconds(_bundle.Timeout) : Timeout.InfiniteTimeSpan;
        var address = new Uri(url);
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
        {
            return new Outcome(BundleTransferResult.ConnectionError, Error: "Plain HTTP is allowed on this machine only.");
        }

        using var client = new HttpClient(CreateHandler(address));
        cancellation.CancelAfter(patience);
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        if (response.StatusCode != HttpStatusCode.OK)
        {
            return new Outcome(BundleTransferResult.ProtocolError, response.StatusCode, response.ReasonPhrase);
        }

        using var body = await response.Content.ReadAsStreamAsync(cancellation.Token);
        using var received = new MemoryStream();
        var chunk = new byte[CHUNK_SIZE];
        // At exactly the expected size it reads once more, to tell the end of the body from
        // surplus bytes. Anything longer stops the loop and then fails the size check.
        while (received.Length <= _bundle.Size && await body.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            Interlocked.Exchange(ref _downloadedBytes, received.Length);
            // Each chunk restarts the countdown, so a slow transfer may outlast the timeout as
            // long as data keeps coming.
            cancellation.CancelAfter(patience);
        }

        return Keep(received.ToArray());
    }

    private SocketsHttpHandler CreateHandler(Uri address)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        if (_bundle.RedirectLimit > 0)
        {
            handler.MaxAutomaticRedirections = _bundle.RedirectLimit;
        }

        return handler;
    }

    private Outcome Keep(byte[] bytes)
    {
        if (!IsIntact(bytes))
        {
            return new Outcome(
                BundleTransferResult.DataProcessingError, HttpStatusCode.OK, "The size or the CRC does not match.");
        }

        BundleCache.Store(_cachePath, bytes);
        return new Outcome(BundleTransferResult.Success, HttpStatusCode.OK);
    }

    private bool IsIntact(byte[] bytes) => bytes.Length == _bundle.Size && BundleCrc.Of(bytes) == _bundle.Crc;

    private sealed record Outcome(BundleTransferResult Result, HttpStatusCode Status = 0, string? Error = null);
}
