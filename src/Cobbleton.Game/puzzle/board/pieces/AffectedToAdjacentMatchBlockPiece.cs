/*
 * Makes a match on a neighbouring cell cost the block a single hit, for as long as it has
 * endurance left.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A block that a match next to it wears down too.</summary>
public abstract class AffectedToAdjacentMatchBlockPiece : PuzzleBlockPiece, IAffectedToAdjacentMatchPuzzleObject
{
    public virtual bool ShouldAffectedToAdjacentMatch => EnduranceValue > 0;

    public virtual bool CanDeleteAfterAdjacentMatch => EnduranceValue == 0;

    public virtual void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction) =>
        TakeSingleHit(matchGroup, unlockAction, deletePieceAction);

    /// <summary>
    /// Once no neighbouring match can affect the block, the base method is not even asked.
    /// </summary>
    public override bool CancelAffectIfNeeded() => ShouldAffectedToAdjacentMatch && base.CancelAffectIfNeeded();
}
