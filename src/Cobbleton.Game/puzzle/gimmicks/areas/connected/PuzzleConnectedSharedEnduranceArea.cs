/*
 * Lets each cell count its own hits, and clears the whole area as soon as one cell reaches zero.
 * Normal hits and ForceDelete share the private ApplyDamage, which filters them before handing the
 * effects to the base overload. Progress is held back until removal.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The pufferfish pool. Each fish swells with its own hits; the fifth on any one of them clears the whole pool.
/// </summary>
public sealed class PuzzleConnectedSharedEnduranceArea()
    : PuzzleConnectedArea<PuzzleConnectedSharedEnduranceAreaInfo>("puffer_pool")
{
    public const int INITIAL_ENDURANCE = 5;

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.ConnectedSharedEnduranceArea;

    protected override PuzzleSortingLayerType SortingLayerType => PuzzleSortingLayerType.ConnectedSharedEnduranceArea;

    public override bool OnDamage(GridPoint position, int damageSourceId) => ApplyDamage(SlotViews[position], 1, damageSourceId);

    /// <summary>
    /// Full damage empties the cell however far its fish has swollen, so a forced delete clears the
    /// pool in one call.
    /// </summary>
    public override void ForceDelete(GridPoint position, int damageSourceId) =>
        ApplyDamage(SlotViews[position], INITIAL_ENDURANCE, damageSourceId);

    protected override PuzzleConnectedAreaSlotView CreateSlotView() =>
        new(INITIAL_ENDURANCE, endurance => AreaArt.Get("puffer", endurance));

    protected override void Remove()
    {
        base.Remove();
        // Reports the whole pool in one go: with six target slots, progress rises by 6 at removal
        // and by nothing before it.
        ReportProgress(TargetSlots.Count);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleConnectedSharedEnduranceArea))]
    private static Node Build() => new PuzzleConnectedSharedEnduranceArea().Assemble();

    private bool ApplyDamage(PuzzleConnectedAreaSlotView view, int damage, int damageSourceId)
    {
        // IsWorking is set once the pool starts to vanish, so later hits cannot start the
        // vanishing, and with it the progress report, a second time.
        if (IsWorking || !view.CanTakeDamage(damageSourceId))
        {
            return false;
        }

        ApplyDamage(view, damage, damageSourceId, PuzzleParticleType.DamageConnectedSharedEnduranceAreParticle);
        if (view.Endurance == 0)
        {
            Vanish(PuzzleParticleType.VanishConnectedSharedEnduranceAreParticle);
        }

        return true;
    }
}

public sealed class PuzzleConnectedSharedEnduranceAreaSet()
    : PuzzleAreaSet<PuzzleConnectedSharedEnduranceArea, PuzzleConnectedSharedEnduranceAreaInfo>(
        PuzzleEtcGimmickType.ConnectedSharedEnduranceArea, PuzzleGoalType.ConnectedSharedEnduranceArea);
