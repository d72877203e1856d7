/*
 * Switches off the node of the hidden piece and shows a small picture in the gate instead.
 * SetUnderPiece and ApplyInfo both go through ShowInGate, which picks the sprite and scales it to
 * the gate.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A sandcastle. It falls like a piece, and shows in its gate what it hides.</summary>
public sealed class PuzzleWeakPiece : AffectedToAdjacentMatchBlockPiece
{
    private const float GATE_WIDTH = 0.36f;

    private SpriteRenderer _additionalUnderPieceRenderer = null!;
    private PuzzleTypePieceSpriteUnit _pieceSpriteUnit = null!;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        // Clears the picture of an earlier piece. SetUnderPiece therefore has to come after
        // ApplyInfo, or its picture would be replaced.
        ShowInGate(null);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _additionalUnderPieceRenderer.SortingOrder = SpriteRenderer.SortingOrder + 1;
    }

    public override void SetUnderPiece(PuzzlePiece? underPiece)
    {
        base.SetUnderPiece(underPiece);
        UnderPiece?.Node.IsActive = false;
        ShowInGate(UnderPiece);
    }

    /// <summary>
    /// Reads the endurance left after the hit: 1 plays DAMAGE, 0 plays VANISH. The DAMAGE clip is
    /// registered in Build.
    /// </summary>
    protected override string GetDamageAnimationKey() => EnduranceValue > 0 ? AnimationKey.DAMAGE : AnimationKey.VANISH;

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.WeakPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleWeakPiece>("blocks/sandcastle", castle =>
    {
        var sprites = CommonSpriteProvider.Instance;
        castle._pieceSpriteUnit = new PuzzleTypePieceSpriteUnit(GimmickArt.Get("blocks/sandcastle_shell"))
            .With(PuzzlePieceType.Bomb, sprites.GetGoalIconSprite(PuzzleGoalType.Bomb))
            .With(PuzzlePieceType.OneColorEraser, sprites.GetGoalIconSprite(PuzzleGoalType.OneColorEraser))
            .With(PuzzlePieceType.ObstaclePiece, sprites.ObstaclePieceSprite);
        castle._additionalUnderPieceRenderer = castle.AddLayer("Gate");
        castle._additionalUnderPieceRenderer.Node.LocalPosition = new Vector2(0, -0.19f);
        castle.Animator.State(AnimationKey.DAMAGE, PieceClips.Break);
    });

    private void ShowInGate(PuzzlePiece? piece)
    {
        var sprite = _pieceSpriteUnit.GetSprite(piece)!;
        _additionalUnderPieceRenderer.Sprite = sprite;
        // One factor for both axes keeps the proportions while fitting the width: a sprite 0.72
        // wide is scaled by 0.5 to 0.36. The sprite must exist and have a width above zero.
        _additionalUnderPieceRenderer.Node.LocalScale = new Vector2(GATE_WIDTH / sprite.WorldSize.X);
    }
}
