/*
 * Turns the blocks of an island's scene file into an IslandLayout, converting pixels to world
 * units and names to colours and assets on the way. Read hands each block to ReadEntry, which
 * stores one entry; scenery and objects go on through ReadBlock and ReadPart, where positions
 * count from the block. An unknown word, sea, filter or asset throws an error made from the line
 * concerned. A reader serves for one Read, since the layout is a field and a second pass would add
 * to the same lists.
 */
namespace Cobbleton.Game.Home;

/// <summary>Reads the scene file of one island, for the game and for the packer's checks alike.</summary>
public sealed class IslandLayoutReader(ContentLibrary library, int areaId)
{
    private readonly IslandLayout _layout = new();

    public IslandLayout Read()
    {
        foreach (var (head, body) in ContentLine.Blocks(library.ReadLines(IslandLayout.PathOf(areaId))))
        {
            // The number is how many leading words are not options: the keyword and two values for
            // a place or filter, the keyword and one value for the rest.
            var options = new ContentOptions(head, head.Keyword is "place" or "filter" ? 3 : 2);
            ReadEntry(head, options, body);
            // Comes last, because it is the reading above that asks for the options this kind of
            // entry knows.
            options.RejectUnknown();
        }

        return _layout;
    }

    /// <summary>
    /// Pixels count downwards and world units upwards, hence the changed sign: a point 100 pixels
    /// down gets a negative Y.
    /// </summary>
    private static Vector2 ToOffset(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Screen.PIXELS_PER_UNIT;

    private static float ToHeight(float pixelsFromTop) => Screen.WorldRect.YMax - pixelsFromTop / Screen.PIXELS_PER_UNIT;

    private static Color ToColor(ContentLine line, string text) =>
        line.ToColor(text) is var color ? new Color(color.X, color.Y, color.Z, color.W) : default;

    private static SeaLayout ReadSea(ContentLine line, ContentOptions options)
    {
        // A pair of heights rather than a point: X is the top of the range and Y the bottom, both
        // in pixels from the top of the screen.
        var fish = options.Vector("fish", new Vector2(1020, 1190));
        var colors = SeaColors.Find(line[1]) ?? throw line.Error($"there is no sea '{line[1]}'");
        return new SeaLayout(colors, ToHeight(options.Number("horizon", 400)), ToHeight(fish.X), ToHeight(fish.Y));
    }

    /// <summary>
    /// Underscores and case are ignored, so "linear_light" finds LinearLight.
    /// </summary>
    private static AreaViewFilterSetting ReadFilter(ContentLine line) =>
        Enum.TryParse<AreaViewFilterSetting.FilterType>(line[1].Replace("_", ""), ignoreCase: true, out var type)
            ? new AreaViewFilterSetting { Filter = type, FilterColor = ToColor(line, line[2]) }
            : throw line.Error($"there is no filter '{line[1]}'");

    /// <param name="block">What the pose is measured from; without one, the screen's upper left corner.</param>
    private static IslandPose ReadPose(ContentOptions options, IslandPose? block = null)
    {
        var at = options.Vector("at");
        // Half the screen, negated and converted, lies left of the centre and above it. A part
        // starts from zero because its position is an offset within the block.
        var origin = block is null ? ToOffset(-Screen.Size / 2) : Vector2.Zero;
        // Without a depth of its own, a block takes its vertical pixel position: at (300, 640) it
        // gets 640, so a block lower on the screen has a higher sorting order. A part takes its
        // block's depth instead.
        return new IslandPose(
            origin + ToOffset(at),
            options.Number("scale", 1),
            options.Flag("flip"),
            options.Number("rotate"),
            options.Number("alpha", 1),
            (int)options.Number("depth", block?.Depth ?? at.Y),
            ReadMotion(options));
    }

    private static Motion ReadMotion(ContentOptions options)
    {
        // An absent option gives the default wave; one that is present needs exactly two numbers,
        // the second above zero.
        Wave ReadWave(string key) => options.Read<Wave>(key, default, (line, text) =>
            line.ToNumbers(text) is [var amount, > 0 and var seconds]
                ? new(amount, seconds)
                : throw line.Error($"{key} takes amount,seconds"));

        // The converted vector already holds the distance, so the wave's amount is simply 1.
        var (way, drift) = options.Read<(Vector2, Wave)>("drift", default, (line, text) =>
            line.ToNumbers(text) is [var x, var y, > 0 and var seconds]
                ? (ToOffset(new(x, y)), new Wave(1, seconds))
                : throw line.Error("drift takes x,y,seconds"));
        var (bob, flicker) = (ReadWave("bob"), ReadWave("flicker"));
        // Bob is written in pixels and converted here. Flicker is turned round, 0.7 becoming 0.3,
        // but only when the option is present; otherwise the default amount of 0 would become 1.
        return new Motion
        {
            Spin = options.Number("spin"),
            Sway = ReadWave("sway"),
            Bob = bob with { Amount = bob.Amount / Screen.PIXELS_PER_UNIT },
            DriftWay = way,
            Drift = drift,
            Pulse = ReadWave("pulse"),
            Flicker = options.Has("flicker") ? flicker with { Amount = 1 - flicker.Amount } : default,
            Phase = options.Number("phase"),
        };
    }

    private void ReadEntry(ContentLine head, ContentOptions options, List<ContentLine> body)
    {
        switch (head.Keyword)
        {
            case "scenery":
                _layout.Scenery.Add(ReadBlock(head, options, body));
                break;
            case "object" when _layout.Objects.Exists(other => other.Name == head[1]):
                throw head.Error($"the object '{head[1]}' is repeated");
            case "object":
                _layout.Objects.Add(ReadBlock(head, options, body));
                break;
            // The order of cases matters: scenery and objects, which may have parts, are matched
            // above, so a body under any other word is refused here, even under an unknown one.
            case var keyword when body.Count > 0:
                throw body[0].Error($"'{keyword}' has no parts");
            case "sea":
                _layout.Sea = ReadSea(head, options);
                break;
            case "filter":
                _layout.Filter = ReadFilter(head);
                break;
            case "place":
                _layout.Places.Add(new IslandPlace(head, head[1], head[2], ReadPose(options)));
                break;
            default:
                throw head.Error($"unknown word '{head.Keyword}'");
        }
    }

    private IslandBlock ReadBlock(ContentLine head, ContentOptions options, List<ContentLine> body)
    {
        var pose = ReadPose(options);
        // A block without parts becomes a single sprite of its own name. The line made for it has
        // only those two words, so the block's options are not applied a second time to the part.
        var parts = body.Count > 0 ? body : [head with { Words = ["sprite", head[1]] }];
        return new IslandBlock(head, head[1], pose, parts.ConvertAll(line => ReadPart(line, pose)));
    }

    private IslandPart ReadPart(ContentLine line, IslandPose block)
    {
        var options = new ContentOptions(line, 2);
        var color = options.Read("color", Color.White, ToColor);
        var part = new IslandPart(FindLook(line), ReadPose(options, block), color, options.Flag("additive"));
        options.RejectUnknown();
        return part;
    }

    private object FindLook(ContentLine line)
    {
        Func<string, object?> find = line.Keyword switch
        {
            "sprite" => library.FindSprite,
            "rig" => library.FindRig,
            "effect" => library.FindEffect,
            _ => throw line.Error("a part is a sprite, a rig or an effect"),
        };
        // The island's own folder comes before the shared assets: on island 3, "tree" is looked up
        // as "islands/3/tree" and then as "tree".
        return find($"islands/{areaId}/{line[1]}") ?? find(line[1])
            ?? throw line.Error($"there is no {line.Keyword} '{line[1]}'");
    }
}
