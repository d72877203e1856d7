using Cobbleton.Runtime;
using Block = (Cobbleton.Runtime.ContentLine Head, System.Collections.Generic.List<Cobbleton.Runtime.ContentLine> Body);

namespace Cobbleton.Packer;

/// <summary>The patches and sounds of all score files, which share one set of names.</summary>
internal sealed class ScoreLibrary
{
    private const int DEEPEST_INHERITANCE = 12;

    private readonly Dictionary<(string Kind, string Name), Block> _definitions = [];

    public ScoreLibrary(IEnumerable<SourceFile> files)
    {
        foreach (var block in files.SelectMany(file => ContentLine.Blocks(file.Lines)))
        {
            if (block.Head.Keyword is not ("patch" or "sound")
                || !_definitions.TryAdd((block.Head.Keyword, block.Head[1]), block))
            {
                throw block.Head.Error("expected 'patch' or 'sound' and a name that is not in use yet");
            }
        }
    }

    /// <summary>Without those that are only there to be inherited from.</summary>
    public IEnumerable<ContentLine> Sounds => _definitions.Values.Select(block => block.Head)
        .Where(head => head.Keyword == "sound" && !head[1].StartsWith('_'));

    /// <summary>A definition after all it inherits from, each with the index of its first option.</summary>
    public List<(Block Block, int FirstOption)> Lineage(string kind, string name, ContentLine asker, int depth = 0)
    {
        if (depth > DEEPEST_INHERITANCE || !_definitions.TryGetValue((kind, name), out var block))
        {
            throw asker.Error(depth > DEEPEST_INHERITANCE ? "it inherits from itself" : $"there is no {kind} '{name}'");
        }

        var parents = block.Head.Words is [_, _, ":", .. var rest]
            ? rest.TakeWhile(word => !word.Contains('=') && word is not ("loop" or "ring")).ToList()
            : [];
        return
        [
            .. parents.SelectMany(parent => Lineage(kind, parent, block.Head, depth + 1)),
            (block, parents.Count > 0 ? 3 + parents.Count : 2),
        ];
    }
}
