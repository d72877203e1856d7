namespace Cobbleton.Game.Puzzle;

/// <summary>The one way to set off a special piece that lies on the board.</summary>
public static class PuzzlePieceGimmickPlayer
{
    /// <summary>Fires the special piece of a slot that was tapped or hit, and tells whether there was one to fire.</summary>
    /// <param name="stage">The board.</param>
    /// <param name="slot">The slot.</param>
    /// <param name="unlockAction">The caller's pending unlock; runs just before the piece fires, and only then.</param>
    public static bool PlayIfNeeded(PuzzleStage stage, PuzzleSlot? slot, Action? unlockAction = null)
    {
        if (slot?.Piece is not PuzzleSpecialPiece piece || stage.IsShielded(slot))
        {
            return false;
        }

        if (piece is PuzzleOneColorEraser)
        {
            return PuzzleOneColorEraserPlayerCreator.PlayOneColorEraserForHighestNumberColor(stage, slot, unlockAction);
        }

        unlockAction?.Invoke();
        Fire(stage, slot, partner: null);
        return true;
    }

    /// <summary>Fires what the swap of two slots sets off.</summary>
    public static void PlayIfNeeded(PuzzleStage stage, PuzzleSlot slotA, PuzzleSlot slotB)
    {
        if (!PuzzleGimmickMixer.MixIfNeeded(stage, slotA, slotB))
        {
            var (slot, partner) = slotA.Piece is PuzzleSpecialPiece ? (slotA, slotB) : (slotB, slotA);
            Fire(stage, slot, partner.Piece);
        }
    }

    /// <summary>The free pieces of the most frequent colour; among equals, of the later colour.</summary>
    public static List<PuzzleSlot> GetOneColorEraserTargets(PuzzleStage stage) =>
        Enum.GetValues<MatchingPuzzlePieceType>()
            .Select(color => PuzzleSlotUtility.GetMatchingPieceSlotList(stage, color))
            .Aggregate((kept, next) => next.Count >= kept.Count ? next : kept);

    public static bool CanUseOneColorEraser(PuzzleStage stage) => GetOneColorEraserTargets(stage).Count > 0;

    private static void Fire(PuzzleStage stage, PuzzleSlot slot, PuzzlePiece? partner)
    {
        switch (slot.Piece)
        {
            case PuzzleBomb:
                PuzzleBombPlayer.PlayBomb(stage, slot);
                break;
            case PuzzlePieceRocket rocket:
                PuzzlePieceRocketPlayer.Play(stage, slot, rocket.Direction, null);
                break;
            case PuzzlePiecePropeller:
                PuzzlePiecePropellerPlayer.Shot(
                    stage, slot, PuzzlePiecePropeller.DEFAULT_BULLET_COUNT, PuzzlePropellerType.Default, deleteCrossPiece: true);
                break;
            case PuzzleOneColorEraser when partner is MatchingPuzzlePiece colored:
                PuzzleOneColorEraserPlayerCreator.PlayOneColorEraser(stage, slot, colored.MatchingPieceType);
                break;
        }
    }
}
