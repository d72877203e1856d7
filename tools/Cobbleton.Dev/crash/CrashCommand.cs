/*
 * Loops over lives of the game: KillOnce starts it as another process, clicks in it at random and
 * ends it, then the ledger loads what is left on disk and ranks it against the states seen so far.
 * Before the loop, Run gives a folder without a save a player, learns the controls in a rehearsal
 * and opens the ledger, in that order, as the later steps read the save. One seeded Random is
 * handed through to choose moments, clicks and pauses.
 */
using System.CommandLine;
using System.Diagnostics;
using Cobbleton.Game.Economy;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>
/// Kills the built game in its window again and again, at random moments and in the middle of saves, and checks after each
/// kill that the next start finds the last save or the one before, never fresh data.
/// </summary>
internal sealed class CrashCommand : IDevCommand
{
    private const int STAGES_BEFORE = 3;
    private const int COINS_TO_SPEND = 5000;
    private const double LONGEST_LIFE_SECONDS = 14;
    private const double LONGEST_WAIT_FOR_A_SAVE_SECONDS = 20;
    private const int PAUSE_BETWEEN_ACTS_MS = 120;
    private const string ERROR_PREFIX = "error: ";

    private readonly Option<int> _kills = new("--kills") { Description = "How many times to kill the game.", HelpName = "N" };
    private readonly Option<string> _data = new("--data") { Description = "The data folder.", HelpName = "DIR", Required = true };
    private readonly Option<int> _seed = new("--seed") { Description = "Seeds the moments and the clicks.", HelpName = "N" };

