namespace Cobbleton.Runtime;

/// <summary>
/// A mistake in a content file, located by its path within the content folder and its line (0 for the whole file).
/// </summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}({line}): {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
