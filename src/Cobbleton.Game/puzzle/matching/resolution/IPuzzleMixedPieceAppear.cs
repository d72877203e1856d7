namespace Cobbleton.Game.Puzzle;

/// <summary>A special piece, which comes onto the board with an animation.</summary>
public interface IPuzzleMixedPieceAppear
{
    PuzzlePiece Piece { get; }

    void PlayAppearAnimation(Action? callback, bool shouldPlayParticle = true, bool isUnderPiece = false);

    /// <summary>Ends a running appear animation at once and runs its callback.</summary>
    void FinishAppearAnimation();
}
