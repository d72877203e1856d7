using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>Deals hits to the areas of a test board the way the board does, each from a new source unless one is given.</summary>
internal static class AreaPlay
{
    public static bool Blast(this TestPlay play, GridPoint cell, int? source = null) =>
        play.Stage.AreaGimmick.ApplyDamageToArea(cell, source ?? PuzzleGimmickDamageSourceId.GenerateBombId());

    public static TestPlay BlastRepeatedly(this TestPlay play, GridPoint cell, int times)
    {
        for (var i = 0; i < times; i++)
        {
            play.Blast(cell);
        }

        return play;
    }

    public static bool TakesMatch(this TestPlay play, GridPoint cell, MatchingPuzzlePieceType color, int? source = null) =>
        play.Stage.AreaGimmick.ApplyDamageToAreaByAdjacentMatch(
            cell, new PuzzlePieceInfo(color), source ?? PuzzleGimmickDamageSourceId.GenerateId());

    public static int Endurance(this TestPlay play, GridPoint cell)
    {
        play.Stage.AreaGimmick.TryGetEndurance(cell, out var endurance);
        return endurance;
    }

    /// <summary>The layers of sand at a cell.</summary>
    public static int Sand(this TestPlay play, GridPoint cell) =>
        play.Stage.FloorGimmick.TryGetDamageableFloor(cell, out var floor, out _, out _) ? floor.EnduranceValue : 0;

    /// <summary>Also waits for the vanishing areas and appearing floors, which do not keep a board busy.</summary>
    public static TestPlay Rest(this TestPlay play)
    {
        play.Game.Run(1);
        return play.Settle();
    }
}
