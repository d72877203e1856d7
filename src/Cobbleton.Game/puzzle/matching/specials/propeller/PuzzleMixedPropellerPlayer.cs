/*
 * Clears the moved slot first, then fires MIX_BULLET_COUNT bullets in one Shot from the centre
 * slot, which is left for that call to deal with.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Two combined propellers: three bullets from one cell.</summary>
public static class PuzzleMixedPropellerPlayer
{
    public static void Play(PuzzleStage stage, PuzzleSlot movedSlot, PuzzleSlot centerSlot)
    {
        PuzzleProductionGenerator.Instance.PlayReplacementParticle(centerSlot, movedSlot);
        stage.FlyOrReleasePiece(movedSlot, null, false);
        PuzzlePiecePropellerPlayer.Shot(
            stage, centerSlot, PuzzlePiecePropeller.MIX_BULLET_COUNT, PuzzlePropellerType.Default, deleteCrossPiece: true);
    }
}
