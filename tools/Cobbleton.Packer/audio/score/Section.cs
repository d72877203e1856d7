using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>
/// A stretch of a sound: its chords, and a line of notes for each track. A sound effect is one section without chords.
/// </summary>
internal sealed class Section
{
    /// <summary>The chords of each bar, which share it evenly.</summary>
    public List<Chord[]> Bars { get; private set; } = [];

    /// <summary>Each track's first line and the lines that continue it.</summary>
    public OrderedDictionary<string, List<ContentLine>> Tracks { get; private init; } = [];

    /// <param name="earlier">The sections that this one may be <c>like</c>.</param>
    public static Section Begin(ContentLine heading, IReadOnlyDictionary<string, Section> earlier)
    {
        var model = heading.Words is [_, _, "like", var name, ..]
            ? earlier.GetValueOrDefault(name) ?? throw heading.Error($"there is no section '{name}' above")
            : null;
        var section = new Section { Tracks = new(model?.Tracks ?? []) };
        var bars = heading.Words.Skip(model is null ? 2 : 4)
            .Select(bar => Array.ConvertAll(bar.Split(','), symbol => Chord.Parse(symbol, heading))).ToList();
        section.Bars = bars.Count > 0 ? bars : model?.Bars ?? throw heading.Error("a section needs a chord for each bar");
        return section;
    }

    /// <param name="bar">The position in bars from the section's start.</param>
    public Chord? ChordAt(double bar)
    {
        bar += 1e-4;
        return Bars.ElementAtOrDefault((int)bar) is { } chords ? chords[(int)(bar % 1 * chords.Length)] : null;
    }
}
