using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Packer.Stages;

/// <summary>One thing in a cell, written <c>word</c>, <c>word2</c> or <c>word2:red:left</c>.</summary>
internal sealed record Sign(ContentLine Line, string Word, int? Number, string[] Arguments)
{
    public static Sign Parse(ContentLine line, string text)
    {
        var parts = text.Split(':');
        var word = parts[0].TrimEnd("0123456789".ToCharArray());
        return new Sign(line, word, word == parts[0] ? null : line.ToCount(parts[0][word.Length..], least: 0), parts[1..]);
    }

    public MatchingPuzzlePieceType Color => Colors is [var color] ? color : throw Error("needs one colour, as in :red");

    public MatchingPuzzlePieceType[] Colors =>
        [.. Arguments.Where(StageWords.Colors.ContainsKey).Select(word => StageWords.Colors[word])];

    public DirectionType Direction => DirectionOrNull ?? throw Error("needs a direction: :up, :down, :left or :right");

    public DirectionType? DirectionOrNull =>
        Array.Find(Arguments, StageWords.Directions.ContainsKey) is { } word ? StageWords.Directions[word] : null;

    /// <summary>The comma-separated words of the first argument.</summary>
    public string[] List => Arguments is [var list] ? list.Split(',') : throw Error("needs a list, as in :red,bomb");

    public bool Has(string argument) => Arguments.Contains(argument);

    /// <summary>The number after the word, which may be left out where there is a usual one.</summary>
    public int Count(int least, int most, int? usual = null) =>
        (Number ?? usual) is { } count && count >= least && count <= most
            ? count
            : throw Error($"needs a number from {least} to {most}");

    public ContentException Error(string problem) => Line.Error($"'{Word}' {problem}");
}
