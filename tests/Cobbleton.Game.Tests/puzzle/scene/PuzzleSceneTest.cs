using Cobbleton.Desktop;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>A player with five lives and a purse of coins, about to play a stage in the real scene.</summary>
public abstract class PuzzleSceneTest : IDisposable
{
    protected const int STAGE_NO = 27;
    protected const int COINS = 3000;

    /// <summary>Firing the rocket in the corner wins.</summary>
    protected const string WINNING_GOAL = "goal rocket 1";

    protected const string DISTANT_GOAL = "goal red 999";

    protected const string BOARD = """
        . . . . . .
        . . . . . .
        . . . . . .
        . . . . . .
        H . . . . .
        """;

    protected static readonly GridPoint Rocket = new(0, 0);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("cobbleton-").FullName;
    private readonly ManualClock _clock = new();

    protected PuzzleSceneTest()
    {
        Game = Launch();
        Game.StartIn(null);
        UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.VirtualCurrency, COINS);
        UserDataAccessorManager.SaveIfNeeded();
    }

    protected DevGame Game { get; private set; }

    protected PuzzleSceneDriver Play => new(Game);

    protected static PuzzleDataAccessor Progress => UserDataAccessorManager.PuzzleDataAccessor;

    protected static int Streak => UserDataAccessorManager.ContinuousClearEventDataAccessor.GetClearCount(SampleEvents.KEY);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>What the file holds; whatever was not saved is lost.</summary>
    protected static (int Lives, int Coins, int Stars, int Stage) Saved()
    {
        UserDataAccessorManager.ReloadAccessors();
        var purse = UserDataAccessorManager.CurrencyDataAccessor;
        return (
            UserDataAccessorManager.LifeDataAccessor.CalcCurrentPuzzleLife(),
            purse.GetValue(CurrencyType.VirtualCurrency),
            purse.GetValue(CurrencyType.StoryCost),
            Progress.CurrentStageNo);
    }

    protected static string Source(int moves, string settings, string board = BOARD) =>
        $"moves {moves}\n{settings}\nboard\n  {board.Replace("\n", "\n  ")}";

    /// <summary>Runs up to the first move.</summary>
    protected void Enter(int moves, string settings, string board = BOARD)
    {
        PuzzleSceneDriver.Enter(Game, STAGE_NO, Source(moves, settings, board));
        Play.Settle();
    }

    protected void SpendAllMoves()
    {
        while (Play.MovesLeft > 0)
        {
            Play.MakeHintedMove();
            Play.Settle();
        }
    }

    protected void CollectResult()
    {
        Play.AwaitResult();
        Play.TapScreen();
        ReachHome();
    }

    /// <summary>Runs until the home scene has saved what the play changed.</summary>
    protected void ReachHome() =>
        Game.RunUntil(() => Scenes.CurrentName == SceneNames.HOME && !UserDataAccessorManager.NeedSave());

    /// <summary>Ends the process without a word to the game, and starts it again.</summary>
    protected void KillAndRestart()
    {
        Game.Dispose();
        Game = Launch();
        Game.StartAtTitle();
        Game.LeaveTitle();
        ReachHome();
    }

    /// <summary>The lines of the analytics log that hold the text.</summary>
    protected string[] Reported(string text) =>
        Array.FindAll(
            File.ReadAllLines(Path.Combine(_dataFolder, DesktopServices.LOG_FOLDER, "analytics.jsonl")),
            line => line.Contains(text));

    private DevGame Launch() => new(options => options with { DataFolder = _dataFolder, Clock = _clock });
}
