/*
 * Shows the home after five finished tasks, plain, with the share window or through the
 * viewfinder.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

internal static class HomeShots
{
    [Shot("home")]
    private static void Home(DevGame game) => game.EnterHome(finishedTasks: 5);

    [Shot("home-share")]
    private static void Share(DevGame game)
    {
        Home(game);
        game.ClickButton("ShareButton");
        game.Run(1);
    }

    [Shot("home-viewfinder")]
    private static void Viewfinder(DevGame game)
    {
        var home = game.EnterHome(finishedTasks: 5);
        // The home's own interface is hidden first, so that the capture window lies over the bare
        // island.
        home.Node.FindInChildren<HomeView>()!.HideUi();
        home.PushCanvasTemplate<CaptureSelectWindow>(CaptureSelectWindow.TEMPLATE).Show(HomeCameraProvider.WorldCamera!);
        game.Run(1);
    }
}
