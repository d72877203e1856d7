/*
 * Copies the pages, draws the notice pictures as PNG, checks and copies the operations file, and
 * derives the ranking calendar from the master tables. Pages and pictures go to the served output,
 * the operations file and the calendar to the built-in one. The order matters: the operations
 * check looks addresses up among the served files, so pages and pictures must be added before it.
 */
using System.Text.Json;
using Cobbleton.Game.MasterData;
using Cobbleton.Server;
using SkiaSharp;
using Svg.Skia;

namespace Cobbleton.Packer;

/// <summary>Packs the server's pages, notice pictures and operations file, and the calendar that its rivals play to.</summary>
internal sealed class ServerStep : IPackStep
{
    private const string FOLDER = "server";

    public void Pack(PackContext context)
    {
        foreach (var page in context.Sources($"{FOLDER}/html"))
        {
            context.Served.Add($"html/{Path.GetFileName(page.Path)}", page.Bytes);
        }

        foreach (var picture in context.Sources($"{FOLDER}/notice", ".svg"))
        {
            // The key is the drawing's text, so a picture is drawn again when its text changes,
            // not when it is renamed.
            var png = context.Cache.GetOrCreate(["notice", picture.Text], () => Draw(picture));
            context.Served.Add($"notice/{picture.Name}.png", png);
        }

        var operations = context.Source($"{FOLDER}/{Operations.FILE_NAME}");
        CheckOperations(operations, context.Served);
        context.Builtin.Add(operations.Path, operations.Bytes);

        // Tables with errors give no calendar, while the rest of the step still runs.
        if (MasterTables.Of(context) is { HasErrors: false } tables)
        {
            context.Builtin.Add($"{FOLDER}/{RankingCalendar.FILE_NAME}", CalendarOf(tables).ToJson());
        }
    }

    private static byte[] Draw(SourceFile source)
    {
        using var svg = new SKSvg();
        using var png = new MemoryStream();
        return svg.FromSvg(SvgFile.Load(source).ToString()) is not null && svg.Save(png, SKColors.Transparent)
            ? png.ToArray()
            : throw source.Error(0, "there is nothing to draw");
    }

    private static void CheckOperations(SourceFile file, PackOutput served)
    {
        try
        {
            var notices = Operations.Parse(file.Text).Notices;
            var addresses = notices.SelectMany(notice => new[] { notice.Image, notice.Link?.En, notice.Link?.Ja });
            // Only relative addresses are looked up, and the first one missing is reported at the
            // line that mentions it.
            if (addresses.FirstOrDefault(address => Notice.IsRelative(address) && !served.Contains(address)) is { } missing)
            {
                throw file.Error(file.LineOf(missing), $"the server has no file '{missing}'");
            }
        }
        catch (JsonException error)
        {
            throw file.Error((int)(error.LineNumber + 1 ?? 0), error.Message);
        }
    }

    private static RankingCalendar CalendarOf(MasterTables tables) => new(
        [.. tables.Table<RankingEventMasterData>().All.Select(row => TermOf(row.EventId, row, row.GoalCount))],
        [.. tables.Table<ExtraRankingMasterData>().All.Select(row => TermOf(row.EventId, row, goalCount: 0))],
        [.. tables.Table<ProfileIconMasterData>().All.Select(row => row.IconId)]);

    private static RankingTerm TermOf(int eventId, ITimeWindow window, int goalCount) =>
        new(eventId, window.StartedAt, window.FinishedAt, goalCount);
}
