/*
 * Runs the server in the foreground until the process is told to stop. Serve checks the port,
 * opens the data folder, starts the server on it and waits for the outcome of the start;
 * WaitForStopSignal then blocks until SIGTERM or SIGINT. The exit code is 0 after such a stop and
 * 1 when the start failed.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

namespace Cobbleton.Dev;

internal sealed class ServeCommand : IDevCommand
{
    public Command Create()
    {
        var port = new Option<int>("--port") { Description = "The loopback port, 0 for any.", HelpName = "N", Required = true };
        var data = new Option<string>("--data") { Description = "The database's folder.", HelpName = "DIR", Required = true };
        var command = new Command("serve", "Runs the game and content server alone, for ./play --server URL.") { port, data };
        command.SetAction(given => Serve(given.GetValue(port), given.GetRequiredValue(data)));
        return command;
    }

    private static int Serve(int port, string dataFolder)
    {
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new UserErrorException($"The port must lie between {IPEndPoint.MinPort} and {IPEndPoint.MaxPort}.");
        }

        // Disposal runs in reverse order, so the server is gone before the folder is let go.
        using var folder = new DataFolder(dataFolder);
        using var server = LocalServer.Start(folder.FullPath, TimeProvider.System, port);
        // WaitAny returns even when the task has faulted, where Wait would throw, so the failure
        // can become an exit code.
        Task.WaitAny(server.Started);
        if (server.Started.IsFaulted)
        {
            // The server has logged why.
            return 1;
        }

        WaitForStopSignal(() => Console.WriteLine($"Serving {server.Address} until Ctrl+C."));
        return 0;
    }

    private static void WaitForStopSignal(Action onListening)
    {
        using var stop = new ManualResetEventSlim();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        // Announced only once both handlers are registered, so a signal sent on reading the line
        // is already caught.
        onListening();
        stop.Wait();

        void StopInGoodOrder(PosixSignalContext signal)
        {
            // Without this the default handling would end the process, and the server and folder
            // in Serve would not be disposed.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
