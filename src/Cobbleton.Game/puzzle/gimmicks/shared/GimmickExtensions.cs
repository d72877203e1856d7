namespace Cobbleton.Game.Puzzle;

/// <summary>Small things that many gimmicks do to pieces and to the board.</summary>
public static class GimmickExtensions
{
    /// <summary>Plays a state that nothing waits for and that any other may cut short.</summary>
    public static void PlayThenIdle(this PuzzlePiece piece, string animationKey) =>
        piece.PlayAnimation(animationKey, piece.PlayIdleAnimation, isEnabledAnimator: true, canStopAnimation: true);

    /// <summary>Calls back after the length of a state, even if the piece is hidden or destroyed before it has played.</summary>
    public static void AfterState(this PuzzlePiece piece, string animationKey, Action? callback)
    {
        if (callback is not null)
        {
            Tween.DelayedCall(piece.Node, piece.Animator.LengthOf(animationKey), callback);
        }
    }

    /// <summary>
    /// The slot's piece takes its turn: it is neither shut away nor being destroyed. It may be falling, into a gap that an
    /// earlier turn-end step has left.
    /// </summary>
    public static bool TakesPartInTurnEnd(this PuzzleSlot slot) => !slot.IsLocked || slot.IsLockedWith(PuzzleSlotLockType.Fall);

    public static ReuseParticlePlayer PlayParticle(this PuzzleSlot slot, PuzzleParticleType particleType) =>
        PuzzleProductionGenerator.Instance.PlayParticle(particleType, slot.Node.Position);

    public static void PlayParticle(this PuzzlePiece piece, PuzzleParticleType particleType, MatchingPuzzlePieceType color) =>
        piece.PlayParticle(particleType).Tint = MatchingPieceParticlePlayer.ColorOf(color);

    /// <summary>The colour of a matched piece; null when what was removed had none.</summary>
    public static MatchingPuzzlePieceType? GetColor(this PuzzlePieceInfo pieceInfo) =>
        PuzzlePieceUtility.IsColorPieceType(pieceInfo.PieceType) ? pieceInfo.MatchingPieceType : null;

    /// <summary>A colour drawn by the stage-wide ratios.</summary>
    public static MatchingPuzzlePieceType DrawColor(this PuzzlePieceSpawnSetting spawnSetting) =>
        spawnSetting.GlobalSpawnRatioSetting.GetMatchingPieceTypeAtRandom();

    /// <summary>Sends to their goal the falling-quota pieces that have reached an exit other than by falling.</summary>
    public static void CollectFallingQuotaPieces(this PuzzleStage stage, IEnumerable<PuzzleSlot> slots)
    {
        var hasCollected = false;
        foreach (var slot in slots)
        {
            hasCollected |= !slot.IsLocked && PuzzleFallingQuotaPiece.FinishFallIfNeeded(stage, slot);
        }

        if (hasCollected)
        {
            stage.StartFallingPieceDecision();
        }
    }
}
