using System.Text.Json;

namespace Cobbleton.Server;

/// <summary>
/// The operations file in force: the data folder's when there is one, else the shipped one. A change counts from the next
/// request; a file with a mistake is reported and leaves the last good one in force.
/// </summary>
internal sealed class OperationsFile
{
    private readonly ServerOptions _options;
    private readonly string _shippedPath;
    private readonly Lock _gate = new();
    private Operations _operations = new(new Version(0, 0, 0), null, [], [], [], []);
    private (string Path, DateTime WrittenAt, long Length) _loaded;

    public OperationsFile(ServerOptions options, PackedFiles content)
    {
        _options = options;
        _shippedPath = content.PrivatePath(Operations.FILE_NAME);
        LoadIfChanged(new FileInfo(_shippedPath));
    }

    public Operations Current
    {
        get
        {
            lock (_gate)
            {
                var own = new FileInfo(Path.Combine(_options.DataFolder, Operations.FILE_NAME));
                LoadIfChanged(own.Exists ? own : new FileInfo(_shippedPath));
                return _operations;
            }
        }
    }

    private void LoadIfChanged(FileInfo file)
    {
        if (!file.Exists || _loaded == (file.FullName, file.LastWriteTimeUtc, file.Length))
        {
            return;
        }

        _loaded = (file.FullName, file.LastWriteTimeUtc, file.Length);
        try
        {
            _operations = Operations.Parse(File.ReadAllText(file.FullName));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _options.Log($"{file.FullName} is ignored: {error.Message}");
        }
    }
}
