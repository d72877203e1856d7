/*
 * Offers the ways to start an eraser: by the most frequent colour, a given colour or a ready list
 * of slots, which all meet in the last PlayOneColorEraser overload. That one creates the player,
 * lists it and begins it; the player leaves the list when it finishes. The static events pass on
 * what single players report, so listeners need not know them.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Starts one-colour erasers and keeps track of those that are running.</summary>
public static class PuzzleOneColorEraserPlayerCreator
{
    /// <summary>
    /// Players between Begin and their end, kept so that Skip can reach them.
    /// </summary>
    private static readonly List<PuzzleOneColorEraserPlayer> _playerList = [];

    static PuzzleOneColorEraserPlayerCreator() => Statics.OnReset(Reset);

    /// <summary>An eraser has finished at this world position.</summary>
    public static event Action<Vector2>? Played;

    /// <inheritdoc cref="PuzzleOneColorEraserPlayer.DeletedPiece"/>
    public static event Action<GridPoint, int, PuzzlePieceInfo>? DeletedPiece;

    /// <summary>
    /// Also drops the subscribers of both events, so listeners must subscribe again afterwards.
    /// </summary>
    public static void Reset()
    {
        _playerList.Clear();
        Played = null;
        DeletedPiece = null;
    }

    public static void Skip()
    {
        _playerList.ForEach(player => player.Skip());
        _playerList.Clear();
    }

    /// <summary>Erases the most frequent colour. False, with nothing unlocked, when the board has no coloured piece.</summary>
    public static bool PlayOneColorEraserForHighestNumberColor(PuzzleStage stage, PuzzleSlot eraserSlot, Action? unlockAction)
    {
        var targets = PuzzlePieceGimmickPlayer.GetOneColorEraserTargets(stage);
        if (targets.Count == 0)
        {
            return false;
        }

        // Comes only once targets are certain, and before Begin locks the eraser's slot for the
        // new run.
        unlockAction?.Invoke();
        PlayOneColorEraser(stage, eraserSlot, targets);
        return true;
    }

    public static void PlayOneColorEraser(PuzzleStage stage, PuzzleSlot eraserSlot, MatchingPuzzlePieceType color) =>
        PlayOneColorEraser(stage, eraserSlot, PuzzleSlotUtility.GetMatchingPieceSlotList(stage, color));

    public static void PlayOneColorEraser(PuzzleStage stage, PuzzleSlot eraserSlot, List<PuzzleSlot> targetSlots)
    {
        // A run needs at least one target, as its final step reads the first. Without any, the
        // eraser is just released, and Played is not raised.
        if (targetSlots.Count == 0)
        {
            stage.ReleasePiece(eraserSlot, null, false);
            stage.StartFallingPieceDecision();
            return;
        }

        var player = new PuzzleOneColorEraserPlayer(stage, targetSlots, eraserSlot);
        // Subscribed before Begin, so no deletion goes unreported.
        player.DeletedPiece += OnDeletePiece;
        _playerList.Add(player);
        player.Begin(() => FinishOneColorEraser(player));
    }

    public static void PlayDoubleOneColorEraser(
        PuzzleStage stage, PuzzleSlot movedSlot, PuzzleSlot centerSlot, Action? onCompleted) =>
        PuzzleOneColorEraserDoublePlayer.Begin(stage, movedSlot, centerSlot, onCompleted);

    private static void OnDeletePiece(GridPoint position, int damageSourceId, PuzzlePieceInfo info) =>
        DeletedPiece?.Invoke(position, damageSourceId, info);

    private static void FinishOneColorEraser(PuzzleOneColorEraserPlayer player)
    {
        // Leaves the list before Played is raised, so a listener that calls Skip does not touch
        // the finished run.
        _playerList.Remove(player);
        Played?.Invoke(player.SourceSlot.Node.Position);
    }
}
