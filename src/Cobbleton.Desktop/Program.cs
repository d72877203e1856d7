/*
 * Starts the windowed game from the command line. The action claims the data folder, opens the
 * window, builds the world and connects its server, in that order, since each step needs what came
 * before; window.Play then runs the game. The using declarations undo all this in reverse, so the
 * folder's lock is let go last. A UserErrorException from any of these steps travels up to
 * CommandLine.Run.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Cobbleton.Desktop;
using Cobbleton.Game.App;

var data = new Option<string>("--data") { Description = "The folder for the save and downloads.", HelpName = "DIR" };
var server = new Option<string>("--server") { Description = "Uses this server instead of a local one.", HelpName = "URL" };
var seed = new Option<int?>("--seed") { Description = "Seeds the random draws.", HelpName = "N" };
var log = new Option<bool>("--log") { Description = "Prints scene changes and errors." };
var play = new RootCommand("Plays Cobbleton.") { data, server, seed, log };
play.SetAction(given =>
{
    using var folder = new DataFolder(given.GetValue(data));

    // Spare cores compile what the previous start needed while this one opens its window.
    ProfileOptimization.SetProfileRoot(folder.FullPath);
    ProfileOptimization.StartProfile("startup.profile");
    using var window = GraphicsHost.Open(() => new GameWindow());
    using var world = new World(GameSetup.Complete(new WorldOptions
    {
        DataFolder = folder.FullPath,
        Seed = given.GetValue(seed) ?? Random.Shared.Next(),
        Services = new Services().Add<IAudioOutput>(new SoundDevice()).Add<IDevice>(new DesktopDevice()),
    }));
    // This is null when the player named a server, and a using declaration simply skips null at
    // the end.
    using var localServer = LocalServer.Connect(world, given.GetValue(server));
    if (given.GetValue(log))
    {
        world.ErrorReported += error => Console.Error.WriteLine($"error: {error}");
        window.SceneShown += name => Console.WriteLine($"scene: {name}");
    }

    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    AtStartupInitializer.StartGame();
    window.Play(world);

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive, so that Play can return and the
        // disposals above still run.
        signal.Cancel = true;
        world.RequestQuit();
    }
});
return CommandLine.Run(play, "play", args);
