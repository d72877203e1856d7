namespace Cobbleton.Game.Puzzle;

/// <summary>Remembers every long-standing reason to lock a cell, since a cell itself holds only one.</summary>
public sealed class PuzzleSemiPermanentLockRegistry
{
    private readonly PuzzlePositionDictionary<List<PuzzleSlotLockType>> _registeredLocks = new();

    public void Register(GridPoint position, PuzzleSlotLockType lockType) => (_registeredLocks[position] ??= []).Add(lockType);

    public void Remove(GridPoint position, PuzzleSlotLockType lockType) => _registeredLocks[position]?.Remove(lockType);

    /// <summary>The oldest reason registered at the position.</summary>
    public bool TryGetLock(GridPoint position, out PuzzleSlotLockType registeredLock)
    {
        registeredLock = _registeredLocks[position] is [var first, ..] ? first : PuzzleSlotLockType.None;
        return registeredLock != PuzzleSlotLockType.None;
    }

    public bool LockIfNeeded(PuzzleSlot slot)
    {
        if (!TryGetLock(slot.Position, out var lockType))
        {
            return false;
        }

        slot.Lock(lockType);
        return true;
    }
}
