namespace Cobbleton.Game.Puzzle;

/// <summary>The locks that one effect holds on the board, all of one reason.</summary>
internal sealed class SlotLocks(PuzzleSlotLockType reason)
{
    private readonly List<PuzzleSlot> _slots = [];

    /// <summary>Locks those of the slots that are free and returns the action that frees them again.</summary>
    public static Action LockFree(PuzzleSlotLockType reason, params ReadOnlySpan<PuzzleSlot> slots)
    {
        var locks = new SlotLocks(reason);
        foreach (var slot in slots)
        {
            if (!slot.IsLocked)
            {
                locks.Lock(slot);
            }
        }

        return locks.UnlockAll;
    }

    public void Lock(PuzzleSlot slot)
    {
        slot.Lock(reason);
        if (!_slots.Contains(slot))
        {
            _slots.Add(slot);
        }
    }

    /// <summary>Whether the lock is still this effect's: another effect may have freed the slot or taken it over.</summary>
    public bool Holds(PuzzleSlot slot) => slot.IsLockedWith(reason) && _slots.Contains(slot);

    /// <summary>Frees the slot, and tells whether this effect still held it.</summary>
    public bool Unlock(PuzzleSlot slot)
    {
        var wasHeld = _slots.Remove(slot) && slot.IsLockedWith(reason);
        if (wasHeld)
        {
            slot.Unlock();
        }

        return wasHeld;
    }

    public void UnlockAll()
    {
        while (_slots.Count > 0)
        {
            Unlock(_slots[0]);
        }
    }
}
