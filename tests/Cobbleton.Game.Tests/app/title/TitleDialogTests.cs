/*
 * Brings up two dialogs over the title scene and checks what they show or record. The tracking
 * dialog is pushed onto the title's canvas stack by hand, while the list of games is opened by its
 * button; both tests end by waiting for that stack to be empty.
 */
using Cobbleton.Desktop;
using Cobbleton.Game.App;
using Cobbleton.Game.UI;

namespace Cobbleton.Game.Tests.App;

/// <summary>The dialogs that only a publisher's settings or another platform bring up.</summary>
public sealed class TitleDialogTests : PlayerTest
{
    [Fact]
    public void The_tracking_dialog_reports_the_answer_and_closes()
    {
        Game.StartIn(SceneNames.TITLE);
        var title = Scenes.FindActive<TitlePresenter>()!;
        title.PushCanvasTemplate<AppTrackingRequestDialog>(AppTrackingRequestDialog.TEMPLATE).Show();

        Click("NextButton");

        Game.RunUntil(() => !title.CanvasStack.HasCanvas, 2);
        // The answer is read back from the log in the data folder, which shows that it was really
        // written.
        var events = File.ReadAllText(Path.Combine(Game.World.DataFolder, DesktopServices.LOG_FOLDER, "analytics.jsonl"));
        Assert.Contains("""{"status":-1}""", events);
    }

    [Fact]
    public void Only_games_with_an_address_are_offered()
    {
        // Only this one address is set, so the other game must be missing from the list.
        GameSettings.Override("wendmoorUrl", "https://example.com/wendmoor");
        Game.StartIn(SceneNames.TITLE);

        Click("OurAppsButton");
        AwaitText("UI_OUR_APPS_WENDMOOR");
        Assert.DoesNotContain(InterfaceProbe.VisibleTexts(), text => text.Contains("Quorreby"));

        Click("OurAppsDialog/CloseButton");
        Game.RunUntil(() => !Scenes.FindActive<TitlePresenter>()!.CanvasStack.HasCanvas, 2);
    }
}
