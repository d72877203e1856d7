/*
 * Makes sprites from an SVG tree in three stages. Variants collects the variant names and their
 * values, Resolve makes a finished copy of the tree for one variant, and Cut or Describe turns
 * that copy into a sprite of one part or of the whole. Assemble shares the first two stages but
 * returns the tree, for insertion into another drawing. Work is done on copies of the loaded tree,
 * so the edits for one variant do not reach the next.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cobbleton.Packer;

/// <summary>Expands one SVG source into its sprites: one for each variant, or for each part of each variant.</summary>
internal sealed partial class Drawing(SourceFile file, Palette palette, SharedDefinitions shared, Insertions insertions)
{
    private const string DEFAULT_VARIANT = "default";
    private const string PART_ATTRIBUTE = "data-part";
    private const float DEFAULT_SCALE = 1.5f;
    private const int LARGEST_SIDE = 4096;

    /// <summary>
    /// Cut leaves these elements where they are, since they draw nothing by themselves and the kept
    /// part may refer to them.
    /// </summary>
    private static readonly string[] _definitions =
        ["defs", "linearGradient", "radialGradient", "filter", "clipPath", "mask", "pattern", "symbol", "style"];

    private readonly XElement _root = SvgFile.Load(file);

    public List<SpriteSource> Sprites() => [.. Variants().SelectMany(variant => SpritesOf(variant.Key, variant.Value))];

    /// <summary>A variant as one finished picture without its spare parts, or null when there is no such variant.</summary>
    public XElement? Assemble(string? variant)
    {
        // A drawing that declares variants has none called default, so a host that names no
        // variant gets null for it.
        variant ??= DEFAULT_VARIANT;
        if (!Variants().TryGetValue(variant, out var values))
        {
            return null;
        }

        var root = Resolve(variant, values);
        RemoveSpareParts(root);
        root.Descendants().Attributes(PART_ATTRIBUTE).Remove();

        // The variant is settled; the host must not filter these elements again by its own.
        root.Descendants().Attributes("data-only").Remove();
        return root;
    }

    private static void RemoveSpareParts(XElement root) =>
        root.Descendants().Where(element => element.Attribute("data-spare") is not null).Remove();

    /// <summary>
    /// For the text red fill="a b" line=2 this yields fill with a b and line with 2; the bare word
    /// is passed over.
    /// </summary>
    private static IEnumerable<(string Key, string Value)> AssignmentsOf(XProcessingInstruction declaration) =>
        Assignment().Matches(declaration.Data).Select(match => (match.Groups[1].Value, match.Groups[2].Value.Trim('"')));

    /// <summary>
    /// Searches from the document rather than the root, because processing instructions may stand
    /// outside the root element.
    /// </summary>
    private IEnumerable<XProcessingInstruction> Declarations(string target) =>
        _root.Document!.DescendantNodes().OfType<XProcessingInstruction>().Where(node => node.Target == target);

    /// <summary>
    /// A variant comes from the data-variants list, where palette groups are expanded, or from its
    /// own declaration. Values in a variant's declaration overwrite earlier ones; those of a
    /// "values" declaration only fill the keys still missing.
    /// </summary>
    private Dictionary<string, Dictionary<string, string>> Variants()
    {
        var variants = _root.Words("data-variants").SelectMany(palette.Expand).Distinct()
            .ToDictionary(name => name, _ => new Dictionary<string, string>());
        foreach (var declaration in Declarations("variant"))
        {
            var name = declaration.Data.Split(' ')[0];
            variants.TryAdd(name, []);
            foreach (var (key, value) in AssignmentsOf(declaration))
            {
                variants[name][key] = value;
            }
        }

        // The default must be in place before the common values are handed out, or a drawing
        // without variants would miss them.
        variants = variants.Count > 0 ? variants : new() { [DEFAULT_VARIANT] = [] };
        foreach (var (key, value) in Declarations("values").SelectMany(AssignmentsOf))
        {
            foreach (var values in variants.Values)
            {
                values.TryAdd(key, value);
            }
        }

        return variants;
    }

    private IEnumerable<SpriteSource> SpritesOf(string variant, Dictionary<string, string> values)
    {
        // The separator follows the file's own style: variant red of tile-top is tile-top-red, and
        // of tile_top it is tile_top_red.
        var separator = file.Name.Contains('-') ? '-' : '_';
        var name = variant == DEFAULT_VARIANT ? file.Name : $"{file.Name}{separator}{variant}";
        var root = Resolve(variant, values);
        var parts = root.Descendants().Attributes(PART_ATTRIBUTE).Select(part => part.Value).Distinct().ToList();
        foreach (var part in parts)
        {
            var sprite = Cut(root, name, part);
            yield return sprite;
            // A single positive number on the root adds a second sprite of each part, with the
            // same drawing at that scale.
            if (file.Numbers(root, "data-small") is [> 0 and var scale])
            {
                yield return new SpriteSource(
                    file, $"{name}_small.{part}", sprite.Svg, sprite.Size, scale, sprite.Border, sprite.Pivot, sprite.Origin, true);
            }
        }

        if (parts.Count == 0 || root.Attribute("data-whole") is not null)
        {
            // Must follow the loop over the parts, because spare parts are cut from this same
            // tree.
            RemoveSpareParts(root);
            yield return Describe(root, name, part: null);
        }
    }

    /// <summary>
    /// Specialising runs three times because each stage brings in new text. The first pass settles
    /// which groups remain and what they insert, the second fills in what was inserted, so that its
    /// references are readable when shared definitions are looked up, and the third fills in those
    /// definitions.
    /// </summary>
    private XElement Resolve(string variant, Dictionary<string, string> values)
    {
        // For {dark} in the variant red, the variant's own values come first, then the palette's
        // red.dark, then a palette entry named dark. The key "variant" falls back to the variant's
        // name; other unknown keys fail.
        string ValueOf(string key) =>
            values.GetValueOrDefault(key) ?? palette.Find($"{variant}.{key}") ?? palette.Find(key) ?? (key == "variant"
                ? variant
                : throw file.Error(file.LineOf($"{{{key}}}"), $"{{{key}}} has no value in the variant '{variant}'"));

        // Values may name palette entries themselves.
        string Fill(string text) => Placeholder().Replace(text, match => ValueOf(match.Groups[1].Value));
        void Specialise(XElement element)
        {
            // An element whose data-only is absent or empty belongs to all variants.
            element.Descendants().Where(child => child.Words("data-only") is [_, ..] only && !only.Contains(variant)).Remove();
            foreach (var attribute in element.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('{')))
            {
                attribute.Value = Fill(Fill(attribute.Value));
            }
        }

        var root = new XElement(_root);
        Specialise(root);
        insertions.FillIn(root, file);
        root.DescendantNodes().Where(node => node is XComment or XProcessingInstruction).Remove();
        Specialise(root);
        shared.AddTo(root, file);
        Specialise(root);
        return root;
    }

    /// <summary>
    /// Elements with the same part name form one sprite. Their ancestors stay too, so that
    /// transforms and styles set on outer groups still apply.
    /// </summary>
    private SpriteSource Cut(XElement whole, string name, string part)
    {
        var root = new XElement(whole);
        var pieces = root.Descendants().Where(element => (string?)element.Attribute(PART_ATTRIBUTE) == part).ToList();
        var kept = pieces.SelectMany(piece => piece.AncestorsAndSelf()).ToHashSet();

        // The rest moves out of sight instead of going, because this part may be a <use> of another.
        var others = kept.Except(pieces).Elements()
            .Where(element => !kept.Contains(element) && !_definitions.Contains(element.Name.LocalName)).ToList();
        // The list was made beforehand because the next line still needs these elements, and a
        // lazy query would no longer find them in the tree.
        others.Remove();
        // Without an id inside, an element cannot be the target of a reference, so it is dropped
        // altogether.
        root.AddFirst(new XElement(SvgFile.Namespace + "defs", others.Where(element => SvgFile.Ids(element).Any())));
        return Describe(root, $"{name}.{part}", pieces[0]);
    }

    private SpriteSource Describe(XElement root, string name, XElement? part)
    {
        var (corner, size) = ViewBox(root);
        var scale = file.Numbers(root, "data-scale") is [> 0 and var given] ? given : DEFAULT_SCALE;
        // Pivots are measured from the view box's corner: with the box 10 20 100 50, a pivot of 30
        // 40 becomes 20 20, and no pivot gives the centre, 50 25. A part without its own pivot
        // takes the origin.
        var origin = PivotOf(root) - corner ?? size / 2;
        var pivot = (part is null ? null : PivotOf(part)) - corner ?? origin;
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{corner.X} {corner.Y} {size.X} {size.Y}"));
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        // Caps the longer side at 4096 pixels: a box 4000 wide at scale 1.5 would need 6000, so
        // its scale drops to 1.024.
        scale = Math.Min(scale, LARGEST_SIDE / Math.Max(size.X, size.Y));
        var svg = root.ToString(SaveOptions.DisableFormatting);
        return new SpriteSource(file, name, svg, size, scale, BorderOf(root), pivot, origin, part is not null);
    }

    private (Vector2 Corner, Vector2 Size) ViewBox(XElement root)
    {
        // Without a viewBox, a missing width or height leaves fewer than four numbers, which ends
        // in the error below.
        var box = root.Attribute("viewBox") is null
            ? [0, 0, .. file.Numbers(root, "width"), .. file.Numbers(root, "height")]
            : file.Numbers(root, "viewBox");
        return box is [var x, var y, > 0 and var width, > 0 and var height]
            ? (new Vector2(x, y), new Vector2(width, height))
            : throw file.Error(file.LineOf("<svg"), "the drawing needs a viewBox");
    }

    private Vector2? PivotOf(XElement element) => file.Numbers(element, "data-pivot") switch
    {
        [] => null,
        [var x, var y] => new Vector2(x, y),
        _ => throw file.Error(file.LineOf("data-pivot"), "data-pivot takes x and y"),
    };

    /// <summary>
    /// Two numbers pair up: 4 8 means 4 at left and right, 8 at top and bottom.
    /// </summary>
    private Vector4 BorderOf(XElement root) => file.Numbers(root, "data-border") switch
    {
        [] => Vector4.Zero,
        [var all] => new Vector4(all),
        [var sides, var ends] => new Vector4(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Vector4(left, top, right, bottom),
        _ => throw file.Error(file.LineOf("data-border"), "data-border takes one number, or left, top, right and bottom"),
    };

    [GeneratedRegex(@"\{([\w.-]+)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("""([\w-]+)=("[^"]*"|\S+)""")]
    private static partial Regex Assignment();
}
