/*
 * Walks a beat cursor through a track's signs: Read loops over them, ReadStep divides a step among
 * its comma-separated signs, ReadSign adds or lengthens notes, and PitchesOf looks a name up in
 * the chord under the cursor. The cursor, the notes and the count last struck carry over between
 * signs, so an instance is meant for a single Read.
 */
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Turns one track's signs, one for each step, into notes timed in beats from the section's start.</summary>
internal sealed class NoteReader(Section section, ContentOptions options, float beatsInBar)
{
    private const double TOLERANCE = 1e-3;

    private readonly double _step = options.Number("step", section.Bars.Count > 0 ? 0.5f : 0.06f);
    private readonly float _strum = options.Number("strum");
    private readonly float _gate = options.Number("gate", 1);
    private readonly int _lowest =
        options.Read("low", 55, (line, text) => Chord.PitchOf(text) ?? throw line.Error($"'{text}' is not a note"));
    private readonly List<Note> _notes = [];
    private double _beat = options.Number("at");
    private int _sounding;

    /// <summary>In a section with chords, a short pattern repeats until the section is full.</summary>
    public List<Note> Read(List<(string Sign, ContentLine Line)> signs)
    {
        var end = section.Bars.Count * beatsInBar;
        // Without bars the end is 0 and the signs are read once. The second condition stops a list
        // of nothing but bar lines, which would not move the cursor and so would loop forever.
        do
        {
            signs.ForEach(sign => ReadStep(sign.Sign, sign.Line));
        }
        while (_beat < end - TOLERANCE && signs.Exists(sign => sign.Sign != "|"));

        return end > 0 && _beat > end + TOLERANCE
            ? throw signs[^1].Line.Error($"the notes last {_beat} beats, the section only {end}")
            : _notes.ConvertAll(note => note with { Length = note.Length * _gate });
    }

    private void ReadStep(string step, ContentLine line)
    {
        if (step == "|")
        {
            // The remainder is the signed distance to the nearest bar line, so rounding that
            // leaves 3.9999 in a bar of 4 counts as -0.0001 and passes.
            if (Math.Abs(Math.IEEERemainder(_beat, beatsInBar)) > TOLERANCE)
            {
                throw line.Error($"bar {(int)Math.Round(_beat / beatsInBar)} has too many or too few steps");
            }

            return;
        }

        var signs = step.Split(',');
        foreach (var sign in signs)
        {
            ReadSign(sign, (float)_step / signs.Length, line);
            _beat += _step / signs.Length;
        }
    }

    private void ReadSign(string sign, float length, ContentLine line)
    {
        if (sign == "-")
        {
            // Lengthens the whole chord last struck. After a rest the count is 0, so the sign
            // merely lets time pass.
            for (var i = _notes.Count - _sounding; i < _notes.Count; i++)
            {
                _notes[i] = _notes[i] with { Length = _notes[i].Length + length };
            }

            return;
        }

        var velocity = sign.EndsWith('!') ? 1 : sign.EndsWith('?') ? 0.45f : 0.75f;
        var pitches = sign == "." ? [] : sign.TrimEnd('!', '?').Split('+').SelectMany(name => PitchesOf(name, line)).ToList();
        _notes.AddRange(pitches.Select((pitch, i) => new Note(_beat + i * _strum, length, pitch, velocity)));
        _sounding = pitches.Count;
    }

    private int[] PitchesOf(string name, ContentLine line) =>
        name == "x" ? [Note.MIDDLE_C]
        : Chord.PitchOf(name) is { } pitch ? [pitch]
        : section.ChordAt(_beat / beatsInBar)?.Tones(name, _lowest) ?? throw line.Error($"'{name}' is not a note here");
}
