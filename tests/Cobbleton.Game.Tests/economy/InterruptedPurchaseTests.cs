/*
 * Cuts purchases short at various points, by a blocked file, a cancel, a restart or a lost record,
 * and checks the coins, the yen charged and the store's unfinished purchases. GoToStore prepares a
 * player and stops at the store's question, from where each test confirms, cancels or restarts.
 * Restart opens the game again on the same folder and can change the store's ledger on the way.
 * Owed purchases are granted on arriving home, so the gain is usually measured around ArriveHome.
 * An entry in IapManager.Unfinished is a purchase still to be settled.
 */
using Cobbleton.Desktop;
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.Economy;

/// <summary>However a purchase is cut short, it ends in one grant, or in none with nothing charged.</summary>
public sealed class InterruptedPurchaseTests : OfferTest
{
    /// <summary>
    /// A zero-based index into the sale's items, and also the progress at which that step is on
    /// offer. One purchase therefore moves the progress from 2 to 3.
    /// </summary>
    private const int FIRST_PAID_STEP = 2;

    /// <summary>
    /// The ways to reach the store, each with its buttons in ButtonsOf and its coins in GoToStore.
    /// A value added here without an arm there falls into the defaults, which are the buttons of
    /// the step and 1000 coins.
    /// </summary>
    public enum Offer
    {
        Pack,
        Sale,
        Condition,
        Bank,
        Special,
        Step,
    }

    /// <summary>
    /// Built from the enum itself, so a new offer joins all the theories that use it.
    /// </summary>
    public static TheoryData<Offer> Offers => [.. Enum.GetValues<Offer>()];

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_failed_save_shows_no_reward_and_the_next_start_grants_the_purchase_once(Offer offer)
    {
        // The tuple is evaluated from left to right, so the total is read after GoToStore has set
        // up the player.
        var (coins, price) = (GoToStore(offer), Save.ProfileDataAccessor.TotalPurchasedYen);
        // The save file is blocked only inside this block, so the restart below can write the
        // grant.
        using (BlockWriting(SaveFile.FILE_NAME))
        {
            Assert.Empty(Gain(() => Press(CONFIRM)));
            Assert.Null(Scenes.FindActive<RewardDialog>());
            Assert.Contains(StringMasterData.Get("PURCHASE_RESULT_SAVE_ERROR"), InterfaceProbe.VisibleTexts());
            Assert.Equal(price, Save.ProfileDataAccessor.TotalPurchasedYen);
        }

        Restart();
        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(ArriveHome));
        // A second restart shows that the grant was saved and is not made again.
        Restart();
        Assert.Empty(Gain(ArriveHome));
        Assert.Empty(IapManager.Unfinished);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_cancel_and_a_stop_in_the_store_grant_and_charge_nothing(Offer offer)
    {
        GoToStore(offer);
        Assert.Empty(Gain(() => Press("PracticeStore/CancelButton", DIALOG_OK)));

        Game.BackOutTo(Home);
        // Goes back to the store's question and restarts without answering it, which is the stop,
        // as opposed to the cancel above.
        Press(ButtonsOf(offer));
        Restart();

        Assert.Empty(Gain(ArriveHome));
        Assert.Empty(IapManager.Unfinished);
        Assert.Equal(0, Save.ProfileDataAccessor.TotalPurchasedYen);
    }

    [Fact]
    public void A_step_that_the_store_completes_after_a_restart_and_an_arrival_moves_the_sale_on_and_is_not_sold_again()
    {
        var (coins, step, product) = LeaveAStepUnpaidAtTheStore();
        // Without this mark in the save, the next start could not connect the finished purchase
        // with its step.
        Assert.True(IsPending(step));

        Restart(() => OfferDriver.CompleteAtStore(Folder.Path, product));
        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(ArriveHome));
        Game.BackOutTo(Home);
        // Restarts once more, so that the progress and the missing mark are read from the save and
        // not from memory.
        Restart();
        ArriveHome();
        Game.BackOutTo(Home);
        Press(nameof(InfiniteSaleButton));

