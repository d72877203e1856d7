/*
 * Splits a row's body in one pass and turns the pieces into commands in the order they stand.
 * Items finds the cuts, ParseCommand picks the kind by the first character, and brackets go on to
 * the factory. ParseSources stops short of the factory, so a caller can inspect brackets without
 * creating commands.
 */
namespace Cobbleton.Game.Story;

/// <summary>Cuts the body of a story row into text, &lt;tags&gt; and [commands].</summary>
public static class StoryCommandParser
{
    private const char SPECIAL_BEGIN_TAG = '[';
    private const char SPECIAL_END_TAG = ']';
    private const char RICH_TEXT_BEGIN_TAG = '<';
    private const char RICH_TEXT_END_TAG = '>';

    public static List<IStoryCommand> Parse(string inputText) => [.. Items(inputText).Select(ParseCommand)];

    /// <summary>The bracketed commands of a body, as they are written.</summary>
    public static IEnumerable<StoryCommandSource> ParseSources(string inputText) =>
        Items(inputText).Where(item => item[0] == SPECIAL_BEGIN_TAG).Select(ParseSpecialCommandSource);

    private static IEnumerable<string> Items(string text)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            // Gives the index just past the item: for "Hi[se=a]" first 2, then 8. A missing end
            // gives 0 or -1.
            var found = text[start] switch
            {
                SPECIAL_BEGIN_TAG => text.IndexOf(SPECIAL_END_TAG, start) + 1,
                RICH_TEXT_BEGIN_TAG => text.IndexOf(RICH_TEXT_END_TAG, start) + 1,
                _ => text.IndexOfAny([SPECIAL_BEGIN_TAG, RICH_TEXT_BEGIN_TAG], start),
            };
            // Without an end the rest of the text is one item. No item is ever empty, which the
            // item[0] tests rely on.
            end = found > start ? found : text.Length;
            yield return text[start..end];
        }
    }

    private static IStoryCommand ParseCommand(string item) => item[0] switch
    {
        SPECIAL_BEGIN_TAG => ParseSpecialCommand(item),
        RICH_TEXT_BEGIN_TAG => new StoryRichTextTagCommand(item),
        _ => new StoryTextCommand(item),
    };

    private static IStoryCommand ParseSpecialCommand(string item) =>
        StoryCommandFactory.CreateCommand(ParseSpecialCommandSource(item));

    private static StoryCommandSource ParseSpecialCommandSource(string item)
    {
        // Keys are trimmed but values are not; "a=b=c" gives "b", and a key without "=" an empty
        // value.
        var pairs = item[1..].TrimEnd(SPECIAL_END_TAG).Split(',')
            .Select(piece => piece.Split('='))
            .Select(sides => (Key: sides[0].Trim(), Value: sides.ElementAtOrDefault(1) ?? ""))
            .ToList();
        var source = new StoryCommandSource(pairs[0].Key, pairs[0].Value);
        foreach (var (key, value) in pairs.Skip(1))
        {
            source.AddParameter(key, value);
        }

        return source;
    }
}
