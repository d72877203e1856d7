/*
 * Fills in PuzzleBarArea for the log and saw with its slot lock, animation, sounds and ending. Its
 * ending reports progress directly and then plays out on the spot, with no flight to the goal. The
 * set binds the area to its gimmick and goal types.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The log and its saw, which takes every kind of hit.</summary>
public sealed class PuzzleEnduranceBarArea() : PuzzleBarArea<PuzzleEnduranceBarAreaInfo>("log", "saw", "areas/Sawdust")
{
    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.EndureBarArea;

    protected override string DamageAnimation => "shave";

    protected override string DamageSe => "SE/DamageEnduranceBarArea";

    protected override string VanishSe => "SE/VanishEnduranceBarArea";

    protected override void PlayDestroy()
    {
        // Reported before the animation starts, so the count does not wait for it; the body stays
        // visible until "destroy" has played through.
        ReportProgress(1);
        Holder.State.SetAnimation(0, "destroy", loop: false).Completed += _ => Body.SetActive(false);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleEnduranceBarArea))]
    private static Node Build() => new PuzzleEnduranceBarArea().AssembleBar();
}

public sealed class PuzzleEnduranceBarAreaSet() : PuzzleAreaSet<PuzzleEnduranceBarArea, PuzzleEnduranceBarAreaInfo>(
    PuzzleEtcGimmickType.EndureBarArea, PuzzleGoalType.EndureBarArea);
