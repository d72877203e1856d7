/*
 * Follows a player from the start window on the home screen to the first move, and checks what is
 * put on the board, what is charged and what is refused. OpenStartWindow prepares the stage and
 * opens the window, Choose presses items, and Start enters the puzzle and waits until a move is
 * possible. Outcomes are read from the board through Specials and from the user data through
 * Owned, Lives and Saved. Time passes by moving the game's clock, so recovery and expiry need no
 * real waiting.
 */
using Cobbleton.Game.Home;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using static Cobbleton.Game.Puzzle.PuzzleSupportItemTypes;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class StageStartTests : PuzzleSceneTest
{
    /// <summary>
    /// Holds no special piece, unlike the base class's board with its rocket, so Specials counts
    /// just what the items have added.
    /// </summary>
    private const string PLAIN_BOARD = ". . . . . .\n. . . . . .\n. . . . . .\n. . . . . .\n. . . . . .";

    private static ItemPossessionNumDataAccessor Items => UserDataAccessorManager.ItemPossessionNumDataAccessor;

    private static LifeDataAccessor Lives => UserDataAccessorManager.LifeDataAccessor;

    /// <summary>
    /// Follows the order of PuzzlePresenter.SupportItems, so [1, 2, 1] means that the first and
    /// third items were charged.
    /// </summary>
    private static int[] Owned => [.. PuzzlePresenter.SupportItems.Select(Items.GetSupportItemNum)];

    private (int Rockets, int Bombs, int Rainbows) Specials =>
        (Count(PuzzlePieceType.Rocket), Count(PuzzlePieceType.Bomb), Count(PuzzlePieceType.OneColorEraser));

    [Fact]
    public void Chosen_items_are_on_the_board_and_are_charged_once_at_the_first_move()
    {
        OpenStartWindow(STAGE_NO);
        // Pressing the second item again takes it back, which leaves a rocket and a rainbow but no
        // bomb.
        Choose(SupportItem1, SupportItem2, SupportItem3, SupportItem2);
        Start();
        Assert.Equal((1, 0, 1), Specials);
        // Being on the board costs nothing yet: leaving before the first move must not use up an
        // item.
        Assert.Equal([2, 2, 2], Owned);

        // The second pass shows that a later move does not charge the items again.
        for (var move = 0; move < 2; move++)
        {
            Play.MakeHintedMove();
            Play.Settle();
            Assert.Equal([1, 2, 1], Owned);
        }
    }

    [Fact]
    public void An_unlimited_item_comes_unasked_and_for_free_until_its_time_is_up()
    {
        Items.AddInfiniteSupportItem(SupportItem2, 600);
        OpenStartWindow(STAGE_NO);
        // This press must not switch the unlimited item off: the bomb still comes, and the owned
        // number stays 2 after the move.
        Choose(SupportItem2);
        Start();
        Assert.Equal((0, 1, 0), Specials);
        Play.MakeHintedMove();
        Play.Settle();
        Assert.Equal([2, 2, 2], Owned);

        Game.PressBack();
        Game.ClickButton("OkButton");
        Game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains("Try again"));
        // Eleven minutes outlast the 600 seconds granted. The second that is run next lets the
        // open window take notice, after which the item has to be chosen like any other.
        Game.Clock.Advance(TimeSpan.FromMinutes(11));
        Game.Run(1);
        Choose(SupportItem2);
        Game.ClickButton("StartButton");
        Assert.Equal(SupportItem2, PuzzlePresenter.SupportItemType);
    }

    [Fact]
    public void Items_are_locked_on_stage_six_and_explained_once_on_stage_seven()
    {
        OpenStartWindow(6);
        Choose(SupportItem1);
        Assert.Contains("Unlocks at stage 7", InterfaceProbe.VisibleTexts());

        OpenStartWindow(7);
        // While the items are explained, only three controls can be reached. The window is then
        // closed and opened again, and Start gets through only if the explanation does not return.
        // The item pressed meanwhile must not end up on the board.
        Assert.Equal(3, InterfaceProbe.ReachableControls().Count());
        Choose(SupportItem3);
        Game.ClickButton("CloseButton");
        Game.OpenStartWindow();
        Start();

        Assert.Equal((0, 0, 0), Specials);
    }

    [Fact]
    public void A_first_outfit_leads_from_the_start_window_to_the_wardrobe()
    {
        UserDataAccessorManager.ProfileDataAccessor.AddCharacterSkin(1);
        OpenStartWindow(6);

        Game.ClickButton($"{nameof(TutorialMessage)}/OkButton");
        Game.Run(1);

        Assert.NotNull(Scenes.FindActive<CharacterSkinSelectDialog>());
    }

    [Fact]
    public void The_chance_video_gives_an_item_that_was_not_chosen_and_charges_nothing_for_it()
    {
        OpenStartWindow(STAGE_NO);
        // With two tries on record, the start button offers the video instead of going straight to
        // the puzzle.
        Progress.IncreaseTriedNum();
        Progress.IncreaseTriedNum();
        Choose(SupportItem1, SupportItem3);
        Game.ClickButton("StartButton");

        Game.ClickButton("RewardAdButton");
        AwaitFirstMove();
        // Items 1 and 3 were chosen and the video adds the missing bomb. The first move then
        // charges the chosen two and leaves item 2 at 2.
        Assert.Equal((1, 1, 1), Specials);
        Play.MakeHintedMove();

        Assert.Equal([1, 2, 1], Owned);
        var showings = UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtSupportItemChance;
        Assert.Equal(1, showings.GetCount(ServerTime.UnixTimeNow));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_win_streak_and_the_chance_video_wait_until_the_taught_stages_are_behind(int stageNo, bool isOpen)
    {
        PuzzleSceneDriver.Prepare(Game, stageNo);

        var chance = UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtSupportItemChance;
        Assert.Equal(
            (isOpen, isOpen),
            (UserDataAccessorManager.ContinuousClearEventDataAccessor.IsEventUnlocked(),
                chance.CanOpenReward(ServerTime.UnixTimeNow, stageNo)));
    }

    [Fact]
    public void Coins_refill_all_lives_and_lead_on_to_the_stage()
    {
        Lives.ConsumePuzzleLife(5);
        OpenStartWindow(STAGE_NO);
        // Leaves 65 seconds on the recovery timer, shown as 1:05. The 0.3 seconds run afterwards
        // may already tip it to 1:04, so both texts pass.
        Game.Clock.Advance(TimeSpan.FromSeconds(Lives.CalcPuzzleLifeRemainNextRecoverSeconds() - 65));
        Game.Run(0.3f);
        Assert.Contains(InterfaceProbe.VisibleTexts(), text => text is "Next life in 1:05" or "Next life in 1:04");

        Game.ClickButton("RecoverButton");
        Game.ClickButton("ToPuzzleButton");
        Game.Run(1);

        Assert.NotNull(InterfaceProbe.FindControl("StartButton"));
        // The refill costs 900 of the 3000 coins. Saved reloads the accessors first, so this also
        // proves that the lives and the price were written to the file.
        Assert.Equal((5, COINS - 900), (Saved().Lives, Saved().Coins));
    }

    [Fact]
    public void A_life_that_comes_back_by_itself_makes_the_refill_only_close_the_dialog()
    {
        Lives.ConsumePuzzleLife(5);
        OpenStartWindow(STAGE_NO);
        // Half an hour brings a life back while the dialog is still open, so pressing the refill
        // must close it without taking coins.
        Game.Clock.Advance(TimeSpan.FromMinutes(30));

        Game.ClickButton("RecoverButton");
        Game.Run(1);

        Assert.False(Scenes.FindActive<HomePresenter>()!.CanvasStack.HasCanvas);
        Assert.Equal(COINS, UserDataAccessorManager.CurrencyDataAccessor.GetValue(CurrencyType.VirtualCurrency));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_a_life()
    {
        Lives.ConsumePuzzleLife(5);
        OpenStartWindow(STAGE_NO);
        Game.ClickButton("RewardAdButton");
        // Closing the video early must leave the player at 0 lives. The second showing is left to
        // run until the way to the puzzle opens, and gives exactly one life at no cost.
        Game.ClickButton("PracticeAd/CloseButton");
        Game.OpenStartWindow();
        Assert.Equal(0, Lives.CalcCurrentPuzzleLife());

        Game.ClickButton("RewardAdButton");
        Game.RunUntil(() => InterfaceProbe.FindControl("ToPuzzleButton") is not null);

        Assert.Equal((1, COINS), (Saved().Lives, Saved().Coins));
    }

    private int Count(PuzzlePieceType type) => Play.Stage.SlotSet.CountSlot(type);

    /// <summary>
    /// Notices are emptied, and offers and events locked, before the home scene is entered, so that
    /// nothing else opens over it and hides the start window.
    /// </summary>
    private void OpenStartWindow(int stageNo)
    {
        HomeDriver.SetProgress(areaId: 1, finishedTasks: 1);
        UserDataAccessorManager.NoticeDataAccessor.UpdateNotice([]);
        PuzzleSceneDriver.Prepare(Game, stageNo, Source(9, DISTANT_GOAL, PLAIN_BOARD));
        OfferDriver.LockOffers();
        EventDriver.LockEvents();
        Game.EnterScene(SceneNames.HOME);
        Game.OpenStartWindow();
    }

    /// <summary>
    /// Buttons carry the names of the enum values. Pressing an item twice takes it back, so the
    /// order and repeats in the list matter.
    /// </summary>
    private void Choose(params PuzzleSupportItemTypes[] items)
    {
        foreach (var item in items)
        {
            Game.ClickButton($"{item}");
            Game.Run(0.3f);
        }
    }

    private void Start()
    {
        Game.ClickButton("StartButton");
        Game.AwaitScene(SceneNames.PUZZLE);
        AwaitFirstMove();
    }

    private void AwaitFirstMove() => Game.RunUntil(() => Play.CanMove);
}