    public Command Create()
    {
        _kills.DefaultValueFactory = _ => 200;
        _seed.DefaultValueFactory = _ => 1;
        var command = new Command(
            "crash",
            "Kills the game in a real window at random moments of play, purchases and saves, and checks what each next start "
            + "loads. A folder without a save first gets a player who has cleared a few stages.")
        {
            _kills, _data, _seed,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var kills = given.GetValue(_kills);
        if (kills < 1)
        {
            throw new UserErrorException("--kills must be 1 or more.");
        }

        var random = new Random(given.GetValue(_seed));
        string folder;
        // The hold on the folder ends with this block, before the first game process opens the
        // same folder.
        using (var held = new DataFolder(given.GetRequiredValue(_data)))
        {
            folder = held.FullPath;
            if (!File.Exists(Path.Combine(folder, SaveFile.FILE_NAME)))
            {
                Console.WriteLine($"Making a player who has cleared {STAGES_BEFORE} stages in {folder}.");
                PreparePlayer(folder);
            }
        }

        using var screen = VirtualScreen.StartIfNeeded();
        Console.WriteLine("Finding the controls of each screen.");
        var map = ControlMap.Learn(folder);
        using var ledger = new SaveLedger(folder);
        // Each outcome starts at 0, so the increments and the summary can index the tally without
        // checking for a missing key.
        var tally = Enum.GetValues<Recovery>().ToDictionary(recovery => recovery, _ => 0);
        Console.WriteLine($"Starting from {ledger.Latest}.");
        var (closings, reportedErrors) = (0, 0);
        // The header does not count up: only a real kill reaches the increment at the end, so an
        // orderly closing repeats the same number.
        for (var kill = 1; kill <= kills;)
        {
            var (moment, scene, errors) = KillOnce(folder, map, ledger, random);
            foreach (var error in errors)
            {
                Console.WriteLine($"      the game reported {error}");
            }

            reportedErrors += errors.Length;
            // Checked after a closing too, so that the ledger goes into the next life knowing the
            // state that life starts from.
            var (recovery, progress) = ledger.CheckNextStart();
            if (moment is null)
            {
                // The random hand found the way to quit: an orderly end, which proves nothing about kills.
                closings++;
                continue;
            }

            tally[recovery]++;
            Console.WriteLine($"{kill,4}/{kills}  killed {moment} in {scene ?? "no scene yet"}: the next start loads "
                + $"{Describe(recovery)}, {progress}.");
            kill++;
        }

        Console.WriteLine($"{kills} kills (and {closings} orderly closings by the hand), {ledger.StatesSeen} saved states seen. "
            + $"Next starts that loaded the last save: {tally[Recovery.LastSave]}, the one before: {tally[Recovery.SaveBefore]}, "
            + $"an older one: {tally[Recovery.OlderSave]}, fresh data: {tally[Recovery.FreshData]}. "
            + $"Errors the game reported: {reportedErrors}.");
        // Falling back to the save before the last still passes; one older save, fresh start or
        // reported error makes the exit code 1.
        return tally[Recovery.OlderSave] + tally[Recovery.FreshData] + reportedErrors == 0 ? 0 : 1;
    }

    private static string Describe(Recovery recovery) => recovery switch
    {
        Recovery.LastSave => "the last save",
        Recovery.SaveBefore => "the save before the last",
        Recovery.OlderSave => "AN OLDER SAVE",
        _ => "FRESH DATA",
    };

    private static void PreparePlayer(string folder)
    {
        using var game = new DevGame(options => options with { DataFolder = folder, Clock = new ManualClock(DateTimeOffset.UtcNow) });
        var journey = new Journey(game);
        journey.Start();
        journey.ClearStages(STAGES_BEFORE);

        // Enough to buy things with at random.
        RewardUtility.AddReward(ItemKeys.FREE_CURRENCY, COINS_TO_SPEND);
        // Writes the coins out before the world quits, since the rehearsal and the ledger read the
        // folder's files.
        UserDataAccessorManager.SaveIfNeeded();
        game.World.Quit();
    }

    /// <summary>One start of the game, played at random until its moment comes: a time, or the next save it begins.</summary>
    /// <returns>No moment when the game closed before it. The errors are the first line of each.</returns>
    private static (string? Moment, string? Scene, string[] Errors) KillOnce(string folder, ControlMap map, SaveLedger ledger, Random random)
    {
        // One life in three waits for a save. If none begins, its time limit still ends it: a draw
        // of 0.5 gives 10 s here and 7 s in an ordinary life.
        var atSave = random.Next(3) == 0;
        var lifetime = TimeSpan.FromSeconds(random.NextDouble() * (atSave ? LONGEST_WAIT_FOR_A_SAVE_SECONDS : LONGEST_LIFE_SECONDS));
        using var game = new GameProcess(display: null, "--data", folder, "--seed", random.Next().ToString());
        // The wildcard also matches files whose names only begin with the save's, such as one
        // written beside it.
        using var saves = new FileSystemWatcher(folder, SaveFile.FILE_NAME + "*");
        // Set on the watcher's thread.
        var killsAtSave = 0;
        saves.Created += (_, _) => KillAtSave();
        saves.Renamed += (_, _) => KillAtSave();
        // In an ordinary life no events are raised, so only the clock or the game itself ends it.
        saves.EnableRaisingEvents = atSave;

        var since = Stopwatch.StartNew();
        WindowHand? hand = null;
        while (since.Elapsed < lifetime && !KilledAtSave() && !game.HasExited)
        {
            // Called on each turn, because a state that is replaced before the ledger reads it
            // would later count as never seen.
            ledger.Watch();
            // The window is looked for only once the game has reported a scene, again on each turn
            // until found, and then kept.
            if (game.Scene is { } scene && (hand ??= WindowHand.Find(game, map, random)) is { } found)
            {
                found.Act(scene);
            }

            Thread.Sleep(random.Next(PAUSE_BETWEEN_ACTS_MS));
        }

        var lastScene = game.Scene;
        // A game killed from the watcher's thread has exited as well, so the counter tells that
        // apart from a game that closed itself.
        var exited = game.HasExited && !KilledAtSave();
        game.Kill();
        // An exit before any scene stops the whole run; counted as a closing, it would be retried
        // without end.
        if (exited && lastScene is null)
        {
            throw new UserErrorException($"The game did not start. {string.Join(' ', game.Errors)}");
        }

        // Null tells Run that this was no kill. Otherwise a kill at a save takes precedence over
        // the elapsed time, as the limit may have passed meanwhile.
        var moment = exited ? null : KilledAtSave() ? "as it began a save" : $"after {since.Elapsed.TotalSeconds:0.0} s";
        return (moment, lastScene, [.. game.Errors.Where(line => line.StartsWith(ERROR_PREFIX, StringComparison.Ordinal))]);

        bool KilledAtSave() => Volatile.Read(ref killsAtSave) > 0;

        void KillAtSave()
        {
            // One save can raise several events, but only the first increment returns 1, so the
            // signal is sent once. Counting comes before killing, so the loop cannot mistake the
            // exit for an orderly one. The kill is sent from here because the loop may be asleep
            // for up to 119 ms, in which the save could finish.
            if (Interlocked.Increment(ref killsAtSave) == 1)
            {
                Posix.Kill(game.Id);
            }
        }
    }
}
