using System.Text.RegularExpressions;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>C/E</c>, from which accompaniments take their notes.</summary>
/// <param name="Root">A pitch class, like <paramref name="Bass"/>.</param>
/// <param name="Steps">Semitones above the root of its first, third, fifth and, if it has one, further tone.</param>
internal sealed partial record Chord(int Root, int Bass, int[] Steps)
{
    private static readonly Dictionary<string, int[]> _kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
    };

    public static Chord Parse(string symbol, ContentLine line)
    {
        var match = Symbol().Match(symbol);
        return match.Success && _kinds.TryGetValue(match.Groups[2].Value, out var steps)
            ? new Chord(PitchClass(match.Groups[1].Value), PitchClass(match.Groups[match.Groups[3].Success ? 3 : 1].Value), steps)
            : throw line.Error($"'{symbol}' is not a chord");
    }

    /// <summary>Reads a note name such as <c>C4</c> (middle C), <c>F#5</c> or <c>Bb2</c>; null when it is none.</summary>
    public static int? PitchOf(string name) =>
        NoteName().IsMatch(name) ? PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1) : null;

    /// <summary>The pitches that a sign of an accompaniment stands for; null for an unknown sign.</summary>
    /// <param name="lowest">Roots and whole chords stay within the octave from here, so that they move smoothly.</param>
    public int[]? Tones(string sign, int lowest)
    {
        int Above(int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
        var root = Above(Root);
        return sign switch
        {
            "c" => [.. Steps.Select(step => Above(Root + step)).Order()],
            "b" => [Above(Bass)],
            "-5" => [root + Steps[2] - 12],
            "1" => [root],
            "3" => [root + Steps[1]],
            "5" => [root + Steps[2]],
            "7" => [root + (Steps.Length > 3 ? Steps[3] : 12)],
            "8" => [root + 12],
            "10" => [root + Steps[1] + 12],
            "12" => [root + Steps[2] + 12],
            "15" => [root + 24],
            _ => null,
        };
    }

    private static int PitchClass(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch
    {
        "#" => 1,
        "b" => -1,
        _ => 0,
    };

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
