/*
 * Steps a story to a chosen line by counting lines as the reader reports its text, then runs the
 * game 1.7 seconds past the point where that line began.
 */
namespace Cobbleton.Dev;

/// <summary>Moments of the islands' stories, each found by the number of its line.</summary>
internal static class TaleShots
{
    private static readonly (string Name, int Area, int Task, int Line)[] Moments =
    [
        ("ferry", 1, 1, 2), ("welcome", 1, 1, 7), ("bun", 1, 5, 3), ("scarf", 1, 12, 6),
        ("miller", 2, 1, 7), ("apples", 2, 12, 5), ("snow", 3, 1, 7), ("teacups", 3, 12, 5),
        ("bandstand", 4, 8, 4), ("balloon", 4, 9, 3), ("invitation", 4, 9, 9), ("tour", 4, 12, 7), ("festival", 4, 12, 10),
    ];

    [Shot("tale")]
    private static IEnumerable<Shot> All() =>
        Moments.Select(moment => new Shot(moment.Name, game => Show(game, moment.Area, moment.Task, moment.Line)));

    private static void Show(DevGame game, int areaId, int taskId, int line)
    {
        game.StartIn(null);
        var reader = new StoryReader(game);
        reader.Begin(areaId, taskId);
        var (seen, previous) = (0, "");
        reader.ReadUntil(message =>
        {
            // Text is taken as a new line when it follows a blank, starts with another character
            // or is shorter than before: "H", "He", "T" counts two. The blank checks come first
            // because message[0] needs a character.
            seen += message != "" && (previous == "" || message[0] != previous[0] || message.Length < previous.Length) ? 1 : 0;
            previous = message;
            return seen == line;
        });
        game.Run(1.7f);
    }
}
