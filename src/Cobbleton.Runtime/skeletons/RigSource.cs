/*
 * Flattens a rig file and its includes into ordered statements for RigReader. The constructor has
 * Expand put included lines where the include stands, takes out the 'set' lines, substitutes their
 * values in the rest and passes each block to Add. Later statements win over earlier ones, so a
 * rig can include another and then override its parts, skins, art or mix.
 */
using Block = (Cobbleton.Runtime.ContentLine Head, System.Collections.Generic.List<Cobbleton.Runtime.ContentLine> Body);

namespace Cobbleton.Runtime;

/// <summary>The statements of a rig file after its includes, variables and overrides have been worked in.</summary>
internal sealed class RigSource
{
    private const int DEEPEST_INCLUDE = 8;

    public RigSource(ContentLibrary library, string path)
    {
        // The 'set' lines are gathered before any substitution, so one that follows an include
        // also changes the included lines; the last for a name wins. An indented 'set' stays with
        // its block.
        var lines = Expand(library, path, depth: 0).ToLookup(line => line is { Keyword: "set", IsIndented: false });
        var variables = lines[true].GroupBy(line => line[1]).ToDictionary(lines => lines.Key, lines => lines.Last()[2]);
        foreach (var block in ContentLine.Blocks(lines[false].Select(line => line.Substitute(variables.GetValueOrDefault))))
        {
            Add(block);
        }
    }

    public string? Art { get; private set; }

    public float Mix { get; private set; } = 0.1f;

    /// <summary>From back to front.</summary>
    public OrderedDictionary<string, ContentLine> Parts { get; } = new() { ["root"] = new("", 0, false, ["bone", "root"]) };

    public OrderedDictionary<string, ContentLine> Skins { get; } = [];

    /// <summary>Every definition in reading order, including those that a later one replaces.</summary>
    public List<Block> Animations { get; } = [];

    private static IEnumerable<ContentLine> Expand(ContentLibrary library, string path, int depth) =>
        library.ReadLines(path).SelectMany(line =>
        {
            if (line.Keyword != "include")
            {
                return [line];
            }

            var included = AssetPaths.PathOf("rigs", line[1]) + Rig.EXTENSION;
            // Eight nested includes are allowed and a ninth is an error, which is what ends a
            // circle.
            return depth == DEEPEST_INCLUDE ? throw line.Error("the includes go round in a circle")
                : library.Exists(included) ? Expand(library, included, depth + 1)
                : throw line.Error($"there is no rig '{line[1]}'");
        });

    private void Add(Block block)
    {
        var line = block.Head;
        switch (line.Keyword)
        {
            case "animation":
                Animations.Add(block);
                break;
            // Has to follow the animation case, as it catches a body under any other keyword.
            case var _ when block.Body is [var stray, ..]:
                throw stray.Error("only an animation has indented lines");
            case "art":
                Art = line[1];
                break;
            case "mix":
                Mix = line.ToNumber(line[1]);
                break;
            case "skin":
                Skins[line[1]] = line;
                break;
            case "part" or "bone" or "locator":
                AddPart(line);
                break;
            default:
                throw line.Error($"unknown statement '{line.Keyword}'");
        }
    }

    private void AddPart(ContentLine line)
    {
        if (new ContentOptions(line, 2).Text("before") is not { } other)
        {
            // Redefining a part keeps its place in the drawing order; a new one goes in front.
            Parts[line[1]] = line;
            return;
        }

        // Removed before the index is looked up: in root, a, b, c, moving a before c gives root,
        // b, a, c, whereas the old index of c would put it after c.
        Parts.Remove(line[1]);
        var index = Parts.IndexOf(other);
        Parts.Insert(index >= 0 ? index : throw line.Error($"there is no part '{other}'"), line[1], line);
    }
}
