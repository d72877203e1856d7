using System.Text.Json;
using Cobbleton.Game.Foundation;

namespace Cobbleton.Desktop;

/// <summary>The folder a game keeps its files in, held against other games for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LOCK_FILE = "game.lock";

    private readonly FileStream _lock;

    /// <exception cref="UserErrorException">The folder cannot be used.</exception>
    public DataFolder(string? path = null)
    {
        FullPath = Path.GetFullPath(string.IsNullOrEmpty(path) ? DefaultPath : path);
        var lockPath = Path.Combine(FullPath, LOCK_FILE);
        try
        {
            Directory.CreateDirectory(FullPath);
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            GameSettings.Load(FullPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UserErrorException($"Cannot write to the data folder {FullPath}.");
        }
        catch (JsonException error)
        {
            throw new UserErrorException($"Cannot read settings.json in {FullPath}: {error.Message}");
        }

        try
        {
            // The system lets go of the lock however the process ends.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UserErrorException($"Another game is already running on the data folder {FullPath}.");
        }
    }

    public string FullPath { get; }

    private static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cobbleton");

    public void Dispose() => _lock.Dispose();
}
