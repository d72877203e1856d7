/*
 * Assembles a rig in an order that matters. The constructor loads the statements, then the
 * wardrobe for their drawing, then a PartDraft for each part; Build resolves the drafts against
 * their parents with Attach, reads the animations and only then makes the skins. Both drafts and
 * animation keys register pictures in the wardrobe, and a skin covers just those known when it is
 * made.
 */
namespace Cobbleton.Runtime;

/// <summary>Builds a <see cref="Rig"/> from its text; <c>docs/content.md</c> describes the format.</summary>
internal sealed class RigReader
{
    private readonly RigSource _source;
    private readonly RigWardrobe _wardrobe;
    private readonly List<PartDraft> _parts;

    private RigReader(ContentLibrary library, string path)
    {
        _source = new RigSource(library, path);
        _wardrobe = new RigWardrobe(library, _source.Art);
        _parts = [.. _source.Parts.Values.Select(ReadPart)];
    }

    public static Rig Read(ContentLibrary library, string path) => new RigReader(library, path).Build(AssetPaths.NameOf(path));

    private Rig Build(string name)
    {
        var parts = _parts.Select(Attach).ToList();
        var animations = new RigAnimationReader(_source.Animations, IndexOf, PictureOf).ReadAll();
        RigSkin[] skins = [_wardrobe.DefaultSkin(), .. _source.Skins.Values.Select(_wardrobe.ReadSkin)];
        return new Rig(name, parts, skins, animations) { DefaultMix = _source.Mix, SmallSkin = _wardrobe.SmallSkin() };
    }

    private PartDraft ReadPart(ContentLine line)
    {
        var options = new ContentOptions(line, 2);
        var isOptional = options.Flag("optional");
        var picture = _wardrobe.Add(options.Text("sprite") ?? (line.Keyword == "part" ? line[1] : "none"), isOptional, line);
        var color = options.Read("color", Vector4.One, (source, text) => source.ToColor(text));
        // A hidden part rests without a picture, while the draft keeps the real one in OwnPicture
        // for an 'own' key to show.
        var rest = new PartPose(
            default,
            options.Number("rotate"),
            options.Vector("scale", Vector2.One),
            color with { W = options.Number("alpha", color.W) },
            options.Flag("hidden") ? PartPose.NO_PICTURE : picture);
        var parent = line[1] == "root" ? -1 : IndexOf(options.Text("on") ?? "root", line);
        var at = options.Read("at", _wardrobe.DrawnAt(picture), (source, text) => source.ToVector(text));
        var draft = new PartDraft(line, parent, at, rest, picture, isOptional, options.Flag("additive"));
        // RigSource has already ordered the parts by this option; it is read here so that
        // RejectUnknown accepts it.
        options.Text("before");
        options.RejectUnknown();
        return draft;
    }

    private RigPart Attach(PartDraft part, int index)
    {
        var at = PlaceOf(part);
        // Places are measured from the origin but poses from the parent: a part at (13, 25) on a
        // parent at (10, 20) rests at (3, 5).
        var rest = part.Rest with { Position = part.Parent < 0 ? at : at - PlaceOf(_parts[part.Parent]) };
        var drawnAt = _wardrobe.DrawnAt(part.OwnPicture) ?? at;
        return new RigPart(index, part.Line[1], part.Parent, rest, drawnAt, part.IsAdditive, part.Line.Keyword == "locator");
    }

    /// <summary>Measured from the rig's origin. A part that has no place of its own sits on its parent.</summary>
    private Vector2 PlaceOf(PartDraft part, int depth = 0)
    {
        // A chain without a loop visits each part at most once, so a greater depth proves a
        // circle.
        if (depth > _parts.Count)
        {
            throw part.Line.Error("the part hangs on itself");
        }

        // Walked even when the part has its own place, since this is what finds circles before
        // Rig.DepthOf would recurse without end.
        var inherited = part.Parent < 0 ? Vector2.Zero : PlaceOf(_parts[part.Parent], depth + 1);
        return part.At ?? inherited;
    }

    private int IndexOf(string part, ContentLine line) =>
        _source.Parts.IndexOf(part) is >= 0 and var index ? index : throw line.Error($"there is no part '{part}'");

    private int PictureOf(int part, string name, ContentLine line) =>
        name == "own" ? _parts[part].OwnPicture : _wardrobe.Add(name, _parts[part].IsOptional, line);

    private sealed record PartDraft(
        ContentLine Line, int Parent, Vector2? At, PartPose Rest, int OwnPicture, bool IsOptional, bool IsAdditive);
}
