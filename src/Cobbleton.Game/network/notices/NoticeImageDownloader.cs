using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Network;

/// <summary>Fetches the pictures of notices one after another, and keeps them in the data folder.</summary>
public sealed class NoticeImageDownloader : Component
{
    private const string CACHE_FOLDER = "notices";

    private readonly Queue<DownloadCommand> _downloadQueue = [];
    private Routine? _downloadRoutine;

    public static string CreateCachePath(string imageUrl) =>
        Path.Combine(PlatformUtility.GetWritablePath(), CACHE_FOLDER, HashUtility.CalcMd5(imageUrl));

    /// <summary>A damaged file counts as none, so that the picture is fetched again.</summary>
    public static Sprite? LoadPngFromCache(string imageUrl)
    {
        var path = CreateCachePath(imageUrl);
        byte[] file = [];
        return File.Exists(path) && FileUtility.Try(() => file = File.ReadAllBytes(path)) ? LoadPngFromBinary(file) : null;
    }

    /// <param name="onFinished">Gets the id and the picture, if it is one. It is not called when the transfer fails.</param>
    public void Download(int downloadId, string imageUrl, Action<int, Sprite?> onFinished)
    {
        _downloadQueue.Enqueue(new DownloadCommand(imageUrl, downloadId, onFinished));
        if (_downloadRoutine is not { IsRunning: true })
        {
            _downloadRoutine = StartRoutine(DownloadAll());
        }
    }

    private static void SavePngToCache(byte[] png, string imageUrl) => FileUtility.WriteAllBytes(CreateCachePath(imageUrl), png);

    private static Sprite? LoadPngFromBinary(byte[] png) => Texture.Decode(png) is { } texture ? new Sprite(texture) : null;

    private IEnumerator DownloadAll()
    {
        while (_downloadQueue.TryDequeue(out var command))
        {
            if (LoadPngFromCache(command.ImageUrl) is { } cached)
            {
                command.OnFinished(command.DownloadId, cached);
                continue;
            }

            using var transfer = HttpTransfer.Get(command.ImageUrl);
            yield return transfer;
            if (transfer.IsSucceeded)
            {
                SavePngToCache(transfer.Data, command.ImageUrl);
                command.OnFinished(command.DownloadId, LoadPngFromBinary(transfer.Data));
            }
        }
    }

    private sealed record DownloadCommand(string ImageUrl, int DownloadId, Action<int, Sprite?> OnFinished);
}
