/*
 * Shows the start window, the shortage of lives and the boosters in the states a player can meet.
 * Stock, lives, skins and tries are changed through the user data first, because the windows are
 * opened on what they find there. OpenStartWindow leads through the home scene for most shots,
 * while the booster shots enter the puzzle through PuzzleSceneDriver.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The way into a stage, and the items used before and during it.</summary>
internal static class ItemShots
{
    /// <summary>
    /// Holds the board alone, so settings and goals have to be put in front of it, as Ultimate
    /// does.
    /// </summary>
    private const string BOARD = "board\n  . . . . .\n  . . . . .\n  . . . . .\n  . . . . crate";

    private static ItemPossessionNumDataAccessor Items => UserDataAccessorManager.ItemPossessionNumDataAccessor;

    [Shot("start-locked")]
    private static void Locked(DevGame game)
    {
        OpenStartWindow(game, 2);
        game.ClickButton(nameof(PuzzleSupportItemTypes.SupportItem1));
        game.Run(0.4f);
    }

    [Shot("start-tutorial")]
    private static void Tutorial(DevGame game) => OpenStartWindow(game, 7);

    [Shot("start-hard")]
    private static void Hard(DevGame game)
    {
        // Takes away as many as the default stock, which leaves none of this item to a player who
        // still has that stock. Together with the endless item below and the press of the first
        // one, the window shows three different states.
        Items.ConsumeSupportItem(PuzzleSupportItemTypes.SupportItem2, ItemPossessionNumDataAccessor.DEFAULT_POSSESSION_NUM);
        Items.AddInfiniteSupportItem(PuzzleSupportItemTypes.SupportItem3, 5000);
        UserDataAccessorManager.ProfileDataAccessor.AddCharacterSkin(1);
        UserDataAccessorManager.TutorialDataAccessor.FinishSkinTutorial();
        OpenStartWindow(game, 12);
        game.ClickButton(nameof(PuzzleSupportItemTypes.SupportItem1));
        game.Run(0.4f);
    }

    [Shot("start-ultimate")]
    private static void Ultimate(DevGame game) =>
        OpenStartWindow(game, 140, $"difficulty ultimate\ngoal crate\ngoal red 120\ngoal blue 80\ngoal green 45\n{BOARD}");

    [Shot("start-bonus")]
    private static void Bonus(DevGame game) => OpenStartWindow(game, 20);

    [Shot("start-retry")]
    private static void Retry(DevGame game)
    {
        // One move is made and settled before going back, so the stage is left after play has
        // begun. OkButton then confirms leaving.
        var play = PuzzleSceneDriver.Enter(game, 12);
        play.MakeHintedMove();
        play.Settle();
        game.PressBack();
        game.ClickButton("OkButton");
        game.Run(1.5f);
    }

    [Shot("life-shortage")]
    private static void LifeShortage(DevGame game)
    {
        // Consumes the full maximum, so a player with full lives has none left when the window
        // opens.
        UserDataAccessorManager.LifeDataAccessor.ConsumePuzzleLife(UserDataAccessorManager.LifeDataAccessor.MaxPuzzleLife);
        OpenStartWindow(game, 12);
    }

    [Shot("life-recovered")]
    private static void LifeRecovered(DevGame game)
    {
        // The coins must be there before the shortage is shown, because RecoverButton is pressed
        // right after it.
        UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.VirtualCurrency, 1000);
        LifeShortage(game);
        game.ClickButton("RecoverButton");
        game.Run(1);
    }

    [Shot("support-chance")]
    private static void Chance(DevGame game)
    {
        PuzzleSceneDriver.Prepare(game, 16);
        // Two failed tries are counted after the stage is prepared and before it is entered, so
        // the scene opens with them in place.
        UserDataAccessorManager.PuzzleDataAccessor.IncreaseTriedNum();
        UserDataAccessorManager.PuzzleDataAccessor.IncreaseTriedNum();
        PuzzleSceneDriver.EnterTutorial(game, 16);
        game.Run(1);
    }

    [Shot("booster-locked")]
    private static void LockedBooster(DevGame game)
    {
        // Uses up the default stock of one booster, then selects another on stage 15, so one
        // picture holds both cases.
        Items.ConsumeSubItem(PuzzleSubItemType.EraseOnePiece, ItemPossessionNumDataAccessor.DEFAULT_POSSESSION_NUM);
        PuzzleSceneDriver.Enter(game, 15).SelectBooster(PuzzleSubItemType.ShufflePieces);
    }

    /// <summary>
    /// Makes one shot per value of the enum, named after it, so a new booster gets its picture
    /// without a change here.
    /// </summary>
    [Shot("booster-aim")]
    private static IEnumerable<Shot> Aiming() => Enum.GetValues<PuzzleSubItemType>()
        .Select(booster => new Shot($"{booster}", game => PuzzleSceneDriver.Enter(game, 20).SelectBooster(booster)));

    private static void OpenStartWindow(DevGame game, int stageNo, string? source = null)
    {
        // EnterHome is evaluated first and runs the preparation in its arrange step. Its result
        // tells BackOutTo where to stop, so the start window opens from the home scene.
        game.BackOutTo(game.EnterHome(arrange: () => PuzzleSceneDriver.Prepare(game, stageNo, source)));
        game.OpenStartWindow();
    }
}
