/*
 * Runs the benchmarks one after another and prints progress lines, then one line of JSON with the
 * results. Frame times and idle allocation come from FrameBench in this process, while title
 * starts are timed on separate game processes. The order matters for the memory figure, which is a
 * peak over the life of this process.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

internal sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// An odd number, so that the median is a real middle sample.
    /// </summary>
    private const int TITLE_STARTS = 3;

    public Command Create()
    {
        var command = new Command("bench", "Measures frame time, allocation, start-up time and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var studio = new Studio(FrameBench.WIDTH, FrameBench.HEIGHT);
        studio.ShowWindow();
        var bench = new FrameBench(studio);
        Console.WriteLine("Drawing the baseline...");
        var baseline = bench.MeasureBaseline();
        Console.WriteLine("Playing cascades...");
        var (frames, idleBytes) = bench.MeasureBoard();
        // Read before MeasureTitle, whose own game in this process could otherwise raise the peak.
        var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine("Starting the game...");
        var starts = MeasureTitle();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_ms_median = Percentile(frames, 50),
            frame_ms_p99 = Percentile(frames, 99),
            baseline_ms = Percentile(baseline, 50),
            idle_bytes_per_frame = Math.Round(idleBytes, 1),
            title_seconds = Percentile(starts, 50),
            peak_rss_mb = peakBytes >> 20,
        }));
    }

    /// <summary>The seconds from starting the process to the title's first frame, for a player who has played before.</summary>
    private static List<double> MeasureTitle()
    {
        var folder = Directory.CreateTempSubdirectory("cobbleton-bench-");
        try
        {
            // Saves user data for the timed starts to find. The game is disposed before the first
            // of them opens the folder.
            using (var game = new DevGame(options => options with { DataFolder = folder.FullName }))
            {
                game.StartIn(null);
                UserDataAccessorManager.SaveIfNeeded();
            }

            // The list is filled before the finally block runs, so the folder outlives all the
            // starts.
            return [.. Enumerable.Range(0, TITLE_STARTS).Select(_ => TimeStart(folder.FullName))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double TimeStart(string dataFolder)
    {
        // The watch starts before the process does, and is read before the game is disposed, so
        // launching counts and shutting down does not.
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display: null, "--data", dataFolder);
        game.AwaitScene(SceneNames.TITLE);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Takes a real sample without interpolating: of 400 sorted samples, the 50th percentile is the
    /// one at index 200. The list must not be empty and percent must stay below 100.
    /// </summary>
    private static double Percentile(List<double> samples, int percent) =>
        Math.Round(samples.Order().ElementAt(samples.Count * percent / 100), 2);
}
