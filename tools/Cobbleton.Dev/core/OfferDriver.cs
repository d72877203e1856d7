using System.Text.Json;
using Cobbleton.Desktop;
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Brings tests and shots to a home in which the offers are unlocked.</summary>
public static class OfferDriver
{
    private const int MOST_WINDOWS = 20;

    /// <summary>Keeps the bank, the sales and the come-back bonus from greeting the player, however far the save has come.</summary>
    public static void LockOffers()
    {
        EventDriver.OverrideConstants(
            ("open_bank_stage", int.MaxValue), ("open_special_sale_area_id", 0), ("open_infinite_special_sale_area_id", 0));
        MasterDataAccessor.Override<ConditionSaleMasterData>();
        MasterDataAccessor.Override<ComeBackBonusMasterData>();
    }

    /// <summary>
    /// Has the practice store of a stopped game complete a purchase of the product, as a store does that is paid while the
    /// game is not running. The next start finds it unfinished.
    /// </summary>
    public static void CompleteAtStore(string dataFolder, string productId, string transactionId = "paid-while-away")
    {
        var ledger = Path.Combine(dataFolder, PracticeStore.LEDGER_FILE);
        var purchases = File.Exists(ledger) ? JsonSerializer.Deserialize<List<PurchaseResult>>(File.ReadAllText(ledger))! : [];
        purchases.Add(new(productId, PurchaseOutcome.Completed, new PurchasedProduct(120, "JPY", transactionId)));
        File.WriteAllText(ledger, JsonSerializer.Serialize(purchases));
    }

    extension(DevGame game)
    {
        /// <summary>Moves the clock an hour into the next of the rows.</summary>
        public void AdvanceInto(IEnumerable<ITimeWindow> rows) =>
            game.AdvanceTo(rows.First(row => row.StartedAt > ServerTime.UnixTimeNow).StartedAt + 3600);

        /// <summary>Enters the home with the bank, the periodic sale and a condition sale open, and closes what pops up.</summary>
        /// <param name="bankCoins">What the bank holds.</param>
        /// <param name="arrange">Changes the save or the clock before the terms are opened.</param>
        public HomePresenter EnterHomeWithOffers(int bankCoins = 4200, Action? arrange = null)
        {
            var home = game.EnterHome(areaId: 2, finishedTasks: 10, withOffers: true, arrange: () =>
            {
                UserDataAccessorManager.PuzzleDataAccessor.IncreaseCurrentStageNo(20);
                arrange?.Invoke();
                UserDataAccessorManager.NoticeDataAccessor.UpdateNotice([]);
                OpenTerm(UserDataAccessorManager.BankDataAccessor);
                OpenTerm(UserDataAccessorManager.SaleDataAccessor);
                UserDataAccessorManager.ConditionSaleDataAccessor.StartSaleIfNeeded(ServerTime.UnixTimeNow, int.MaxValue, 0);
                UserDataAccessorManager.BankDataAccessor.AddCoinToBank(bankCoins);
            });
            game.BackOutTo(home);
            return home;
        }

        /// <summary>Presses the back key until no window is left.</summary>
        public void BackOutTo(HomePresenter home)
        {
            game.Run(0.5f);
            for (var presses = 0; presses < MOST_WINDOWS && home.CanvasStack.HasCanvas; presses++)
            {
                game.PressBack();
                game.Run(0.7f);
            }

            game.RunUntil(() => home.IsIdle, maxSeconds: 2);
        }
    }

    private static void OpenTerm(ScheduledDataAccessorBase offer)
    {
        offer.UpdateCurrentState();
        offer.OpenNextTerm();
    }
}
