/*
 * Removes the lanterns together once they are all lit and none of their slots is locked. A Changed
 * event starts the check, and OnSlotUnlocked repeats it after a lock is gone.
 * BeginTogetherDisappear then plays the animations, and FinishTogetherDisappear deletes the pieces
 * when all have ended.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The lanterns of a stage, which leave together once the last one is lit.</summary>
public sealed class PuzzleTogetherDisappearPieceSet(PuzzleStage stage)
{
    /// <summary>Played once for the whole group: each lantern's own effect is silent.</summary>
    private const string DISAPPEAR_SOUND = "SE/DisappearTogetherDisappearPieces";

    private readonly OrderedDictionary<PuzzleSlot, PuzzleTogetherDisappearPiece> _pieceDict = [];
    private bool _isTogetherDisappear;

    public bool IsDisappearing { get; private set; }

    public void AddSlot(PuzzleSlot slot, PuzzleTogetherDisappearPiece piece)
    {
        _pieceDict[slot] = piece;
        piece.Changed += OnChangePiece;
    }

    private void OnChangePiece()
    {
        if (_pieceDict.Values.All(piece => piece.IsChanged))
        {
            TogetherDisappearIfNeeded();
        }
    }

    private void TogetherDisappearIfNeeded()
    {
        // Several lanterns can report after the last one has turned lit, so this may be reached
        // more than once; the flag lets the departure begin only once.
        if (_isTogetherDisappear)
        {
            return;
        }

        if (_pieceDict.Keys.FirstOrDefault(slot => slot.IsLocked) is { } lockedSlot)
        {
            // One lock is awaited at a time. With two locked slots, the check after the first
            // unlock finds the second and waits for that.
            lockedSlot.Unlocked += OnSlotUnlocked;
        }
        else
        {
            BeginTogetherDisappear();
        }
    }

    private void OnSlotUnlocked(PuzzleSlot slot)
    {
        slot.Unlocked -= OnSlotUnlocked;
        TogetherDisappearIfNeeded();
    }

    private void BeginTogetherDisappear()
    {
        _isTogetherDisappear = IsDisappearing = true;
        SEManager.Instance.Play(DISAPPEAR_SOUND);
        CallbackJoin.ForEach(_pieceDict.Values, (piece, gone) => piece.Disappear(gone), FinishTogetherDisappear);
    }

    private void FinishTogetherDisappear()
    {
        foreach (var (slot, piece) in _pieceDict)
        {
            // A slot that no longer holds its lantern is passed over, so another piece in it is
            // not deleted.
            if (slot.Piece == piece)
            {
                stage.DeletePiece(slot, true, null);
            }
        }

        IsDisappearing = false;
        stage.StartFallingPieceDecision();
    }
}
