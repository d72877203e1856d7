/*
 * Turns the animation blocks of a rig into RigAnimation objects. ReadAll calls Read for each name;
 * Read settles the length from the head line, then folds the body lines over it with Extend, which
 * takes in another animation, adds an event or has ReadTimeline parse the keys of one part
 * property. Read recurses into other animations and relies on _beingRead to end circles. Picture
 * keys can register new pictures through pictureIndex, so skins have to be built after ReadAll.
 */
namespace Cobbleton.Runtime;

/// <summary>Reads the animations of a rig.</summary>
internal sealed class RigAnimationReader(
    List<(ContentLine Head, List<ContentLine> Body)> definitions,
    Func<string, ContentLine, int> partIndex,
    Func<int, string, ContentLine, int> pictureIndex)
{
    private static readonly Dictionary<string, RigProperty> _properties = ByWord<RigProperty>();
    private static readonly Dictionary<string, RigEasing> _easings = ByWord<RigEasing>();

    /// <summary>
    /// Indexes of the definitions that Read is in the middle of. Skipping them makes 'use walk'
    /// inside the second 'walk' reach the first, and turns a circle of two animations into an error
    /// instead of endless recursion.
    /// </summary>
    private readonly HashSet<int> _beingRead = [];

    public List<RigAnimation> ReadAll() =>
        [.. definitions.DistinctBy(definition => definition.Head[1])
            .Select(definition => Read(definition.Head[1], definition.Head))];

    private static Dictionary<string, T> ByWord<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());

    /// <summary>Reads the last definition of a name. One that uses its own name builds on the definition before it.</summary>
    private RigAnimation Read(string name, ContentLine asker)
    {
        var index = Enumerable.Range(0, definitions.Count)
            .LastOrDefault(i => definitions[i].Head[1] == name && !_beingRead.Contains(i), -1);
        if (index < 0)
        {
            throw asker.Error($"there is no animation '{name}'");
        }

        var (head, body) = definitions[index];
        _beingRead.Add(index);
        // A head without a length gives 0 seconds, which RigAnimation.Apply shows at progress 1,
        // the final keys.
        var start = head.Words switch
        {
            [_, _] => new RigAnimation(name, 0),
            [_, _, "=", var original] => Read(original, head) with { Name = name },
            [_, _, var length] => new RigAnimation(name, head.ToNumber(length)),
            _ => throw head.Error("expected 'animation NAME LENGTH' or 'animation NAME = OTHER'"),
        };
        var animation = body.Aggregate(start, Extend);
        _beingRead.Remove(index);
        return animation with { Events = [.. animation.Events.OrderBy(moment => moment.Time)] };
    }

    private RigAnimation Extend(RigAnimation animation, ContentLine line)
    {
        switch (line.Keyword)
        {
            case "use":
                var used = Read(line[1], line);
                // Only events need stretching, since keys are stored as fractions: an event at 1 s
                // of a 2 s animation used in a 3 s one moves to 1.5 s. Min keeps rounding from
                // pushing it past the end.
                var stretch = used.Duration > 0 ? animation.Duration / used.Duration : 0;
                var events =
                    used.Events.Select(moment => moment with { Time = Math.Min(moment.Time * stretch, animation.Duration) });
                return used.Timelines.Aggregate(animation, With) with { Events = [.. animation.Events, .. events] };
            case "event":
                var time = ProgressOf(line[1], animation.Duration, line) * animation.Duration;
                var added = new RigEvent(time, line[2], string.Join(' ', line.Words[3..]));
                return animation with { Events = [.. animation.Events, added] };
            default:
                return With(animation, ReadTimeline(line, animation.Duration));
        }
    }

    /// <summary>
    /// The replacement goes to the end, and order counts when applied: a later 'move' overwrites an
    /// earlier 'x', while an 'x' after 'move' changes only that axis.
    /// </summary>
    private static RigAnimation With(RigAnimation animation, RigTimeline timeline) => animation with
    {
        Timelines =
            [.. animation.Timelines.Where(old => (old.Part, old.Property) != (timeline.Part, timeline.Property)), timeline],
    };

    private RigTimeline ReadTimeline(ContentLine line, float duration)
    {
        var part = partIndex(line.Keyword, line);
        var property = _properties.TryGetValue(line[1], out var known)
            ? known
            : throw line.Error($"unknown property '{line[1]}'");
        var count = line.Words.Skip(2).Count(word => !_easings.ContainsKey(word));
        var easing = property == RigProperty.Sprite ? RigEasing.Step : RigEasing.Smooth;

        // Evenly spread pictures each get a share of the time, whereas other values run from the first instant to the last.
        var intervals = property == RigProperty.Sprite ? count : Math.Max(1, count - 1);
        var keys = new List<RigKey>();
        foreach (var word in line.Words.Skip(2))
        {
            // An easing word governs the keys to its right until the next such word; for pictures
            // it is skipped and Step stays.
            if (_easings.TryGetValue(word, out var named))
            {
                easing = property == RigProperty.Sprite ? easing : named;
                continue;
            }

            var halves = word.Split(':', 2);
            // Three numbers without times land at 0, 0.5 and 1, three pictures at 0, 1/3 and 2/3.
            var progress = halves.Length > 1 ? ProgressOf(halves[0], duration, line) : (float)keys.Count / intervals;
            // Equal times are allowed and make a jump, because RigTimeline.ValueAt starts from the
            // last key at or before the moment.
            keys.Add(keys.Count == 0 || progress >= keys[^1].Progress
                ? new RigKey(progress, ValueOf(halves[^1], part, property, line), easing)
                : throw line.Error($"the key '{word}' comes before the one to its left"));
        }

        return keys.Count > 0 ? new RigTimeline(part, property, [.. keys]) : throw line.Error("there are no keys");
    }

    /// <summary>
    /// A picture number travels as a float like the other values, and RigTimeline.Apply casts it
    /// back.
    /// </summary>
    private Vector4 ValueOf(string text, int part, RigProperty property, ContentLine line) => property switch
    {
        RigProperty.Move or RigProperty.Scale => new Vector4(line.ToVector(text), 0, 0),
        RigProperty.Color => line.ToColor(text),
        RigProperty.Sprite => new Vector4(pictureIndex(part, text, line)),
        _ => new Vector4(line.ToNumber(text)),
    };

    private static float ProgressOf(string time, float duration, ContentLine line)
    {
        // The lower bound on the duration avoids dividing by zero, so '0' is still valid in an
        // animation of no length.
        var progress = time.EndsWith('%') ? line.ToNumber(time[..^1]) / 100 : line.ToNumber(time) / Math.Max(duration, 1e-6f);
        return progress is >= 0 and <= 1 ? progress : throw line.Error($"the time {time} is outside the animation");
    }
}
