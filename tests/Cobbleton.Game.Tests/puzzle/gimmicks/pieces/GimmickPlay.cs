using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>Hits and turn ends without the moves that would cause them.</summary>
internal static class GimmickPlay
{
    /// <summary>The hit of a rocket or propeller on one cell.</summary>
    public static TestPlay Hit(this TestPlay play, GridPoint cell, int? damageSourceId = null)
    {
        var id = damageSourceId ?? PuzzleGimmickDamageSourceId.GenerateRocketId();
        PuzzleSlotUtility.DamageSlot(play.Stage, play.Slot(cell), PuzzleParticleType.HitPropellerParticle, id, null);
        return play;
    }

    public static TestPlay HitAndSettle(this TestPlay play, GridPoint cell, int times = 1)
    {
        for (var hit = 0; hit < times; hit++)
        {
            play.Hit(cell).Settle();
        }

        return play;
    }

    /// <summary>What a cell hears of a match just above it.</summary>
    public static TestPlay MatchBeside(
        this TestPlay play, GridPoint cell, MatchingPuzzlePieceType color = MatchingPuzzlePieceType.Red)
    {
        AffectedToAdjacentMatchProcessor.CheckOnMatchAtAdjacent(
            cell + GridPoint.Up, PuzzleGimmickDamageSourceId.GenerateId(), new PuzzlePieceInfo(color));
        return play;
    }

    public static TestPlay EndTurn(this TestPlay play)
    {
        play.Stage.OnDoneSlotAction(isSubItem: false);
        return play.Settle();
    }

    public static T Piece<T>(this TestPlay play, GridPoint cell) => Assert.IsType<T>(play.Piece(cell));

    public static int Count(this TestPlay play, PuzzlePieceType pieceType) => play.Stage.SlotSet.CountSlot(pieceType, true);
}
