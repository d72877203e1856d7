using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>What a player sees of a stage while choosing a move.</summary>
public interface IPlay
{
    PuzzleStage Stage { get; }

    PuzzleGoalPresenter Goals { get; }

    int MovesLeft { get; }

    PuzzleSlot Slot(GridPoint position);
}