        Assert.Equal(FIRST_PAID_STEP + 1, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Assert.Equal(StepAt(FIRST_PAID_STEP + 1), Scenes.FindActive<InfiniteSaleView>()!.GetCellAtIndex(0).ItemMaster);
        Assert.False(IsPending(step));
        Assert.Empty(IapManager.Unfinished);
    }

    [Fact]
    public void A_step_bought_after_a_cancel_is_granted_once_and_moves_the_sale_on_by_one()
    {
        var coins = GoToStore(Offer.Step);
        var step = StepAt(FIRST_PAID_STEP);
        // The cancel leads back to the open sale, so the next purchase needs only StepButton to
        // reach the store again.
        Press("PracticeStore/CancelButton", DIALOG_OK);

        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(() => Press("StepButton", CONFIRM, REWARD_OK)));
        Assert.Equal(FIRST_PAID_STEP + 1, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Assert.False(IsPending(step));
        Assert.Empty(IapManager.Unfinished);
    }

    /// <summary>
    /// How the later attempt ends while the first purchase is still open: the same step is
    /// cancelled, its payment fails because the ledger cannot be written, or another product is
    /// cancelled.
    /// </summary>
    public enum StoreEnd
    {
        StepCancelled,
        StepFailed,
        OtherProductCancelled,
    }

