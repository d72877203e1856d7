/*
 * Plays three videos over an open dialog and ends them in turn by waiting, by the back key and by
 * the close button, comparing what the watcher hears.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Tests.UserData;

namespace Cobbleton.Game.Tests.App;

public sealed class PracticeAdTests : SaveTest
{
    [Fact]
    public void Only_a_countdown_that_runs_out_earns_its_reward_and_escape_closes_nothing_beneath()
    {
        var beneath = KitScene.Open().OpenDialogOk("Beneath");
        var screen = new AdWatcher();

        AdManager.Instance.ShowVideo(screen);
        Game.Run(6);
        AdManager.Instance.ShowVideo(screen);
        Game.Run(2);
        // The back key must reach the video alone; the last assertion checks that the dialog
        // stayed open.
        Game.PressBack();
        Game.Run(1);
        AdManager.Instance.ShowVideo(screen);
        Game.ClickButton("CloseButton");
        Game.Run(1);

        Assert.Equal(["started", "watched", "started", "closed early", "started", "closed early"], screen.Heard);
        Assert.False(beneath.IsClosed);
    }
}
