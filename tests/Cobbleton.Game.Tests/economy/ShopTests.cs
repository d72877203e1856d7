/*
 * Walks through the shop, the piggy bank and the windows that sell boosters, lives and item packs,
 * comparing displayed amounts with the change in the save. Most tests enter with the age already
 * confirmed; those that use EnterHome and buy with money also pass the age dialog, through
 * DIALOG_OK. Purchases run inside Gain, which sees the coin total, so the paid share is read
 * separately from the currency data. Several tests start from a shortage and check that the player
 * can return from the shop and finish what was interrupted.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.Economy;

public sealed class ShopTests : OfferTest
{
    [Fact]
    public void Every_product_of_the_shop_grants_what_its_cell_shows()
    {
        EnterAsAdult();
        Press(COINS, "MoreButton");
        var shop = Top!.Node;

        foreach (var row in MasterDataAccessor.ShopMasterData.All)
        {
            var product = MasterDataAccessor.IapMasterData.Find(row.IapId)!;
            var (buy, paid) = ($"{product.IapId}/BuyButton", Save.CurrencyDataAccessor.PaidVirtualCurrency);
            // Products further down are out of reach at first. Each drag moves the list up by two
            // world units, and the second after it lets the scrolling settle; five drags are the
            // limit.
            for (var drags = 0; drags < 5 && !IsShown(buy); drags++)
            {
                Game.Drag(Screen.FromWorld(new Vector2(0, -4)), Screen.FromWorld(new Vector2(0, -2)), frames: 30);
                Game.Run(1);
            }

            // The cell's node carries the product id, which is also the first part of the button
            // path above.
            var shown = Amounts(shop.GetAllInChildren<ShopCell>().Single(cell => cell.Node.Name == product.IapId).Node);
            var gain = Gain(() => Press(buy, CONFIRM, REWARD_OK));

            AssertGain([new(ItemKeys.FREE_CURRENCY, product.TotalVirtualCurrency), .. product.Items], shown, gain);
            Assert.Equal(product.PaidVirtualCurrency, Save.CurrencyDataAccessor.PaidVirtualCurrency - paid);
        }

        var coins = Coins;
        // The same coins after a restart show that the purchases were saved and not granted again,
        // and no purchase may be left unfinished.
        Restart();
        Assert.Equal(coins, Coins);
        Assert.Empty(IapManager.Unfinished);
    }

    /// <summary>
    /// There are two places. A full bank takes the first, and sales follow by end time, so 300
    /// comes before 500; a bank that is not full gets only a place left over. Null leaves that
    /// button out, since adding null to now gives null. The last row's end times, up to
    /// 2,140,200,000, still fit an int.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, true, 500, 300, "Bank InfiniteSale")]
    [InlineData(1_000_000, false, 500, 300, "InfiniteSale SpecialSale")]
    [InlineData(1_000_000, false, 500, null, "SpecialSale Bank")]
    [InlineData(1_000_000, null, null, null, "")]
    [InlineData(2_140_000_000, false, 100_000, 200_000, "SpecialSale InfiniteSale")]
    public void The_shop_shows_a_full_bank_first_then_the_sale_that_ends_sooner(
        int now, bool? isBankFull, int? specialEndsIn, int? infiniteEndsIn, string shown) => Assert.Equal(
            shown,
            string.Join(' ', ShopPresenter.ChooseSideButtons(now, isBankFull, now + specialEndsIn, now + infiniteEndsIn)));

    [Fact]
    public void A_player_banned_from_buying_sees_an_empty_shop_with_its_coins_and_can_close_it()
    {
        EnterAsAdult(arrange: () =>
        {
            Save.CurrencyDataAccessor.AddVirtualCurrency(1234, 0);
            Save.ProfileDataAccessor.AddBannedType("purchase");
        });
        Press(COINS);
        var view = ((ShopWindow)Top!).View;

        Assert.Empty(view.Node.GetAllInChildren<ShopCell>());
        Assert.All(
            new TimerButtonBase[] { view.BankButton, view.SpecialSaleButton, view.InfiniteSaleButton, view.SaleButton },
            button => Assert.False(button.IsActive));
        // Amounts strips separators, so the number matches however it is grouped on screen.
        Assert.Contains("1234", Amounts(view.Node));
        Press("ShopWindow/CloseButton");
        Assert.True(Home.IsIdle);
    }

    [Fact]
    public void The_age_is_asked_once_and_coins_bought_in_another_currency_are_free_coins()
    {
        Game.EnterHome();
        // The currency is set before the shop opens, as the price is checked in the cells it
        // draws.
        GameSettings.Override("storeCurrency", "EUR");
        GameSettings.Override("storeYenPerUnit", "160");
        Press(COINS);
        Assert.Contains("3.00 EUR", InterfaceProbe.VisibleTexts());

        // DIALOG_OK occurs after the first BuyButton and not after the second, which is how the
        // test proves that the age is asked once. The second reward dialog is still open when the
        // gain is taken.
        var gain = Gain(() => Press("iap_coins_2/BuyButton", DIALOG_OK, CONFIRM, REWARD_OK, "iap_coins_1/BuyButton", CONFIRM));

        Assert.Equal([new(ItemKeys.FREE_CURRENCY, 4300)], gain);
        Assert.Equal(0, Save.CurrencyDataAccessor.PaidVirtualCurrency);
    }

    [Theory]
    [InlineData(2999, false)]
    [InlineData(4200, true)]
    public void The_piggy_bank_pays_what_it_shows_once_it_holds_enough(int stored, bool canBuy)
    {
        EnterAsAdult(stored);
        Press(nameof(BankStateButton));
        // Both are taken before the purchase. With 2999 coins stored the window still opens, but
        // its button cannot be pressed.
        var (shown, button) = (Amounts(Top!.Node), ((BankConfirmWindow)Top).View.PurchaseButton);
        Assert.Equal(canBuy, button.Interactable);
        if (canBuy)
        {
            AssertGain([new(ItemKeys.FREE_CURRENCY, stored)], shown, Gain(() => Press("PurchaseButton", CONFIRM, REWARD_OK)));
            // Of the 4200 coins paid out, 2000 count as paid; the rest are free.
            Assert.Equal(2000, Save.CurrencyDataAccessor.PaidVirtualCurrency);
            Assert.True(Home.IsIdle);
            Assert.False(IsShown(nameof(BankStateButton)));
        }
    }

    [Fact]
    public void A_player_short_of_coins_for_a_booster_is_sent_to_the_shop_and_can_then_buy_it()
    {
        EnterAsAdult(arrange: () =>
        {
            PuzzleSceneDriver.Prepare(Game, Save.PuzzleDataAccessor.CurrentStageNo, EventDriver.EASY_STAGE);
            // Uses up the boosters, so that pressing the booster in the stage offers a purchase
            // instead.
            Save.ItemPossessionNumDataAccessor.ConsumeSubItem(PuzzleSubItemType.EraseOnePiece, 2);
        });
        Press("PuzzleButton", "StartButton");
        Game.AwaitScene(SceneNames.PUZZLE);
        var play = new PuzzleSceneDriver(Game);
        play.FollowTutorial();

        Press($"{PuzzleSubItemType.EraseOnePiece}", "PurchaseButton");
        Assert.IsType<ShopWindow>(Top);
        Press("iap_coins_1/BuyButton", CONFIRM, REWARD_OK, "ShopWindow/CloseButton");
        // Closing the shop uncovers the purchase window, which must show the new balance without
        // being reopened.
        Assert.Contains($"{Coins}", Amounts(Top!.Node));
        var gain = Gain(() => Press("PurchaseButton", REWARD_OK));

        // Gain sorts by ItemId, so this handwritten order holds only while the coin key sorts
        // before the booster's key.
        Assert.Equal([new(ItemKeys.FREE_CURRENCY, -900), new(ItemKeys.ERASE_ONE_PIECE, 3)], gain);
        // The purchase must already be written, without waiting for the end of the stage.
        Assert.False(Save.NeedSave());
        play.Settle();
        Assert.True(play.CanMove);
    }

    [Fact]
    public void A_player_without_lives_or_coins_buys_coins_and_then_a_refill()
    {
        Game.EnterHome(arrange: () => Save.LifeDataAccessor.ConsumePuzzleLife(5));

        // The first RecoverButton leads to the shop because the player has no coins; the second,
        // after the shop is closed, buys the refill.
        Press("PuzzleButton", "RecoverButton", "iap_coins_1/BuyButton", DIALOG_OK, CONFIRM, REWARD_OK);
        Press("ShopWindow/CloseButton", "RecoverButton");

        Assert.Equal(100, Coins);
        Assert.True(Save.LifeDataAccessor.CanPlayPuzzle());
    }

    [Fact]
    public void Every_item_pack_costs_and_grants_what_it_shows()
    {
        Game.EnterHome(arrange: () => Save.CurrencyDataAccessor.AddVirtualCurrency(10000, 0));
        // Guards the loop below: an empty or shortened table would otherwise pass with fewer
        // rounds.
        Assert.Equal(7, MasterDataAccessor.ItemProductMasterData.All.Count);

        foreach (var pack in MasterDataAccessor.ItemProductMasterData.All)
        {
            Home.PushCanvasTemplate<SingleItemPurchaseWindow>(SingleItemPurchaseWindow.TEMPLATE).Show(pack.ItemId);
            // Asks only that the count and price are among the displayed texts; the window may
            // show other numbers too.
            Assert.Superset(new HashSet<string> { $"{pack.Count}", $"{pack.CoinPrice}" }, Amounts(Top!.Node).ToHashSet());
            var gain = Gain(() => Press("PurchaseButton", REWARD_OK));
            Assert.Equal([new(ItemKeys.FREE_CURRENCY, -pack.CoinPrice), new(pack.ItemId, pack.Count)], gain);
        }
    }
}