    /// <summary>
    /// The store may still complete a purchase that a stop left open, whatever it says of a later attempt: a second try at
    /// the same product can be refused while the first waits.
    /// </summary>
    [Theory]
    [InlineData(StoreEnd.StepCancelled)]
    [InlineData(StoreEnd.StepFailed)]
    [InlineData(StoreEnd.OtherProductCancelled)]
    public void A_step_left_pending_by_a_stop_moves_the_sale_on_when_its_purchase_completes_after_a_later_attempt_ended(
        StoreEnd end)
    {
        var (coins, step, product) = LeaveAStepUnpaidAtTheStore();
        Game.BackOutTo(Home);

        // Only the failing case blocks the ledger. A using statement accepts null and then
        // disposes nothing.
        using (end == StoreEnd.StepFailed ? BlockWriting(PracticeStore.LEDGER_FILE) : null)
        {
            Press(ButtonsOf(end == StoreEnd.OtherProductCancelled ? Offer.Pack : Offer.Step));
            Assert.Empty(Gain(() => Press(end == StoreEnd.StepFailed ? CONFIRM : "PracticeStore/CancelButton", DIALOG_OK)));
        }

        // The later attempt must not move the sale on by itself. Only the completed first purchase
        // does that, after the restart.
        Assert.Equal(FIRST_PAID_STEP, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Restart(() => OfferDriver.CompleteAtStore(Folder.Path, product));
        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(ArriveHome));
        Assert.Equal(FIRST_PAID_STEP + 1, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Assert.False(IsPending(step));
    }

    [Fact]
    public void A_step_left_pending_by_a_stop_stays_owed_when_the_save_before_another_attempt_fails()
    {
        var (coins, step, product) = LeaveAStepUnpaidAtTheStore();
        Game.BackOutTo(Home);

        using (BlockWriting(SaveFile.FILE_NAME))
        {
            // With the save blocked, the attempt ends in a dialog before the store asks anything.
            // The mark left by the first attempt must outlive this, or the completed purchase
            // would not move the sale on.
            Press([.. ButtonsOf(Offer.Step), DIALOG_OK]);
        }

        Game.BackOutTo(Home);
        Restart(() => OfferDriver.CompleteAtStore(Folder.Path, product));
        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(ArriveHome));
        Assert.Equal(FIRST_PAID_STEP + 1, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Assert.False(IsPending(step));
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_stop_between_the_save_and_telling_the_store_does_not_grant_again(Offer offer)
    {
        GoToStore(offer);
        var ledger = Path.Combine(Folder.Path, PracticeStore.LEDGER_FILE);
        var unfinished = "";
        // Copies the ledger during the grant, while it still lists the purchase as unfinished.
        // Writing this copy back at the restart recreates a stop in which the save has the coins
        // but the store has not been told.
        IapManager.Observe(_ =>
        {
            unfinished = File.ReadAllText(ledger);
            return PurchaseItemGivenResult.Ignorable;
        });
        Press(CONFIRM);
        // Read after the purchase, so the coins are already included and any second grant would
        // show as a difference.
        var coins = Coins;

        Restart(() => File.WriteAllText(ledger, unfinished));
        // Confirms that the restored ledger really presents the purchase again, without which the
        // checks below would prove nothing.
        Assert.Single(IapManager.Unfinished);
        ArriveHome();

        Assert.Equal(coins, Coins);
        Assert.Empty(IapManager.Unfinished);
        Assert.Contains("\"purchasing_sale_item_ids\":[]", Save.GetUserDataJson());
    }

    [Fact]
    public void A_store_that_cannot_record_the_payment_charges_nothing()
    {
        GoToStore(Offer.Pack);
        // Blocked after the store's question is up, so the failure strikes just when the payment
        // is recorded.
        using var blocked = BlockWriting(PracticeStore.LEDGER_FILE);

        Assert.Empty(Gain(() => Press(CONFIRM)));

        Assert.Contains(StringMasterData.Get("PURCHASE_RESULT_FAILED"), InterfaceProbe.VisibleTexts());
        Assert.Empty(IapManager.Unfinished);
    }

    [Fact]
    public void After_a_failed_save_buying_the_step_again_delivers_it_without_a_second_charge_and_the_header_follows()
    {
        var coins = GoToStore(Offer.Step);
        // The payment goes through but the grant cannot be saved, which leaves the step paid and
        // owed.
        using (BlockWriting(SaveFile.FILE_NAME))
        {
            Press(CONFIRM, DIALOG_OK);
        }

        // There is no CONFIRM among these presses: the store is not asked again, and the step
        // comes from the payment already made.
        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(() => Press("StepButton", REWARD_OK)));
        // Gives the header time to catch up with the new amount before it is read.
        Game.Run(2);
        Game.BackOutTo(Home);

        Assert.Equal(FIRST_PAID_STEP + 1, Save.InfiniteSaleDataAccessor.CurrentSaleProgress);
        Assert.Contains($"{Coins}", Amounts(Scenes.FindActive<ResourceHeader>()!.Node));
        Assert.True(IsShown(nameof(InfiniteSaleButton)));
    }

    [Theory]
    [InlineData(Offer.Special)]
    [InlineData(Offer.Step)]
    public void A_paid_sale_whose_record_is_lost_is_granted_from_its_row(Offer offer)
    {
        var coins = GoToStore(offer);
        // Clears both kinds of record, whichever the offer uses, so that only the sale's row in
        // the master data can tell what was bought. The clock then moves on five days before the
        // payment is confirmed.
        Save.SpecialSaleDataAccessor.UpdateCurrentPurchasingId("");
        Save.InfiniteSaleDataAccessor.RemovePurchasingItems(_ => true);
        Game.Clock.Advance(TimeSpan.FromDays(5));

        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, coins), Gain(() => Press(CONFIRM)));
    }

    [Fact]
    public void A_lost_step_that_could_be_either_of_two_stays_owed()
    {
        GoToStore(Offer.Step);
        Save.InfiniteSaleDataAccessor.RemovePurchasingItems(_ => true);
        var step = Scenes.FindActive<InfiniteSaleView>()!.GetCellAtIndex(0).ItemMaster;
        // The second row keeps the step's IapId and differs in its id and amounts, so the product
        // now fits two rows. With the record gone, nothing tells them apart, and the purchase has
        // to stay unfinished instead of being guessed.
        MasterDataAccessor.Override<InfiniteSaleItemMasterData>(step, step with { SaleItemId = 99, ItemCounts = [1000, 5, 5] });

        Assert.Empty(Gain(() => Press(CONFIRM)));

        Assert.Contains(StringMasterData.Get("PURCHASE_RESULT_UNKNOWN"), InterfaceProbe.VisibleTexts());
        Assert.Single(IapManager.Unfinished);
    }

    /// <summary>
    /// The player asks the store for the first paid step, the game stops before the store answers, and a new start arrives
    /// home. Returns the coins that the step holds, the step and its product.
    /// </summary>
    private (int Coins, InfiniteSaleItemMasterInfo Step, string Product) LeaveAStepUnpaidAtTheStore()
    {
        var coins = GoToStore(Offer.Step);
        var step = StepAt(FIRST_PAID_STEP);
        // Restarts with the store's question still open, so the purchase is neither paid nor
        // cancelled.
        Restart();
        ArriveHome();
        return (coins, step, ProductOf(step));
    }

    /// <summary>
    /// Looks the step up in the sale that is running, so a sale must have been started and the
    /// index must lie within its items.
    /// </summary>
    private static InfiniteSaleItemMasterInfo StepAt(int index) => MasterDataAccessor.InfiniteSaleItemMasterData.Find(
        Save.InfiniteSaleDataAccessor.CurrentSaleMaster!.SaleItems[index])!;

    private static string ProductOf(InfiniteSaleItemMasterInfo step) =>
        MasterDataAccessor.IapMasterData.Find(step.IapId)!.ProductId;

    /// <summary>
    /// Searches the text of the save. The closing brace belongs to the pattern, so id 1 does not
    /// match 12, and the id has to be the last field of its object.
    /// </summary>
    private static bool IsPending(InfiniteSaleItemMasterInfo step) =>
        Save.GetUserDataJson()!.Contains($"\"sale_item_id\":{step.SaleItemId}}}", StringComparison.Ordinal);

    /// <summary>
    /// The buttons to press from home, in order, until the store asks its question. The sale is
    /// reached through the coin shop, so it needs one press more than the other sales.
    /// </summary>
    private static string[] ButtonsOf(Offer offer) => offer switch
    {
        Offer.Pack => [COINS, "iap_coins_1/BuyButton"],
        Offer.Sale => [COINS, nameof(SaleButton), "PurchaseButton"],
        Offer.Condition => [nameof(ConditionSaleButton), "PurchaseButton"],
        Offer.Bank => [nameof(BankStateButton), "PurchaseButton"],
        Offer.Special => [nameof(SpecialSaleButton), "PurchaseButton"],
        _ => [nameof(InfiniteSaleButton), "StepButton"],
    };

    /// <summary>Stops in front of the store's question. Returns the coins that the offer holds.</summary>
    private int GoToStore(Offer offer)
    {
        EnterAsAdult(bankCoins: 4200, () =>
        {
            // Moves the clock into a period in which the wanted sale runs: the step sale for Step,
            // the harbour sale for the other offers.
            Game.AdvanceInto(offer == Offer.Step
                ? MasterDataAccessor.InfiniteSaleMasterData.All
                : MasterDataAccessor.SpecialSaleMasterData.All.Where(sale => sale.IapId == "iap_special_harbour"));
            Save.InfiniteSaleDataAccessor.StartSaleIfNeeded(ServerTime.UnixTimeNow);
            // No step sale may be running at the chosen time, and then there is no progress to
            // set. Otherwise the sale is moved straight to its first paid step.
            if (Save.InfiniteSaleDataAccessor.CurrentSaleMaster is { } trail)
            {
                Save.InfiniteSaleDataAccessor.UpdateProgress(trail, FIRST_PAID_STEP);
            }
        });
        Press(ButtonsOf(offer));
        // These amounts have to agree with the master data, and the bank's with the 4200 coins
        // passed in above. The default covers Pack and Step, which both hold 1000.
        return offer switch
        {
            Offer.Sale => 2500,
            Offer.Condition => 1500,
            Offer.Bank => 4200,
            Offer.Special => 3500,
            _ => 1000,
        };
    }
}
