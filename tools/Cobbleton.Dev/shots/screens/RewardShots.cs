/*
 * Photographs the reward dialogs, the counters and the advert with fixed sample data. The reward
 * methods pass a factory to Open, which pushes the new dialog onto a fresh KitScene and runs one
 * second. The remaining methods prepare their own scene or data first and choose their own running
 * time.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The reward dialogs, the header's counters and the practice advert.</summary>
public static class RewardShots
{
    /// <summary>
    /// Paired with Counts by position, so the two lists must keep the same order and length: the
    /// first key goes with 12500, the third with 3. A new key needs its count at the same index.
    /// </summary>
    private static readonly string[] Keys =
    [
        ItemKeys.FREE_CURRENCY, ItemKeys.INFINITE_HEART, ItemKeys.ROCKET, ItemKeys.ERASE_ONE_PIECE,
        ItemKeys.INFINITE_BOMB, ItemKeys.STORY_COST, ItemKeys.SHUFFLE_PIECES, "SKIN_1",
    ];

    private static readonly int[] Counts = [12500, 5400, 3, 2, 1800, 10, 1, 1];

    [Shot("reward-one")]
    private static void One(DevGame game) => Open(game, () => RewardDialog.Create(ItemKeys.FREE_CURRENCY, 500));

    [Shot("reward-many")]
    private static void Many(DevGame game) => Open(game, () => RewardDialog.Create(Keys, Counts));

    [Shot("reward-mascot")]
    private static void WithMascot(DevGame game) => Open(game, () => RewardWithPomkinDialog.Create(Keys, Counts, "")
        .Configured(dialog => dialog.UpdateText(
            StringMasterData.Get("UI_REWARD_TITLE"), string.Format(StringMasterData.Get("LOCAL_NOTI_PASSED_4"), "Mio"))));

    /// <summary>
    /// The slice starts at index 0, so the five keys still line up with the first five counts. A
    /// slice from the middle would need the same cut in Counts.
    /// </summary>
    [Shot("reward-preview")]
    private static void Preview(DevGame game) => Open(game, () => RewardContentConfirmDialog.Create(Keys[..5], Counts));

    [Shot("reward-ranking")]
    private static void Ranking(DevGame game) => Open(game, () =>
        Templates.Build(RewardConfirmDialog.TEMPLATE).Get<RewardConfirmDialog>().Configured(it => it.Show(Keys[..3], Counts)));

    [Shot("coin-breakdown")]
    private static void Breakdown(DevGame game)
    {
        // The currency is added before the dialog is created, so that the balances are there when
        // Show is called on it.
        UserDataAccessorManager.CurrencyDataAccessor.AddVirtualCurrency(1250, 30000);
        KitScene.Open().PushCanvasTemplate<CurrencyBreakdownDialog>(CurrencyBreakdownDialog.TEMPLATE).Show();
        game.Run(1);
    }

    [Shot("counters")]
    private static void Counters(DevGame game)
    {
        KitScene.Open();
        // The four headers cover full lives, a running recovery, no lives with large amounts, and
        // infinite lives. The range [1..] leaves out the lowest value of the icon enum, so a value
        // added above it gets a box in the row.
        Scenes.Root.AddChild(Kit.Screen(
            Orders.WINDOWS,
            Header(0, lives: 5, nextLifeSec: 0, infiniteSec: 0, coins: 0, stars: 0),
            Header(1, lives: 3, nextLifeSec: 1265, infiniteSec: 0, coins: 2450, stars: 12),
            Header(2, lives: 0, nextLifeSec: 65, infiniteSec: 0, coins: 1234567, stars: 1234),
            Header(3, lives: 5, nextLifeSec: 0, infiniteSec: 5432, coins: 98000, stars: 3),
            Kit.Row([.. Enum.GetValues<PresentBoxIconType>()[1..].Select(Box)]).At(0, -300),
            AdLoadingBlocker.Create().Configured(blocker => blocker.UpdateLoading(true, true))).Node);
        game.Run(1);

        static PresentBoxIcon Box(PresentBoxIconType type) => PresentBoxIcon.Create(140).Configured(box => box.UpdateIcon(type));
    }

    [Shot("practice-advert")]
    private static void Advert(DevGame game)
    {
        KitScene.Open();
        Services.Get<IAdService>().Show("video", isRewarded: true);
        game.Run(2.2f);
    }

    /// <summary>
    /// Stacks the headers 120 apart, row 0 at the top, and switches animation off so the values
    /// stand at once. Infinite life is derived from its seconds: 5432 turns it on, 0 turns it off.
    /// </summary>
    private static ResourceHeader Header(int row, int lives, int nextLifeSec, int infiniteSec, int coins, int stars)
    {
        var header = ResourceHeader.Create().At(0, -120 * row);
        header.Life.UpdateLife(lives, animate: false);
        header.Life.UpdateLifeRemainRecoverSec(nextLifeSec);
        header.Life.UpdateRemainInfiniteLifeSec(infiniteSec);
        header.Life.SetInfiniteLife(infiniteSec > 0);
        header.Currency.UpdateCoin(coins, animate: false, playSe: false);
        header.StoryCost.UpdateStar(stars, animate: false);
        return header;
    }

    /// <summary>
    /// Takes a factory rather than a dialog because KitScene.Open is evaluated first: the dialog is
    /// then built when the navigator and the sprite provider already exist.
    /// </summary>
    private static void Open(DevGame game, Func<StackableCanvas> create)
    {
        KitScene.Open().PushCanvas(create());
        game.Run(1);
    }
}
