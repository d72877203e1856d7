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
        var window = new Option<bool>("--window") { Description = "Plays in a real window, moving the mouse with xdotool." };
        var command = new Command("journey", "Plays the whole game by pointer input alone.") { stages, data, lang, shots, window };
        command.SetAction(given => Run(
            given.GetValue(stages),
            given.GetRequiredValue(data),
            given.GetResult(lang) is { Implicit: false } ? given.GetValue(lang) : null,
            given.GetValue(shots),
            given.GetValue(window)));
        return command;
    }

    private static int Run(int stages, string dataFolder, string? language, string? shotFolder, bool isWindowed)
    {
        if (stages < 0)
        {
            throw new UserErrorException("The number of stages cannot be negative.");
        }

        if (isWindowed && shotFolder is not null)
        {
            throw new UserErrorException("Give either --window or --shots.");
        }

        using var folder = new DataFolder(dataFolder);
        using var album = shotFolder is null ? null : new JourneyAlbum(CommonOptions.CreateFolder(shotFolder));
        WorldOptions InFolder(WorldOptions options) => options with { DataFolder = folder.FullPath };
        using var game = isWindowed ? new WindowedGame(InFolder) : new DevGame(InFolder);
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
