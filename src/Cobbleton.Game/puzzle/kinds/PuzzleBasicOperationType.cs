namespace Cobbleton.Game.Puzzle;

/// <summary>The steps of the tutorial on basic moves.</summary>
public enum PuzzleBasicOperationType
{
    TreeMatch,
    Clear,
    CreateRocket1,
    SwipeRocket,
    CreateRocket2,
    TapRocket,
    CreatePropeller1,
    SwipePropeller,
    CreatePropeller2,
    TapPropeller,
    CreateOneColorEraser,
    TapOneColorEraser,
    CreateBomb1,
    SwipeBomb,
    CreateBomb2,
    TapBomb,
}
