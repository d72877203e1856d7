using System.Text.Json.Nodes;

namespace Cobbleton.Dev;

/// <summary>Prints faults as they are found, a line for each stage once all its plays are in, and the totals.</summary>
internal sealed class AutoplayReport(List<string> stages, int seeds)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, List<PlayResult>> _results =
        stages.ToDictionary(stage => stage, _ => new List<PlayResult>());
    private int _printedStages;
    private int _plays;

    private int ExpectedPlays => stages.Count * seeds;

    public void Add(PlayResult result)
    {
        using var _ = _gate.EnterScope();
        _results[result.Stage].Add(result);
        _plays++;
        if (result.Fault is not null)
        {
            Console.WriteLine($"FAULT stage {result.Stage} seed {result.Seed} move {result.Moves}: {result.Fault}");
        }

        for (; _printedStages < stages.Count && _results[stages[_printedStages]].Count == seeds; _printedStages++)
        {
            PrintStage(stages[_printedStages]);
        }

        if (!Console.IsErrorRedirected)
        {
            Console.Error.Write($"{_plays}/{ExpectedPlays}\r");
        }
    }

    /// <summary>Returns the exit code. A play that a crashed process never reported counts as a fault.</summary>
    public int Finish()
    {
        var all = _results.Values.SelectMany(results => results).ToList();
        var faults = all.Count(result => result.Fault is not null) + ExpectedPlays - _plays;
        Console.WriteLine(new JsonObject
        {
            ["plays"] = _plays,
            ["cleared"] = all.Count(result => result.IsCleared),
            ["faults"] = faults,
            ["game_seconds"] = Math.Round(all.Sum(result => result.GameSeconds), 1),
            ["wall_seconds"] = Math.Round(all.Sum(result => result.WallSeconds), 2),
        }.ToJsonString());
        return faults == 0 ? 0 : 1;
    }

    private void PrintStage(string stage)
    {
        var results = _results[stage];
        var movesToClear = results.Where(result => result.IsCleared).Select(result => result.Moves).Order().ToList();
        Console.WriteLine(new JsonObject
        {
            ["stage"] = int.TryParse(stage, out var number) ? number : stage,
            ["plays"] = results.Count,
            ["cleared"] = movesToClear.Count,
            ["stuck"] = results.Count(result => result.IsStuck),
            ["moves_for_25_50_75_90"] = new JsonArray(MovesFor(25), MovesFor(50), MovesFor(75), MovesFor(90)),
        }.ToJsonString());

        // The move limit under which that percentage of the plays would have been cleared; null when fewer were.
        JsonNode? MovesFor(int percent) => ((results.Count * percent) + 99) / 100 is var needed && needed <= movesToClear.Count
            ? movesToClear[needed - 1]
            : null;
    }
}
