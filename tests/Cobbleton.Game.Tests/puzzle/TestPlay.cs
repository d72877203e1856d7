using Cobbleton.Dev;
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>A small board to play on, written as the rows of a stage file. Cell (0, 0) is the lower left one.</summary>
public sealed class TestPlay : IDisposable
{
    private const string COLOR_LETTERS = "GRYBPK";

    private TestPlay(PuzzleStageSetting setting, int seed)
    {
        Game = new DevGame(options => options with { Seed = seed });
        try
        {
            Play = new HeadlessPlay(Game, setting);

            // Most small boards have no move, and a shuffle would scatter what the test has laid out.
            Board.Shuffler.Enabled = false;
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public DevGame Game { get; }

    public HeadlessPlay Play { get; }

    public PuzzleBoard Board => Play.Board;

    public PuzzleStage Stage => Play.Stage;

    public PuzzleGoalPresenter Goals => Play.Goals;

    public int MovesLeft => Play.MovesLeft;

    /// <summary>Nothing refills unless <paramref name="refills"/> is set, and the board is never shuffled by itself.</summary>
    /// <param name="settings">More lines of the stage: goals, legend and so on. Without a goal it gets one that stays
    /// open.</param>
    public static TestPlay Start(int moves, string rows, string settings = "", bool refills = false, int seed = 1) =>
        new(Define(moves, rows, settings, refills), seed);

    public static PuzzleStageSetting Define(int moves, string rows, string settings = "", bool refills = false)
    {
        string[] lines =
        [
            "trial test",
            $"moves {moves}",
            refills ? "" : "norefill",
            settings.Contains("goal ") ? "" : "goal rainbow 999",
            settings,
            "board",
            .. rows.Split('\n').Select(row => $"  {row}"),
        ];
        return StageSource.Parse("test", string.Join('\n', lines), shouldRefuse: false)[0].Setting;
    }

    public TestPlay Swap(GridPoint from, GridPoint to) => Do(new PlayerAction.Swap(from, to));

    /// <summary>Fires the special piece in the cell.</summary>
    public TestPlay Tap(GridPoint cell) => Do(new PlayerAction.Tap(cell));

    public TestPlay UseBooster(PuzzleSubItemType type, GridPoint cell = default) => Do(new PlayerAction.Booster(type, cell));

    /// <summary>Runs until nothing moves any more, and fails the test when the board is then not sound.</summary>
    public TestPlay Settle()
    {
        Assert.True(Play.TrySettle(), $"The board does not settle: {BoardInspector.DescribeWork(Stage)}");
        Assert.Null(BoardInspector.FindFault(Play));
        return this;
    }

    public PuzzleSlot Slot(GridPoint cell) => Play.Slot(cell);

    public PuzzlePiece? Piece(GridPoint cell) => Slot(cell).Piece;

    /// <summary>The count left on the goal at that place of the list.</summary>
    public int GoalLeft(int index = 0) => Goals.CurrentGoalSetting.InfoList[index].Num;

    public Vector2 ScreenPoint(GridPoint cell) => Screen.FromWorld(Slot(cell).Node.Position);

    /// <summary>
    /// The top pieces of a row: colours and special pieces by their letters, other pieces by kind, "_" for none.
    /// </summary>
    public string Row(int y) => string.Join(' ', Enumerable.Range(0, Width).Select(x => Spell(Slot((x, y)))));

    public void Dispose() => Game.Dispose();

    private int Width =>
        Stage.SlotSet.Slots.Where(slot => slot.SlotType != PuzzleSlotType.NotPut).Max(slot => slot.Position.X) + 1;

    private static string Spell(PuzzleSlot slot) => slot.Piece switch
    {
        null => slot.SlotType == PuzzleSlotType.NotPut ? "-" : "_",
        PuzzleBasicPiece basic => $"{COLOR_LETTERS[(int)basic.MatchingPieceType]}",
        PuzzlePieceRocket rocket => rocket.Direction == PuzzlePieceRocket.RocketDirection.Horizontal ? "H" : "V",
        PuzzleBomb => "O",
        PuzzlePiecePropeller => "X",
        PuzzleOneColorEraser => "*",
        var other => $"{other.PieceType}",
    };

    private TestPlay Do(PlayerAction action)
    {
        Play.Perform(action);
        return this;
    }
}
