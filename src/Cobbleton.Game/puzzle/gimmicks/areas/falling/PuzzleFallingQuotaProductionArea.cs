/*
 * Runs an obstacle that wears down from five to zero and then releases three falling pieces.
 * Ordinary hits and forced deletion both go through WearDownTo, which stores the new endurance,
 * updates the daisies and the skeletons from it and, at zero, calls Delete. Remove asks
 * PuzzleFallingQuotaProducer for target slots and starts one flight per skeleton before the base
 * class finishes the removal.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The duck's nest. Five hits hatch its eggs, and the ducklings flutter to the top of the columns above the ponds.
/// </summary>
public sealed class PuzzleFallingQuotaProductionArea : PuzzleArea<PuzzleFallingQuotaProductionAreaInfo>
{
    public const int INITIAL_ENDURANCE = 5;
    /// <summary>
    /// Build places skeletons 0 to 2 by hand, so this count and that list have to change together.
    /// </summary>
    public const int PIECE_COUNT = 3;

    private static readonly AnimationClip _vanish = new AnimationClip(0.25f)
        .Scale(AreaArt.BODY, (0, 1), (0.12f, 0.88f), (0.25f, 1.12f));

    private readonly SkeletonAnimation[] _skeletons =
        [.. Enumerable.Range(0, PIECE_COUNT).Select(_ => AreaArt.Figure("duckling"))];

    /// <summary>One daisy for each hit left.</summary>
    private readonly Node[] _hiddenViewsOnDamage = [.. Enumerable.Range(-2, INITIAL_ENDURANCE).Select(BuildDaisy)];

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.FallingQuotaProductionArea;

    public override void Init(PuzzleFallingQuotaProductionAreaInfo info, PuzzleStage stage)
    {
        // The skeleton animation is chosen from EnduranceValue, so the base Init, which receives
        // the starting endurance, has to run first.
        Init(stage, info, INITIAL_ENDURANCE);
        PlaySkeletonAnimations();
    }

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        if (CanIgnoreDamage(damageSourceId))
        {
            return false;
        }

        // Registering the source id makes later hits with the same id subject to the check above,
        // so one source spread over several cells does not wear the nest down once per cell.
        AddIgnorableDamageSourceId(damageSourceId);
        WearDownTo(EnduranceValue - 1);
        return true;
    }

    public override void ForceDelete(GridPoint position, int damageSourceId) => WearDownTo(0);

    // The targets are chosen while the nest's own slots are still locked, so no duckling lands where the nest stood.
    protected override void Remove()
    {
        CreateFallingQuotaPiece();
        base.Remove();
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleFallingQuotaProductionArea))]
    private static Node Build()
    {
        var area = new PuzzleFallingQuotaProductionArea();
        area.Animator.State(AnimationKey.VANISH, _vanish);
        return area.Assemble(
        [
            AreaArt.Picture("nest").Placed(),
            area._skeletons[0].Placed(0, 32, scale: 0.9f),
            area._skeletons[1].Placed(-25, -2, scale: 0.9f),
            area._skeletons[2].Placed(25, -2, scale: 0.9f),
            .. area._hiddenViewsOnDamage,
        ]);
    }

    /// <summary>
    /// Places run from -2 to 2, which spreads the daisies over x -56 to 56 in a shallow arc: y is
    /// -41 at both ends and -57 in the middle.
    /// </summary>
    private static Node BuildDaisy(int place) => AreaArt.Picture("nest_daisy").Placed(place * 28, place * place * 4 - 57);

    /// <summary>
    /// Expects zero or more, because HideParts uses the value as a slice start. The particle number
    /// is endurance + 1, which for an ordinary hit is the value before it: going from 5 to 4 plays
    /// number 5, while a forced deletion plays number 1.
    /// </summary>
    private void WearDownTo(int endurance)
    {
        PlayParticle(
            PuzzleEtcGimmickUtility.GetGimmickDamageParticleType(PuzzleEtcGimmickType.FallingQuotaProductionArea, endurance + 1));
        // Both calls below read EnduranceValue, so it must be stored before them.
        EnduranceValue = endurance;
        HideParts();
        PlaySkeletonAnimations();
        if (endurance > 0)
        {
            Animator.Play(AnimationKey.DAMAGE);
        }
        else
        {
            Delete();
            ReportProgress(1);
        }
    }

    private void PlaySkeletonAnimations()
    {
        var animation = EnduranceValue switch
        {
            >= 3 => "24_eggwait",
            2 => "24_wait",
            1 => "wait",
            _ => "flap",
        };
        Array.ForEach(_skeletons, skeleton => skeleton.State.SetAnimation(0, animation, loop: true));
    }

    /// <summary>
    /// Hides from the end of the row: at 4 only the last daisy goes, at 2 the last three are off,
    /// and at 0 the whole row is. Daisies already hidden are simply hidden again, which lets a
    /// forced deletion skip steps.
    /// </summary>
    private void HideParts() => Array.ForEach(_hiddenViewsOnDamage[EnduranceValue..], daisy => daisy.SetActive(false));

    private void CreateFallingQuotaPiece()
    {
        // The list can be shorter than the number of skeletons. With two targets, skeletons 0 and
        // 1 fly to slots and skeleton 2 goes straight to the goal, so each duckling is still sent
        // somewhere.
        var targets = PuzzleFallingQuotaProducer.FindProduceTargetSlots(Stage, _skeletons.Length);
        foreach (var (index, skeleton) in _skeletons.Index())
        {
            if (index < targets.Count)
            {
                PuzzleFallingQuotaProducer.Produce(Stage, skeleton.Node.Position, targets[index]);
            }
            else
            {
                PuzzleFallingQuotaProducer.FlyFallingPieceToGoalImmediately(skeleton.Node.Position);
            }
        }
    }
}

public sealed class PuzzleFallingQuotaProductionAreaSet()
    : PuzzleAreaSet<PuzzleFallingQuotaProductionArea, PuzzleFallingQuotaProductionAreaInfo>(
        PuzzleEtcGimmickType.FallingQuotaProductionArea, PuzzleGoalType.FallingQuotaProductionArea);
