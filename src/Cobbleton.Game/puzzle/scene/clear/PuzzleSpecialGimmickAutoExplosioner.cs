using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Fires every special piece on the board: bombs, rockets and propellers side by side at a steady pace, and the one-colour
/// erasers one after another. A piece that cannot fire is left where it is.
/// </summary>
public sealed class PuzzleSpecialGimmickAutoExplosioner(PuzzleStage stage)
{
    private const float FIRING_INTERVAL = 0.3f;

    /// <summary>How long an eraser waits for a colour to erase before it is given up.</summary>
    private const float ERASER_PATIENCE_SECONDS = 3;

    private static readonly PuzzlePieceType[] PacedTypes =
        [PuzzlePieceType.Bomb, PuzzlePieceType.Rocket, PuzzlePieceType.Propeller];

    /// <summary>The steps of one pass, which ends when nothing is left to fire and the board is at rest.</summary>
    public IEnumerator FireAll()
    {
        var erasers = FireErasers();
        var hasErasers = true;
        var secondsToFiring = 0f;
        while (true)
        {
            hasErasers = hasErasers && erasers.MoveNext();
            if ((secondsToFiring -= Time.Delta) <= 0)
            {
                secondsToFiring = FIRING_INTERVAL;
                if (PacedTypes.Count(FireOne) == 0 && !hasErasers && stage.IsSettled)
                {
                    yield break;
                }

                stage.StartFallingPieceDecision();
            }

            yield return null;
        }
    }

    private IEnumerable<PuzzleSlot> FindFree(PuzzlePieceType pieceType) =>
        stage.SlotSet.GetSlotList(pieceType).Where(slot => !slot.IsLocked && !stage.IsShielded(slot));

    private bool FireOne(PuzzlePieceType pieceType) =>
        FindFree(pieceType).Any(slot => PuzzlePieceGimmickPlayer.PlayIfNeeded(stage, slot));

    /// <summary>One step a frame. The erasers are held from the start, so that no blast sets one off out of turn.</summary>
    private IEnumerator FireErasers()
    {
        var waiting = FindFree(PuzzlePieceType.OneColorEraser)
            .Select(slot => (Slot: slot, Unlock: slot.Lock(PuzzleSlotLockType.WaitAutoPlayOneColorEraser)))
            .ToList();
        foreach (var (slot, unlock) in waiting)
        {
            for (var left = ERASER_PATIENCE_SECONDS; left > 0 && FindCommonestColor() is null; left -= Time.Delta)
            {
                yield return null;
            }

            unlock();
            if (slot.Piece is PuzzleOneColorEraser { IsInvoked: false } eraser && FindCommonestColor() is { } color)
            {
                PuzzleOneColorEraserPlayerCreator.PlayOneColorEraser(stage, slot, color);
                while (slot.Piece == eraser && slot.IsLocked)
                {
                    yield return null;
                }
            }
        }
    }

    /// <summary>Among equals the earlier colour; null when the board has no free plain piece.</summary>
    private MatchingPuzzlePieceType? FindCommonestColor() => FindFree(PuzzlePieceType.BasicPiece)
        .CountBy(slot => ((MatchingPuzzlePiece)slot.Piece!).MatchingPieceType)
        .OrderByDescending(color => color.Value)
        .ThenBy(color => color.Key)
        .Select(color => (MatchingPuzzlePieceType?)color.Key)
        .FirstOrDefault();
}
