/*
 * Opens the connecting view and the maintenance window on an empty kit scene, the second with a
 * server that reads a prepared operations file.
 */
using Cobbleton.Game.Network;
using Cobbleton.Server;

namespace Cobbleton.Dev;

/// <summary>What the player sees while the server is slow or closed.</summary>
internal static class NetworkShots
{
    [Shot("network-connecting")]
    private static void Connecting(DevGame game)
    {
        KitScene.Open();
        ConnectingView.Instance.Show();
        game.Run(2);
    }

    [Shot("network-maintenance")]
    private static void Maintenance(DevGame game)
    {
        // Written before StartServer, so the server starts with the closure in place. The end lies
        // two hours ahead on the game's clock, not the machine's.
        File.WriteAllText(Path.Combine(game.World.DataFolder, Operations.FILE_NAME), $$"""
            { "minimum_version": "1.0", "maintenance": { "ends_at": "{{game.Clock.GetUtcNow().AddHours(2):O}}" },
              "notices": [], "presents": [], "edits": [], "bans": [] }
            """);
        game.StartServer();
        KitScene.Open().CanvasStack.PushTemplate<MaintenanceWindow>(MaintenanceWindow.TEMPLATE).Show();
        game.Run(1);
    }
}
