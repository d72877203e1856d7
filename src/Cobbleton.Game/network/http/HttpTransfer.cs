/*
 * Runs a single request on a background task and exposes its state through properties that can be
 * polled. The constructor checks the address, links the abort, shutdown and timeout signals, and
 * passes the request through TryExchange to Exchange, which reads the body into memory or streams
 * it through Store. Failures become an Outcome by way of Describe, and the public getters read
 * from that Outcome.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Cobbleton.Game.Network;

/// <summary>
/// One HTTP exchange, running in the background from its creation; yield or await it. It never throws, and only a complete
/// answer has a status. Disposing it aborts it. Cookies are kept for the run, and plain HTTP is allowed on loopback only.
/// </summary>
public sealed class HttpTransfer : Wait, IDisposable
{
    /// <summary>
    /// AssetDownloadQueue looks for these three texts in Error to decide whether to retry, so a
    /// failure worded differently would not be retried there.
    /// </summary>
    public const string ERROR_TIMEOUT = "Request timeout";
    public const string ERROR_SSL = "Unable to complete SSL connection";
    public const string ERROR_CONNECTION = "Cannot connect to destination host";

    private const int DEFAULT_TIMEOUT = 60;
    private const int BUFFER_SIZE = 64 << 10;

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<Outcome> _exchange;
    /// <summary>
    /// Written by the background task and read by callers on other threads, hence the Interlocked
    /// access on both sides.
    /// </summary>
    private long _downloadedBytes;

    private HttpTransfer(string url, int timeoutSeconds, string? toFile, Action<HttpRequestMessage>? prepare = null)
    {
        // Taken on the creating thread, since Current creates its instance without a lock; only
        // For may be called from the background.
        var clients = HttpClients.Current;
        _exchange = Background.Run(async shutdown =>
        {
            if (!IsAllowed(url, out var address))
            {
                return new Outcome(TransferResult.ConnectionError, "The address is neither HTTPS nor on this machine");
            }

            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(shutdown, _abort.Token);
            prepare?.Invoke(request);
            // Covers the whole exchange, body included. The shared clients have an infinite
            // timeout, so this is the limit that applies.
            stop.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
            return await TryExchange(clients.For(address), request, toFile, stop.Token);
        });
    }

    public bool IsDone => _exchange.IsCompleted;
    public override bool KeepWaiting => !IsDone;

    public TransferResult Result => Current.Result;
    public int StatusCode => Current.StatusCode;

    /// <summary>Status 200, the only one that counts for a download.</summary>
    public bool IsSucceeded => StatusCode == (int)HttpStatusCode.OK;

    /// <summary>Empty unless it failed.</summary>
    public string Error => Current.Error;

    /// <summary>The body, unless it went to a file.</summary>
    public byte[] Data => Current.Data ?? [];

    /// <summary>How much has been written to the file so far.</summary>
    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>
    /// Reading Result only after successful completion keeps the getters from blocking. Until then
    /// they show InProgress, status 0 and an empty error.
    /// </summary>
    private Outcome Current => _exchange.IsCompletedSuccessfully ? _exchange.Result : Outcome.None;

    /// <param name="toFile">Takes the body of a 200 answer instead of memory. A failed transfer leaves no file.</param>
    public static HttpTransfer Get(string url, string? toFile = null, int timeoutSeconds = DEFAULT_TIMEOUT) =>
        new(url, timeoutSeconds, toFile);

    /// <summary>
    /// When parsing fails, address is null despite its type, so use it only after a true result.
    /// </summary>
    public static bool IsAllowed(string url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public string? GetHeader(string name) =>
        Current.Headers?.NonValidated.TryGetValues(name, out var values) == true ? values.ToString() : null;

    public void Dispose() => _abort.Cancel();

    /// <summary>
    /// The callback runs before the request is sent and replaces the GET it was created with. The
    /// JSON is attached to a POST only; for other methods it is ignored.
    /// </summary>
    internal static HttpTransfer Send(
        HttpMethod method, string url, string json, int timeoutSeconds, Dictionary<string, string> headers) =>
        new(url, timeoutSeconds, toFile: null, request =>
        {
            request.Method = method;
            request.Content = method == HttpMethod.Post ? new StringContent(json, Encoding.UTF8, "application/json") : null;
            foreach (var (name, value) in headers)
            {
                request.Headers.Add(name, value);
            }
        });

    /// <summary>
    /// The order matters: the SSL case must precede the general one. An abort, a shutdown and an
    /// expired timeout all arrive as cancellation and share the timeout text. I/O errors here
    /// concern the file, because Receive rewraps those of the connection.
    /// </summary>
    private static Outcome Describe(Exception error) => error switch
    {
        OperationCanceledException => new(TransferResult.ConnectionError, ERROR_TIMEOUT),
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
            new(TransferResult.ConnectionError, ERROR_SSL),
        IOException or UnauthorizedAccessException => new(TransferResult.DataProcessingError, error.Message),
        _ => new(TransferResult.ConnectionError, $"{ERROR_CONNECTION}: {error.Message}"),
    };

    /// <summary>Sets a broken connection apart from a failed write, as both come as I/O errors.</summary>
    private static async ValueTask<int> Receive(Stream body, byte[] buffer, CancellationToken token)
    {
        try
        {
            return await body.ReadAsync(buffer, token);
        }
        catch (IOException error)
        {
            throw new HttpRequestException("The transfer was cut off.", error);
        }
    }

    private async Task<Outcome> TryExchange(
        HttpClient client, HttpRequestMessage request, string? toFile, CancellationToken token)
    {
        try
        {
            return await Exchange(client, request, toFile, token);
        }
        catch (Exception error)
        {
            if (toFile is not null)
            {
                // By now Store has been unwound and its file closed, so the partial file can be
                // deleted.
                FileUtility.DeleteFile(toFile);
            }

            return Describe(error);
        }
    }

    private async Task<Outcome> Exchange(HttpClient client, HttpRequestMessage request, string? toFile, CancellationToken token)
    {
        // A body meant for memory is buffered by SendAsync itself; one meant for a file is left on
        // the connection, so that Store can stream it without holding it whole.
        var completion = toFile is null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
        using var response = await client.SendAsync(request, completion, token);
        if (toFile is not null && response.StatusCode == HttpStatusCode.OK)
        {
            await Store(await response.Content.ReadAsStreamAsync(token), toFile, token);
        }

        var status = (int)response.StatusCode;
        var data = toFile is null ? await response.Content.ReadAsByteArrayAsync(token) : null;
        // Success covers every status below 400, which is wider than IsSucceeded: a 204 gives
        // Success here, but IsSucceeded stays false. With a target file, data is null, and the
        // body of an answer other than 200 is not read.
        return response.StatusCode < HttpStatusCode.BadRequest
            ? new Outcome(TransferResult.Success, "", status, data, response.Headers)
            : new Outcome(TransferResult.ProtocolError, $"HTTP {status}", status, data, response.Headers);
    }

    private async Task Store(Stream body, string path, CancellationToken token)
    {
        // GetFullPath supplies a folder even for a bare file name, for which GetDirectoryName
        // alone would give an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        await using var file = File.Create(path);
        var buffer = new byte[BUFFER_SIZE];
        // A read of 0 bytes marks the end of the body; otherwise only the first count bytes of the
        // buffer are valid.
        while (await Receive(body, buffer, token) is > 0 and var count)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), token);
            Interlocked.Add(ref _downloadedBytes, count);
        }

        // Forces the bytes to disk before success is reported, because AssetDownloadQueue then
        // renames the file into its final place.
        file.Flush(flushToDisk: true);
    }

    private sealed record Outcome(
        TransferResult Result, string Error, int StatusCode = 0, byte[]? Data = null, HttpResponseHeaders? Headers = null)
    {
        public static readonly Outcome None = new(TransferResult.InProgress, "");
    }
}
