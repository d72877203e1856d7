using Cobbleton.Game.Foundation;

namespace Cobbleton.Desktop;

/// <summary>What every host of the game, with or without a window, hands to its world.</summary>
public static class GameSetup
{
    public static WorldOptions Complete(WorldOptions options)
    {
        DesktopServices.AddTo(options);
        return options with { Assemblies = [typeof(GameSettings).Assembly, typeof(GameSetup).Assembly, .. options.Assemblies] };
    }
}
