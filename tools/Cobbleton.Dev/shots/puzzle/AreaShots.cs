/*
 * Draws sheets of large gimmicks and wears chosen ones down, so that whole and damaged states
 * stand side by side. A sheet is stage text: Show puts common settings before it, parses it,
 * builds the board through BoardShots and applies the listed hits before the game runs on.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>The areas and the sand at playing size, whole and after every number of hits.</summary>
internal static class AreaShots
{
    /// <summary>
    /// Rows count from the bottom, so of the twelve rows in the squares sheet the jam fills 6 and
    /// 7. WearSquares stops at three hits there instead of four.
    /// </summary>
    private const int JAM_ROW = 6;

    /// <summary>
    /// The six kinds take two rows each, so row * 2 gives the lower row of each: 0, 2, up to 10.
    /// Column 0 is left out of the hits and shows the whole state.
    /// </summary>
    [Shot("areas-squares")]
    private static void Squares(DevGame game) => Show(game, """
        L = lemonade
        S = strongbox
        J = jam:red:pink:blue:green
        A = sacks5
        F = fireworks:red:green:blue:yellow:pink:purple
        N = nest
        board
          L L L L L L L L
          L L L L L L L L
          S S S S S S S S
          S S S S S S S S
          J J J J J J J J
          J J J J J J J J
          A A A A A A A A
          A A A A A A A A
          F F F F F F F F
          F F F F F F F F
          N N N N N N N N
          N N N N N N N N
        """, Enumerable.Range(0, 6).SelectMany(row => WearSquares(row * 2)));

    /// <summary>
    /// The cells count from the bottom left: (3, 5) is the pink lighthouse with four hits, and (4,
    /// 1) to (7, 1) are puffers with one to four.
    /// </summary>
    [Shot("areas-shapes")]
    private static void Shapes(DevGame game) => Show(game, """
        L = lighthouse:green
        M = lighthouse:pink
        l = log:right
        c = cane:left
        d = log:down
        t = tulips
        p = puffers
        a = boat8:purple:up
        b = boat25:yellow:left
        T = tent5:green
        U = tent30:purple
        board
          L L L M M M U U U
          L L L M M M U U U
          L L L M M M U U U
          l l l l c c c c d
          t t t a b b T T d
          t - t a mist mist T T d
          t t t p p p p p duckling
          _+sand1 _+sand2 _+sand3 p R+sand1 G+sand2 B+sand3 p frog
        """, [((3, 5), 4), ((0, 1), 1), ((1, 1), 1), ((4, 1), 1), ((5, 1), 2), ((6, 1), 3), ((7, 1), 4), ((0, 4), 1)]);

    /// <summary>
    /// More hits for each square of a row than for the one before it, but never the last; a shelf has only four jars.
    /// </summary>
    private static (GridPoint Cell, int Hits)[] WearSquares(int y) => [((2, y), 1), ((4, y), 2), ((6, y), y == JAM_ROW ? 3 : 4)];

    private static void Show(DevGame game, string stage, IEnumerable<(GridPoint Cell, int Hits)> damage)
    {
        var source = $"trial gallery\nnorefill\ngoal red 99\n{stage}";
        var play = BoardShots.Show(game, StageSource.Parse(nameof(AreaShots), source, shouldRefuse: false)[0].Setting);
        // Turned off before the hits, so that the shuffler does not move the pieces of the sheet.
        play.Board.Shuffler.Enabled = false;
        foreach (var cell in damage.SelectMany(target => Enumerable.Repeat(target.Cell, target.Hits)))
        {
            play.Stage.AreaGimmick.ApplyDamageToArea(cell, PuzzleGimmickDamageSourceId.GenerateBombId());
        }

        game.Run(2);
    }
}
