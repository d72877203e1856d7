/*
 * Runs a barrel whose endurance is the number of small fireworks left on it. Hits from OnDamage,
 * OnAdjacentMatch and ForceDelete first disable parts in _partsSet, then UpdateEndurance derives
 * the loss from what remains. At zero it plays the invoke clip, whose event starts the rising
 * firework, and that calls Blast to erase the board. IsWorking is set when the last firework goes
 * and Remove is handed to the eraser as its callback.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The firework barrel. A match beside it sends up a firework of its own colour, any other hit one at random; after the
/// eighth, the grand firework blasts the whole board.
/// </summary>
public sealed class PuzzleAllPieceEraserArea : PuzzleArea<PuzzleAllPieceEraserAreaInfo>
{
    public const int ENDURANCE = PuzzleAllPieceEraserAreaInfo.PART_COUNT;

    private static readonly AnimationClip _invoke = new AnimationClip(0.4f)
        .Rotate(AreaArt.BODY, (0, 0), (0.07f, 4), (0.14f, -5), (0.21f, 6), (0.28f, -6), (0.4f, 0))
        .ScaleY(AreaArt.BODY, (0, 1), (0.3f, 0.86f), (0.4f, 1))
        .Event(0.4f, nameof(PlayAllPieceEraser));

    private readonly PuzzleAllPieceEraserAreaPartsSet _partsSet = new();

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.AllPieceEraserArea;

    public override void Init(PuzzleAllPieceEraserAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info, ENDURANCE);
        _partsSet.Init(info, Body);
        // The event is not checked by name, so one added to another clip of this animator would
        // set off the finale as well.
        Animator.EventFired += _ => PlayAllPieceEraser();
    }

    /// <summary>
    /// The order matters: a source already counted must be turned away before a firework is
    /// launched, and the source is recorded only if one really went up.
    /// </summary>
    public override bool OnDamage(GridPoint position, int damageSourceId) =>
        !CanIgnoreDamage(damageSourceId) && _partsSet.DisableRandomParts() && ApplyDamage(damageSourceId);

    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) => _partsSet.HasPart(color);

    public override bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        PuzzlePieceUtility.IsMatchingPieceType(pieceInfo.PieceType)
        && !CanIgnoreDamage(damageSourceId)
        && _partsSet.DisablePartsIfNeeded(pieceInfo.MatchingPieceType)
        && ApplyDamage(damageSourceId);

    /// <summary>
    /// Sends up the remaining fireworks together and skips the check for repeated sources.
    /// </summary>
    public override void ForceDelete(GridPoint position, int damageSourceId)
    {
        _partsSet.DisableAllParts();
        UpdateEndurance();
    }

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleAllPieceEraserArea))]
    private static Node Build()
    {
        var area = new PuzzleAllPieceEraserArea();
        area.Animator.State(AnimationKey.INVOKE, _invoke);
        return area.Assemble(AreaArt.Picture("firework_barrel").Placed());
    }

    private bool ApplyDamage(int damageSourceId)
    {
        // Makes later hits from the same source ignorable, so one blast touching several of the
        // barrel's cells costs one firework.
        AddIgnorableDamageSourceId(damageSourceId);
        SEManager.Instance.Play("SE/DamageOneDirectionalForceEraserAreaParticle");
        UpdateEndurance();
        return true;
    }

    /// <summary>Counts the fireworks that have just gone up, and lights the fuse after the last.</summary>
    private void UpdateEndurance()
    {
        // With endurance 8 and 7 parts still valid, 1 was launched and 7 remain; a forced delete
        // at 5 launches 5 and leaves 0. The amounts reported therefore add up to the starting
        // endurance, however the fireworks went.
        var launched = EnduranceValue - _partsSet.GetValidPartsNum();
        EnduranceValue -= launched;
        if (EnduranceValue > 0)
        {
            Animator.Play(AnimationKey.DAMAGE);
        }
        else
        {
            IsWorking = true;
            Animator.Play(AnimationKey.INVOKE);
            SEManager.Instance.Play("SE/InvokeOneDirectionalForceEraserAreaParticle");
        }

        ReportProgress(launched);
    }

    /// <summary>
    /// Parented to the stage because Blast deactivates the barrel's node while the effect still
    /// exists.
    /// </summary>
    private void PlayAllPieceEraser() => PuzzleAllPieceEraserAreaInvokeEffect.Play(Stage.Node, Node.Position, Blast);

    private void Blast()
    {
        Node.SetActive(false);
        PlayParticle(PuzzleParticleType.InvokeAllPieceEraserAreaParticle);
        PuzzleBombPlayer.PlayPuzzleAllPieceEraser(Node.Position, Stage, Remove);
        IsDeleted = true;
        PuzzleCameraShaker.ShakeCamera();
    }
}

public sealed class PuzzleAllPieceEraserAreaSet() : PuzzleAreaSet<PuzzleAllPieceEraserArea, PuzzleAllPieceEraserAreaInfo>(
    PuzzleEtcGimmickType.AllPieceEraserArea, PuzzleGoalType.AllPieceEraserArea);
