/*
 * Turns a name such as "file/name" into an Effect. Read finds the definition, Gather collects
 * parameters and emitter lines through its ancestors, and ReadEmitter then builds one emitter from
 * the lines that share a name. Parsed files stay in _files for the reader's lifetime, so later
 * changes to a file are not seen. An unknown effect gives null, but an unknown parent or a
 * malformed definition throws.
 */
using Block = (Cobbleton.Runtime.ContentLine Head, System.Collections.Generic.List<Cobbleton.Runtime.ContentLine> Body);

namespace Cobbleton.Runtime;

/// <summary>Builds effects from the definitions in effect files; <c>docs/content.md</c> describes the format.</summary>
internal sealed class EffectReader(ContentLibrary library)
{
    /// <summary>
    /// The requested effect has depth 0 and depth 12 throws, which ends a cycle but also refuses an
    /// acyclic chain that long.
    /// </summary>
    private const int DEEPEST_INHERITANCE = 12;

    private readonly Dictionary<string, Dictionary<string, Block>> _files = [];

    public IEnumerable<string> NamesIn(string path) => Definitions(path).Keys.Select(name => $"{AssetPaths.NameOf(path)}/{name}");

    public Effect? Read(string name)
    {
        if (Find(name) is not { } definition)
        {
            return null;
        }

        var parameters = new ContentOptions();
        var emitterLines = new List<ContentLine>();
        Gather(definition, parameters, emitterLines, depth: 0);
        // Groups keep the order of first appearance, so an emitter that a descendant refines keeps
        // its ancestor's place from back to front.
        var emitters = emitterLines.GroupBy(line => line[1]).Select(lines => ReadEmitter(lines, parameters)).ToArray();
        var duration = Math.Max(0.02f, parameters.Number("duration", 0.5f));
        return new Effect(name, emitters)
        {
            Duration = emitters.Select(emitter => emitter.Delay + 0.001f).Append(duration).Max(),
            Scale = parameters.Number("scale", 1),
            Loop = parameters.Flag("loop"),
            Prewarm = parameters.Flag("prewarm"),
        };
    }

    private Emitter ReadEmitter(IEnumerable<ContentLine> lines, ContentOptions parameters)
    {
        var options = new ContentOptions();
        foreach (var line in lines)
        {
            // Parameters are complete by now, so inherited lines are also filled in with the
            // descendant's values. Index 2 skips the keyword and the emitter's name.
            options.Add(line.Substitute(parameters.Text), 2);
        }

        return new Emitter(options, lines.Last(), library);
    }

    /// <summary>Ancestors come first, so that what an effect says itself wins.</summary>
    private void Gather(Block definition, ContentOptions parameters, List<ContentLine> emitterLines, int depth)
    {
        var head = depth < DEEPEST_INHERITANCE ? definition.Head : throw definition.Head.Error("it inherits from itself");
        // In "effect a : b c loop size=2" the parents are b and c; the first flag or word with '='
        // ends the list.
        var parents = head.Words is [_, _, ":", .. var rest]
            ? rest.TakeWhile(word => !word.Contains('=') && word is not ("loop" or "prewarm")).ToList()
            : [];
        foreach (var parent in parents)
        {
            // A parent without a slash is sought in the file of the definition that names it, not
            // in that of the effect first asked for.
            var inherited = Find(parent.Contains('/') ? parent : $"{AssetPaths.NameOf(head.File)}/{parent}")
                ?? throw head.Error($"there is no effect '{parent}'");
            Gather(inherited, parameters, emitterLines, depth + 1);
        }

        // Options start after the keyword, name, colon and parents, at index 5 for two parents, or
        // straight after the name.
        parameters.Add(head, parents.Count > 0 ? 3 + parents.Count : 2);
        emitterLines.AddRange(
            definition.Body.Select(line => line.Keyword == "emitter" ? line : throw line.Error("expected 'emitter'")));
    }

    private Block? Find(string name)
    {
        // The last slash splits, so the file part may contain slashes itself. Without one the
        // index is -1, and Max keeps the range valid.
        var slash = name.LastIndexOf('/');
        var path = AssetPaths.PathOf("effects", name[..Math.Max(0, slash)]) + Effect.EXTENSION;
        return library.Exists(path) && Definitions(path).TryGetValue(name[(slash + 1)..], out var block) ? block : null;
    }

    private Dictionary<string, Block> Definitions(string path)
    {
        if (_files.TryGetValue(path, out var definitions))
        {
            return definitions;
        }

        definitions = [];
        foreach (var block in ContentLine.Blocks(library.ReadLines(path)))
        {
            if (block.Head.Keyword != "effect" || !definitions.TryAdd(block.Head[1], block))
            {
                throw block.Head.Error("expected 'effect' and a name that this file has not used yet");
            }
        }

        // Stored only once every block has passed, so a faulty file throws again at the next
        // lookup.
        return _files[path] = definitions;
    }
}
