/*
 * Plays the season event from earning points to collecting rewards, mixing clicks on named
 * controls with direct changes to the season's user data. The constructor arrives home and leaves
 * the introduction window open, so the tests call OpenSeason to clear it away and reach the season
 * screen. Restarting before the assertions separates what was saved from what merely lived in
 * memory.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Events;

public sealed class SeasonTests : EventTest
{
    public SeasonTests() => Assert.NotNull(Game.VisitHome<SeasonEventIntroductionWindow>());

    private static UserSeasonEventDataAccessor Season => UserDataAccessorManager.SeasonEventDataAccessor;

    [Fact]
    public void A_clear_earns_a_level_whose_reward_is_had_once_and_the_next_season_starts_afresh()
    {
        var season = Season.CurrentEventMaster!;
        ClearStage();
        // Read after the clear, so coins from the stage itself cannot blur the 50 paid by level 1.
        var before = Coins;
        OpenSeason();
        Game.ClickButton("Level1/Free/ReceiveButton");

        Restart();
        Game.VisitHome();
        OpenSeason();

        Assert.Equal((10, before + 50), (Season.CurrentScore, Coins));
        Assert.Null(InterfaceProbe.FindControl("Level1/Free/ReceiveButton"));
        Assert.Null(InterfaceProbe.FindControl("Level1/Paid/ReceiveButton"));

        // The end time is exclusive: at exactly FinishedAt the next season is already running,
        // with score and received rewards back at their start.
        Game.AdvanceTo(season.FinishedAt);
        Assert.NotNull(Game.VisitHome<SeasonEventIntroductionWindow>());
        Assert.Equal((0, false), (Season.CurrentScore, Season.HasReceivedFreeReward(1)));
    }

    [Fact]
    public void A_bought_ticket_is_saved_with_the_purchase_and_opens_the_gold_track()
    {
        // Ten points reach level 1, whose gold reward is claimed after the restart.
        Season.AddScore(10);
        UserDataAccessorManager.ProfileDataAccessor.ConfirmAgeForInAppPurchase();
        OpenSeason();
        Game.ClickButton("Level1/Paid");
        Press<GoldTicketPurchaseWindow>("PurchaseButton");
        Game.ClickButton("PracticeStore/ConfirmButton");
        Game.AwaitWindow<GoldTicketPurchaseResultWindow>();

        Restart();
        Game.VisitHome();
        OpenSeason();
        Game.ClickButton("Level1/Paid/ReceiveButton");

        Assert.Equal((200, true), (Coins, Season.HasReceivedPaidReward(1)));
    }

    [Fact]
    public void A_reserved_ticket_can_be_used_at_once_and_its_unlock_is_not_replayed()
    {
        Season.ReserveGoldTicket();
        OpenSeason();
        Game.ClickButton("GoldTicketButton");
        Press<GoldTicketPurchaseWindow>("CloseButton");
        Game.AwaitWindow<DialogBox>();
        Game.ClickButton("OkButton");
        Press<GoldTicketPurchaseResultWindow>("OkButton");
        Game.ClickButton("Level0/Paid/ReceiveButton");

        // The "previously activated" flag has caught up with the activation, which is what keeps
        // the unlock from playing again.
        Assert.True(
            Season is { IsGoldTicketActivated: true, IsPreviouslyGoldTicketActivated: true, IsGoldTicketReserved: false });
    }

    [Fact]
    public void A_player_barred_from_the_shop_is_never_led_to_the_purchase()
    {
        UserDataAccessorManager.ProfileDataAccessor.AddBannedType("purchase");
        Assert.False(UserDataAccessorManager.ProfileDataAccessor.IsEnableToShowShop);
        OpenSeason();

        Game.ClickButton("Level1/Paid");

        Assert.Null(Scenes.FindActive<GoldTicketPurchaseWindow>());
        Assert.Null(InterfaceProbe.FindControl("GoldTicketButton"));
    }

    [Fact]
    public void Bonus_treasures_come_one_by_one_until_the_points_run_short()
    {
        var season = Season.CurrentEventMaster!;
        var last = MasterDataAccessor.SeasonEventRewardMasterData.FindRewards(season.RewardGroupId)[^1].RequiredPoint;
        Season.ActivateGoldTicket();
        Season.AddScore(last);
        // Marks the regular levels as already seen, so the window has just the bonus points left
        // to present.
        Season.SyncPreviousParams();
        // Multiplies before dividing, since 5 / 2 alone would be 2. With a bonus price of 100 this
        // adds 250: two treasures take 200, and the remaining 50 fill half the bar.
        Season.AddScore(season.RequiredBonusScore * 5 / 2);

        OpenSeason();
        Press<RewardDialog>("OkButton");
        Press<RewardDialog>("OkButton");
        Game.Run(2);

        Assert.Equal(0.5f, Game.AwaitWindow<SeasonEventWindow>().View.ProgressBar.ProgressBar.Progress);
        Restart();
        Assert.Equal(last + (season.RequiredBonusScore / 2), Season.CurrentScore);
    }

    private void OpenSeason()
    {
        Game.DismissUpTo<EventProgressWindow>();
        Game.ClickButton(nameof(SeasonEventButton));
        Game.Run(0.5f);
    }
}
