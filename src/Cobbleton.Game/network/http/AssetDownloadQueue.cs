/*
 * Fetches queued files to temporary paths and renames each into place once it is complete. Add
 * fills the waiting list, then Download runs a pass over it and repeats passes for the failures
 * worth retrying. A pass starts transfers, waits a frame and hands the finished ones to Judge,
 * which keeps the failure table that decides both the retries and the final result.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

/// <summary>
/// Downloads files straight into the data folder, a few at a time, and tries again after network failures. A queue serves
/// one <see cref="Download"/>; disposing it aborts what is under way.
/// </summary>
public sealed class AssetDownloadQueue : IDisposable
{
    private const int MAX_REQUEST = 8;
    private const int TIMEOUT = 600;
    private const int MAX_RETRY = 3;
    private const string TEMP_FILE_EXTENSION = ".tmp";

    private static readonly string[] NetworkErrors =
        [HttpTransfer.ERROR_TIMEOUT, HttpTransfer.ERROR_SSL, HttpTransfer.ERROR_CONNECTION];

    private readonly List<Entry> _urls = [];
    private readonly List<(Entry Entry, HttpTransfer Transfer)> _sendingRequests = [];
    /// <summary>
    /// Holds the latest failure per key. An entry stays during its retry and goes only when Judge
    /// sees that file succeed.
    /// </summary>
    private readonly Dictionary<string, Failure> _failures = [];
    private readonly CancellationTokenSource _disposal = new();

    /// <summary>Whether the last attempt at some file failed on its way here.</summary>
    public bool HasDownloadError => _failures.Values.Any(failure => !failure.IsSaveError);

    /// <summary>Whether the last attempt at some file failed on this device.</summary>
    public bool HasSaveError => _failures.Values.Any(failure => failure.IsSaveError);

    /// <summary>A key that is queued already is ignored.</summary>
    public void Add(string key, string url, string writePath)
    {
        if (!_urls.Exists(entry => entry.Key == key))
        {
            _urls.Add(new Entry(key, url, writePath));
        }
    }

    /// <summary>True when every file is in place.</summary>
    public async Task<bool> Download()
    {
        await RunPass();
        // Failures not marked for retry stay in the table without being queued again, so they
        // still make the result false.
        for (var retry = 1; retry <= MAX_RETRY && _failures.Values.Any(failure => failure.ShouldRetry); retry++)
        {
            _urls.AddRange(_failures.Values.Where(failure => failure.ShouldRetry).Select(failure => failure.Entry));
            CacheUtility.ClearMemory();
            // The pause grows with each retry: 3, 5 and then 9 seconds.
            await Wait.Seconds((1 << retry) + 1).For(_disposal.Token);
            await RunPass();
        }

        if (_failures.Count > 0)
        {
            CloudServicesManager.SendLog("DL Puzzle Fail");
        }

        return _failures.Count == 0;
    }

    public void Dispose()
    {
        _disposal.Cancel();
        ClearSendingRequests();
    }

    private void ClearSendingRequests()
    {
        _sendingRequests.ForEach(request => request.Transfer.Dispose());
        _sendingRequests.Clear();
    }

    private async Task RunPass()
    {
        _urls.Shuffle();
        while (_urls.Count > 0 || _sendingRequests.Count > 0)
        {
            CreateRequests();
            await Wait.NextFrame.For(_disposal.Token);
            CheckRequestProgress();
        }
    }

    private void CreateRequests()
    {
        while (_sendingRequests.Count < MAX_REQUEST && _urls is [.., var entry])
        {
            // Taken from the end, where removal shifts no other entries; the list was shuffled, so
            // the order carries no meaning.
            _urls.RemoveAt(_urls.Count - 1);
            _sendingRequests.Add((entry, HttpTransfer.Get(entry.Url, entry.TemporaryPath, TIMEOUT)));
        }
    }

    private void CheckRequestProgress()
    {
        // FindAll returns a new list, which allows removal from the original inside the loop.
        foreach (var request in _sendingRequests.FindAll(request => request.Transfer.IsDone))
        {
            _sendingRequests.Remove(request);
            Judge(request.Entry, request.Transfer);
        }
    }

    private void Judge(Entry entry, HttpTransfer transfer)
    {
        // The rename runs only after a status of 200, so an incomplete download never reaches the
        // final path.
        if (transfer.IsSucceeded && entry.FinishDownload())
        {
            _failures.Remove(entry.Key);
            return;
        }

        // A transfer that succeeded can get here only because the rename failed, so it counts as a
        // save error too.
        var isSaveError = transfer.IsSucceeded || transfer.Result == TransferResult.DataProcessingError;
        var error = transfer.Error.Length > 0 ? transfer.Error : "NoError";
        var step = isSaveError ? "Save" : "DL";
        CloudServicesManager.AddLog($"{step} Puzzle Fail: URL={entry.Url} Status={transfer.StatusCode} Error={error}");
        // Matched with Contains because the connection error has details appended to it. An answer
        // such as "HTTP 404" matches none of the texts and is not retried, nor is a failed rename,
        // whose error reads "NoError".
        _failures[entry.Key] = new Failure(entry, isSaveError, ShouldRetry: NetworkErrors.Any(error.Contains));
    }

    private sealed record Entry(string Key, string Url, string WritePath)
    {
        public string TemporaryPath => WritePath + TEMP_FILE_EXTENSION;

        public bool FinishDownload() => FileUtility.RenameFile(TemporaryPath, WritePath);
    }

    private sealed record Failure(Entry Entry, bool IsSaveError, bool ShouldRetry);
}
