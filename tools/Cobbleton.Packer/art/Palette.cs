using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>The named sets of colours that drawings share, and the named groups of them.</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, string> _values = [];
    private readonly Dictionary<string, string[]> _groups = [];

    public Palette(SourceFile? file)
    {
        foreach (var line in file?.Lines ?? [])
        {
            if (line[1] == "=")
            {
                _groups[line.Keyword] = line.Words[2..];
                continue;
            }

            var options = new ContentOptions(line, 1);
            foreach (var key in options.Keys)
            {
                _values[$"{line.Keyword}.{key}"] = options.Text(key)!;
            }
        }
    }

    /// <summary>The members of a group, or just the name when it is none.</summary>
    public string[] Expand(string name) => _groups.GetValueOrDefault(name) ?? [name];

    /// <param name="name">A set and a key, as in "red.dark".</param>
    public string? Find(string name) => _values.GetValueOrDefault(name);
}
