/*
 * Places the big bomb on the centre slot and hands it the real blast as a callback, so
 * PlayMixedBomb starts only once the 0.7-second swell is over.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Two combined bombs: one big bomb swells and goes off.</summary>
public static class PuzzleMixedBombPlayer
{
    public static void Play(PuzzleStage stage, PuzzleSlot movedSlot, PuzzleSlot centerSlot, Action? onCompleted)
    {
        PuzzleProductionGenerator.Instance.PlayReplacementParticle(centerSlot, movedSlot);
        var bomb = Templates.Instantiate<PuzzleMixedBomb>(PuzzleMixedBomb.TEMPLATE, stage.Node);
        bomb.Node.Position = centerSlot.Node.Position;
        bomb.Play(() => PuzzleBombPlayer.PlayMixedBomb(stage, centerSlot, onCompleted));
    }
}
