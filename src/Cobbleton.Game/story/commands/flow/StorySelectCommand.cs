namespace Cobbleton.Game.Story;

/// <summary>Offers answers, each of which jumps to a label. Texts and labels pair up in the order they are written.</summary>
public sealed class StorySelectCommand(StoryCommandSource source) : StorySpecialCommand(Stops.PageSkip, endsStep: true)
{
    public const string CommandTag = "select";

    public IReadOnlyList<(string TextKey, string JumpLabel)> Selections { get; } =
    [
        .. Enumerable.Zip(
            from pair in source.Parameters where Mentions(pair.Key, "text") select pair.Value,
            from pair in source.Parameters where !Mentions(pair.Key, "text") && Mentions(pair.Key, "jump") select pair.Value),
    ];

    private static bool Mentions(string key, string word) => key.Contains(word, StringComparison.OrdinalIgnoreCase);
}
