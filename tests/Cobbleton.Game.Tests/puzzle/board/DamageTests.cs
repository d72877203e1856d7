/*
 * Checks how damage reaches pieces and the blocks stacked on them, and how a cell's locks are
 * handed on. Most tests skip the swap and call the block, the erase utility or the slot set
 * directly, with fixed numbers as source ids. Those that erase then settle the board, which also
 * inspects it for faults such as a lock left behind.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class DamageTests
{
    [Fact]
    public void One_match_hits_a_block_once_though_it_touches_it_twice()
    {
        using var play = TestPlay.Start(moves: 5, """
            R B      Y
            R crate3 G
            B R      R
            R Y      G
            """);

        // Makes an L of five reds, up column 0 and along row 1. The crate at (1, 2) touches both
        // arms but drops only from 3 to 2.
        play.Swap((0, 0), (0, 1)).Settle();

        Assert.Equal(2, ((PuzzleBlockPiece)play.Piece((1, 2))!).EnduranceValue);
    }

    [Fact]
    public void Cancelled_block_hit_calls_back_once_and_leaves_the_next_hit_alone()
    {
        using var play = TestPlay.Start(moves: 5, "R+net3");
        var block = (PuzzleBlockPiece)play.Piece((0, 0))!;
        List<string> calls = [];

        block.DecreaseEnduranceValue(1, 101, true, true, () => calls.Add("first"));
        play.Game.Step(3);
        // Cancelling calls back at once, before the second hit starts. The cancelled hit still
        // counts: the net ends at 3 - 2 = 1.
        Assert.True(block.CancelAffectIfNeeded());
        block.DecreaseEnduranceValue(1, 102, true, true, () => calls.Add("second"));
        Assert.Equal(["first"], calls);

        play.Game.Run(1);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(1, block.EnduranceValue);
    }

    [Theory]
    [InlineData("R+ice+chain2", 2, "SealedPiece")]
    [InlineData("R+ice+chain2", 3, "R")]
    [InlineData("R+ice+chain2", 4, "_")]
    [InlineData("*+chain", 3, "*")]
    public void Damage_beyond_a_block_passes_down_its_stack(string cell, int damage, string expected)
    {
        using var play = TestPlay.Start(moves: 5, cell);
        var slot = play.Slot((0, 0));

        // Layers are used up from the top: two for the chain, one for the ice, then the piece, so
        // 4 empties the cell. An eraser under a chain stays even with damage to spare.
        PuzzleSlotUtility.Erase(play.Stage, slot, damage, 101, true, true, slot.Lock(PuzzleSlotLockType.DamageSlot), null);

        Assert.Equal(expected, play.Settle().Row(0));
    }

    [Fact]
    public void Erasing_a_special_piece_fires_it_and_calls_back()
    {
        using var play = TestPlay.Start(moves: 5, "H R B");
        var calls = 0;

        PuzzleSlotUtility.Erase(play.Stage, play.Slot((0, 0)), 1, 101, true, true, null, () => calls++);

        // The rocket clears its own row, and the callback comes once for the erased cell, not for
        // each piece it hits.
        Assert.Equal(("_ _ _", 1), (play.Settle().Row(0), calls));
    }

    [Fact]
    public void Cell_passes_to_the_next_area_when_one_lets_go()
    {
        using var play = TestPlay.Start(moves: 5, "R");
        var (slots, slot) = (play.Stage.SlotSet, play.Slot((0, 0)));
        slots.AddSemiPermanentLock(slot, PuzzleSlotLockType.ConditionReleaseArea);
        slots.AddSemiPermanentLock(slot, PuzzleSlotLockType.EnduranceArea);
        // These locks last as long as their areas do, so they must not count as work, or the board
        // would never come to rest.
        Assert.False(slots.IsWorking());

        // The cell stays locked under the remaining type and becomes free only when the last one
        // is removed.
        slots.RemoveSemiPermanentLock(slot, PuzzleSlotLockType.ConditionReleaseArea);
        Assert.True(slot.IsLockedWith(PuzzleSlotLockType.EnduranceArea));

        slots.RemoveSemiPermanentLock(slot, PuzzleSlotLockType.EnduranceArea);
        Assert.False(slot.IsLocked);
    }
}
