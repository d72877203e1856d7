/*
 * Plays prepared boards through HeadlessPlay and stops each at a chosen moment. Surround puts the
 * interesting row or rows between plain ones, Start turns that text into a running stage, and the
 * caller then performs an action, starts a shuffle or leaves the board alone. Each moment of a
 * scene is its own shot with its own start, so no shot depends on an earlier one.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>Every special piece, combination and booster at a few moments of its work.</summary>
internal static class SpecialPieceShots
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these four must stay above the scene
    /// table, which would otherwise copy null actions.
    /// </summary>
    private static readonly GridPoint _center = (4, 4);
    private static readonly GridPoint _beside = (3, 4);
    private static readonly PlayerAction _tap = new PlayerAction.Tap(_center);
    private static readonly PlayerAction _swap = new PlayerAction.Swap(_beside, _center);

    /// <summary>The two middle cells of the board, what the player does, and the seconds after it to photograph.</summary>
    private static readonly (string Name, string Cells, PlayerAction Action, float[] Moments)[] _scenes =
    [
        ("rocket", ". H", _tap, [0.08f, 0.18f, 0.4f]),
        ("bomb", ". O", _tap, [0.1f, 0.25f, 0.45f]),
        ("propeller", ". X", _tap, [0.1f, 0.4f, 0.7f]),
        ("eraser", "R *", _swap, [0.5f, 1, 1.5f]),
        ("rocket-rocket", "H V", _swap, [0.2f, 0.32f, 0.5f]),
        ("rocket-bomb", "H O", _swap, [0.2f, 0.32f, 0.5f]),
        ("bomb-bomb", "O O", _swap, [0.5f, 1, 1.25f]),
        ("propeller-propeller", "X X", _swap, [0.3f, 0.7f, 0.9f]),
        ("propeller-rocket", "X V", _swap, [0.5f, 0.8f, 1.1f]),
        ("propeller-bomb", "X O", _swap, [0.5f, 0.8f, 1.1f]),
        ("eraser-rocket", "* H", _swap, [0.9f, 1.9f, 2.35f]),
        ("eraser-bomb", "* O", _swap, [0.9f, 1.9f, 2.35f]),
        ("eraser-propeller", "* X", _swap, [0.9f, 2.2f, 2.6f]),
        ("eraser-eraser", "* *", _swap, [0.6f, 1.1f, 1.5f]),
        ("hammer", "R G", new PlayerAction.Booster(PuzzleSubItemType.EraseOnePiece, _center), [0.28f, 0.4f, 0.5f]),
        ("bow", "R G", new PlayerAction.Booster(PuzzleSubItemType.EraseHorizontalPieces, _center), [0.3f, 0.55f, 0.75f]),
        ("cannon", "R G", new PlayerAction.Booster(PuzzleSubItemType.EraseVerticalPieces, _center), [0.3f, 0.55f, 0.75f]),
        ("wand", "R G", new PlayerAction.Booster(PuzzleSubItemType.ShufflePieces, _center), [0.3f, 0.55f, 0.75f]),
    ];

    [Shot("special")]
    private static IEnumerable<Shot> Moments() =>
        from scene in _scenes
        from moment in scene.Moments.Index()
        select new Shot($"{scene.Name}-{moment.Index + 1}", game =>
        {
            // Three cells before the pair and four after it make a row of nine, which puts the
            // pair at columns 3 and 4, the cells that _beside and _center point at. A scene named
            // "rocket" yields "rocket-1" to "rocket-3".
            Start(game, Surround($". . . {scene.Cells} . . . .")).Perform(scene.Action);
            game.Run(moment.Item);
        });

    [Shot("special-at-rest")]
    private static void AtRest(DevGame game) => Start(game, Surround(". . H V O X * . ."));

    [Shot("special-made")]
    private static void Made(DevGame game)
    {
        // The swap exchanges the G at column 4 of the first row with the R beneath it, which
        // completes R R R R R across columns 2 to 6. With two middle rows this board is ten rows
        // high.
        Start(game, Surround("B Y R R G R R Y B\n  Y B G Y R B Y G Y")).Perform(new PlayerAction.Swap((4, 4), (4, 5)));
        game.Run(0.45f);
    }

    [Shot("special-shuffle")]
    private static void Shuffle(DevGame game)
    {
        Start(game, Surround(". . . . . . . . .")).Board.Shuffler.BeginAutoShuffle();
        game.Run(0.6f);
    }

    /// <summary>
    /// Puts four plain rows above and below the middle, so a single middle row has index 4
    /// whichever end is counted from. Only the first middle row is indented here; a second one must
    /// bring its own two spaces, as in Made.
    /// </summary>
    private static string Surround(string middle)
    {
        var rows = string.Concat(Enumerable.Repeat("  . . . . . . . . .\n", 4));
        return $"{rows}  {middle}\n{rows}";
    }

    private static HeadlessPlay Start(DevGame game, string rows)
    {
        // The negative sorting order keeps the sky behind the board.
        Scenes.Root.AddChild(
            "Sky", new SpriteRenderer(Sprite.White) { Size = Screen.WorldRect.Size, Color = Color.Rgb(0x7fcdf7) })
            .SortingOrder = -1;
        // The rows must be the last part of the stage text, straight after the "board" line. The
        // text describes one stage, hence the index 0 below.
        var source = $"trial special\ncolors red green yellow blue purple\ngoal blue 99\nboard\n{rows}";
        return new HeadlessPlay(game, StageSource.Parse("special", source, shouldRefuse: false)[0].Setting);
    }
}
