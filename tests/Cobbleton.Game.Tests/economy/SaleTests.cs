/*
 * Buys the periodic, special, condition and step-by-step sales through the interface and checks
 * that each grants what it displayed and then disappears. AssertBuys holds the common path: read
 * the amounts, purchase, compare the gain, then dismiss the reward. BackOutUntil brings the
 * expected window to the top by pressing back. Which sale runs depends on the game clock and on
 * the master data, so tests move the clock or override the tables before they arrive at the home.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.Economy;

public sealed class SaleTests : OfferTest
{
    [Fact]
    public void The_periodic_sale_is_bought_from_the_shop_once_a_term()
    {
        EnterAsAdult();
        Press(COINS, nameof(SaleButton));
        var product = MasterDataAccessor.IapMasterData.Find(MasterDataAccessor.SaleMasterData.Find("1")!.IapId)!;

        // The product's coins are not part of its Items, so they are added to the expected gain by
        // hand.
        AssertBuys([new(ItemKeys.FREE_CURRENCY, product.TotalVirtualCurrency), .. product.Items]);

        Assert.IsType<ShopWindow>(Top);
        Assert.False(IsShown(nameof(SaleButton)));
    }

    [Fact]
    public void Each_special_sale_greets_the_player_grants_what_it_shows_and_is_then_gone()
    {
        EnterAsAdult(bankCoins: 0);
        Save.BankDataAccessor.PostProcessForPurchasing();

        for (var week = 0; week < 3; week++)
        {
            // Moves the clock into a sale period in each round; the home is entered afterwards so
            // that the sale can greet the player on arrival.
            Game.AdvanceInto(MasterDataAccessor.SpecialSaleMasterData.All);
            ArriveHome();
            BackOutUntil<SpecialSaleWindow>();
            var sale = MasterDataAccessor.SpecialSaleMasterData.GetCurrentSale(ServerTime.UnixTimeNow)!;
            // Gain sees only the coin total, so the paid share is sampled before the purchase and
            // compared after it.
            var paid = Save.CurrencyDataAccessor.PaidVirtualCurrency;

            AssertBuys(sale.AllItems);

            Game.BackOutTo(Home);
            Assert.False(IsShown(nameof(SpecialSaleButton)));
            Assert.Equal(sale.PaidVirtualCurrency, Save.CurrencyDataAccessor.PaidVirtualCurrency - paid);
        }

        // Holdings does not track profile icons, so this part of the reward is checked directly.
        Assert.True(Save.ProfileDataAccessor.HasProfileIcon("PROFILE_ICON_STARFISH"));
    }

    [Fact]
    public void Each_condition_sale_starts_at_its_milestone_and_can_be_bought_as_its_time_runs_out()
    {
        Game.StartIn(null);
        HomeDriver.SetProgress(areaId: 4, finishedTasks: 99);
        Save.PuzzleDataAccessor.IncreaseCurrentStageNo(4);
        // Lowers the milestones to 1, 2 and 3 in rotation (sale 1 gets 1, sale 3 gets 3, sale 4
        // gets 1 again), within reach of the progress set above.
        MasterDataAccessor.Override<ConditionSaleMasterData>(MasterDataAccessor.ConditionSaleMasterData.All
            .Select(sale => sale with { ConditionValue = 1 + ((sale.SaleId - 1) % 3) })
            .ToList());
        Save.ProfileDataAccessor.ConfirmAgeForInAppPurchase();

        foreach (var sale in MasterDataAccessor.ConditionSaleMasterData.All)
        {
            ArriveHome();
            // Only the window's type is checked here. The items compared below tie it to this row,
            // so the sales are expected to come up in table order.
            BackOutUntil<ConditionSaleWindow>();
            // The whole duration passes while the window is open; the purchase must still go
            // through. Advancing before the window opens would test something else.
            Game.Clock.Advance(TimeSpan.FromSeconds(sale.DurationSec));
            AssertBuys(MasterDataAccessor.IapMasterData.Find(sale.IapId)!.Items);
            Game.BackOutTo(Home);
            Assert.False(IsShown(nameof(ConditionSaleButton)));
        }
    }

    [Fact]
    public void A_running_condition_sale_follows_a_story()
    {
        EnterAsAdult(arrange: () => Save.CurrencyDataAccessor.Add(CurrencyType.StoryCost, 10));

        Press("TaskListButton", "TaskButton");
        for (var turns = 0; turns < 40 && Top is not ConditionSaleWindow; turns++)
        {
            // Presses the first of the three buttons that is on screen. When none is, Press gets
            // an empty list and just the half second below passes. The loop's limit of 40 turns
            // stops a story that never reaches the sale.
            Press([.. new[] { "OkButton", "SkipButton", "Option1" }.Where(IsShown).Take(1)]);
            Game.Run(0.5f);
        }

        Press("ConditionSaleWindow/CloseButton");
        Assert.True(Home.IsIdle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void A_treasure_trail_is_walked_step_by_step_and_closes_after_the_last(int firstStep)
    {
        // Picks the trail by the id of its first step and moves the clock into its period.
        EnterAsAdult(arrange: () =>
            Game.AdvanceInto(MasterDataAccessor.InfiniteSaleMasterData.All.Where(it => it.SaleItems[0] == firstStep)));
        Press(nameof(InfiniteSaleButton));
        var view = ((InfiniteSaleWindow)Top!).View;

        // The trail is looked up once, before the first step, so the loop does not depend on a
        // current sale still existing after the last one.
        foreach (var id in Save.InfiniteSaleDataAccessor.CurrentSaleMaster!.SaleItems)
        {
            var step = MasterDataAccessor.InfiniteSaleItemMasterData.Find(id)!;
            // The step to take next is expected in cell 0, and its amounts are read before the
            // press that claims it.
            var shown = Amounts(view.GetCellAtIndex(0).Node);
            // A step tied to a store product needs the store's confirmation; the others go
            // straight to the reward dialog.
            string[] buttons = step.IapId == "" ? ["StepButton", REWARD_OK] : ["StepButton", CONFIRM, REWARD_OK];
            AssertGain(step.Items, shown, Gain(() => Press(buttons)));
            // Gives the list time to move on before cell 0 is read again.
            Game.Run(1.8f);
        }

        Assert.True(Home.IsIdle);
        Assert.False(IsShown(nameof(InfiniteSaleButton)));
    }

    /// <summary>
    /// Three or four items stay in the first lane. Five or seven are split with the smaller part
    /// first, 2 and 3. Leading coins stand alone in the first lane among four or five items, but
    /// among six the first lane holds 2.
    /// </summary>
    [Theory]
    [InlineData("A B C", 3)]
    [InlineData("A B C D", 4)]
    [InlineData("FREE_CURRENCY B C D", 1)]
    [InlineData("FREE_CURRENCY B C D E", 1)]
    [InlineData("A B C D E", 2)]
    [InlineData("FREE_CURRENCY B C D E F", 2)]
    [InlineData("A B C D E F G", 3)]
    public void Items_are_dealt_into_two_lanes(string keys, int inFirstLane) =>
        Assert.Equal(
            inFirstLane, SpecialSaleItemContainer.GetItemLayout([.. keys.Split(' ').Select(key => new ItemInfo(key, 1))]));

    private void AssertBuys(IEnumerable<ItemInfo> items)
    {
        // Read first, because the purchase can replace the top window. The gain is measured before
        // the reward dialog is dismissed, so the grant must not wait for its button.
        var shown = Amounts(Top!.Node);
        AssertGain(items, shown, Gain(() => Press("PurchaseButton", CONFIRM)));
        BackOutUntil<RewardDialog>();
        Press(REWARD_OK);
    }

    private void BackOutUntil<TWindow>()
    {
        // Lets a window that is about to open appear before the first back press. Ten presses are
        // the limit, and the final assertion needs the exact type, not a derived one.
        Game.Run(0.5f);
        for (var presses = 0; presses < 10 && Top is not TWindow; presses++)
        {
            Game.PressBack();
            Game.Run(0.7f);
        }

        Assert.IsType<TWindow>(Top);
    }
}
