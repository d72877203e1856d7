using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Starts the story of a task and reads or skips it by pointer input, as a player would.</summary>
public sealed class StoryReader(DevGame game)
{
    private const float LONGEST_STORY_SECONDS = 240;
    private const int FRAMES_BETWEEN_TAPS = 12;
    private const int PLENTY_OF_STARS = 10;

    private static readonly Vector2 MessageBox = new(0, -5.2f);

    /// <summary>Counted from 0; a choice with fewer answers gets its last.</summary>
    public int Answer { get; set; }

    private static StoryView? View => Scenes.FindActive<StoryView>();

    /// <summary>Enters the home with every earlier task finished, and takes this one on. The game must have started.</summary>
    public void Begin(int areaId, int taskId)
    {
        OfferDriver.LockOffers();
        HomeDriver.SetProgress(areaId, taskId - 1);
        RewardUtility.AddReward(ItemKeys.STORY_COST, PLENTY_OF_STARS);
        UserDataAccessorManager.NoticeDataAccessor.UpdateNotice([]);
        game.EnterScene(SceneNames.HOME);
        if (taskId > 1)
        {
            game.ClickButton("TaskListButton");
            game.Run(1);
            Click(InterfaceProbe.ReachableControls().First(control => control.Node.Name == "TaskButton"));
        }

        game.RunUntil(() => View is not null);
    }

    /// <summary>Taps on until the story has ended or a message that is on show meets the condition.</summary>
    public void ReadUntil(Func<string, bool> condition) =>
        Drive(view => condition(view.Message), () => game.Click(Screen.FromWorld(MessageBox)));

    public void Skip() => Drive(_ => false, () =>
    {
        // Skipping stops for props and changes to the island, and a line that waits for a tap takes only that.
        Click(InterfaceProbe.FindControl("SkipButton"));
        game.Click(Screen.FromWorld(MessageBox));
    });

    private void Drive(Func<StoryView, bool> stopsAt, Action tap)
    {
        var lastFrame = Time.FrameCount + LONGEST_STORY_SECONDS * Time.TargetFrameRate;
        while (View is { } view && !stopsAt(view))
        {
            if (Time.FrameCount > lastFrame)
            {
                throw new TimeoutException($"The story is stuck at \"{view.Message}\".");
            }

            if (FindReply() is { } reply)
            {
                Click(reply);
            }
            else
            {
                tap();
            }

            game.Step(FRAMES_BETWEEN_TAPS);
        }
    }

    private Selectable? FindReply() => Scenes.FindActive<StorySelectDialog>() is null
        ? InterfaceProbe.FindControl("OkButton")
        : InterfaceProbe.ReachableControls().Take(Answer + 1).LastOrDefault();

    private void Click(Selectable? control)
    {
        if (control is not null && InterfaceProbe.PointOn(control) is { } point)
        {
            game.Click(point);
        }
    }
}
