using static Cobbleton.Game.Puzzle.DirectionType;
using static Cobbleton.Game.Puzzle.PuzzleBasicOperationType;

namespace Cobbleton.Game.Puzzle;

/// <summary>One scripted step of the first five stages. Its cells are bound to their boards.</summary>
public sealed record PuzzleBasicOperationTutorialInfo(PuzzleBasicOperationType BasicOperationType, int StageNo)
{
    /// <summary>The special piece that the stage teaches.</summary>
    public Sprite? Picture => BasicOperationType switch
    {
        >= CreateRocket1 and <= TapRocket => Sprites.Get("items/rocket"),
        >= CreatePropeller1 and <= TapPropeller => Sprites.Get("items/propeller"),
        CreateOneColorEraser or TapOneColorEraser => Sprites.Get("items/rainbow"),
        >= CreateBomb1 and <= TapBomb => Sprites.Get("items/bomb"),
        _ => null,
    };

    /// <summary>The cells that the move touches or matches.</summary>
    public IReadOnlyList<GridPoint> MaskPositions =>
        GetTargetSlotPositionList() is { } move ? [.. move.MatchSlotPositionList.Union(TouchedBy(move))] : [];

    public string GetMessage() => StringMasterData.Get($"UI_PUZZLE_TUTORIAL_{BasicOperationType.ToString().ToUpperInvariant()}");

    public bool IsTopMessage() => BasicOperationType == Clear;

    /// <summary>The move to make; null for the step that only waits for a tap.</summary>
    public PuzzleHintInfo? GetTargetSlotPositionList() => BasicOperationType switch
    {
        TreeMatch => Swap(Left, (5, 7), (4, 6), (4, 5)),
        CreateRocket1 => Swap(Left, (7, 8), (6, 9), (6, 8), (6, 7), (6, 6)),
        SwipeRocket => Swap(Bottom, (6, 7), (6, 6)),
        CreateRocket2 => Swap(Bottom, (4, 6), (2, 5), (3, 5), (4, 5), (5, 5)),
        TapRocket => Tap(4, 5),
        CreatePropeller1 => Swap(Left, (5, 7), (3, 7), (3, 6), (4, 6)),
        SwipePropeller => Swap(Left, (4, 6), (3, 6)),
        CreatePropeller2 => Swap(Bottom, (5, 6), (5, 5), (5, 4), (4, 5), (4, 4)),
        TapPropeller => Tap(5, 4),
        CreateOneColorEraser => Swap(Bottom, (4, 6), (2, 5), (3, 5), (5, 5), (6, 5)),
        TapOneColorEraser => Swap(Right, (4, 5), (5, 5)),
        CreateBomb1 => Swap(Left, (4, 8), (1, 8), (2, 8), (3, 8), (3, 9), (3, 10)),
        SwipeBomb => Swap(Left, (3, 8), (2, 8)),
        CreateBomb2 => Swap(Bottom, (7, 9), (7, 8), (7, 7), (7, 6), (6, 8), (8, 8)),
        TapBomb => Tap(7, 6),
        _ => null,
    };

    /// <summary>Lets only the cells of the move be touched. The very first step leaves its whole match open.</summary>
    public void UpdateSlotRayCaster(PuzzleSlotRayCaster slotRayCaster) => slotRayCaster.SetTargetSlotPositionList(
        BasicOperationType != TreeMatch && GetTargetSlotPositionList() is { } move ? TouchedBy(move) : MaskPositions);

    private static IReadOnlyList<GridPoint> TouchedBy(PuzzleHintInfo move)
    {
        var trigger = move.TriggerPiecePosition;
        return move.IsSwap ? [trigger, trigger + PuzzleSlotUtility.GetDirectionOffset(move.TriggerMoveDirectionType)] : [trigger];
    }

    /// <param name="cells">The piece to move, then the others that take part.</param>
    private static PuzzleHintInfo Swap(DirectionType direction, params (int X, int Y)[] cells) =>
        new(new GridPoint(cells[0].X, cells[0].Y), direction, cells.Select(cell => new GridPoint(cell.X, cell.Y)));

    private static PuzzleHintInfo Tap(int x, int y) => new(new GridPoint(x, y));
}
