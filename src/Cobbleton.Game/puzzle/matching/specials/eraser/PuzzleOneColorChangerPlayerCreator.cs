namespace Cobbleton.Game.Puzzle;

/// <summary>Starts the combinations of an eraser with another special piece and keeps track of those that are running.</summary>
public static class PuzzleOneColorChangerPlayerCreator
{
    private static readonly List<PuzzleOneColorChangerPlayer> _playerList = [];

    static PuzzleOneColorChangerPlayerCreator() => Statics.OnReset(Reset);

    /// <summary>A changer has finished at this world position.</summary>
    public static event Action<Vector2>? Played;

    public static void Reset()
    {
        _playerList.Clear();
        Played = null;
    }

    public static void Skip()
    {
        _playerList.ForEach(player => player.Skip());
        _playerList.Clear();
    }

    /// <summary>Turns the most frequent colour into special pieces.</summary>
    public static void PlayOneColorChanger(
        PuzzleStage stage, PuzzleSlot changerSlot, PuzzleOneColorChangerTargetType changeTarget)
    {
        var targetSlots = PuzzlePieceGimmickPlayer.GetOneColorEraserTargets(stage);
        if (targetSlots.Count == 0)
        {
            stage.ReleasePiece(changerSlot, null, false);
            stage.StartFallingPieceDecision();
            return;
        }

        var player = new PuzzleOneColorChangerPlayer(stage, targetSlots, changerSlot, changeTarget);
        _playerList.Add(player);
        player.Begin(() => FinishOneColorChanger(player));
    }

    private static void FinishOneColorChanger(PuzzleOneColorChangerPlayer player)
    {
        _playerList.Remove(player);
        Played?.Invoke(player.SourceSlot.Node.Position);
    }
}
