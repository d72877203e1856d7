/*
 * Offers the autoplay command, which gathers stages from the options, plays each with a run of
 * seeds and reports the results. Run either prints invented sources, plays in this process, or
 * starts --jobs copies of the program. Each copy gets the same arguments plus --share, selects the
 * same stages and plays its part of them. It writes one JSON line per play, which RunJob in the
 * parent reads back into the shared AutoplayReport. The exit code comes from the report, or is 0
 * for --print and for a share.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

internal sealed class AutoplayCommand : IDevCommand
{
    private readonly Option<string> _stages = new("--stages") { Description = "Stages of the game.", HelpName = "A-B" };
    private readonly Option<string> _stageFile =
        new("--stage-file") { Description = "A stage in the packed JSON format.", HelpName = "FILE" };
    private readonly Option<string> _source =
        new("--source") { Description = "Every stage of a .stage file.", HelpName = "FILE" };
    private readonly Option<string> _trials =
        new("--trials") { Description = "Trial stages; * matches anything.", HelpName = "NAME" };
    private readonly Option<string> _shapes = new("--shapes") { Description = "Made-up boards of odd shapes.", HelpName = "A-B" };
    private readonly Option<string> _mixes =
        new("--mixes") { Description = "Made-up boards with three or four gimmicks.", HelpName = "A-B" };
    private readonly Option<int> _seeds = new("--seeds") { Description = "Plays of each stage.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> _firstSeed =
        new("--first-seed") { Description = "The seed of the first play.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _fps =
        new Option<int>("--fps") { DefaultValueFactory = _ => 60 }.AcceptOnlyFromAmong("30", "60");
    private readonly Option<string> _policy =
        new Option<string>("--policy") { DefaultValueFactory = _ => "random" }.AcceptOnlyFromAmong("random", "goal");

    private readonly Option<int?> _moves =
        new("--moves") { Description = "Replaces the stages' move limits, to see how many are needed." };
    private readonly Option<int> _jobs = new("--jobs") { Description = "Processes to play in.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _print =
        new("--print") { Description = "Prints the source of the made-up boards instead of playing." };

    // Makes this process one of the --jobs, which plays its share and reports each play as a line of JSON.
    private readonly Option<int?> _share = new("--share") { Hidden = true };

    public Command Create()
    {
        var command = new Command("autoplay", "Plays stages without a window and checks the board after every move.")
        {
            _stages, _stageFile, _source, _trials, _shapes, _mixes,
            _seeds, _firstSeed, _fps, _policy, _moves, _jobs, _print, _share,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        // Comes before the checks and the stage selection, so only --shapes and --mixes matter
        // here.
        if (given.GetValue(_print))
        {
            Console.WriteLine(string.Join("\n\n", InventedSources(given)));
            return 0;
        }

        var (seeds, jobs) = (given.GetValue(_seeds), given.GetValue(_jobs));
        // Without --moves the value is null, and null < 1 is false, so leaving the option out
        // passes.
        if (seeds < 1 || jobs < 1 || given.GetValue(_moves) < 1)
        {
            throw new UserErrorException("--seeds, --jobs and --moves must be at least 1.");
        }

        var stages = SelectStages(given);
        if (given.GetValue(_share) is { } share)
        {
            // The parent parses each line of a share's output as a PlayResult, so nothing else may
            // be written to standard output while a share plays.
            Play(given, stages, share, result => Console.WriteLine(JsonSerializer.Serialize(result)));
            return 0;
        }

        var report = new AutoplayReport([.. stages.Select(stage => stage.Name)], seeds);
        if (jobs == 1)
        {
            // With one job each place modulo 1 is 0, so share 0 covers all the plays.
            Play(given, stages, 0, report.Add);
        }
        else
        {
            // The jobs feed one report at the same time, which relies on the lock in
            // AutoplayReport.Add.
            Task.WaitAll(Enumerable.Range(0, jobs).Select(index => RunJob(index, report)));
        }

        return report.Finish();
    }

    /// <summary>
    /// Joins the stages of all the options. A name that comes up twice is kept once, the first
    /// time, because the report files its results by stage name.
    /// </summary>
    private List<(string Name, PuzzleStageSetting Setting)> SelectStages(ParseResult given)
    {
        IEnumerable<StageSource> sources =
        [
            .. Numbers(given.GetValue(_stages)).Select(StageLibrary.Get),
            .. given.GetValue(_source) is { } source ? StageLibrary.ReadSource(source) : [],
            .. given.GetValue(_trials) is { } pattern ? StageLibrary.Trials(pattern) : [],
            .. InventedSources(given).SelectMany(text => StageSource.Parse("", text)),
        ];
        var stages = sources.Select(stage => (stage.Name, stage.Setting)).ToList();
        if (given.GetValue(_stageFile) is { } file)
        {
            stages.Add((Path.GetFileName(file), StageLibrary.ReadPacked(file)));
        }

        // Writes the limit into the settings themselves, before any play clones them. Without
        // --moves each stage keeps its own.
        stages.ForEach(stage => stage.Setting.ActionCountLimit = given.GetValue(_moves) ?? stage.Setting.ActionCountLimit);
        return stages.Count > 0
            ? [.. stages.DistinctBy(stage => stage.Name)]
            : throw new UserErrorException("No stage is selected. Try --help.");
    }

    private IEnumerable<string> InventedSources(ParseResult given) =>
    [
        .. Numbers(given.GetValue(_shapes)).Select(number => StageInventor.Write(number, hasGimmicks: false)),
        .. Numbers(given.GetValue(_mixes)).Select(number => StageInventor.Write(number, hasGimmicks: true)),
    ];

    /// <summary>
    /// Reads "5" as 5 alone, since the first and last parts are then the same, and "3-7" as
    /// Range(3, 5), which is 3 to 7. A missing option gives no numbers; "0-4", "7-3" and "1-2-3"
    /// are refused.
    /// </summary>
    private static IEnumerable<int> Numbers(string? range) => range?.Split('-') switch
    {
        null => [],
        { Length: 1 or 2 } ends when int.TryParse(ends[0], out var first)
            && int.TryParse(ends[^1], out var last)
            && first > 0
            && first <= last =>
            Enumerable.Range(first, last - first + 1),
        _ => throw new UserErrorException($"\"{range}\" is not a range such as 1-20."),
    };

    private void Play(
        ParseResult given, List<(string Name, PuzzleStageSetting Setting)> stages, int share, Action<PlayResult> report)
    {
        Func<RandomSource, IPolicy> policy = given.GetValue(_policy) == "goal"
            ? random => new GoalPolicy(random)
            : random => new RandomPolicy(random);
        // Lists the plays stage by stage, with the seeds counting up inside each stage. The order
        // must be the same in each process, or shares would overlap and leave gaps.
        var plays = stages.SelectMany(_ => Enumerable.Range(0, given.GetValue(_seeds)), (stage, index) => (stage, index));
        // Deals the plays out in turn. With 2 stages, 3 seeds and 2 jobs, share 0 gets places 0, 2
        // and 4: the first and third seed of the first stage and the second seed of the second.
        foreach (var (stage, index) in plays.Where((_, place) => place % given.GetValue(_jobs) == share))
        {
            report(Autoplay.Run(stage.Name, stage.Setting, given.GetValue(_firstSeed) + index, given.GetValue(_fps), policy));
        }
    }

    // A process hosts one game at a time, so playing side by side takes several.
    private async Task RunJob(int share, AutoplayReport report)
    {
        var program = Environment.ProcessPath!;
        // The first argument is the path of the program. When dotnet is the host it must be passed
        // on, as dotnet needs to know what to run; otherwise the executable is started directly
        // and the path would be taken for an argument.
        var arguments = Environment.GetCommandLineArgs().Skip(Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1);
        using var job = Process.Start(
            new ProcessStartInfo(program, [.. arguments, _share.Name, $"{share}"]) { RedirectStandardOutput = true })!;
        // Reading ends with null once the job closes its output, whether it finished or crashed.
        while (await job.StandardOutput.ReadLineAsync() is { } line)
        {
            report.Add(JsonSerializer.Deserialize<PlayResult>(line)!);
        }
    }
}
