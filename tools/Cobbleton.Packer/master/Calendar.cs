using System.Globalization;

namespace Cobbleton.Packer;

/// <summary>Dates in tables, and the rows that repeat: a row with an <c>every</c> cell stands for all its occurrences.</summary>
internal static class Calendar
{
    /// <summary>The tables' 32-bit times run out a few days after this.</summary>
    private static readonly int Horizon = (int)new DateTimeOffset(2038, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    private static readonly string[] Formats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm"];

    public static bool IsTimeColumn(string column) =>
        column is "started_at" or "finished_at" or "registered_from" or "registered_to";

    public static int ParseTime(SheetRow row, string column)
    {
        var text = row.Cells.GetValueOrDefault(column, "").Trim();
        var culture = CultureInfo.InvariantCulture;
        if (DateTimeOffset.TryParseExact(text, Formats, culture, DateTimeStyles.AssumeUniversal, out var time)
            && time.ToUnixTimeSeconds() is >= 0 and <= int.MaxValue and var seconds)
        {
            return (int)seconds;
        }

        return text == "never"
            ? Horizon
            : throw row.Error($"{column}: '{text}' is not a date up to 2037 such as 2027-01-04 or 2027-01-04 09:00, nor 'never'");
    }

    /// <summary>
    /// The single rows first, so that one of them can take the place of an occurrence; then all occurrences in the order of
    /// time, with <c>{n}</c> in their cells counting from 1.
    /// </summary>
    public static IEnumerable<SheetRow> Expand(IEnumerable<SheetRow> rows)
    {
        var repeats = rows.ToLookup(row => row.Cells.ContainsKey("every"));
        var occurrences = repeats[true].SelectMany(Occurrences).OrderBy(occurrence => occurrence.Start);
        return repeats[false].Concat(occurrences.Select((occurrence, index) => Number(occurrence.Row, index + 1)));
    }

    private static IEnumerable<(long Start, SheetRow Row)> Occurrences(SheetRow row)
    {
        var (period, first) = (ParsePeriod(row), ParseTime(row, "started_at"));
        var length = ParseTime(row, "finished_at") - first;
        if (length > period)
        {
            throw row.Error("the window is longer than its period");
        }

        var until = row.Cells.ContainsKey("until") ? ParseTime(row, "until") : Horizon;
        var single = row.With(("every", ""), ("until", ""));
        for (long start = first; start + Math.Max(length, 0) <= until; start += period)
        {
            yield return (start, single.With(("started_at", Format(start)), ("finished_at", Format(start + length))));
        }
    }

    private static long ParsePeriod(SheetRow row) =>
        row.Cells["every"] is [.. var number, 'd'] && int.TryParse(number, out var days) && days > 0
            ? days * TimeSpan.SecondsPerDay
            : throw row.Error($"every: '{row.Cells["every"]}' is not a number of days such as 14d");

    private static string Format(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString(Formats[^1], CultureInfo.InvariantCulture);

    private static SheetRow Number(SheetRow row, int number) =>
        row.With(row.Cells.Select(cell => (cell.Key, cell.Value.Replace("{n}", $"{number}"))));
}
