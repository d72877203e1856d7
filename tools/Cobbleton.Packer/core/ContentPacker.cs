/*
 * Runs one packing, from reading the sources to mirroring the results on disk. Run first compares
 * a stamp of sources, packer code and output names with the one that the last success left, and
 * stops there if they match. Otherwise the steps fill a shared context in memory, phase by phase,
 * and the packed files on disk are touched only if no error was reported. The new stamp is written
 * last, as the mark of a finished run.
 */
using System.Diagnostics;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Packs a content folder into the <c>builtin</c> and <c>served</c> folders of an output folder.</summary>
public static class ContentPacker
{
    private const string CACHE_VARIABLE = "COBBLETON_PACK_CACHE";

    private static string? SharedCacheFolder =>
        Environment.GetEnvironmentVariable(CACHE_VARIABLE) is { Length: > 0 } folder ? folder : null;

    /// <summary>Returns the exit code. Mistakes are logged in the form that build tools and editors understand.</summary>
    public static int Run(string contentFolder, string outputFolder, TextWriter log, IEnumerable<IPackStep>? steps = null)
    {
        var stopwatch = Stopwatch.StartNew();
        var sources = OutputFolder.Files(contentFolder)
            .ConvertAll(path => new SourceFile(path, File.ReadAllBytes(Path.Combine(contentFolder, path))));
        var stampPath = Path.Combine(outputFolder, "stamp");
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == Stamp(sources, outputFolder))
        {
            log.WriteLine("The packed content is up to date.");
            return 0;
        }

        var context = new PackContext(sources, new PackCache(SharedCacheFolder ?? Path.Combine(outputFolder, "cache")));
        RunSteps(context, steps ?? FindSteps());
        if (context.Errors.Count > 0)
        {
            LogErrors(context.Errors, contentFolder, log);
            return 1;
        }

        Directory.CreateDirectory(outputFolder);
        // The old stamp goes before any packed file changes: if writing breaks off halfway, no
        // stamp is left to vouch for the mixture when the old sources return.
        File.Delete(stampPath);
        var written = WriteOutput(context, outputFolder);
        // Computed anew, because the stamp covers the names of the files just written or deleted.
        File.WriteAllText(stampPath, Stamp(sources, outputFolder));
        log.WriteLine($"Packed {sources.Count} sources in {stopwatch.Elapsed.TotalSeconds:F1} s: "
            + $"{context.Cache.Misses} items rendered, {written} files written.");
        return 0;
    }

    public static void RunSteps(PackContext context, IEnumerable<IPackStep> steps)
    {
        // Phases run in the order of the enum's values. The error count is read again before each,
        // so an error lets its own phase finish but skips the later ones.
        foreach (var phase in steps.GroupBy(step => step.Phase).OrderBy(phase => phase.Key))
        {
            if (context.Errors.Count == 0)
            {
                context.ForEach(phase, step => step.Pack(context));
            }
        }
    }

    /// <summary>
    /// Interfaces count as abstract and drop out here; a step needs a public parameterless
    /// constructor to be created.
    /// </summary>
    private static IEnumerable<IPackStep> FindSteps() => typeof(ContentPacker).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPackStep)))
        .Select(type => (IPackStep)Activator.CreateInstance(type)!);

    private static int WriteOutput(PackContext context, string outputFolder)
    {
        // A shared folder may hold results that other packers still need. In a private one,
        // whatever the finished steps did not ask for is stale.
        if (SharedCacheFolder is null)
        {
            context.Cache.DropUnused();
        }

        return OutputFolder.Mirror(context.Builtin, Path.Combine(outputFolder, "builtin"))
            + OutputFolder.Mirror(context.Served, Path.Combine(outputFolder, "served"));
    }

    /// <summary>Changes with any source, with the code that packs, and when a packed file goes missing.</summary>
    private static string Stamp(List<SourceFile> sources, string outputFolder) => PackCache.Hash(
    [
        .. sources.Select(file => file.Path + PackCache.Hash(file.Bytes)),
        .. CodeFiles().Select(path => PackCache.Hash(File.ReadAllBytes(path))),
        .. OutputFolder.Files(Path.Combine(outputFolder, "builtin")),
        .. OutputFolder.Files(Path.Combine(outputFolder, "served")),
    ]);

    private static IEnumerable<string> CodeFiles() => new[] { "Packer", "Game", "Runtime" }
        .Select(project => Path.Combine(AppContext.BaseDirectory, $"Cobbleton.{project}.dll"));

    private static void LogErrors(IEnumerable<ContentException> errors, string contentFolder, TextWriter log)
    {
        // Steps report in parallel, so sorting keeps the log's order steady.
        foreach (var error in errors.DistinctBy(error => error.Message).OrderBy(error => error.File).ThenBy(error => error.Line))
        {
            log.WriteLine(
                $"{Path.GetFullPath(Path.Combine(contentFolder, error.File))}({error.Line}): error PACK: {error.Problem}");
        }
    }
}
