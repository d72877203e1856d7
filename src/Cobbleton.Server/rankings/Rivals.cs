namespace Cobbleton.Server;

/// <summary>
/// The computer players that fill a ranking group. Nothing about them is stored: the group's id is their seed, and a score
/// follows from the time, growing in bursts until the event ends.
/// </summary>
internal static class Rivals
{
    private const int FIRST_USER_ID = 2_000_000_000;
    private const int SITTINGS = 14;
    private const int SMALLEST_SCORE_UNIT = 20;
    private const int STRONGEST_LEAGUE = 4;

    // In the lowest league the best rival ends on about this many initial goals, and each next one on a share of that.
    // A goal is some two clears, so four clears a day win the lowest league and about twelve the highest.
    private const double BEST_RESULT = 12;
    private const double FALL_OFF = 0.88;
    private const double EXTRA_FALL_OFF = 0.94;
    private const double GAIN_PER_LEAGUE = 0.45;

    private static readonly string[] Names =
    [
        "Marigold", "Barnaby", "Juniper", "Otis", "Clementine", "Finn", "Hazel", "Rufus", "Poppy", "Milo", "Saffron", "Teddy",
        "Wren", "Jasper", "Olive", "Hugo", "Maple", "Basil", "Dottie", "Arlo", "Pearl", "Gus", "Tansy", "Felix", "Mabel",
        "Rowan", "Biscuit", "Nell", "Cosmo", "Ivy", "Pickle", "Alfie", "Sunny", "Moss", "Coral", "Toffee", "Bramble", "Lulu",
        "Skipper", "Fern", "Haru", "Mei", "Sora", "Yuzu", "Kenta", "Momo", "Riku", "Nana", "こむぎ", "あずき", "たろう", "みかん",
        "さくら", "こはる", "まめ", "うみ",
    ];

    /// <summary>Strongest first. Asking for fewer leaves the others as they were.</summary>
    public static IEnumerable<Ranker> Of(RankingGroup group, RankingTerm term, int[] icons, int now)
    {
        var random = new Random(unchecked((group.Id * 7919) + term.EventId));
        string[] names = [.. Names];
        random.Shuffle(names);

        var elapsed = (now - term.StartedAt) / (double)Math.Max(1, term.FinishedAt - term.StartedAt);
        var league = 1 + (GAIN_PER_LEAGUE * Math.Clamp(group.LeagueId, 0, STRONGEST_LEAGUE));
        var best = BEST_RESULT * league * Math.Max(term.GoalCount, SMALLEST_SCORE_UNIT);
        var fallOff = group.Kind == RankingKind.Extra ? EXTRA_FALL_OFF : FALL_OFF;
        for (var index = 0; index < names.Length; index++)
        {
            var result = best * Math.Pow(fallOff, index) * (0.8 + (0.4 * random.NextDouble()));
            var score = term.GoalCount + (int)(result * SharePlayed(random, elapsed));
            var icon = icons.ElementAtOrDefault(random.Next(icons.Length));
            yield return new Ranker(FIRST_USER_ID + index, names[index], icon, score);
        }
    }

    private static double SharePlayed(Random random, double elapsed)
    {
        double played = 0, total = 0;
        for (var sitting = 0; sitting < SITTINGS; sitting++)
        {
            // The first sitting is at the start, so that nobody stands still at the joining score.
            var (time, length) = (sitting == 0 ? 0 : random.NextDouble(), 0.3 + random.NextDouble());
            total += length;
            played += time <= elapsed ? length : 0;
        }

        return played / total;
    }
}
