/*
 * Checks limited-time offers kept in the save: the piggy bank, step and condition sales, the daily
 * roulette and the limit on reward videos. Tests replace master data or constants with small known
 * values, then move through time with Pass or by handing in explicit times. Restart reloads the
 * saved game, which shows that a purchase under way survives it.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;
using static Cobbleton.Game.UserData.ScheduledDataAccessorBase;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

public sealed class OfferTests : SaveTest
{
    public OfferTests() => Tune(
        ("bank_open_term_days", 7), ("bank_reopen_wait_days", 3), ("bank_max_amount", 1500), ("bank_min_receivable", 500));

    private static BankDataAccessor Bank => Save.BankDataAccessor;

    [Fact]
    public void The_piggy_bank_opens_fills_waits_and_opens_again()
    {
        Assert.Equal(ScheduleState.GotReadyButNotOpened, Bank.UpdateCurrentState());
        Bank.OpenNextTerm();
        Bank.AddCoinToBank(2000);
        Assert.True(Bank.CanShowMaxNotification());

        // The term ends after exactly 7 days and the wait after exactly 3 more, so both limits
        // already belong to the next state.
        Pass(7 * Day);
        Assert.Equal(ScheduleState.WaitingNextTerm, Bank.GetCurrentState());
        Pass(3 * Day);
        Assert.Equal(ScheduleState.GotReadyButNotOpened, Bank.GetCurrentState());
    }

    [Fact]
    public void A_bought_piggy_bank_pays_what_it_held_once_even_if_emptied_since()
    {
        Bank.UpdateCurrentState();
        Bank.OpenNextTerm();
        Bank.AddCoinToBank(1500);
        // This notes the 1500 coins as bought, so opening a new term, which empties the bank,
        // cannot change the payout. Paying resets PurchasedAmount to 0.
        Bank.PreProcessForPurchasing();
        Bank.OpenNextTerm();

        Bank.AddCoinToPlayer(new IapMasterInfo { PaidVirtualCurrency = 1000 });
        Restart();

        Assert.Equal((1500, 1000), (Coins, Save.CurrencyDataAccessor.PaidVirtualCurrency));
        Assert.Equal(0, Bank.PurchasedAmount);
    }

    [Fact]
    public void A_step_bought_across_a_restart_grants_its_items_and_closes_the_sale()
    {
        var product = new IapMasterInfo { IapId = "step" };
        MasterDataAccessor.Override<IapMasterData>(product);
        MasterDataAccessor.Override<InfiniteSaleMasterData>(
            new InfiniteSaleMasterInfo { SaleId = 1, SaleItems = [5], FinishedAt = Now + Day });
        MasterDataAccessor.Override<InfiniteSaleItemMasterData>(new InfiniteSaleItemMasterInfo
        {
            SaleItemId = 5,
            IapId = "step",
            ItemIds = [ItemKeys.FREE_CURRENCY],
            ItemCounts = [800],
            PaidCurrency = 500,
        });
        Save.AreaTaskDataAccessor.FindOrCreateProgress(0).FinishTask(0);
        Save.InfiniteSaleDataAccessor.StartSaleIfNeeded(Now);
        Assert.True(Save.InfiniteSaleDataAccessor.IsOpening(Now));
        Save.InfiniteSaleDataAccessor.AddPurchasingItem(1, 5);
        Save.Save();
        Restart();

        var sale = Save.InfiniteSaleDataAccessor;
        // The 800 coins of the item include its 500 paid ones, so 300 free and 500 paid come out.
        // The pending entry then advances the sale past its only step, and it does not reopen
        // although a day remains.
        var items = sale.GetCurrentSaleItems(product, containsPaidCurrency: true, out var pending);
        sale.AdvanceProgressIfNeed(pending!);
        sale.StartSaleIfNeeded(Now);

        Assert.Equal([new(ItemKeys.FREE_CURRENCY, 300), new ItemInfo(ItemKeys.PAID_CURRENCY, 500)], items);
        Assert.False(sale.IsOpening(Now));
    }

    [Fact]
    public void Each_threshold_starts_its_condition_sale_once_and_one_at_a_time()
    {
        MasterDataAccessor.Override<ConditionSaleMasterData>(
            new ConditionSaleMasterInfo { SaleId = 1, ConditionValue = 20, DurationHour = 24 },
            new ConditionSaleMasterInfo { SaleId = 2, ConditionValue = 40, DurationHour = 24 });

        // The value 44 passes both thresholds, but sale 1 runs 24 hours and holds sale 2 back
        // until Day. The calls run lazily and in order while Assert.Equal enumerates them; a
        // second enumeration would call again on used-up sales.
        var started =
            new[] { 0, Day - 1, Day, 2 * Day }.Select(at => Save.ConditionSaleDataAccessor.StartSaleIfNeeded(at, 44, 0)?.SaleId);

        Assert.Equal([1, null, 2, null], started);
    }

    [Fact]
    public void The_roulette_cannot_be_spun_again_and_avoids_its_last_prize()
    {
        MasterDataAccessor.Override<DailyBonusItemMasterData>(
            new DailyBonusItemMasterInfo { Id = "A", Weight = 1 }, new DailyBonusItemMasterInfo { Id = "B", Weight = 9 });
        var roulette = new DailyBonusMasterInfo { BonusItems = ["A", "gone", "B"] };
        var bonus = Save.DailyBonusDataAccessor;
        List<string> DrawForEveryone() => [.. Enumerable.Range(1, 1000).Select(user => bonus.DrawItem(roulette, user)!.Id)];

        // The draw depends on the user, not on chance at the time of the call, so repeating it
        // gives the same prizes. The id without master data is passed over, and a weight of 1 in
        // 10 makes about 100 of 1000.
        Assert.Equal(DrawForEveryone(), DrawForEveryone());
        Assert.InRange(DrawForEveryone().Count(id => id == "A"), 60, 140);
        bonus.ReceiveBonus("B", Now);
        Assert.DoesNotContain("B", DrawForEveryone());
    }

    [Fact]
    public void Videos_are_limited_within_their_window()
    {
        var history = new VideoRewardViewHistory();
        history.Initialize(limit: 2, withinHours: 24, openConditionStage: 1);
        Assert.False(history.CanOpenReward(Now, currentPuzzleStageNo: 1));

        history.AddCount(Now - Day);
        history.AddCount(Now);

        // A view exactly 24 hours old still counts, so two are in the window; one second later
        // only one is.
        Assert.False(history.CanOpenReward(Now, 2));
        Assert.True(history.CanOpenReward(Now + 1, 2));
    }
}
