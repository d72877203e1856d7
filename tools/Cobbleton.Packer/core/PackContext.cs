using System.Collections.Concurrent;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>What a pack step reads from and writes to. All members may be used from several threads.</summary>
public sealed class PackContext(IReadOnlyList<SourceFile> sources, PackCache cache)
{
    private readonly ConcurrentDictionary<string, PackOutput> _bundles = [];
    private readonly ConcurrentQueue<ContentException> _errors = [];

    public PackCache Cache { get; } = cache;

    /// <summary>Ships with the game, which reads it through <see cref="Resources"/>.</summary>
    public PackOutput Builtin { get; } = new();

    /// <summary>Offered for download by the local server.</summary>
    public PackOutput Served { get; } = new();

    public IReadOnlyDictionary<string, PackOutput> Bundles => _bundles;

    public IReadOnlyCollection<ContentException> Errors => _errors;

    /// <summary>The files in and below a folder whose names end as given, in path order.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string ending = "") =>
    [
        .. sources.Where(file =>
            file.Path.StartsWith(folder + "/", StringComparison.Ordinal) && file.Path.EndsWith(ending, StringComparison.Ordinal)),
    ];

    public SourceFile? FindSource(string path) => sources.FirstOrDefault(file => file.Path == path);

    public SourceFile Source(string path) => FindSource(path) ?? throw new ContentException(path, 0, "the file is missing");

    /// <summary>The built-in and the islands' files of one kind, such as "art" or "rigs".</summary>
    public IReadOnlyList<SourceFile> Assets(string kind, string ending) =>
        [.. Sources(kind, ending), .. Sources("islands", ending).Where(file => AssetPaths.KindOf(file.Path) == kind)];

    /// <summary>Where the results of a source go: its island's bundle, or else the built-in folder.</summary>
    public PackOutput OutputFor(SourceFile file) =>
        AssetPaths.BundleOf(file.Path) is { } bundle ? _bundles.GetOrAdd(bundle, _ => new PackOutput()) : Builtin;

    /// <summary>Everything packed so far, as the game would see it with every bundle loaded.</summary>
    public ContentLibrary OpenLibrary() => new([Builtin, .. _bundles.Values]);

    /// <summary>Works on the items in parallel; a mistake in one is reported and does not hide those of the others.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), item => Try(() => work(item)));

    /// <summary>Reports the mistake that the work runs into, if any, and goes on.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            Report(error);
        }
    }

    /// <summary>Fails the packing without ending the step.</summary>
    public void Report(ContentException error) => _errors.Enqueue(error);
}
