using System.CommandLine;

namespace Cobbleton.Dev;

internal sealed class JourneyCommand : IDevCommand
{
    public Command Create()
    {
        var stages = new Option<int>("--stages") { Description = "Further stages to clear.", HelpName = "N", Required = true };
        var data = new Option<string>("--data") { Description = "The data folder.", HelpName = "DIR", Required = true };
        var lang = CommonOptions.Lang();
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of the way.", HelpName = "DIR" };
        var command = new Command("journey", "Plays the whole game by pointer input alone.") { stages, data, lang, shots };
        command.SetAction(given => Run(
            given.GetValue(stages),
            given.GetRequiredValue(data),
            given.GetResult(lang) is { Implicit: false } ? given.GetValue(lang) : null,
            given.GetValue(shots)));
        return command;
    }

    private static int Run(int stages, string dataFolder, string? language, string? shotFolder)
    {
        if (stages < 0)
        {
            throw new UserErrorException("The number of stages cannot be negative.");
        }

        using var folder = new DataFolder(dataFolder);
        using var album = shotFolder is null ? null : new JourneyAlbum(CommonOptions.CreateFolder(shotFolder));
        using var game = new DevGame(options => options with { DataFolder = folder.FullPath });
        var journey = new Journey(game, Console.WriteLine);
        journey.Looked += place => album?.Add(place);
        try
        {
            journey.Start(language);
            journey.ClearStages(stages);
            game.World.Quit();
            Console.WriteLine(journey.Summary);
            return 0;
        }
        catch (TimeoutException error)
        {
            album?.Add("stuck");
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
