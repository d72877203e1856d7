/*
 * Gives economy tests a game kept in a folder, and a way to compare what an offer shows with what
 * the player receives. A test enters the home, drives the interface through Press and wraps the
 * purchase in Gain, which subtracts two Holdings snapshots. AssertGain then matches that gain with
 * the offered items and with the texts collected by Amounts. Read those texts before the purchase,
 * while the offer is still on screen. Restart replaces Game on the same folder, so references into
 * the old game must not be reused.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Home;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.Tests.App;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.Economy;

/// <summary>A whole game that can be stopped and started again, and the means to see what the player gained.</summary>
public abstract class OfferTest : IDisposable
{
    protected const string COINS = "ResourceHeader/Coins";
    protected const string CONFIRM = "PracticeStore/ConfirmButton";
    protected const string REWARD_OK = "RewardDialog/OkButton";
    protected const string DIALOG_OK = "DialogBox/OkButton";

    /// <summary>
    /// Property initialisers run before this body, so Folder already exists when the game opens on
    /// it.
    /// </summary>
    protected OfferTest() => Game = Folder.Open();

    protected KeptFolder Folder { get; } = new();

    protected DevGame Game { get; private set; }

    protected static HomePresenter Home => Scenes.FindActive<HomePresenter>()!;

    protected static StackableCanvas? Top => Windows.TopCanvas;

    protected static int Coins => Save.CurrencyDataAccessor.GetValue(CurrencyType.VirtualCurrency);

    private static CanvasStack Windows => Scenes.FindActive<ScenePresenter>()!.CanvasStack;

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsShown(string button) => InterfaceProbe.FindControl(button) is not null;

    /// <summary>The amounts that a window or a cell displays, without their decoration.</summary>
    protected static List<string> Amounts(Node node) =>
        [.. node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInHierarchy).Select(label => Plain(label.Text))];

    /// <summary>Checks that the gain is exactly the items, and that each of their amounts was on display.</summary>
    protected static void AssertGain(IEnumerable<ItemInfo> items, List<string> shown, ItemInfo[] gain)
    {
        // Both sides are sorted by ItemId because the comparison is positional. Gain holds one
        // total per item, so an offer that lists the same item twice would not match.
        Assert.Equal(items.Where(item => RewardUtility.IsCounted(item.ItemId)).OrderBy(item => item.ItemId), gain);
        Assert.All(
            gain, item => Assert.Contains(Plain(RewardUtility.GetRewardCountText(item.ItemId, item.ItemCount, "")), shown));
    }

    protected static ItemInfo[] Gain(Action play)
    {
        // Holdings returns its entries in a fixed order, which lets Zip pair them by position.
        // Losses stay negative and unchanged items are dropped. Timers are rounded to 300 seconds:
        // 3600 granted with 4 seconds elapsed gives 3596 / 300, rounded to 12, so 3600.
        var before = Holdings();
        play();
        return [.. Holdings().Zip(before, Difference).Where(item => item.ItemCount != 0).OrderBy(item => item.ItemId)];

        // Timed items run down while the test plays.
        static ItemInfo Difference(ItemInfo now, ItemInfo then) => new(now.ItemId, ItemKeys.IsTimed(now.ItemId)
            ? (int)Math.Round((now.ItemCount - then.ItemCount) / 300.0) * 300
            : now.ItemCount - then.ItemCount);
    }

    protected void EnterAsAdult(int bankCoins = 4200, Action? arrange = null) => Game.EnterHomeWithOffers(bankCoins, () =>
    {
        // With the age confirmed here, purchases in these tests need no DIALOG_OK press.
        Save.ProfileDataAccessor.ConfirmAgeForInAppPurchase();
        arrange?.Invoke();
    });

    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // Waits for the window stack to stop animating as well as for the button, so that the
            // click does not land in a transition.
            Game.RunUntil(() => IsShown(button) && !Windows.IsAnimating, what: button);
            Game.ClickButton(button);
            Game.Run(0.5f);
        }
    }

    /// <summary>Stops the game dead and starts it again, up to just before the home.</summary>
    protected void Restart(Action? whileStopped = null)
    {
        Game.Dispose();
        // Runs between the two games, when neither has the folder open.
        whileStopped?.Invoke();
        Game = Folder.Open();
        Game.StartIn(null);
        Save.NoticeDataAccessor.UpdateNotice([]);
    }

    protected void ArriveHome()
    {
        Game.EnterScene(SceneNames.HOME);
        Game.Run(0.5f);
    }

    /// <summary>
    /// A directory takes the path of the temporary file, so no file of that name can be created
    /// until the result is disposed. Delete without an argument removes the directory only while it
    /// is empty.
    /// </summary>
    protected IDisposable BlockWriting(string fileName) =>
        R3.Disposable.Create(
            Directory.CreateDirectory(Path.Combine(Folder.Path, fileName + FileUtility.TEMP_FILE_EXTENSION)).Delete);

    /// <summary>
    /// Turns "×1,200" into "1200", so displayed and computed amounts compare as equal whatever
    /// their prefix or separators.
    /// </summary>
    private static string Plain(string text) => text.Replace(",", "").Trim('×', ' ');

    private static ItemInfo[] Holdings()
    {
        var items = Save.ItemPossessionNumDataAccessor;
        (PuzzleSupportItemTypes Type, string TimedKey)[] supports =
        [
            (PuzzleSupportItemTypes.SupportItem1, ItemKeys.INFINITE_ROCKET),
            (PuzzleSupportItemTypes.SupportItem2, ItemKeys.INFINITE_BOMB),
            (PuzzleSupportItemTypes.SupportItem3, ItemKeys.INFINITE_ONE_COLOR_ERASER),
        ];
        // Expired timers are clamped to 0, so a negative remainder is not taken for a loss. Coins
        // are a single total here; tests check the paid share separately.
        return
        [
            new(ItemKeys.FREE_CURRENCY, Coins),
            new(ItemKeys.INFINITE_HEART, Math.Max(0, Save.LifeDataAccessor.RemainInfiniteHeartModeSecObservable.CurrentValue)),
            .. supports.Select(it => new ItemInfo(ItemKeys.Of(it.Type)!, items.GetSupportItemNum(it.Type))),
            .. supports.Select(it => new ItemInfo(it.TimedKey, Math.Max(0, items.CalcRemainInfiniteSupportItem(it.Type)))),
            .. Enum.GetValues<PuzzleSubItemType>().Select(type => new ItemInfo(ItemKeys.Of(type)!, items.GetSubItemNum(type))),
        ];
    }
}
