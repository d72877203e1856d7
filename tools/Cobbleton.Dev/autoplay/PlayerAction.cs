using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Something that a player does on the board.</summary>
public abstract record PlayerAction
{
    /// <summary>Every swap that costs a move: one that matches, or sets off a special piece.</summary>
    public static IEnumerable<(Swap Swap, PuzzleMatchResult Result)> UsefulSwaps(PuzzleStage stage)
    {
        var snapshot = stage.TakeSnapshot();
        return
            from slot in stage.SlotSet.Slots
            where slot.Piece is not null
            from neighbour in stage.SlotSet.NeighboursOf(slot)
            where MoveablePieceChecker.CanReplacePiece(stage, slot, neighbour)
            let result = PuzzleMatchChecker.Check(snapshot, slot, neighbour)
            where result.IsMatch || PuzzlePieceReplacer.ShouldInvokeWhenReplace(slot, neighbour)
            select (new Swap(slot.Position, neighbour.Position), result);
    }

    /// <summary>Whether swapping the two cells is a move, or would only slide back.</summary>
    public static bool Achieves(PuzzleStage stage, PuzzleSlot from, PuzzleSlot to) =>
        PuzzleMatchChecker.Check(stage.TakeSnapshot(), from, to).IsMatch || PuzzlePieceReplacer.ShouldInvokeWhenReplace(from, to);

    /// <summary>A tap on every special piece that would fire.</summary>
    public static IEnumerable<Tap> Taps(PuzzleStage stage) =>
        from slot in stage.SlotSet.Slots
        where slot.Piece is PuzzleSpecialPiece && PuzzleSlotUtility.CanSelectSlot(stage, slot)
        where slot.Piece is not PuzzleOneColorEraser || PuzzlePieceGimmickPlayer.CanUseOneColorEraser(stage)
        select new Tap(slot.Position);

    public sealed record Swap(GridPoint From, GridPoint To) : PlayerAction
    {
        public override string ToString() => $"swap {From} {To}";
    }

    public sealed record Tap(GridPoint Cell) : PlayerAction
    {
        public override string ToString() => $"tap {Cell}";
    }

    public sealed record Booster(PuzzleSubItemType Type, GridPoint Cell) : PlayerAction
    {
        public override string ToString() => $"{Type} {Cell}";
    }
}
