/*
 * Offers a `journey` command that plays the game on a given data folder, either clearing a number
 * of stages or giving random input for some minutes. Create ties the options to Run, which checks
 * that they go together, opens the data folder and the optional album, and hands over to Travel or
 * Romp. Both add pictures to the album through events of the journey they start. A dead end
 * reaches Run as a TimeoutException and becomes exit code 1.
 */
using System.CommandLine;

namespace Cobbleton.Dev;

internal sealed class JourneyCommand : IDevCommand
{
    private readonly Option<int?> _stages = new("--stages") { Description = "Further stages to clear.", HelpName = "N" };
    private readonly Option<string> _data = new("--data") { Description = "The data folder.", HelpName = "DIR", Required = true };
    private readonly Option<string> _lang = CommonOptions.Lang();
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for pictures.", HelpName = "DIR" };
    private readonly Option<bool> _window = new("--window") { Description = "Plays in a real window, by way of xdotool." };
    private readonly Option<int> _seed = new("--seed") { Description = "Seeds the game and the monkey.", HelpName = "N" };

    private readonly Option<float?> _monkey = new("--monkey")
    {
        Description = "Gives random input for that much game time, and checks now and then that a player can go on.",
        HelpName = "MINUTES",
    };

    public Command Create()
    {
        _seed.DefaultValueFactory = _ => 1;
        var command = new Command("journey", "Plays the whole game by pointer input alone.")
        {
            _stages, _data, _lang, _shots, _window, _monkey, _seed,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>With the resident memory, so that a leak shows over a long journey.</summary>
    private static void Tell(string news) => Console.WriteLine($"{Environment.WorkingSet >> 20,4} MB  {news}");

    private int Run(ParseResult given)
    {
        var (stages, minutes, shots) = (given.GetValue(_stages), given.GetValue(_monkey), given.GetValue(_shots));
        // A comparison with null is false, so each half demands its own option and the absence of
        // the other. `--stages 0` passes; both options together, neither of them, or `--monkey 0`
        // are refused.
        if (!(stages >= 0 && minutes is null || stages is null && minutes > 0))
        {
            throw new UserErrorException("Give either --stages (0 or more) or --monkey (more than 0).");
        }

        if (given.GetValue(_window) && (shots is not null || minutes is not null))
        {
            throw new UserErrorException("--window goes with neither --shots nor --monkey.");
        }

        using var folder = new DataFolder(given.GetRequiredValue(_data));
        // Disposed before the data folder and after a failure too, so a journey that got stuck
        // still has its contact sheets written.
        using var album = shots is null ? null : new JourneyAlbum(CommonOptions.CreateFolder(shots));
        try
        {
            Console.WriteLine(stages is null ? Romp(given, folder, album) : Travel(given, folder, album));
            return 0;
        }
        catch (TimeoutException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private string Travel(ParseResult given, DataFolder folder, JourneyAlbum? album)
    {
        WorldOptions Adjust(WorldOptions options) => options with { DataFolder = folder.FullPath, Seed = given.GetValue(_seed) };
        using var game = given.GetValue(_window) ? new WindowedGame(Adjust) : new DevGame(Adjust);
        var journey = new Journey(game, Tell);
        journey.Looked += place => album?.Add(place);
        try
        {
            journey.Start(LanguageOf(given));
            journey.ClearStages(given.GetValue(_stages)!.Value);
        }
        catch (TimeoutException)
        {
            // The game must still be running for this picture. By the time Run catches the error,
            // leaving this method has disposed the game.
            album?.Add("stuck");
            throw;
        }

        game.World.Quit();
        return journey.Summary;
    }

    private string Romp(ParseResult given, DataFolder folder, JourneyAlbum? album)
    {
        var journey = new MonkeyJourney(folder.FullPath, given.GetValue(_seed), Tell);
        // Raised for any error, whereas Run catches only timeouts; other exceptions pass through
        // it after the picture is taken.
        journey.Failed += () => album?.Add("stuck");
        journey.Run(given.GetValue(_monkey)!.Value, LanguageOf(given));
        return $"No fault in: {string.Join(", ", journey.Places)}.";
    }

    /// <summary>
    /// An implicit result comes from a default and not from the command line. Null then keeps the
    /// language of the save.
    /// </summary>
    private string? LanguageOf(ParseResult given) => given.GetResult(_lang) is { Implicit: false } ? given.GetValue(_lang) : null;
}
