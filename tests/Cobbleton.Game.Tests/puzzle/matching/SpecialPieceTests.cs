/*
 * Plays small hand-drawn boards to pin down what rockets, bombs, propellers, erasers and boosters
 * break and what they cost. The last line of a board's text is row 0, so a point is the column
 * from the left and the row from the bottom. A test starts a play, acts on it, lets it settle and
 * then looks at what is left. The pattern tests share one field of 99 cells in which the largest
 * blast fits, so the count of broken crates measures the pattern itself.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.PuzzlePieceRocket;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class SpecialPieceTests
{
    /// <summary>
    /// Must stay the cell where AmongCrates puts its second argument: column 4 of nine and row 5 of
    /// eleven.
    /// </summary>
    private static readonly GridPoint _center = (4, 5);
    private static readonly GridPoint _beside = (3, 5);

    /// <summary>
    /// The special piece is no crate, so its own cell is left out: H breaks 9 - 1 = 8, V breaks 11
    /// - 1 = 10 and O breaks 5 × 5 - 1 = 24.
    /// </summary>
    [Theory]
    [InlineData("H", 8)]
    [InlineData("V", 10)]
    [InlineData("O", 24)]
    [InlineData("X", 5)]
    public void A_tapped_special_piece_breaks_its_pattern_of_crates(string special, int broken)
    {
        using var play = AmongCrates("crate", special);

        play.Tap(_center).Settle();

        Assert.Equal((98 - broken, 4), (Count<PuzzlePackingPiece>(play), play.MovesLeft));
        Assert.Equal(0, Count<PuzzleSpecialPiece>(play));
    }

    /// <summary>
    /// Two cells hold the special pieces, which leaves 97 crates. H on H clears a row and a column,
    /// 9 + 11 - 1 - 2 = 17; V on O clears three of each, 27 + 33 - 9 - 2 = 49; O on O clears 9 × 9
    /// - 2 = 79.
    /// </summary>
    [Theory]
    [InlineData("H", "H", 17)]
    [InlineData("V", "O", 49)]
    [InlineData("O", "O", 79)]
    [InlineData("X", "X", 6)]
    [InlineData("X", "H", 12)]
    [InlineData("V", "X", 14)]
    [InlineData("O", "X", 27)]
    [InlineData("*", "*", 97)]
    public void A_combination_breaks_its_pattern_of_crates(string moved, string met, int broken)
    {
        using var play = AmongCrates(moved, met);

        play.Swap(_beside, _center).Settle();

        Assert.Equal(97 - broken, Count<PuzzlePackingPiece>(play));
        Assert.Equal(0, Count<PuzzleSpecialPiece>(play));
    }

    /// <summary>
    /// The rocket in row 0 reaches V at its far end, and V then clears column 5. That is why the
    /// crate at (5, 1) goes although H cannot reach it, and the other five of the top row stay.
    /// </summary>
    [Fact]
    public void A_special_piece_in_the_way_goes_off_too()
    {
        using var play = TestPlay.Start(5, "c c c c c c\nH c c c c V", "c = crate");

        play.Tap((0, 0)).Settle();

        Assert.Null(play.Piece((5, 1)));
        Assert.Equal(5, Count<PuzzlePackingPiece>(play));
    }

    /// <summary>
    /// Green, red and blue occur twice each. The swap names green; the tap names no colour, and the
    /// tie goes to blue.
    /// </summary>
    [Fact]
    public void An_eraser_takes_the_colour_it_is_swapped_with_or_else_the_later_of_the_most_frequent()
    {
        using (var swapped = TestPlay.Start(5, "* G R B R B G"))
        {
            Assert.Equal("_ _ R B R B _", swapped.Swap((0, 0), (1, 0)).Settle().Row(0));
        }

        using var tapped = TestPlay.Start(5, "* G R B R B G");
        Assert.Equal("_ G R _ R _ G", tapped.Tap((0, 0)).Settle().Row(0));
    }

    [Fact]
    public void An_eraser_without_a_coloured_piece_stays_and_costs_no_move()
    {
        using var play = TestPlay.Start(5, "* crate");

        play.Tap((0, 0)).Settle();

        Assert.IsType<PuzzleOneColorEraser>(play.Piece((0, 0)));
        Assert.Equal(5, play.MovesLeft);
    }

    [Theory]
    [InlineData("O", "bomb")]
    [InlineData("H", "rocket")]
    [InlineData("X", "propeller")]
    public void An_eraser_with_another_special_piece_turns_a_colour_into_that_piece_and_fires_them(string partner, string goal)
    {
        // Red occurs three times and the other colours once, so red is the colour that gets
        // changed.
        using var play = TestPlay.Start(5, $"* {partner} G R B R Y R", $"goal {goal} 20");

        play.Swap((0, 0), (1, 0)).Settle();

        // The swapped piece, three reds and the cell where the two met.
        Assert.Equal(15, play.GoalLeft());
        Assert.Equal(0, Count<PuzzleSpecialPiece>(play));
    }

    /// <summary>
    /// The bombs made from the reds on either side both reach the crate, yet its endurance drops
    /// from 4 to 3 and not further.
    /// </summary>
    [Fact]
    public void Bombs_of_one_changer_hit_an_object_once_between_them()
    {
        using var play = TestPlay.Start(5, "* O R crate4 R");

        play.Swap((0, 0), (1, 0)).Settle();

        Assert.Equal(3, Assert.IsAssignableFrom<PuzzleBlockPiece>(play.Piece((3, 0))).EnduranceValue);
    }

    [Fact]
    public void A_changer_fires_its_bombs_from_the_top_row_down_and_makes_none_under_a_block()
    {
        using var play = TestPlay.Start(5, "R G R+chain G\n* O G R");
        List<GridPoint> fired = [];
        // The event reports a position in the world, so it is turned back into the cell whose node
        // stands exactly there.
        PuzzleBombPlayer.Played += (position, _) =>
            fired.Add(play.Stage.SlotSet.Slots.First(slot => slot.Node.Position == position).Position);

        play.Swap((0, 0), (1, 0)).Game.Run(1.5f);

        // Red is as frequent as green and comes later; the red under the chain only wears the chain down.
        Assert.Equal([(0, 1), (1, 0), (3, 0)], fired);
    }

    [Fact]
    public void A_flight_that_starts_on_a_locked_rocket_leaves_it_in_sight()
    {
        using var play = TestPlay.Start(5, "R V G");
        var unlock = play.Slot((1, 0)).Lock(PuzzleSlotLockType.Replace);

        PuzzlePieceRocketPlayer.Play(play.Stage, play.Slot((1, 0)), RocketDirection.Horizontal, unlock);

        Assert.Equal("_ V _", play.Settle().Row(0));
        Assert.True(play.Piece((1, 0))!.Node.IsActive);
    }

    [Fact]
    public void A_propeller_flies_to_the_goal_and_its_cell_refills_meanwhile()
    {
        using var play = TestPlay.Start(5, "R G B vase starfish\nX Y P K R", "goal starfish");

        // The check comes straight after the shot, before any time has passed: the cell must be
        // filled again while the propeller is still under way.
        PuzzlePiecePropellerPlayer.Shot(play.Stage, play.Slot((0, 0)), 1, PuzzlePropellerType.Default, deleteCrossPiece: false);
        Assert.IsType<PuzzleBasicPiece>(play.Piece((0, 0)));

        Assert.Equal(0, play.Settle().GoalLeft());
    }

    /// <summary>
    /// The crate is deleted 0.6 seconds into the flight. An empty board at the end shows that the
    /// propeller went on to the red piece, the one other thing left to hit.
    /// </summary>
    [Fact]
    public void A_propeller_whose_target_goes_finds_another()
    {
        using var play = TestPlay.Start(5, "X - - - - - - crate -\n- - - - - - - - R", "goal crate");
        play.Tap((0, 1)).Game.Run(0.6f);

        play.Stage.DeletePiece(play.Slot((7, 1)), false);
        play.Settle();

        Assert.Equal(0, Count<PuzzlePiece>(play));
    }

    [Fact]
    public void A_propeller_without_a_target_or_a_normal_cell_still_lands()
    {
        using var play = TestPlay.Start(5, "X+> _+<");

        play.Tap((0, 0)).Settle();

        Assert.Equal(0, PuzzlePiecePropellerPlayer.FlyingBulletCount);
    }

    [Theory]
    [InlineData(PuzzleSubItemType.EraseHorizontalPieces, 9)]
    [InlineData(PuzzleSubItemType.EraseVerticalPieces, 11)]
    public void A_line_booster_crosses_the_whole_board_for_no_move(PuzzleSubItemType booster, int broken)
    {
        using var play = AmongCrates("crate", "crate");

        play.UseBooster(booster, _center).Settle();

        Assert.Equal((99 - broken, 5), (Count<PuzzlePackingPiece>(play), play.MovesLeft));
    }

    [Fact]
    public void A_line_booster_hits_the_cells_that_its_projectile_never_reached()
    {
        // Moving the last cell's node far to the right puts it out of the projectile's way, yet
        // its piece must go within the two seconds.
        using var play = TestPlay.Start(5, "R+> G+> B+> Y+<");
        play.Slot((3, 0)).Node.LocalPosition += new System.Numerics.Vector2(20, 0);

        play.UseBooster(PuzzleSubItemType.EraseHorizontalPieces).Game.Run(2);

        Assert.Equal("_ _ _ _", play.Row(0));
    }

    /// <summary>
    /// Three bombs are handed out but two cells qualify, so the third is dropped. Replacing the red
    /// piece counts towards the goal, 5 - 1 = 4.
    /// </summary>
    [Fact]
    public void Benefit_pieces_take_free_plain_cells_only()
    {
        using var play = TestPlay.Start(5, "R G+nogift B+chain Y+norainbow P", "goal red 5");

        MatchingPuzzlePieceChanger.SetBenefitsPieces(play.Stage, Enumerable.Repeat(PuzzleBenefitsPieceType.Bomb, 3));

        Assert.Equal("O G FixedPiece Y O", play.Settle().Row(0));
        Assert.Equal(4, play.GoalLeft());
    }

    /// <summary>
    /// Matches subclasses too, so asking for PuzzlePiece counts every occupied cell.
    /// </summary>
    private static int Count<T>(TestPlay play) => play.Stage.SlotSet.Slots.Count(slot => slot.Piece is T);

    /// <summary>Nine by eleven crates around two cells.</summary>
    private static TestPlay AmongCrates(string beside, string center)
    {
        // Each repeated row begins with a line break; Trim drops the first one above the middle
        // row, and the copy below needs it.
        var crates = string.Concat(Enumerable.Repeat("\nc c c c c c c c c", 5));
        return TestPlay.Start(5, $"{crates.Trim()}\nc c c {beside} {center} c c c c{crates}", "c = crate");
    }
}
