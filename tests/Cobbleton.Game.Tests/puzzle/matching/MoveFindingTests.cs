/*
 * Tests the search for possible moves and what the board does when there is none.
 * MoveablePieceChecker finds hints on a live stage or in a bare definition, and the shuffler
 * rearranges a stuck board or, failing that, provides a propeller. Tests of the shuffler switch it
 * on themselves before Settle, after taking any reading of the untouched board. Random boards are
 * tried with several seeds.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class MoveFindingTests
{
    private const string STUCK = "R G B Y\nB Y R G\nR G B Y\nB Y R G";

    [Fact]
    public void The_hint_is_the_swap_that_matches_most_unless_a_fence_bars_it()
    {
        using (var open = TestPlay.Start(5, "G B G Y P R K\nB G P R R Y R"))
        {
            var hint = MoveablePieceChecker.GetHintInfo(open.Stage)!;
            // R moves down into a line of four. The count is 3 because the moved piece is left
            // out.
            Assert.Equal(
                ((5, 1), DirectionType.Bottom, 3), (hint.TriggerPiecePosition, hint.TriggerMoveDirectionType, hint.MatchSlotNum));
        }

        using var fenced = TestPlay.Start(5, "G B G Y P R+fence:down K\nB G P R R Y R");
        // With that swap barred, the best one left makes a line of three, counted as 2.
        Assert.Equal(2, MoveablePieceChecker.GetHintInfo(fenced.Stage)!.MatchSlotNum);
    }

    [Theory]
    [InlineData("R O+moss O", 2)]
    [InlineData("R O+cage1 O+mist", null)]
    [InlineData("O+chain O", 1)]
    public void A_definition_offers_a_tap_only_on_a_special_piece_that_no_gimmick_touches(string rows, int? x)
    {
        var hint = MoveablePieceChecker.GetBoosterHintInfoByStageSetting(TestPlay.Define(5, rows));
        Assert.Equal(x, hint?.TriggerPiecePosition.X);
    }

    [Theory]
    [InlineData(". . . . . .\n. . . . . .\n. . . . . .\n. . . . . .", "colors red green blue yellow")]
    [InlineData(". . . .\n. R R .\n. . . .", "")]
    [InlineData("m m m m m\nm m m m m\nm m m m m\nm m m m m", "m = moss\ncolors red green blue yellow")]
    public void An_opening_board_holds_no_match(string rows, string settings)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            using var play = TestPlay.Start(5, rows, settings, seed: seed);
            Assert.False(PuzzleMatchChecker.Check(play.Stage.TakeSnapshot()).IsMatch);
        }
    }

    [Theory]
    [InlineData(STUCK)]
    [InlineData(STUCK + "\nO+mist - - -")]
    [InlineData("R G B Y\nB Y R G")]
    [InlineData("R+steady G B Y\nB Y+chain R G\nR G B+steady Y\nB Y R+chain G")]
    public void A_board_without_a_move_is_shuffled_until_it_has_one(string rows)
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            using var play = TestPlay.Start(5, rows, seed: seed);
            var steady = play.Stage.Setting.SlotSetting.NotShufflePositionList;
            // Remembers the pieces on the cells that a shuffle must leave alone, for comparison
            // afterwards.
            var steadyPieces = steady.ConvertAll(play.Piece);
            var matches = 0;
            play.Stage.OccurredMatch += _ => matches++;
            play.Board.Shuffler.Enabled = true;

            play.Settle();

            Assert.True(MoveablePieceChecker.GetHintInfo(play.Stage)?.IsSwap);
            Assert.Equal(steadyPieces, steady.ConvertAll(play.Piece));
            // The new arrangement must offer a move without already containing a match.
            Assert.Equal(0, matches);
        }
    }

    [Fact]
    public void A_special_piece_that_can_be_fired_spares_the_board_a_shuffle()
    {
        using var play = TestPlay.Start(5, STUCK + "\nO - - -");
        play.Board.Shuffler.Enabled = true;

        Assert.False(play.Settle().Play.WasShuffled);
    }

    [Theory]
    [InlineData("R - G - B - R", 3)]
    [InlineData("R+chain _ G+chain", 0)]
    public void A_board_that_no_shuffle_can_help_is_given_a_propeller_for_every_move(string rows, int expectedShuffles)
    {
        using var play = TestPlay.Start(5, rows);
        var shuffles = 0;
        // The event also reports the end of a shuffle, so just the starts are added up.
        play.Board.Shuffler.ChangedState += isShuffling => shuffles += isShuffling ? 1 : 0;
        play.Board.Shuffler.Enabled = true;

        var gift = Assert.Single(play.Settle().Stage.SlotSet.GetSlotList(PuzzlePieceType.Propeller));
        Assert.Equal((expectedShuffles, 5), (shuffles, play.MovesLeft));

        play.Tap(gift.Position).Settle();
        // The gift itself cost no move, but the tap does. The board is still stuck, so a new
        // propeller has replaced the spent one.
        Assert.Equal((1, 4), (play.Stage.SlotSet.CountSlot(PuzzlePieceType.Propeller), play.MovesLeft));
    }
}
