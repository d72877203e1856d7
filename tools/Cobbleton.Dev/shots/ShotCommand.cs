/*
 * Offers the shots on the command line, either listing them or drawing them to PNG files. Select
 * and Matching turn the patterns into a list of shots, and Take stages and photographs them one
 * after another with a shared studio. At the end the pictures are gathered on contact sheets, and
 * the exit code tells whether the run went well.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Cobbleton.Dev;

internal sealed class ShotCommand : IDevCommand
{
    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Shots to take; * matches anything." };
        var list = new Option<bool>("--list") { Description = "Lists the shots." };
        var all = new Option<bool>("--all") { Description = "Takes every shot." };
        var lang = CommonOptions.Lang();
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR" };
        var command = new Command("shot", "Draws screens and sprite sheets into PNG files.") { names, list, all, lang, output };
        // --list wins over everything else, and --all over names. The shots are selected before
        // --out is looked at, so a wrong name is reported first.
        command.SetAction(given => given.GetValue(list)
            ? List()
            : Take(
                Select(given.GetValue(all) ? ["*"] : given.GetValue(names)),
                given.GetRequiredValue(lang),
                given.GetValue(output) ?? throw new UserErrorException("Name a folder with --out.")));
        return command;
    }

    private static int List()
    {
        Console.WriteLine(string.Join(Environment.NewLine, Shot.All.Select(shot => shot.Name)));
        return 0;
    }

    /// <summary>
    /// Overlapping patterns name the same instances from Shot.All, so Distinct keeps one of each
    /// and no picture is taken twice.
    /// </summary>
    private static List<Shot> Select(string[]? patterns) => patterns is null or []
        ? throw new UserErrorException("Name a shot, or give --all or --list.")
        : [.. patterns.SelectMany(Matching).Distinct()];

    /// <summary>
    /// One pattern without a match stops the command before any picture is drawn, as the whole list
    /// is built first.
    /// </summary>
    private static List<Shot> Matching(string pattern) =>
        Shot.All.Where(shot => FileSystemName.MatchesSimpleExpression(pattern, shot.Name)).ToList() is { Count: > 0 } shots
            ? shots
            : throw new UserErrorException($"There is no shot \"{pattern}\"; see --list.");

    private static int Take(List<Shot> shots, string language, string output)
    {
        var folder = CommonOptions.CreateFolder(output);
        var files = new List<string>();
        var overflows = 0;
        using var studio = new Studio();
        foreach (var shot in shots)
        {
            var file = Path.Combine(folder, $"{shot.Name}.png");
            // Caught for each shot, so a failure is reported and the rest still get their turn.
            try
            {
                using var game = shot.Stage(language);
                File.WriteAllBytes(file, studio.Photograph().EncodePng());
                files.Add(file);
                Console.WriteLine(file);
                // Has to run while the game is still alive, because it inspects the labels on its
                // screen.
                foreach (var label in InterfaceProbe.OverflowingLabels())
                {
                    Console.Error.WriteLine($"{shot.Name}: \"{label.Text}\" does not fit {label.Node.Path}");
                    overflows++;
                }
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
            }
        }

        ContactSheet.Write(files, folder);
        // A missing picture or an overflowing label gives 1: with 10 shots and 9 files the run has
        // failed.
        return files.Count == shots.Count && overflows == 0 ? 0 : 1;
    }
}
