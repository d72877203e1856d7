/*
 * Photographs the shop, sales and bonuses over the home screen. Open enters the home with its
 * offers, while InSpecialSale and InInfiniteSale also move the clock into a chosen sale; all three
 * then hand their buttons to Press. Press clicks each and lets the game run on, so that the next
 * button has time to appear. Shots that need a special state change the user data, the clock or
 * the data folder between these steps.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The shop, the sales and the bonuses, each reached from the home by its button.</summary>
internal static class OfferShots
{
    /// <summary>
    /// Parent and child name, which tells this button from others; paths such as
    /// "PracticeStore/CancelButton" work alike.
    /// </summary>
    private const string COINS = "ResourceHeader/Coins";

    [Shot("offer-home")]
    private static void Home(DevGame game) => InSpecialSale(game, "harbour");

    /// <summary>
    /// Passes every special sale to AdvanceInto and sets the ranking event's unlock stage to 1, so
    /// that these buttons can join the usual ones.
    /// </summary>
    [Shot("home-every-button")]
    private static void CrowdedHome(DevGame game) => game.EnterHomeWithOffers(arrange: () =>
    {
        EventDriver.OverrideConstants(("unlock_ranking_event_stage", 1));
        game.AdvanceInto(MasterDataAccessor.SpecialSaleMasterData.All);
    });

    [Shot("offer-shop")]
    private static void Shop(DevGame game) => InSpecialSale(game, "harbour", COINS);

    [Shot("offer-shop-all")]
    private static void WholeShop(DevGame game)
    {
        game.EnterHome();
        Press(game, COINS, "MoreButton");
        // Drags from 5 units below the middle to 1.5 above it, which scrolls the list by up to 6.5
        // units; the longer run after it lets the scrolling settle.
        game.Drag(Screen.FromWorld(new Vector2(0, -5)), Screen.FromWorld(new Vector2(0, 1.5f)));
        game.Run(1.5f);
    }

    [Shot("offer-store")]
    private static void Store(DevGame game) => Open(game, COINS, "iap_bundle_crate/BuyButton", "OkButton");

    /// <summary>
    /// The same path as Store but one press shorter: it stops at the question that Store answers
    /// with OkButton.
    /// </summary>
    [Shot("offer-age")]
    private static void AgeQuestion(DevGame game) => Open(game, COINS, "iap_bundle_crate/BuyButton");

    [Shot("offer-cancelled")]
    private static void Cancelled(DevGame game) =>
        Open(game, COINS, "iap_bundle_crate/BuyButton", "OkButton", "PracticeStore/CancelButton");

    [Shot("offer-unsaved")]
    private static void Unsaved(DevGame game)
    {
        // The store is opened before the folder is put in the way, so that saves made on the way
        // there are not disturbed and the confirmation is the one to fail.
        Open(game, COINS, "iap_bundle_crate/BuyButton", "OkButton");

        // A folder in the way of the new save file makes the save fail.
        Directory.CreateDirectory(Path.Combine(World.Current.DataFolder, SaveFile.FILE_NAME + FileUtility.TEMP_FILE_EXTENSION));
        Press(game, "PracticeStore/ConfirmButton");
    }

    [Shot("offer-sale")]
    private static void Sale(DevGame game) => Open(game, COINS, nameof(SaleButton));

    [Shot("offer-special-harbour")]
    private static void Harbour(DevGame game) => InSpecialSale(game, "harbour", nameof(SpecialSaleButton));

    [Shot("offer-special-orchard")]
    private static void Orchard(DevGame game) => InSpecialSale(game, "orchard", nameof(SpecialSaleButton));

    [Shot("offer-special-rain")]
    private static void Rain(DevGame game) => InSpecialSale(game, "rain", nameof(SpecialSaleButton));

    [Shot("offer-special-owned")]
    private static void OwnedIcon(DevGame game)
    {
        InSpecialSale(game, "rain", nameof(SpecialSaleButton));
        // Added after the sale window is open and before the purchase, so that the purchase meets
        // an icon the player already has.
        UserDataAccessorManager.ProfileDataAccessor.AddProfileIcon("PROFILE_ICON_STARFISH");
        Press(game, "PurchaseButton", "OkButton");
    }

    [Shot("offer-condition")]
    private static void Condition(DevGame game) => Open(game, nameof(ConditionSaleButton));

    [Shot("offer-trail")]
    private static void Trail(DevGame game) => InInfiniteSale(game, progress: 0);

    [Shot("offer-trail-moving")]
    private static void TrailMoving(DevGame game)
    {
        InInfiniteSale(game, progress: 6);
        Press(game, "StepButton");
        // Clicked directly and not through Press, whose full run would go past the movement; 0.85
        // stops within it.
        game.ClickButton("OkButton");
        game.Run(0.85f);
    }

    [Shot("offer-trail-ended")]
    private static void TrailEnded(DevGame game)
    {
        InInfiniteSale(game, progress: 0);
        // Four days pass while the sale's window is open, so the step is pressed in a window that
        // has outlived its sale.
        game.Clock.Advance(TimeSpan.FromDays(4));
        Press(game, "StepButton", "RewardDialog/OkButton");
    }

    [Shot("offer-bank")]
    private static void Bank(DevGame game)
    {
        game.EnterHomeWithOffers(bankCoins: 1240);
        Press(game, nameof(BankStateButton));
    }

    [Shot("offer-bank-full")]
    private static void FullBank(DevGame game)
    {
        // Differs from Bank in the number of coins alone: 6000 instead of 1240.
        game.EnterHomeWithOffers(bankCoins: 6000);
        Press(game, nameof(BankStateButton));
    }

    [Shot("offer-wheel")]
    private static void Wheel(DevGame game) => Open(game, nameof(DailyBonusButton));

    [Shot("offer-video")]
    private static void Video(DevGame game) => Open(game, nameof(VideoRewardButton));

    [Shot("offer-presents")]
    private static void Presents(DevGame game) => Open(game, "ConfigButton", "PresentButton", "ReceiveButton", "OkButton");

    [Shot("offer-item")]
    private static void Item(DevGame game)
    {
        // No button leads here: the window is pushed onto the home by its template and told which
        // item to show.
        game.EnterHome().PushCanvasTemplate<SingleItemPurchaseWindow>(SingleItemPurchaseWindow.TEMPLATE).Show(ItemKeys.BOMB);
        game.Run(1);
    }

    [Shot("offer-come-back")]
    private static void ComeBack(DevGame game)
    {
        // Dates the last visit 9 * 86400 = 777600 seconds back. It is handed over as the arrange
        // step, so that entering the home can already take it into account.
        game.EnterHome(withOffers: true, arrange: () =>
            UserDataAccessorManager.ProfileDataAccessor.UpdateQuitDate(ServerTime.UnixTimeNow - (9 * 86400)));
        game.Run(1);
    }

    private static void Open(DevGame game, params string[] buttons)
    {
        game.EnterHomeWithOffers();
        Press(game, buttons);
    }

    /// <summary>
    /// The product is matched against the end of the sale's IapId, so "rain" finds the sales whose
    /// id ends that way. Without buttons the home itself is the picture.
    /// </summary>
    private static void InSpecialSale(DevGame game, string product, params string[] buttons)
    {
        game.EnterHomeWithOffers(arrange: () =>
            game.AdvanceInto(MasterDataAccessor.SpecialSaleMasterData.All.Where(sale => sale.IapId.EndsWith(product))));
        Press(game, buttons);
    }

    private static void InInfiniteSale(DevGame game, int progress)
    {
        // Narrows the sales to those whose first item is 1, so the trail shots share the same kind
        // of sale.
        game.EnterHomeWithOffers(arrange: () =>
            game.AdvanceInto(MasterDataAccessor.InfiniteSaleMasterData.All.Where(sale => sale.SaleItems[0] == 1)));
        var record = UserDataAccessorManager.InfiniteSaleDataAccessor;
        // A sale must be current by now, which the move of the clock ensures. The progress is
        // written before the button is pressed, so the window opens at that step.
        record.UpdateProgress(record.CurrentSaleMaster!, progress);
        Press(game, nameof(InfiniteSaleButton));
    }

    private static void Press(DevGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.ClickButton(button);
            game.Run(1);
        }
    }
}
