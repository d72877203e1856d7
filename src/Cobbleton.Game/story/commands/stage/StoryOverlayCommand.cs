/*
 * Reads two colours and a duration for a fade that the presenter starts without pausing the story.
 */
namespace Cobbleton.Game.Story;

/// <summary>Fades a sheet over the whole story from one colour to another.</summary>
public sealed class StoryOverlayCommand(StoryCommandSource source) : StorySpecialCommand(Stops.EverySkip, endsStep: true)
{
    public const string CommandTag = "overlay";

    public Color StartColor { get; } = ReadColor(source, "start_color", "start_alpha");

    public Color EndColor { get; } = ReadColor(source, "end_color", "end_alpha");

    public float Duration { get; } = source.Number("duration", 1);

    /// <summary>"black", "white" or hexadecimal digits after a "#"; null for anything else.</summary>
    public static Color? ParseColor(string text) => text.Trim().ToLowerInvariant() switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        var digits => Color.TryParse(digits, out var color) ? color : null,
    };

    /// <summary>
    /// Builds the colour pair by pair from Clear, so the order in the script counts. A colour key
    /// replaces everything, alpha included, while an alpha key changes only the alpha: black and
    /// then 0.5 gives half-transparent black, 0.5 and then black gives solid black. An unreadable
    /// colour keeps the value so far; an unreadable alpha becomes 0.
    /// </summary>
    private static Color ReadColor(StoryCommandSource source, string colorKey, string alphaKey) =>
        source.Parameters.Aggregate(Color.Clear, (color, pair) =>
            StoryCommandSource.IsWord(pair.Key, colorKey) ? ParseColor(pair.Value) ?? color
            : StoryCommandSource.IsWord(pair.Key, alphaKey) ? color.WithAlpha(StoryCommandSource.ToNumber(pair.Value) ?? 0)
            : color);
}
