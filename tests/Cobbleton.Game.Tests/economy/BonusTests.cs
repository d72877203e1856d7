/*
 * Plays through the gifts of the home screen, which are the daily wheel, the video offer, the
 * presents and the bonus for coming back, and checks what the player gains. Gain runs some steps
 * and returns the items they added. Its result is compared with the master data, with the amounts
 * on display or with fixed numbers. Where a gift may be taken only once, the test then looks for
 * its button again or repeats the arrival and expects nothing more.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.Economy;

public sealed class BonusTests : OfferTest
{
    [Fact]
    public void The_wheel_grants_the_prize_under_its_pointer_once_a_day_and_only_after_a_whole_video()
    {
        Game.EnterHome(arrange: () => Save.PuzzleDataAccessor.IncreaseCurrentStageNo(7));

        for (var day = 0; day < 6; day++)
        {
            Press(nameof(DailyBonusButton));
            var wheel = Scenes.FindActive<DailyBonusRoulette>()!;
            // This video is closed early and the wheel must stay usable. The one inside Gain is
            // watched to its end.
            Press("WatchButton", "PracticeAd/CloseButton");
            Assert.True(wheel.IsStarted);

            var gain = Gain(() =>
            {
                Press("WatchButton");
                Game.RunUntil(() => wheel.IsStopping);
                // The back key is pressed while the wheel is stopping, and must not cost the
                // player the prize.
                Game.PressBack();
                Game.RunUntil(() => Top is RewardDialog);
                Game.Run(0.5f);
            });

            // The winning cell is found by where it stands, not by asking the wheel: it is the one
            // whose upper side reaches highest in the world. Its name is the key of its row in the
            // master data.
            var topmost = wheel.Node.Children.MaxBy(cell => cell.ToWorld(Vector2.UnitY).Y)!;
            AssertGain(MasterDataAccessor.DailyBonusItemMasterData.Find(topmost.Name)!.Items, Amounts(Top!.Node), gain);
            Press(REWARD_OK);
            Assert.True(Home.IsIdle);
            Assert.False(IsShown(nameof(DailyBonusButton)));
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void The_video_offer_pays_for_a_whole_video_and_then_goes_away()
    {
        Game.EnterHomeWithOffers();
        Assert.Empty(Gain(() => Press(nameof(VideoRewardButton), "WatchButton", "PracticeAd/CloseButton")));
        Press(nameof(VideoRewardButton));
        // Read before the video plays, because the reward dialog takes the place of the offer on
        // top.
        var shown = Amounts(Top!.Node);

        AssertGain([new(ItemKeys.FREE_CURRENCY, 150)], shown, Gain(() => Press("WatchButton", REWARD_OK)));

        Assert.True(Home.IsIdle);
        Assert.False(IsShown(nameof(VideoRewardButton)));
    }

    [Fact]
    public void Presents_are_claimed_singly_or_together_and_never_twice()
    {
        Game.EnterHome();

        // One present is taken by itself and the rest together. The icons do not show up in the
        // gain, so they are looked up in the profile below.
        var gain = Gain(() => Press("ConfigButton", "PresentButton", "ReceiveButton", REWARD_OK, "ReceiveAllButton", DIALOG_OK));

        Assert.Equal([new(ItemKeys.FREE_CURRENCY, 1000)], gain);
        Assert.All(
            ["PROFILE_ICON_CRAB", "PROFILE_ICON_WHALE"], icon => Assert.True(Save.ProfileDataAccessor.HasProfileIcon(icon)));
        Press("PresentWindow/CloseButton");
        Assert.False(Save.PresentDataAccessor.HasPresents.CurrentValue);

        Restart();
        ArriveHome();
        Press("ConfigButton", "PresentButton");
        // The list still has cells after the restart, which are the history, but nothing in it can
        // be claimed.
        Assert.NotEmpty(((PresentWindow)Top!).View.List.VisibleCells);
        Assert.False(IsShown("ReceiveButton") || IsShown("ReceiveAllButton"));
    }

    [Fact]
    public void A_failed_fetch_closes_the_present_box_and_keeps_the_history()
    {
        Game.EnterHome(arrange: () => Save.PresentDataAccessor.AddReceiveHistory(1));
        // Changed only after home has been reached, so the start still works and just the fetch of
        // the presents fails.
        GameSettings.Override(UrlManager.SERVER_URL_SETTING, "http://127.0.0.1:1/");

        Press("ConfigButton", "PresentButton", DIALOG_OK);

        Assert.Null(Scenes.FindActive<PresentWindow>());
        Assert.True(Save.PresentDataAccessor.IsReceived(1));
    }

    [Fact]
    public void A_player_who_comes_back_after_a_week_is_welcomed_once()
    {
        Game.EnterHome(withOffers: true);
        // Records a quit by hand, and the clock then moves on by the seven days that make the
        // bonus due.
        Save.ProfileDataAccessor.UpdateQuitDate(ServerTime.UnixTimeNow);
        Game.Clock.Advance(TimeSpan.FromDays(7));
        Save.NoticeDataAccessor.UpdateLatestOpenedNoticeDate();

        Assert.Contains(new ItemInfo(ItemKeys.FREE_CURRENCY, 500), Gain(() =>
        {
            ArriveHome();
            Game.BackOutTo(Home);
        }));
        Assert.Empty(Gain(ArriveHome));
    }
}
