namespace Cobbleton.Game.Puzzle;

/// <summary>Checks landed pieces for matches, waiting for neighbours still in the air so that they match together.</summary>
internal sealed class LandingMatchChecker(PuzzleStage stage)
{
    private const float WAIT_SECONDS = 0.1f;

    /// <summary>The postponed checks, oldest first.</summary>
    private readonly List<(GridPoint Position, float SecondsLeft)> _waiting = [];

    /// <summary>Tells whether a match through the slot was resolved now.</summary>
    public bool CheckMatchAfterFalling(PuzzleSlot slot)
    {
        if (slot.IsLocked || PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot) is not { } piece)
        {
            return false;
        }

        for (var x = -1; x <= 1; x++)
        {
            if (ExistFaller(slot.Position, x))
            {
                Postpone(slot.Position);
                return false;
            }

            if (ExistFaller(slot.Position, piece.MatchingPieceType, x))
            {
                return false;
            }
        }

        return MatchIfNeeded(slot.Position) is not null;
    }

    public void CountDown(float deltaTime)
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            var (position, secondsLeft) = _waiting[i];
            if (secondsLeft > deltaTime)
            {
                _waiting[i] = (position, secondsLeft - deltaTime);
                continue;
            }

            _waiting.RemoveAt(i--);
            if (MatchIfNeeded(position) is { } result)
            {
                Forget(result);
                return;
            }
        }
    }

    private void Forget(PuzzleMatchResult result) => _waiting.RemoveAll(entry => result.IsMatchPosition(entry.Position));

    private void Postpone(GridPoint position)
    {
        var index = _waiting.FindIndex(entry => entry.Position == position);
        if (index < 0)
        {
            _waiting.Add((position, WAIT_SECONDS));
        }
        else
        {
            _waiting[index] = (position, WAIT_SECONDS);
        }
    }

    /// <summary>Whether a piece is falling into the cell <paramref name="x"/> columns away, or the one above that.</summary>
    private bool ExistFaller(GridPoint position, int x) =>
        IsFallingInto(position + new GridPoint(x, 0)) || IsFallingInto(position + new GridPoint(x, 1));

    /// <summary>Whether a piece of the colour is coming down <paramref name="x"/> columns away to complete a line.</summary>
    private bool ExistFaller(GridPoint position, MatchingPuzzlePieceType color, int x)
    {
        var fallingCount = 0;
        for (var row = x == 0 ? 1 : 0; row < PuzzleMatchChecker.PIECE_MATCH_COUNT; row++)
        {
            if (SlotAt(position + new GridPoint(x, row)) is not { } slot)
            {
                return false;
            }

            if (slot.CanPutPiece)
            {
                continue;
            }

            if (!slot.IsLockedWith(PuzzleSlotLockType.Fall))
            {
                return row == 0 && HasColor(slot, color) && ExistFaller(position, color, x + Math.Sign(x));
            }

            fallingCount++;
            if (!IsPassing(position + new GridPoint(x, -fallingCount)))
            {
                return HasColor(slot, color) && HasColor(SlotAt(position + new GridPoint(-x, -row)), color);
            }
        }

        return false;
    }

    private PuzzleMatchResult? MatchIfNeeded(GridPoint position)
    {
        if (!HasTwinBeside(position))
        {
            return null;
        }

        var snapshot = stage.TakeSnapshot();
        var result = PuzzleMatchChecker.Check(snapshot, position);
        if (!result.IsMatch)
        {
            return null;
        }

        stage.OnMatch(result);
        return result;
    }

    /// <summary>Most landings have no neighbour of their colour and need no snapshot.</summary>
    private bool HasTwinBeside(GridPoint position) =>
        SlotAt(position) is { IsLocked: false } slot
        && PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot) is { } piece
        && stage.SlotSet.NeighboursOf(slot).Any(neighbour => HasColor(neighbour, piece.MatchingPieceType));

    /// <summary>Whether the cell has room, so that the pieces falling above it will go further down.</summary>
    private bool IsPassing(GridPoint position) => SlotAt(position)?.CanPutPiece == true;

    private bool IsFallingInto(GridPoint position) => SlotAt(position)?.IsLockedWith(PuzzleSlotLockType.Fall) == true;

    private PuzzleSlot? SlotAt(GridPoint position) => stage.SlotSet.GetSlot(position);

    private static bool HasColor(PuzzleSlot? slot, MatchingPuzzlePieceType color) =>
        slot is not null && PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot)?.MatchingPieceType == color;
}
