namespace Cobbleton.Game.Puzzle;

/// <summary>A melon. The second hit bursts it, and the floor gimmick then spills juice on the cells around it.</summary>
public sealed class PuzzleFloorProductionPiece : PuzzleLayeredPiece
{
    public const int INITIAL_ENDURANCE = 2;

    private const float FLOOR_PRODUCTION_DELAY = 0.5f;

    private SkeletonAnimation _skeleton = null!;

    protected override PuzzleParticleType HitParticle =>
        IsActive ? PuzzleParticleType.DamageFloorProductionPieceParticle : PuzzleParticleType.VanishFloorProductionPieceParticle;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo) =>
        base.ApplyInfo(new PuzzlePieceInfo(pieceInfo.PieceType, INITIAL_ENDURANCE));

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _skeleton.SortingOrder = SpriteRenderer.SortingOrder;
    }

    protected override void UpdateRenderer(SpriteRenderer spriteRenderer, int enduranceValue)
    {
        _skeleton.ResetAnimationImmediate();
        _skeleton.State.SetAnimation(0, enduranceValue < INITIAL_ENDURANCE ? "split" : "whole", loop: true);
    }

    protected override void Break()
    {
        PlayDeleteEffect();

        // The piece leaves first, so that the hit which its removal deals does not reach the new floors.
        this.DelayMethod(FLOOR_PRODUCTION_DELAY, () =>
        {
            RunDamageAnimationCallback();
            OnDelete();
        });
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.FloorProductionPiece))]
    private static Node Build() =>
        PieceTemplate.Build<PuzzleFloorProductionPiece>(null, melon => melon._skeleton = melon.AddSkeleton("melon"));

    private void PlayDeleteEffect()
    {
        PlayParticle(HitParticle);
        OrderInLayerUpdater.Update(_skeleton, PuzzleSortingLayerType.ParticleInFrontOfPiece);
        _skeleton.ResetAnimationImmediate();
        _skeleton.State.SetAnimation(0, "burst", loop: false);
    }
}
