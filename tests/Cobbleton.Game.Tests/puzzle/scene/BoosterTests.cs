/*
 * Drives the boosters through the real puzzle scene: selecting one, aiming at a cell, cancelling,
 * and the units and moves that this costs. Enter builds the scene from a goal and a drawn board,
 * Play acts on it, and Items reads the stock that is charged. A unit is charged when the booster
 * does its work, not when it is selected, so most checks compare the stock with OWNED.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class BoosterTests : PuzzleSceneTest
{
    private const int OWNED = ItemPossessionNumDataAccessor.DEFAULT_POSSESSION_NUM;

    /// <summary>Crates apart from the pieces, so that only boosters reach them.</summary>
    private const string CRATES = """
        . . . . - crate crate crate
        . . . . - crate crate crate
        . . . . - crate crate crate
        H . . . - crate crate crate
        """;

    /// <summary>
    /// The middle crate of the second row from the bottom, so its row holds three crates and its
    /// column four.
    /// </summary>
    private static readonly GridPoint Crate = new(6, 1);

    private static ItemPossessionNumDataAccessor Items => UserDataAccessorManager.ItemPossessionNumDataAccessor;

    private bool IsAiming => Play.Presenter.SubItemPresenter.IsSelected;

    /// <summary>
    /// The crate counts follow from the twelve drawn: one cell, a row of three or a column of four.
    /// Shuffling breaks none, so its work is proved by the shuffler's change of state instead.
    /// </summary>
    [Theory]
    [InlineData(PuzzleSubItemType.EraseOnePiece, 1)]
    [InlineData(PuzzleSubItemType.EraseHorizontalPieces, 3)]
    [InlineData(PuzzleSubItemType.EraseVerticalPieces, 4)]
    [InlineData(PuzzleSubItemType.ShufflePieces, 0)]
    public void A_booster_does_its_work_for_one_unit_and_no_move(PuzzleSubItemType booster, int crates)
    {
        Enter(moves: 5, DISTANT_GOAL, CRATES);
        var shuffles = 0;
        Play.Presenter.Board.Shuffler.ChangedState += isShuffling => shuffles += isShuffling ? 1 : 0;

        Play.UseBooster(booster, Crate);

        Assert.Equal(12 - crates, Play.Stage.SlotSet.CountSlot(PuzzlePieceType.PackingPiece));
        Assert.True(crates > 0 || shuffles > 0);
        Assert.Equal((OWNED - 1, 5, true, false), (Items.GetSubItemNum(booster), Play.MovesLeft, Play.CanMove, IsAiming));
        Assert.Single(Reported(AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_PLAY));
        // Selecting the same booster again shows that the first use left the controls ready for
        // another.
        Play.SelectBooster(booster);
        Assert.True(IsAiming);
    }

    [Fact]
    public void Putting_a_booster_away_costs_nothing()
    {
        Enter(moves: 5, DISTANT_GOAL, CRATES);
        (PuzzleSubItemType Booster, Action Cancel)[] ways =
        [
            (PuzzleSubItemType.EraseOnePiece, () => Game.ClickButton("CancelBoosterButton")),
            (PuzzleSubItemType.EraseVerticalPieces, Game.PressBack),
            (PuzzleSubItemType.ShufflePieces, () => Play.Tap(Crate)),
        ];

        foreach (var (booster, cancel) in ways)
        {
            Play.SelectBooster(booster);
            // Column 4 is a gap in the board, and a tap there must neither spend the booster nor
            // put it away.
            Play.Tap(new GridPoint(4, 1));
            Assert.True(IsAiming);
            cancel();
            Game.Run(0.5f);
            Assert.Equal((false, OWNED), (IsAiming, Items.GetSubItemNum(booster)));
        }
    }

    [Fact]
    public void A_locked_booster_only_names_its_stage()
    {
        PuzzleSceneDriver.Enter(Game, 13).SelectBooster(PuzzleSubItemType.EraseHorizontalPieces);

        Assert.False(IsAiming);
        Assert.Contains("Unlocks at stage 14", InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void A_selection_does_not_outlive_its_play()
    {
        Enter(moves: 5, DISTANT_GOAL, CRATES);
        Play.SelectBooster(PuzzleSubItemType.EraseOnePiece);

        Enter(moves: 5, DISTANT_GOAL, CRATES);
        // Had the selection survived the second Enter, this tap would break the crate and cost a
        // unit.
        Play.Tap(Crate);
        Game.Run(1);

        Assert.Equal(OWNED, Items.GetSubItemNum(PuzzleSubItemType.EraseOnePiece));
    }

    [Fact]
    public void A_booster_can_win_the_stage()
    {
        Enter(moves: 5, "goal crate", ". . . . - -\n. . . . - -\n. . . . - -\nH . . . - crate");

        Play.UseBooster(PuzzleSubItemType.EraseHorizontalPieces, new GridPoint(5, 0));
        CollectResult();

        Assert.Equal(STAGE_NO + 1, Saved().Stage);
        Assert.Equal(OWNED - 1, Items.GetSubItemNum(PuzzleSubItemType.EraseHorizontalPieces));
    }

    /// <summary>
    /// Each round makes a move and fires a booster 0 to 47 frames later, so the boosters strike at
    /// many different moments of the fall.
    /// </summary>
    [Fact]
    public void Boosters_used_while_pieces_are_falling_leave_a_whole_board()
    {
        var board = string.Join('\n', Enumerable.Repeat(". . . . . . . .", 9));
        Enter(moves: 99, $"{DISTANT_GOAL}\ncolors red green blue yellow", board);
        for (var round = 0; round < 48; round++)
        {
            // Relies on the four boosters having the values 0 to 3. The unit added next keeps the
            // stock from running out.
            var booster = (PuzzleSubItemType)(round % 4);
            Items.AddSubItem(booster, 1);
            Play.MakeHintedMove();
            Game.ClickButton($"{booster}");
            Game.Step(round);
            Play.AimBooster(new GridPoint(round % 8, 0));
            // Leaves no booster selected for the next round in case the aim did not take.
            Play.Presenter.SubItemPresenter.CancelSelection();
            Game.Run(0.4f);

            // An empty cell or one piece held by two cells would bring the number of distinct
            // pieces below 72.
            Assert.Equal(8 * 9, Play.Stage.SlotSet.Slots.Select(slot => slot.Piece).OfType<PuzzlePiece>().Distinct().Count());
        }
    }
}
