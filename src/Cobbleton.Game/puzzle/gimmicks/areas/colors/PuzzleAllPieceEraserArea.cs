namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The firework barrel. A match beside it sends up a firework of its own colour, any other hit one at random; after the
/// eighth, the grand firework blasts the whole board.
/// </summary>
public sealed class PuzzleAllPieceEraserArea : PuzzleArea<PuzzleAllPieceEraserAreaInfo>
{
    public const int ENDURANCE = PuzzleAllPieceEraserAreaInfo.PART_COUNT;

    private const int PARTS_PER_ROW = ENDURANCE / 2;

    private static readonly AnimationClip _invoke = new AnimationClip(0.4f)
        .Rotate(AreaArt.BODY, (0, 0), (0.07f, 4), (0.14f, -5), (0.21f, 6), (0.28f, -6), (0.4f, 0))
        .ScaleY(AreaArt.BODY, (0, 1), (0.3f, 0.86f), (0.4f, 1))
        .Event(0.4f, nameof(PlayAllPieceEraser));

    private PuzzleAllPieceEraserAreaParts[] _parts = [];

    protected override PuzzleSlotLockType SemiPermanentLockType => PuzzleSlotLockType.AllPieceEraserArea;

    public override void Init(PuzzleAllPieceEraserAreaInfo info, PuzzleStage stage)
    {
        Init(stage, info, ENDURANCE);
        _parts = [.. info.ColorTypes.Select(color => new PuzzleAllPieceEraserAreaParts(color))];
        foreach (var (index, part) in _parts.Index())
        {
            var (row, place) = Math.DivRem(index, PARTS_PER_ROW);
            Body.AddChild(part.Assemble(place * 33 - 49.5f, row == 0 ? 36 : -36));
        }

        Animator.EventFired += _ => PlayAllPieceEraser();
    }

    public override bool OnDamage(GridPoint position, int damageSourceId) =>
        !CanIgnoreDamage(damageSourceId) && ApplyDamage(DrawPart(), damageSourceId);

    public override bool IsHitByMatchOf(MatchingPuzzlePieceType color) =>
        Array.Exists(_parts, part => part.IsValid && part.MatchingPieceType == color);

    public override bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        PuzzlePieceUtility.IsMatchingPieceType(pieceInfo.PieceType)
        && !CanIgnoreDamage(damageSourceId)
        && Array.Find(_parts, part => part.IsValid && part.MatchingPieceType == pieceInfo.MatchingPieceType) is { } matching
        && ApplyDamage(matching, damageSourceId);

    public override void ForceDelete(GridPoint position, int damageSourceId) =>
        KnockOff(Array.FindAll(_parts, part => part.IsValid));

    [Template(AreaArt.TEMPLATE_FOLDER + nameof(PuzzleAllPieceEraserArea))]
    private static Node Build()
    {
        var area = new PuzzleAllPieceEraserArea();
        area.Animator.State(AnimationKey.INVOKE, _invoke);
        return area.Assemble(AreaArt.Picture("firework_barrel").Placed());
    }

    /// <summary>The topmost firework of a column drawn at random among those that have any.</summary>
    private PuzzleAllPieceEraserAreaParts DrawPart() => Enumerable.Range(0, PARTS_PER_ROW)
        .Select(column => _parts[column].IsValid ? _parts[column] : _parts[column + PARTS_PER_ROW])
        .Where(part => part.IsValid)
        .ToList()
        .GetAtRandom();

    private bool ApplyDamage(PuzzleAllPieceEraserAreaParts part, int damageSourceId)
    {
        AddIgnorableDamageSourceId(damageSourceId);
        SEManager.Instance.Play("SE/DamageOneDirectionalForceEraserAreaParticle");
        KnockOff([part]);
        return true;
    }

    private void KnockOff(PuzzleAllPieceEraserAreaParts[] parts)
    {
        Array.ForEach(parts, part => part.DisableParts());
        EnduranceValue -= parts.Length;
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

        ReportProgress(parts.Length);
    }

    private void PlayAllPieceEraser() => PuzzleAllPieceEraserAreaInvokeEffect.Play(Stage.Node, Node.Position, Blast);

    private void Blast()
    {
        Node.SetActive(false);
        PlayParticle(PuzzleParticleType.InvokeAllPieceEraserAreaParticle);
        PuzzleBombPlayer.PlayPuzzleAllPieceEraser(Node.Position, Stage, () =>
        {
            Remove();
            IsWorking = false;
        });
        IsDeleted = true;
        PuzzleCameraShaker.ShakeCamera();
    }
}

public sealed class PuzzleAllPieceEraserAreaSet() : PuzzleAreaSet<PuzzleAllPieceEraserArea, PuzzleAllPieceEraserAreaInfo>(
    PuzzleEtcGimmickType.AllPieceEraserArea, PuzzleGoalType.AllPieceEraserArea);
