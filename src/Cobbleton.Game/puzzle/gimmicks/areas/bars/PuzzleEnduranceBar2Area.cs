/*
 * Fills in PuzzleBarArea for the cane and goat with its slot lock, animation, sounds and ending.
 * It turns away matches of any colour, and its ending is a flight to the goal instead of a direct
 * progress report. The two Build methods assemble the templates of the bar and of that flight, and
 * the set binds the area to its gimmick and goal types.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The sugar cane and its goat. Matches do nothing to it, and it counts once the goat has reached the goal.</summary>
public sealed class PuzzleEnduranceBar2Area() : PuzzleBarArea<PuzzleEnduranceBar2AreaInfo>("cane", "goat", "areas/CaneCrumbs")
{
    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.EndureBar2Area;

    protected override string DamageAnimation => "bite";

    protected override string DamageSe => "SE/DamageEnduranceBar2Area";

    protected override string VanishSe => "SE/VanishEnduranceBar2Area";

    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) => false;

    protected override void PlayDestroy()
    {
        // The flying goat takes over on screen here, so the body is hidden at once, without
        // waiting for an animation. ReportProgress is not called in this override.
        PuzzlePieceFlyer.FlyToGoalSkeletonObject(PuzzleGoalType.EndureBar2Area, Holder.Node.Position, null);
        Body.SetActive(false);
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleEnduranceBar2Area))]
    private static Node Build() => new PuzzleEnduranceBar2Area().AssembleBar(AreaArt.Picture("goat_grass").Placed());

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + "ToGoalEndureBar2AreaProduction")]
    private static Node BuildFlight() =>
        ToGoalSkeletonPieceProduction.Build("areas/goat", "cheer", loop: true, delayToMove: 0.4f);
}

public sealed class PuzzleEnduranceBar2AreaSet() : PuzzleAreaSet<PuzzleEnduranceBar2Area, PuzzleEnduranceBar2AreaInfo>(
    PuzzleEtcGimmickType.EndureBar2Area, PuzzleGoalType.EndureBar2Area);
