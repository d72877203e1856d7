/*
 * Checks the guided stages, the booster lessons and the cards that explain new pieces and
 * gimmicks, and then the stage data they rely on. Most tests enter a stage through
 * PuzzleSceneDriver.EnterTutorial and loop on AwaitTutorialStep, which holds as long as a step
 * waits for an answer. Each pass must answer its step, by Answer or AnswerTutorialStep, or the
 * loop would meet the same step again. ReadCards wraps that loop for cards that point at a single
 * cell.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class TutorialTests : PuzzleSceneTest
{
    /// <summary>
    /// The frame rate alternates every run and the way of answering goes round in threes, so six
    /// runs cover each pairing and 50 runs meet each at least eight times.
    /// </summary>
    private const int DRAWS = 50;

    private PuzzleTutorialPresenter Tutorial => Play.Presenter.TutorialPresenter;

    /// <summary>
    /// The second figure is the number of moves that the script spends, checked at the end against
    /// the moves left.
    /// </summary>
    [Theory]
    [InlineData(1, 1, PuzzlePieceType.BasicPiece)]
    [InlineData(2, 4, PuzzlePieceType.Rocket)]
    [InlineData(3, 4, PuzzlePieceType.Bomb)]
    [InlineData(4, 4, PuzzlePieceType.Propeller)]
    [InlineData(5, 2, PuzzlePieceType.OneColorEraser)]
    public void The_script_runs_undisturbed_whatever_is_drawn_and_however_it_is_played(
        int stageNo, int moves, PuzzlePieceType taught)
    {
        for (var draw = 0; draw < DRAWS; draw++)
        {
            Time.TargetFrameRate = draw % 2 == 0 ? 30 : 60;
            PuzzleSceneDriver.EnterTutorial(Game, stageNo);
            var (limit, matches, made) = (Play.MovesLeft, 0, 0);
            Play.Stage.OccurredMatch += result => matches += result.MatchSetList.Count;

            while (Play.AwaitTutorialStep())
            {
                // Odd answers make a match and even ones use the piece it made, so 0, 1, 2, 3 and
                // 4 answers mean 0, 1, 1, 2 and 2 matches. A chance match among the drawn pieces
                // would break the count.
                Assert.Equal((made + 1) / 2, matches);
                // The taught piece exists just after a match has made it and is gone once used.
                // Stage 1 teaches the basic piece, which is there at every step.
                Assert.Equal(made % 2 == 1 || stageNo == 1, Play.Stage.SlotSet.CountSlot(taught) > 0);
                Answer(style: draw % 3);
                made++;
            }

            Play.Settle();
            Assert.Equal((true, limit - moves), (Play.CanMove, Play.MovesLeft));
        }
    }

    [Fact]
    public void Nothing_but_the_scripted_move_is_accepted()
    {
        PuzzleSceneDriver.EnterTutorial(Game, 1);
        var (limit, move) = (Play.MovesLeft, Tutorial.AwaitedMove!);
        // Stepping right and up from each slot names every neighbouring pair once, and also tries
        // swaps over the edge. Pairs that touch the trigger piece are left out, since one of them
        // is the scripted move.
        var otherSwaps =
            from slot in Play.Stage.SlotSet.Slots
            from step in (GridPoint[])[new(1, 0), new(0, 1)]
            where slot.Position != move.TriggerPiecePosition && slot.Position + step != move.TriggerPiecePosition
            select (From: slot.Position, To: slot.Position + step);
        foreach (var swap in otherSwaps)
        {
            Play.Swap(swap.From, swap.To);
            // Lets a refused swap finish before the next one, which would otherwise be ignored for
            // the wrong reason.
            Game.RunUntil(() => Play.CanMove);
        }

        Game.PressBack();
        Game.Run(0.5f);
        Assert.Equal((limit, move), (Play.MovesLeft, Tutorial.AwaitedMove));
        Assert.Empty(InterfaceProbe.ReachableControls());
    }

    [Theory]
    [InlineData(8, PuzzleSubItemType.EraseOnePiece)]
    [InlineData(14, PuzzleSubItemType.EraseHorizontalPieces)]
    [InlineData(17, PuzzleSubItemType.EraseVerticalPieces)]
    [InlineData(19, PuzzleSubItemType.ShufflePieces)]
    public void A_new_booster_is_given_if_need_be_and_must_be_used_once_in_a_run(int stageNo, PuzzleSubItemType booster)
    {
        var items = UserDataAccessorManager.ItemPossessionNumDataAccessor;
        // Empties the stock, so the single booster counted below must have come from the tutorial.
        items.ConsumeSubItem(booster, items.GetSubItemNum(booster));
        PuzzleSceneDriver.EnterTutorial(Game, stageNo);
        Game.Run(0.5f);
        Assert.Equal($"{booster}", Assert.Single(InterfaceProbe.ReachableControls()).Node.Name);

        Play.SelectBooster(booster);
        Game.PressBack();
        Game.Run(0.5f);
        Assert.Null(InterfaceProbe.FindControl("CancelBoosterButton"));
        // The back key may not cancel the selection, and selecting alone charges nothing: the
        // count falls from 1 to 0 when the booster is aimed.
        Assert.Equal((true, 1), (Play.Presenter.SubItemPresenter.IsSelected, items.GetSubItemNum(booster)));
        Play.AimBooster(new GridPoint(4, 3));
        Assert.Equal((true, 0), (Play.CanMove, items.GetSubItemNum(booster)));

        // Entering the stage again must not hand out another booster.
        PuzzleSceneDriver.Enter(Game, stageNo);
        Assert.Equal(0, items.GetSubItemNum(booster));
    }

    [Fact]
    public void Cards_come_one_after_another_and_only_once()
    {
        var source = Source(9, DISTANT_GOAL, ". . . . .\n. . . . .\n. . . . sand\nstarfish . . . .");

        // Cells count from the lower left corner: sand at the end of the second row from the
        // bottom is (4, 1) and the starfish is (0, 0). The second reading is empty although
        // ReadCards resets the progress, so that reset must not forget which cards were shown.
        Assert.Equal([(Text("GIMMICK_HIDDENFLOOR"), new(4, 1)), (Text("PIECE_OBSTACLEPIECE"), new(0, 0))], ReadCards(source));
        Assert.True(Play.Presenter.IsOperable);
        Assert.Empty(ReadCards(source));
    }

    [Fact]
    public void A_hen_met_in_an_earlier_run_is_explained_again_after_five_give_ups_in_a_row()
    {
        var source = Source(9, DISTANT_GOAL, ". . . . .\n. . . . .\n. . . . .\nhen . . . .");
        // Marking the card as seen, saving and reloading stands for a player who met the hen
        // before the game was last started.
        Progress.EnabledPieceTutorialFlag(PuzzlePieceType.DurabilityQuotaPiece);
        UserDataAccessorManager.SaveIfNeeded();
        UserDataAccessorManager.ReloadAccessors();
        List<int> shownAfter = [];

        for (var giveUps = 0; giveUps < 7; giveUps++)
        {
            // Notes the number of give-ups once for each card shown. Runs 0 to 4 add nothing, run
            // 5 adds its number, and run 6 is silent again because the card has just been shown.
            shownAfter.AddRange(ReadCards(source).Select(_ => giveUps));
            PuzzleTutorialPresenter.IncreaseContinuousFailureCount();
        }

        Assert.Equal([5], shownAfter);
    }

    [Fact]
    public void Streams_whirlpools_and_fences_are_each_shown_on_all_their_cells()
    {
        List<(string Text, string Cells)> cards = [];
        Progress.ResetData();
        PuzzleSceneDriver.EnterTutorial(Game, STAGE_NO, Source(9, DISTANT_GOAL, ". . - out1\n. . - .\n> < - fence:up\nin1 . - ."));
        while (Play.AwaitTutorialStep())
        {
            Game.Run(0.4f);
            // Sorted by column and then row, so the order in which the mask lists its holes does
            // not matter.
            var cells = Tutorial.View.StageMask.Holes.OrderBy(cell => (cell.X, cell.Y)).Select(cell => $"{cell.X},{cell.Y}");
            cards.Add((InterfaceProbe.VisibleTexts().Single(text => text.Length > 25), string.Join(" ", cells)));
            Play.AnswerTutorialStep();
        }

        // The belts fill (0, 1) and (1, 1). The warp shows its entrance (0, 0) with the cell above
        // and its exit (3, 3) with the cell below. The fence on the upper side of (3, 1) shows
        // both cells it parts.
        Assert.Equal(
            [
                (Text("GIMMICK_BELTCONVEYOR"), "0,1 1,1"),
                (Text("GIMMICK_WARP"), "0,0 0,1 3,2 3,3"),
                (Text("GIMMICK_MOAT"), "3,1 3,2"),
            ],
            cards);
    }

    [Fact]
    public void A_default_stage_has_no_tutorial()
    {
        foreach (var stageNo in (int[])[1, 2, 3, 6, 8])
        {
            // The source goes to the following stage, so the stage entered has none and falls back
            // to a default one, even where the number normally has a script.
            PuzzleSceneDriver.Prepare(Game, stageNo + 1, Source(9, DISTANT_GOAL));
            PuzzleSceneDriver.EnterTutorial(Game, stageNo);

            Assert.True(PuzzleStageSettingUtility.IsDefaultStage);
            Assert.Equal((false, true), (Tutorial.IsOpened, Play.Presenter.IsOperable));
        }
    }

    [Fact]
    public void Every_card_has_its_text_and_picture_and_may_show_where_its_piece_first_appears()
    {
        var cards = PuzzleTutorialSetting.Default;
        var stages = StageLibrary.Regular.Select(stage => stage.Setting).OrderBy(stage => stage.StageNo).ToList();

        Assert.All(cards.PieceSettings.Concat<PuzzleTutorialSetting.Card>(cards.GimmickSettings), card =>
        {
            Assert.NotNull(MasterDataAccessor.StringMasterData.Find(card.TextKey));
            Assert.NotNull(Sprites.Find(card.Picture));
        });
        // Cards with int.MaxValue name no stage and are skipped. The others must name the lowest
        // stage that holds their piece, which is why the stages are sorted first.
        Assert.All(cards.PieceSettings.Where(card => card.StageNo < int.MaxValue), card => Assert.Equal(
            card.StageNo, stages.First(stage => PuzzleStageSettingUtility.ContainsPiece(stage, card.PieceType)).StageNo));
    }

    [Fact]
    public void Stages_that_bring_an_item_bring_nothing_else_new_and_the_first_items_stage_pays_no_coins()
    {
        var stages = StageLibrary.Regular.Select(stage => stage.Setting).OrderBy(stage => stage.StageNo).ToList();
        // These five have guided stages of their own, 1 to 5, and are left out of the search for
        // newcomers.
        PuzzlePieceType[] taughtByTutorials =
            [PuzzlePieceType.BasicPiece, PuzzlePieceType.Rocket, PuzzlePieceType.Bomb, PuzzlePieceType.Propeller, PuzzlePieceType.OneColorEraser];
        var newcomers =
            Enum.GetValues<PuzzlePieceType>().Except(taughtByTutorials)
                .Select(type => (Name: $"{type}", First: FirstStage(stage => PuzzleStageSettingUtility.ContainsPiece(stage, type))))
            .Concat(Enum.GetValues<PuzzleEtcGimmickType>().Skip(1)
                .Select(type => (Name: $"{type}", First: FirstStage(stage => PuzzleStageSettingUtility.ContainsEtcGimmick(stage, type)))));

        // Stage 7 brings the support items, and 8, 14, 17 and 19 bring the boosters. A type found
        // in no stage yields 0 and so passes.
        Assert.DoesNotContain(newcomers, newcomer => newcomer.First is 7 or 8 or 14 or 17 or 19);
        Assert.False(stages.Single(stage => stage.StageNo == PuzzleTutorialUtility.GetUsableSupportItemStageNo()).IsBonusStage);

        int FirstStage(Func<PuzzleStageSetting, bool> contains) => stages.FirstOrDefault(contains)?.StageNo ?? 0;
    }

    private static string Text(string card) => StringMasterData.Get($"UI_PUZZLE_TUTORIAL_{card}");

    /// <summary>Enters the stage and returns each card's text with the one cell that it points at.</summary>
    private List<(string Text, GridPoint Cell)> ReadCards(string source)
    {
        List<(string, GridPoint)> cards = [];
        Progress.ResetData();
        PuzzleSceneDriver.EnterTutorial(Game, STAGE_NO, source);
        while (Play.AwaitTutorialStep())
        {
            Game.Run(0.4f);
            // Only the card's text is longer than 25 characters, which tells it from short labels.
            // Single makes the test fail if there are two such texts, or if the mask has more than
            // one hole.
            cards.Add((InterfaceProbe.VisibleTexts().Single(text => text.Length > 25), Tutorial.View.StageMask.Holes.Single()));
            Play.AnswerTutorialStep();
        }

        return cards;
    }

    /// <summary>Swaps by a drag either way or by two taps.</summary>
    private void Answer(int style)
    {
        // Cards, taps and a missing move cannot be swapped, so the driver answers them whatever
        // the style.
        if (style == 0 || Tutorial.AwaitedMove is not { IsSwap: true } move)
        {
            Play.AnswerTutorialStep();
            return;
        }

        var from = move.TriggerPiecePosition;
        var to = from + PuzzleSlotUtility.GetDirectionOffset(move.TriggerMoveDirectionType);
        if (style == 1)
        {
            // Drags from the target back to the trigger piece, which must count as the same move.
            Play.Swap(to, from);
        }
        else
        {
            Play.Tap(from);
            Play.Tap(to);
        }

        // Waits until the script has moved on, so that the caller's loop does not count or answer
        // this step twice.
        Game.RunUntil(() => Tutorial.AwaitedMove != move, maxSeconds: 2);
    }
}
