/*
 * Plays small boards to pin down how many hits each kind of area takes, which sources and colours
 * it accepts, and when its cells and goals are released. A test deals hits directly with Blast or
 * TakesMatch, or makes a real swap, then lets the board come to rest and reads goals, locks and
 * endurance. Settle is used alone where the board itself has to stay busy until an effect is over;
 * Rest first runs one more second for effects that do not keep it busy.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.MatchingPuzzlePieceType;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class AreaTests
{
    private const string SQUARE = "a a\na a";

    [Theory]
    [InlineData("lemonade", SQUARE, 11)]
    [InlineData("strongbox", SQUARE, 5)]
    [InlineData("jam", SQUARE, 4)]
    [InlineData("sacks3", SQUARE, 3)]
    [InlineData("fireworks", SQUARE, 8)]
    [InlineData("nest", SQUARE, 5)]
    [InlineData("lighthouse", "a a a\na a a\na a a", 6)]
    [InlineData("log:right", "a a a a", 3)]
    [InlineData("cane:up", "a\na\na", 2)]
    [InlineData("puffers", "a a a", 5)]
    [InlineData("tulips", "a", 1)]
    [InlineData("mist", "a", 1)]
    public void An_area_meets_its_goal_and_frees_its_cells_with_exactly_its_last_hit(string sign, string rows, int hits)
    {
        // The goal name is the sign without its direction and without a trailing 3: "log:right"
        // gives "log" and "sacks3" gives "sacks".
        using var play = TestPlay.Start(5, rows, $"goal {sign.Split(':')[0].TrimEnd('3')}\na = {sign}");

        // Stopping one hit short proves that the count is exact. Each of these hits gets its own
        // bomb source, so none is dropped as a repeat.
        play.BlastRepeatedly((0, 0), hits - 1).Rest();
        Assert.False(play.Goals.IsCleared);
        Assert.True(play.Stage.AreaGimmick.ExistDamageableArea((0, 0)));

        play.BlastRepeatedly((0, 0), 1).Rest();
        Assert.True(play.Goals.IsCleared);
        Assert.DoesNotContain(play.Stage.SlotSet.Slots, slot => slot.IsLocked);
    }

    [Theory]
    [InlineData("strongbox", 4)]
    [InlineData("jam", 3)]
    [InlineData("sacks5", 4)]
    [InlineData("fireworks", 7)]
    [InlineData("nest", 4)]
    public void One_source_hits_a_square_once_however_many_of_its_cells_it_reaches(string sign, int left)
    {
        using var play = TestPlay.Start(5, SQUARE, $"a = {sign}");
        var rocket = PuzzleGimmickDamageSourceId.GenerateRocketId();

        // The two hits land on different cells of the square but share a source, so only the first
        // counts. Endurance is read at a third cell because the square keeps one value for all
        // four: a strongbox goes from 5 to 4.
        Assert.True(play.Blast((0, 0), rocket));
        Assert.False(play.Blast((1, 0), rocket));
        Assert.Equal(left, play.Endurance((0, 1)));
    }

    [Fact]
    public void The_source_that_opens_a_crate_collects_nothing_and_a_later_match_collects_a_bottle_for_each_cell_it_touches()
    {
        using var play = TestPlay.Start(5, """
            R R G R
            a a B Y
            a a Y B
            """, "goal lemonade\na = lemonade");
        var opener = PuzzleGimmickDamageSourceId.GenerateId();

        // The first touch opens the crate and the second, from the same source, takes nothing, so
        // all 10 bottles remain of the 11 hits a full crate needs.
        play.TakesMatch((0, 1), Red, opener);
        play.TakesMatch((1, 1), Red, opener);
        Assert.Equal((10, 10), (play.Endurance((0, 0)), play.GoalLeft()));

        // The swap makes the top row R R R G. Two of the matched cells, (0, 2) and (1, 2), stand
        // on the crate, so the goal drops from 10 to 8.
        play.Swap((3, 2), (2, 2)).Settle();
        Assert.Equal(8, play.GoalLeft());
    }

    [Fact]
    public void One_bomb_collects_at_most_four_bottles()
    {
        using var play = TestPlay.Start(5, SQUARE, "goal lemonade\na = lemonade");
        var bomb = PuzzleGimmickDamageSourceId.GenerateBombId();
        // Opens the crate with another source, so that the bomb's hits below can only go to
        // bottles. Of its six tries four succeed, which leaves 10 - 4 = 6.
        play.Blast((0, 0));

        Assert.Equal(4, Enumerable.Range(0, 6).Count(_ => play.Blast((0, 0), bomb)));
        Assert.Equal(6, play.GoalLeft());
    }

    [Theory]
    [InlineData("strongbox", SQUARE, false)]
    [InlineData("cane:right", "a a a", true)]
    public void Matches_pass_by_the_kinds_that_need_special_pieces(string sign, string rows, bool takesPlainDamage)
    {
        using var play = TestPlay.Start(5, rows, $"a = {sign}");

        // A refused match leaves the area whole, so the second check tells apart a strongbox,
        // which also refuses a plain source, and a cane, which accepts it.
        Assert.False(play.TakesMatch((0, 0), Red));
        Assert.Equal(takesPlainDamage, play.Blast((0, 0), PuzzleGimmickDamageSourceId.GenerateId()));
    }

    [Theory]
    [InlineData("jam", 1)]
    [InlineData("fireworks", 2)]
    public void A_match_takes_only_parts_of_its_own_colour(string sign, int redParts)
    {
        using var play = TestPlay.Start(5, SQUARE, $"a = {sign}");

        // Each try is a new source, so only the supply of red parts limits the count. Blue is
        // still accepted afterwards, which shows that the surplus red matches did not use up other
        // parts.
        Assert.False(play.TakesMatch((0, 0), Purple));
        Assert.Equal(redParts, Enumerable.Range(0, 4).Count(_ => play.TakesMatch((0, 0), Red)));
        Assert.True(play.TakesMatch((0, 0), Blue));
    }

    [Fact]
    public void A_lighthouse_changes_colour_after_a_move_but_not_after_a_booster()
    {
        using var play = TestPlay.Start(5, """
            a a a - B B Y B
            a a a - G Y P G
            a a a - P G Y K
            """, "a = lighthouse:red:green");

        // The booster erases a piece far from the lighthouse, which must still want its first
        // colour, red.
        play.UseBooster(PuzzleSubItemType.EraseOnePiece, (7, 0)).Settle();
        Assert.False(play.TakesMatch((0, 0), Green));
        Assert.True(play.TakesMatch((0, 0), Red));

        // Brings a Y between the two others in column 6. The match is out of the lighthouse's
        // reach, so only the move itself can change its colour to green.
        play.Swap((5, 1), (6, 1)).Settle();
        Assert.False(play.TakesMatch((0, 0), Red));
        Assert.True(play.TakesMatch((0, 0), Green));
    }

    [Fact]
    public void The_last_firework_keeps_the_board_busy_until_its_blast_has_hit_every_cell()
    {
        using var play = TestPlay.Start(5, "a a - - - - - - crate1\na a - - - - - - crate1", "goal crate\na = fireworks");

        // Settle without Rest matters here: if the board went idle before the blast reached the
        // crates in column 8, the goal would still be open at the check.
        play.BlastRepeatedly((0, 0), 8).Settle();

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void Vanishing_mist_keeps_the_board_busy_until_it_has_counted_and_its_piece_has_matched()
    {
        using var play = TestPlay.Start(5, "R R+mist R", "goal mist\ngoal red 3");
        // Three reds in a row survive settling because the mist keeps the middle one from
        // matching.
        Assert.Equal("R R R", play.Settle().Row(0));

        play.Blast((1, 0));
        // Stops at the first moment without work, so both the mist goal and the match of the
        // uncovered red must be counted by then.
        play.Game.RunUntil(() => !play.Stage.IsWorking());

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void Mist_over_an_empty_cell_keeps_the_board_busy_too()
    {
        using var play = TestPlay.Start(5, "_+mist", "goal mist");

        // With no piece underneath there is no match to prolong the work, so the mist alone has to
        // keep the board busy.
        play.Settle().Blast((0, 0));
        play.Game.RunUntil(() => !play.Stage.IsWorking());

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void Hits_on_a_log_queue_up_and_free_it_from_the_far_end_while_it_reports_its_full_length()
    {
        using var play = TestPlay.Start(5, "a a a a", "a = log:left");

        // Both hits land on the same cell without waiting in between. They free cells 0 and 1, at
        // the end away from the cell that was hit.
        play.BlastRepeatedly((3, 0), 2).Settle();

        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(x => play.Slot((x, 0)).IsLocked));
        // A freed cell takes no more hits, the rest of the log still reports 3 after two hits, and
        // of the two cells checked only (3, 0) is a bullet target.
        Assert.False(play.Blast((0, 0)));
        Assert.Equal(3, play.Endurance((2, 0)));
        Assert.False(play.Stage.AreaGimmick.TryGetBulletTargetInfo((2, 0), out _));
        Assert.True(play.Stage.AreaGimmick.TryGetBulletTargetInfo((3, 0), out _));
    }

    [Fact]
    public void Tulips_count_one_by_one_but_stay_until_all_bloom_and_pufferfish_do_not_add_up_their_hits()
    {
        using var play = TestPlay.Start(5, "t t - p p", "goal tulips\ngoal puffers\nt = tulips\np = puffers");

        // The second hit on the same tulip adds nothing, so one of two is left and its cell stays
        // locked. The pufferfish take eight hits, four on each cell, yet both remain, although
        // five on one cell are enough for a whole row.
        play.BlastRepeatedly((0, 0), 2).BlastRepeatedly((3, 0), 4).BlastRepeatedly((4, 0), 4).Rest();

        Assert.Equal((1, 2), (play.GoalLeft(0), play.GoalLeft(1)));
        Assert.True(play.Slot((0, 0)).IsLocked);
    }

    [Fact]
    public void A_tent_shrugs_off_hits_takes_only_the_pieces_it_needs_and_then_lets_its_own_pieces_match()
    {
        using var play = TestPlay.Start(5, "a+G a+G a+G - R R B R", "goal green 3\na = tent2:red");
        var areas = play.Stage.AreaGimmick;
        play.BlastRepeatedly((0, 0), 3).Settle();
        Assert.False(areas.CanSubItemTarget((0, 0)));
        // The three hits did not use up any demand: the tent still wants two reds and no blue.
        Assert.Equal((2, 0), (areas.GetRemainFlyingTargetCapacity(Red), areas.GetRemainFlyingTargetCapacity(Blue)));

        // Lines up three reds in cells 4 to 6. Two fill the tent, and the greens it covered then
        // match, which meets the green goal.
        play.Swap((7, 0), (6, 0)).Settle();

        Assert.Equal(0, areas.GetRemainFlyingTargetCapacity(Red));
        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void A_piece_that_a_goal_counts_does_not_fly_to_a_tent()
    {
        using var play = TestPlay.Start(5, "a - R R B R", "goal red 9\na = tent2:red");

        play.Swap((5, 0), (4, 0)).Settle();

        // All three matched reds went to the goal, 9 - 3 = 6, and the tent still waits for its
        // two.
        Assert.Equal((6, 2), (play.GoalLeft(), play.Stage.AreaGimmick.GetRemainFlyingTargetCapacity(Red)));
    }

    [Fact]
    public void A_boat_clears_every_layer_in_its_row_and_nothing_behind_it()
    {
        using var play = TestPlay.Start(5, """
            R R B R - L L - -
            G a a crate4+sand3 puffers L L tulips B
            """, "goal crate\ngoal sand\ngoal lemonade\ngoal puffers\na = boat3:red:right\nL = lemonade");

        // Three reds in the top row send the boat off to the right from cells 1 and 2. The G at
        // (0, 0) lies behind it and stays, while everything up to the B at (8, 0) is cleared.
        play.Swap((3, 1), (2, 1)).Settle().Rest();

        Assert.True(play.Goals.IsCleared);
        Assert.Equal(Green, Assert.IsType<PuzzleBasicPiece>(play.Piece((0, 0))).MatchingPieceType);
        Assert.Null(play.Piece((8, 0)));
    }

    [Theory]
    [InlineData("_+pond")]
    [InlineData("R+pond")]
    [InlineData("crate1+pond")]
    public void Every_duckling_of_a_nest_is_collected_whether_it_lands_on_a_pond_or_finds_no_place(string exit)
    {
        using var play = TestPlay.Start(5, $"a a - -\na a - {exit}", "goal duckling 3\na = nest");

        // The fifth hit finishes the nest. Its three ducklings must all count although the board
        // has only one pond cell.
        play.BlastRepeatedly((0, 0), 5).Rest();

        Assert.True(play.Goals.IsCleared);
    }

    [Fact]
    public void Ducklings_land_high_in_the_columns_above_the_ponds()
    {
        using var play = TestPlay.Start(5, """
            - - - R B
            a a - G Y
            a a - R+pond B+pond
            """, "goal duckling 9\na = nest");

        play.BlastRepeatedly((0, 0), 5).Rest();

        // The ponds lie in row 0, but the ducklings show up in row 2 of the same columns. The
        // third is covered only by the count over the whole board.
        Assert.Equal("- - - FallingQuotaPiece FallingQuotaPiece", play.Row(2));
        Assert.Equal(3, play.Stage.SlotSet.CountSlot(PuzzlePieceType.FallingQuotaPiece));
    }
}
