using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Packer.Stages;

/// <summary>One stage as it is written in a <c>.stage</c> file.</summary>
/// <param name="Heading">The line "stage 12", "default 1" or "trial crate".</param>
public sealed record StageSource(ContentLine Heading, PuzzleStageSetting Setting, bool IsExcludedFromExtraStages)
{
    public const string FOLDER = "stages";
    public const string EXTENSION = ".stage";

    /// <summary>The heading of a stage of the game, which is downloaded.</summary>
    public const string REGULAR = "stage";

    /// <summary>The heading of a built-in stage that stands in for one that cannot be loaded.</summary>
    public const string DEFAULT = "default";

    /// <summary>The heading of a stage that only the tools play.</summary>
    public const string TRIAL = "trial";

    public string Kind => Heading.Keyword;

    public string Name => Heading[1];

    /// <summary>Reads every stage of a file.</summary>
    /// <param name="shouldRefuse">False lets through a stage that is well written but cannot be won.</param>
    /// <exception cref="ContentException">A stage is miswritten or cannot work.</exception>
    public static List<StageSource> Parse(string file, string text, bool shouldRefuse = true)
    {
        List<List<ContentLine>> stages = [];
        foreach (var line in ContentLine.Parse(file, text))
        {
            if (line is { IsIndented: false, Keyword: REGULAR or DEFAULT or TRIAL })
            {
                stages.Add([]);
            }

            (stages.LastOrDefault() ?? throw line.Error($"a stage begins with '{REGULAR}', '{DEFAULT}' or '{TRIAL}'")).Add(line);
        }

        return stages.ConvertAll(lines =>
        {
            var stage = new StageReader(lines[0]).Read(lines[1..]);
            return shouldRefuse && StageRefusals.Find(stage.Setting).FirstOrDefault() is { } reason
                ? throw lines[0].Error(reason)
                : stage;
        });
    }
}
