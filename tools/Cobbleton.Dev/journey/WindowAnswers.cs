/*
 * Chooses one reaction to an open window and carries it out through the hand, the game or its
 * clock. Answer picks by the window's type, and a Try method that returns false passes on to the
 * step after ||, often Dismiss. One call need not close the window: entering a name or waiting for
 * lives takes a further call to finish.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>What the journey's player does about a window. It buys nothing, and puts away whatever it does not know.</summary>
internal sealed class WindowAnswers(DevGame game, Hand hand, bool wantsToPlay)
{
    private const string PLAYER_NAME = "Robin";

    /// <summary>Where saying yes to everything would delete the account.</summary>
    private static bool IsInSettings => Scenes.FindActive<CommonConfigWindow>() is not null;

    public void Answer(StackableCanvas window)
    {
        var node = window.Node;
        // Arms are tried from the top. Without wantsToPlay, the puzzle start window falls through
        // to Dismiss.
        _ = window switch
        {
            TaskListWindow => TryStartTask(node) || Dismiss(node),
            StoryWindow => hand.TryTapArea(node),
            UserNameInputWindow => TryEnterName(node) || hand.TryPress(node, "OkButton"),
            PuzzleStartConfirmationWindow when wantsToPlay => hand.TryPress(node, "StartButton") || hand.TryPressAny(node),
            PuzzleContinueWindow => hand.TryPress(node, "GiveupButton"),
            PuzzleLifeShortageDialog => TryWaitForLives() || Dismiss(node),
            DialogBox when IsInSettings => hand.TryPress(node, "CancelButton") || Dismiss(node),
            _ => Dismiss(node),
        };
    }

    private bool Dismiss(Node window) =>
        hand.TryPress(window, "ClaimButton", "OkButton", "NextButton", "CloseButton")
        || hand.TryTapArea(window)
        || hand.TryPressAny(window);

    /// <summary>
    /// True means that a task is affordable, not that a click landed, so the list stays open even
    /// if no button could be pressed. With 2 stars and tasks costing 1 and 3, the first counts.
    /// </summary>
    private bool TryStartTask(Node list)
    {
        var areaTasks = UserDataAccessorManager.AreaTaskDataAccessor;
        var stars = UserDataAccessorManager.CurrencyDataAccessor.GetValue(CurrencyType.StoryCost);
        var open = areaTasks.CollectCurrentTasks(areaTasks.FindMostProgressedAreaId());
        var affordable = open.Where(task => areaTasks.CalcStoryCost(task) <= stars)
            .Select(task => StringMasterData.Get(task.DescriptionKey))
            .ToList();
        var cells = list.GetAllInChildren<TaskListCell>()
            .Where(cell => cell.Node.GetAllInChildren<Label>().Any(label => affordable.Contains(label.Text)));
        hand.TryClick(cells.Select(cell => cell.PlayButton));
        return affordable.Count > 0;
    }

    private bool TryEnterName(Node window)
    {
        // The first call types into the empty field; a later one finds text there and returns
        // false, which lets Answer press OkButton.
        var field = window.FindInChildren<TextInput>()!;
        if (field.Text.Length > 0 || !hand.TryClick([field]))
        {
            return false;
        }

        game.Type(PLAYER_NAME);
        return true;
    }

    private bool TryWaitForLives()
    {
        var lives = UserDataAccessorManager.LifeDataAccessor;
        if (lives.CanPlayPuzzle())
        {
            return false;
        }

        // The dialog stays open here; once CanPlayPuzzle holds, the next call returns false and
        // Dismiss puts it away.
        game.Clock.Advance(TimeSpan.FromSeconds(lives.CalcPuzzleLifeRemainFullRecoverSeconds()));
        return true;
    }
}
