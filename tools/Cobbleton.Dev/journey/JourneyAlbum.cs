namespace Cobbleton.Dev;

/// <summary>Numbered photographs of a journey, one for each name, and their contact sheets.</summary>
internal sealed class JourneyAlbum(string folder) : IDisposable
{
    private readonly Studio _studio = new();
    private readonly HashSet<string> _names = [];
    private readonly List<string> _files = [];

    public void Add(string name)
    {
        if (_names.Add(name))
        {
            _files.Add(Path.Combine(folder, $"{_names.Count:D3}-{name}.png"));
            File.WriteAllBytes(_files[^1], _studio.Photograph().EncodePng());
        }
    }

    public void Dispose()
    {
        ContactSheet.Write(_files, folder);
        _studio.Dispose();
    }
}
