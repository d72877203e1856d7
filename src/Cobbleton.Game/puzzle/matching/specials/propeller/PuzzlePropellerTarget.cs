namespace Cobbleton.Game.Puzzle;

/// <summary>One piece, floor or area that bullets can be sent to.</summary>
public sealed class PuzzlePropellerTarget(PuzzleSlot slot, int capacity, int targetId, int priority)
{
    private readonly List<PuzzleSlot> _slots = [slot];

    /// <summary>How many more bullets the target can take.</summary>
    public int Capacity => capacity;

    /// <summary>The same for every slot that one object covers.</summary>
    public int TargetId => targetId;

    public int Priority => priority;

    public IReadOnlyList<PuzzleSlot> AllSlots => _slots;

    public PuzzleSlot SampleSlot() => _slots.GetAtRandom();

    public void AddSlot(PuzzleSlot further) => _slots.Add(further);

    /// <summary>The same target, to be hit on one of its slots only.</summary>
    public PuzzlePropellerTarget At(PuzzleSlot only) => new(only, capacity, targetId, priority);
}
