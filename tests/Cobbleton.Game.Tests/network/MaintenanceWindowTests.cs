/*
 * Checks the window shown during server maintenance: what end time it tells and when it lets the
 * player go. Window.Show runs as a task inside the game, asks the server again from time to time
 * and leads to the title scene once a check succeeds. The end time comes from the server's answer.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Server;
using Cobbleton.Game.UI;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Network;

public sealed class MaintenanceWindowTests : ServerTest
{
    [Fact]
    public void Window_stays_until_a_check_finds_the_server_open()
    {
        Operate(maintenance: $$"""{ "ends_at": "{{Game.Clock.GetUtcNow().AddMinutes(7):O}}" }""");
        var navigator = Templates.Instantiate<SceneNavigator>(SceneNavigator.TEMPLATE);
        var window = KitScene.Open().CanvasStack.PushTemplate<MaintenanceWindow>(MaintenanceWindow.TEMPLATE);
        Game.Call(window.Show);
        Game.Run(1);

        // The back button must not close the window, since the game behind it cannot reach the
        // server.
        Game.PressBack();
        Game.Run(1);
        Assert.True(window.Presenter.IsOnStack);
        Assert.Contains("2027/01/04 12:07", window.View.Message);

        Game.RunUntil(() => navigator.NextSceneName == SceneNames.TITLE, maxSeconds: 700);
        // Maintenance ends after 420 seconds, but the window leaves only at the next check that
        // finds the server open, at about 600.
        Assert.Equal(600, Time.Now, tolerance: 1);
    }

    [Fact]
    public void An_end_time_given_twice_shows_the_later_one()
    {
        // With a repeated key the last value counts, so the window must show the second time and
        // not the 1.
        using var server = new ScriptedServer(ScriptedServer.Answer(503, """{"finished_at":1,"finished_at":1800000000}"""));
        GameSettings.Override(UrlManager.SERVER_URL_SETTING, server.Address);
        var window = KitScene.Open().CanvasStack.PushTemplate<MaintenanceWindow>(MaintenanceWindow.TEMPLATE);
        Game.Call(window.Show);
        Game.Run(1);

        Assert.Contains(DateUtility.FormatDefaultString(1800000000, toLocal: true), window.View.Message);
    }
}
