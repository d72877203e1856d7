namespace Cobbleton.Game.Puzzle;

/// <summary>Something that a match in a neighbouring cell hits.</summary>
public interface IAffectedToAdjacentMatchPuzzleObject : IAffectedPuzzleObject
{
    bool ShouldAffectedToAdjacentMatch { get; }

    /// <summary>Asked by the delete action: whether the hit really broke the piece.</summary>
    bool CanDeleteAfterAdjacentMatch { get; }

    /// <param name="pieceInfo">The matched piece.</param>
    /// <param name="matchGroup">The damage source id of the match.</param>
    void OnMatchAtAdjacent(PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction);
}
