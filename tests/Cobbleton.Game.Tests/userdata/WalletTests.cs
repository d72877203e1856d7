/*
 * Checks what the player owns: coins, lives, and the items and timed boosts that rewards bring.
 * The tests act through the save's data accessors and RewardUtility, and move the clock with Pass,
 * since lives and timed boosts are worked out from stored times.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

public sealed class WalletTests : SaveTest
{
    /// <summary>
    /// The expected numbers below rest on these two values: five lives at most, and one life back
    /// every 1800 seconds.
    /// </summary>
    public WalletTests() => Tune(("max_puzzle_life", 5), ("puzzle_life_recover_sec", 1800));

    private static LifeDataAccessor Lives => Save.LifeDataAccessor;

    /// <summary>
    /// The start is 100 paid and 500 free. A price of 150 takes all 100 paid and 50 free, leaving
    /// 450; 700 is more than the total and empties both purses. A negative price adds to the free
    /// purse, and int.MinValue, which has no positive counterpart in int, ends at the cap.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 500)]
    [InlineData(150, 0, 450)]
    [InlineData(700, 0, 0)]
    [InlineData(-30, 100, 530)]
    [InlineData(int.MinValue, 100, ICurrency.CAP)]
    public void Paid_coins_are_spent_first(int price, int paid, int free)
    {
        var coins = Save.CurrencyDataAccessor;
        coins.AddVirtualCurrency(500, 100);

        coins.Consume(CurrencyType.VirtualCurrency, price);

        Assert.Equal((paid, free), (coins.PaidVirtualCurrency, coins.FreeVirtualCurrency));
        Assert.Equal(paid + free, coins.VirtualCurrencyObservable.CurrentValue);
    }

    /// <summary>
    /// The second loss, at 600 seconds, does not restart the timer: the next life is due at 1800,
    /// so 1200 remain, and both are back at 3600, so 3000 remain. With three lives left, asking for
    /// four is refused and takes none.
    /// </summary>
    [Fact]
    public void Lives_refill_from_the_first_loss_and_the_display_follows()
    {
        var shown = Lives.PuzzleLifeObservable;
        Assert.Equal(5, shown.CurrentValue);

        Lives.ConsumePuzzleLife(1);
        Pass(600);
        Lives.ConsumePuzzleLife(1);

        Assert.False(Lives.ConsumePuzzleLife(4));
        Assert.Equal(1200, Lives.CalcPuzzleLifeRemainNextRecoverSeconds());
        Assert.Equal(3000, Lives.CalcPuzzleLifeRemainFullRecoverSeconds());
        Pass(1200);
        // The displayed number follows in the frames, so some must run after the clock has moved.
        Game.Run(0.3f);
        Assert.Equal(4, shown.CurrentValue);
    }

    /// <summary>
    /// The life is charged from when the stage began, not from the restart: 600 of the 1800 seconds
    /// have already passed, so 1200 remain. With an hour of infinite lives nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1200)]
    [InlineData(Hour, 5, 0)]
    public void A_killed_stage_costs_a_life_as_of_its_start_unless_lives_are_infinite(int infiniteSec, int lives, int nextLifeIn)
    {
        Lives.AddInfiniteModeDuration(infiniteSec);
        Save.PuzzleDataAccessor.UpdatePenaltyFlag(Lives.CalcPuzzlePenaltyLifeBaseTime(1));
        // Restart drops what is in memory, so the penalty mark has to be on disk before it.
        Save.Save();
        Pass(600);
        Restart();

        Save.ConsumeLifeAndResetClearCountOnApplicationQuit(applicationQuitting: false);

        Assert.Equal((lives, nextLifeIn), (Lives.CalcCurrentPuzzleLife(), Lives.CalcPuzzleLifeRemainNextRecoverSeconds()));
        // The mark is cleared with the charge, so one stage cannot cost a second life at the next
        // start.
        Assert.False(Save.PuzzleDataAccessor.IsPlayingPuzzle);
    }

    /// <summary>
    /// The unknown key is passed over, and the story cost, which has no amount in the shorter list,
    /// stays at 0. A second hour is added to what is left of the first: 7200 - 600 = 6600 seconds.
    /// Bought with paid currency, the product gives 100 paid and 20 free; otherwise all 120 are
    /// free, which makes 140 free in total.
    /// </summary>
    [Fact]
    public void Rewards_reach_their_records_and_timed_ones_add_up()
    {
        var items = Save.ItemPossessionNumDataAccessor;
        RewardUtility.AddRewards(
            [ItemKeys.INFINITE_BOMB, ItemKeys.SHUFFLE_PIECES, "NONSENSE", ItemKeys.STORY_COST], [Hour, 3, 1]);
        Pass(600);
        RewardUtility.AddReward(ItemKeys.INFINITE_BOMB, Hour);
        var product = new IapMasterInfo { PaidVirtualCurrency = 100, FreeVirtualCurrency = 20 };
        RewardUtility.AddRewards(product, isPaidCurrency: true);
        RewardUtility.AddRewards(product, isPaidCurrency: false);

        Assert.Equal((2 * Hour) - 600, items.CalcRemainInfiniteSupportItem(PuzzleSupportItemTypes.SupportItem2));
        Assert.Equal(5, items.GetSubItemNum(PuzzleSubItemType.ShufflePieces));
        Assert.Equal(0, Save.CurrencyDataAccessor.GetValue(CurrencyType.StoryCost));
        Assert.Equal((100, 140), (Save.CurrencyDataAccessor.PaidVirtualCurrency, Save.CurrencyDataAccessor.FreeVirtualCurrency));
    }
}
