/*
 * Starts the show of the double eraser and hangs the real blast on its onBlastStart callback, so
 * the board is hit 1.1 seconds later, together with the flash and the camera shake.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Two combined erasers: a blast over the whole board.</summary>
public static class PuzzleOneColorEraserDoublePlayer
{
    public static void Begin(PuzzleStage stage, PuzzleSlot movedSlot, PuzzleSlot centerSlot, Action? onCompleted)
    {
        var position = centerSlot.Node.Position;
        stage.Score.RecordUsedAllEraser(position);
        PuzzleProductionGenerator.Instance.PlayReplacementParticle(movedSlot, centerSlot);
        var eraser = Templates.Instantiate<PuzzleAllPieceEraser>(PuzzleAllPieceEraser.TEMPLATE, stage.Node);
        eraser.Node.Position = position;
        // Gives onCompleted to the blast, not to the animation, so the show's end does not trigger
        // it.
        eraser.PlayInvokeAnimation(() => StartBlast(stage, position, onCompleted));
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.MixRainbow);
    }

    private static void StartBlast(PuzzleStage stage, Vector2 position, Action? onCompleted)
    {
        PuzzleBombPlayer.PlayPuzzleAllPieceEraser(position, stage, onCompleted);
        PuzzleCameraShaker.ShakeCamera();
    }
}
