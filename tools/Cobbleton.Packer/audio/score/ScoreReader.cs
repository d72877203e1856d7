/*
 * Gathers a sound's lines, those of its ancestors first, into sections, tracks and options, then
 * turns them into a Composition. Read fills the sections through ReadBody, after which ReadTrack
 * builds a patch and has a NoteReader produce notes in beats, and Perform converts those to
 * seconds. The options must be complete before the first track is read, since tempo, bar, swing
 * and transposition come from them.
 */
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Reads one sound of a <see cref="ScoreLibrary"/>; <c>docs/content.md</c> describes the format.</summary>
internal sealed class ScoreReader(ScoreLibrary library, ContentLine heading)
{
    private const float LOOSENESS = 0.006f;

    private readonly ContentOptions _options = new();
    /// <summary>
    /// The unnamed section takes track lines that stand before any heading. It has no bars, so it
    /// does not delay the sections after it.
    /// </summary>
    private readonly OrderedDictionary<string, Section> _sections = new() { [""] = new Section() };
    private readonly List<string> _fingerprint = [];

    // A player's small unevenness, the same in every build.
    private readonly Random _random = new(1);

    /// <summary>Every line that went into the sound, its patches included.</summary>
    public IReadOnlyList<string> Fingerprint => _fingerprint;

    /// <summary>
    /// At the default tempo of 60 a beat is a second, so effects can be written in seconds; at 120
    /// it is half a second.
    /// </summary>
    private float SecondsInBeat => 60 / _options.Number("tempo", 60);

    private float BeatsInBar => _options.Number("bar", 4);

    public Composition Read()
    {
        foreach (var ((head, body), firstOption) in library.Lineage("sound", heading[1], heading))
        {
            Take(head, firstOption, _options);
            ReadBody(body);
        }

        var tracks = new List<Track>();
        var beat = 0.0;
        foreach (var section in _sections.Values)
        {
            // Tracks without notes are dropped because Mixer takes a maximum over the notes of
            // each one. Musical notes draw from the shared random sequence in reading order, so
            // adding a track shifts the looseness of those read later.
            tracks.AddRange(section.Tracks.Values.Select(lines => ReadTrack(section, lines, beat))
                .Where(track => track.Notes.Count > 0));
            // Sections follow one another: after 8 bars of 4 beats the next starts at beat 32.
            beat += section.Bars.Count * BeatsInBar;
        }

        var isLoop = _options.Flag("loop");
        var composition = new Composition(
            tracks.Count > 0 ? tracks : throw heading.Error("the sound has no notes"),
            _options.Number("level", isLoop ? -24 : -20),
            _options.Number("reverb", isLoop ? 0.3f : 0.14f),
            _options.Number("room", isLoop ? 1.8f : 0.7f),
            isLoop ? beat * SecondsInBeat : 0);
        _options.RejectUnknown();
        return composition;
    }

    private void Take(ContentLine line, int firstOption, ContentOptions options)
    {
        _fingerprint.Add(string.Join(' ', line.Words));
        options.Add(line, firstOption);
    }

    private void ReadBody(List<ContentLine> body)
    {
        // Local to one body, so a continuation line cannot extend a track that an ancestor's body
        // left open.
        List<ContentLine>? track = null;
        foreach (var line in body)
        {
            _fingerprint.Add(string.Join(' ', line.Words));
            switch (line.Keyword)
            {
                case "section":
                    _sections[line[1]] = Section.Begin(line, _sections);
                    break;
                case "|":
                    (track ?? throw line.Error("there is no track to continue")).Add(line);
                    break;
                default:
                    // A new list takes the place of an earlier track of the same name, so a sound
                    // can redefine what it inherits without changing the list it came from.
                    _sections.GetAt(_sections.Count - 1).Value.Tracks[line.Keyword] = track = [line];
                    break;
            }
        }
    }

    /// <summary>The line is "name patch options : notes"; its options may change those of the patch.</summary>
    private Track ReadTrack(Section section, List<ContentLine> lines, double startBeat)
    {
        var first = lines[0];
        var colon = Array.IndexOf(first.Words, ":") is >= 2 and var index
            ? index
            : throw first.Error("expected 'name patch : notes'");
        var options = new ContentOptions();
        foreach (var ((head, body), firstOption) in library.Lineage("patch", first[1], first))
        {
            Take(head, firstOption, options);
            body.ForEach(line => Take(line, 0, options));
        }

        options.Add(first with { Words = first.Words[..colon] }, 2);
        // Joins the first line and its continuations, then drops the words up to the colon: with
        // "lead flute : C4 -" the colon is word 2 and three words go. Signs keep their line for
        // error messages.
        var signs = lines.SelectMany(line => line.Words.Select(word => (word, line))).Skip(colon + 1).ToList();
        var transpose = _options.Number("transpose") + 12 * options.Number("octave");
        var notes = new NoteReader(section, options, BeatsInBar).Read(signs)
            .ConvertAll(note =>
                Perform(note with { Start = note.Start + startBeat, Pitch = note.Pitch + transpose }, section.Bars.Count > 0));
        var track = new Track(new Patch(options), notes, options.Number("db"), options.Number("pan"), options.Number("wet", 1));
        options.RejectUnknown();
        return track;
    }

    /// <summary>Goes from beats to seconds, with the swing and the slight looseness of a player for music.</summary>
    private Note Perform(Note note, bool isMusic)
    {
        // Start and end are swung separately so that neighbours still meet: with a swing of 0.1,
        // notes at 0 to 0.5 and 0.5 to 1 become 0 to 0.6 and 0.6 to 1.
        var (start, end) = (Swung(note.Start), Swung(note.Start + note.Length));
        return note with
        {
            Start = start * SecondsInBeat + (isMusic ? _random.NextSingle() * LOOSENESS : 0),
            Length = (float)(end - start) * SecondsInBeat,
            Velocity = note.Velocity * (isMusic ? 0.9f + 0.1f * _random.NextSingle() : 1),
        };
    }

    /// <summary>Delays the middle of each beat.</summary>
    private double Swung(double beat) => beat + _options.Number("swing") * (1 - Math.Abs(2 * (beat % 1) - 1));
}
