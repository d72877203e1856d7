/*
 * Gives each cell a cover with one hit, so the base class reports a cell as closed to damage once
 * its bud has opened. A hit reports progress for its own cell straight away, and the hit that
 * opens the last bud also starts the vanishing.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The tulip bed. Each bud opens at its first hit and counts; the bed goes when all are in bloom.</summary>
public sealed class PuzzleConnectedEnduranceArea() : PuzzleConnectedArea<PuzzleConnectedEnduranceAreaInfo>("tulip_bed")
{
    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.ConnectedEnduranceArea;

    protected override PuzzleSortingLayerType SortingLayerType => PuzzleSortingLayerType.ConnectedEnduranceArea;

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        // Expects a position within the group whose bud is still shut, as CanTakeDamage reports; a
        // cell without a view would throw here.
        ApplyDamage(SlotViews[position], 1, damageSourceId, PuzzleParticleType.DamageConnectedEnduranceAreParticle);
        ReportProgress(1);
        if (SlotViews.Values.All(view => view.Endurance == 0))
        {
            Vanish(PuzzleParticleType.VanishConnectedEnduranceAreParticle);
        }

        return true;
    }

    protected override PuzzleConnectedAreaSlotView CreateSlotView() =>
        new(1, endurance => AreaArt.Get(endurance > 0 ? "tulip_bud" : "tulip_bloom"));

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleConnectedEnduranceArea))]
    private static Node Build() => new PuzzleConnectedEnduranceArea().Assemble();
}

public sealed class PuzzleConnectedEnduranceAreaSet()
    : PuzzleAreaSet<PuzzleConnectedEnduranceArea, PuzzleConnectedEnduranceAreaInfo>(
        PuzzleEtcGimmickType.ConnectedEnduranceArea, PuzzleGoalType.ConnectedEnduranceArea);
