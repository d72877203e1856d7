/*
 * Accepts damage from bombs, rockets, propellers and sub-items, one step per source, and turns the
 * rest away. OnDamage and ForceDelete both end in WearDownTo, which sets the endurance, the
 * picture and the particle together. Reaching zero deletes the area and reports a single unit of
 * progress.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The strongbox. Only special pieces and boosters hurt it, and each knocks out one of its five bolts.</summary>
public sealed class PuzzleBlastEnduranceArea : PuzzleArea<PuzzleBlastEnduranceAreaInfo>
{
    public const int INITIAL_ENDURANCE = 5;

    private const string PICTURE = "strongbox";

    private readonly SpriteRenderer _spriteRenderer = new(AreaArt.Get(PICTURE, INITIAL_ENDURANCE));

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.BlastEnduranceArea;

    public override void Init(PuzzleBlastEnduranceAreaInfo info, PuzzleStage stage) => Init(stage, info, INITIAL_ENDURANCE);

    public override bool OnDamage(GridPoint position, int damageSourceId)
    {
        // The kind of source is tested first, so a refused source is not remembered.
        if (!CanApplyDamage(damageSourceId) || CanIgnoreDamage(damageSourceId))
        {
            return false;
        }

        AddIgnorableDamageSourceId(damageSourceId);
        WearDownTo(EnduranceValue - 1);
        return true;
    }

    /// <summary>
    /// Colour matches do not pass CanApplyDamage, so no colour is announced as a hit.
    /// </summary>
    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) => false;

    public override void ForceDelete(GridPoint position, int damageSourceId) => WearDownTo(0);

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleBlastEnduranceArea))]
    private static Node Build()
    {
        var area = new PuzzleBlastEnduranceArea();
        return area.Assemble(area._spriteRenderer.Placed());
    }

    private static bool CanApplyDamage(int damageSourceId) =>
        PuzzleGimmickDamageSourceId.IsBomb(damageSourceId)
        || PuzzleGimmickDamageSourceId.IsRocket(damageSourceId)
        || PuzzleGimmickDamageSourceId.IsPropeller(damageSourceId)
        || PuzzleGimmickDamageSourceId.IsSubItem(damageSourceId);

    /// <summary>
    /// Takes the endurance to end at, not the damage: a hit at 5 passes 4, and a forced delete
    /// passes 0 from any state.
    /// </summary>
    private void WearDownTo(int endurance)
    {
        EnduranceValue = endurance;
        _spriteRenderer.Sprite = AreaArt.Get(PICTURE, endurance);
        // The last three steps have particles of their own; endurance 4 and 3 share the default
        // one.
        PlayParticle(endurance switch
        {
            0 => PuzzleParticleType.DamageBlastEndureAreaParticle5,
            1 => PuzzleParticleType.DamageBlastEndureAreaParticle4,
            2 => PuzzleParticleType.DamageBlastEndureAreaParticle3,
            _ => PuzzleParticleType.DamageBlastEndureAreaParticle,
        });
        if (endurance > 0)
        {
            Animator.Play(AnimationKey.DAMAGE);
        }
        else
        {
            Delete();
            // The strongbox counts once as a whole, not once per bolt.
            ReportProgress(1);
        }
    }
}

public sealed class PuzzleBlastEnduranceAreaSet() : PuzzleAreaSet<PuzzleBlastEnduranceArea, PuzzleBlastEnduranceAreaInfo>(
    PuzzleEtcGimmickType.BlastEnduranceArea, PuzzleGoalType.BlastEndureArea);
