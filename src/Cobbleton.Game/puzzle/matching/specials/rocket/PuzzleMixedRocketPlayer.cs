namespace Cobbleton.Game.Puzzle;

/// <summary>Two combined rockets: one leaves, the other fires along its row and its column.</summary>
public static class PuzzleMixedRocketPlayer
{
    public static void Play(PuzzleStage stage, PuzzleSlot movedSlot, PuzzleSlot centerSlot)
    {
        var productions = PuzzleProductionGenerator.Instance;
        productions.PlayReplacementParticle(centerSlot, movedSlot);
        stage.FlyOrReleasePiece(movedSlot, null, false);
        productions.PlayParticle(PuzzleParticleType.AppearMixedRocketParticle, centerSlot.Node.Position);
        PuzzlePieceRocketPlayer.Play(stage, centerSlot, PuzzlePieceRocket.RocketDirection.Both, null);
    }
}
