namespace Cobbleton.Runtime;

/// <summary>A bundle whose files are part of <see cref="Resources"/>, from the end of its loading until it is unloaded.</summary>
internal sealed class LoadedBundle
{
    private readonly ContentLibrary _library = Resources.Library;
    private BundlePackage? _package;
    private bool _isUnloaded;

    public LoadedBundle(ResourceLocation location)
    {
        Options = location.Bundle!;
        Loading = Load(location.InternalId);
    }

    public BundleOptions Options { get; }

    public Task Loading { get; }

    /// <summary>The handles that need it.</summary>
    public int Users { get; set; }

    public void Unload()
    {
        _isUnloaded = true;
        if (_package is not null)
        {
            _library.Unmount(_package);
        }
    }

    /// <summary>A bundle that is missing from the cache, or damaged there, is fetched first.</summary>
    private async Task Load(string url)
    {
        using var transfer = new BundleTransfer(url, Options);
        await transfer.Completion;
        if (transfer.Result != BundleTransferResult.Success)
        {
            BundleCache.Remove(Options);
            throw new IOException($"The bundle \"{Options.Name}\" could not be fetched: {transfer.Error}");
        }

        var path = BundleCache.PathOf(Options);
        var package = await Background.Run(() => new BundlePackage(File.ReadAllBytes(path)));
        if (!_isUnloaded)
        {
            _library.Mount(_package = package);
        }
    }
}
