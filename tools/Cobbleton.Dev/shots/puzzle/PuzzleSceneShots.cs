/*
 * Plays a small made-up stage up to a chosen moment of the puzzle scene: play, menu, win, result,
 * loss or retreat. Source builds the stage text, Enter loads it and waits for the board to settle,
 * and Win and Lose fire the rocket to steer the outcome. The shots then differ in how far they let
 * the scene go on and which button they press. Events or coins a picture needs are set up before
 * the stage is entered.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>The puzzle scene in each of its moments.</summary>
internal static class PuzzleSceneShots
{
    private const int STAGE_NO = 27;
    private const string ROW = "  . . . . . . . . .\n";
    private const string CRATES = "  c c c . . . c c c\n  c c c c c c c c c\n";
    private const string LONG_GOALS = "goal crate\ngoal red 32\n";
    private const string SHORT_GOAL = "goal rocket 1\n";

    /// <summary>
    /// The H in the board text of Source. Rows count from the bottom and extra rows are added at
    /// the top, so this cell holds for any board height.
    /// </summary>
    private static readonly GridPoint Rocket = new(2, 3);

    [Shot("puzzle-normal")]
    private static void Normal(DevGame game) => Enter(game, $"moves 24\n{LONG_GOALS}");

    [Shot("puzzle-hard")]
    private static void Hard(DevGame game)
    {
        // The run is cut at 0.45 seconds without settling, so the rocket's effect is still under
        // way.
        Enter(game, $"moves 5\ndifficulty hard\n{LONG_GOALS}goal blue 20\n", extraRows: 2).Fire(Rocket);
        game.Run(0.45f);
    }

    [Shot("puzzle-ultimate")]
    private static void Ultimate(DevGame game) =>
        Enter(game, $"moves 31\ndifficulty ultimate\n{LONG_GOALS}goal blue 120\ngoal green 45\n", extraRows: 6);

    [Shot("puzzle-island")]
    private static void OverTheIsland(DevGame game)
    {
        // The puzzle is entered from the home of island 1 instead of from a fresh start, which
        // puts the island behind the board.
        game.EnterHome(areaId: 1, finishedTasks: 12);
        game.ClickButton("PuzzleButton");
        Enter(game, $"moves 24\n{LONG_GOALS}", extraRows: 1);
    }

    [Shot("puzzle-menu")]
    private static void Menu(DevGame game)
    {
        Enter(game, $"moves 24\n{LONG_GOALS}", extraRows: 0);
        game.ClickButton("ConfigButton");
        game.ClickButton("SEButton");
        game.Run(0.5f);
    }

    [Shot("puzzle-start")]
    private static void Start(DevGame game)
    {
        // Goes round Enter, since that waits for the board to settle and the opening would be over
        // by then.
        PuzzleSceneDriver.Prepare(game, STAGE_NO, Source($"moves 24\ndifficulty hard\n{LONG_GOALS}", extraRows: 3));
        game.EnterScene(SceneNames.PUZZLE);
        game.Run(1);
    }

    [Shot("puzzle-clear")]
    private static void Clear(DevGame game)
    {
        Win(game).Settle();
        game.Run(0.8f);
    }

    [Shot("puzzle-fireworks")]
    private static void Fireworks(DevGame game)
    {
        var play = Win(game);
        // Waits until the moves left after the win are used up, then runs on into what follows.
        game.RunUntil(() => play.MovesLeft == 0);
        game.Run(1.1f);
    }

    [Shot("puzzle-result")]
    private static void Result(DevGame game)
    {
        Win(game).AwaitResult();
        game.Run(1.2f);
    }

    [Shot("puzzle-result-events")]
    private static void ResultWithEvents(DevGame game)
    {
        // The game has to be started before the events, which write to its data, and the events
        // before the stage is won.
        game.StartIn(null);
        SampleEvents.StartStreak();
        SampleEvents.StartRanking();
        Result(game);
    }

    [Shot("puzzle-result-collect")]
    private static void Collect(DevGame game)
    {
        var play = Win(game);
        play.AwaitResult();
        play.TapScreen();
        game.Run(0.3f);
    }

    [Shot("puzzle-bank")]
    private static void Bank(DevGame game)
    {
        var play = Win(game);
        // The bank is changed between the win and its result, so the coins shown after the tap
        // meet a newly opened term.
        UserDataAccessorManager.BankDataAccessor.UpdateCurrentState();
        UserDataAccessorManager.BankDataAccessor.OpenNextTerm();
        play.AwaitResult();
        play.TapScreen();
        game.RunUntil(() => play.Presenter.CanvasStack.TopCanvas is PuzzleClearAddCoinToBankUI);
        game.Run(0.7f);
    }

    [Shot("puzzle-continue")]
    private static void Continue(DevGame game) => Lose(game, "normal");

    [Shot("puzzle-continue-third")]
    private static void ThirdContinue(DevGame game)
    {
        UserDataAccessorManager.CurrencyDataAccessor.Add(CurrencyType.VirtualCurrency, 6000);
        var play = Lose(game, "ultimate");
        // Counts from 0: one continue and a new loss make 1, a second makes 2 and ends the loop.
        // The window then left open is the offer of the third.
        while (play.Presenter.ContinueCount < 2)
        {
            game.ClickButton("ContinueButton");
            game.Run(1);
            RunOutOfMoves(game, play);
        }
    }

    [Shot("puzzle-give-up")]
    private static void GiveUp(DevGame game)
    {
        // The streak is started before the loss, so giving up here has something to lose. TryAgain
        // presses the same button without an event.
        game.StartIn(null);
        SampleEvents.StartStreak();
        Lose(game, "hard");
        game.ClickButton("GiveupButton");
        game.Run(0.6f);
    }

    [Shot("puzzle-try-again")]
    private static void TryAgain(DevGame game)
    {
        Lose(game, "normal");
        game.ClickButton("GiveupButton");
        game.Run(1);
    }

    [Shot("puzzle-retire")]
    private static void Retire(DevGame game)
    {
        var play = Enter(game, $"moves 24\n{LONG_GOALS}");
        play.Fire(Rocket);
        play.Settle();
        game.PressBack();
        game.Run(0.8f);
    }

    private static PuzzleSceneDriver Win(DevGame game)
    {
        // The only goal is one rocket, so a single shot wins with moves to spare.
        var play = Enter(game, $"moves 7\n{SHORT_GOAL}");
        play.Fire(Rocket);
        return play;
    }

    private static PuzzleSceneDriver Lose(DevGame game, string difficulty)
    {
        // The crate and red goals stay out of reach of the one move, even though the rocket goal
        // is met.
        var play = Enter(game, $"moves 1\ndifficulty {difficulty}\n{LONG_GOALS}{SHORT_GOAL}");
        play.Fire(Rocket);
        play.Settle();
        RunOutOfMoves(game, play);
        return play;
    }

    /// <summary>
    /// Lowers the limit directly, without playing, so it also works after a continue has given new
    /// moves. With none left the loop is skipped and the board just settles.
    /// </summary>
    private static void RunOutOfMoves(DevGame game, PuzzleSceneDriver play)
    {
        while (play.MovesLeft > 0)
        {
            play.Presenter.ActionCountPresenter.DecrementLimit();
        }

        play.Settle();
        game.Run(0.5f);
    }

    private static PuzzleSceneDriver Enter(DevGame game, string settings, int extraRows = 3)
    {
        var play = PuzzleSceneDriver.Enter(game, STAGE_NO, Source(settings, extraRows));
        play.Settle();
        return play;
    }

    /// <summary>
    /// The settings must end with a line break, as the crate rule follows at once. One plain row is
    /// there even for extraRows 0; the default 3 gives four, plus three mixed rows and two of
    /// crates, nine in all.
    /// </summary>
    private static string Source(string settings, int extraRows) =>
        $"{settings}c = crate\nboard\n{string.Concat(Enumerable.Repeat(ROW, extraRows + 1))}"
        + $"  . . . . . . O . .\n  . . H . . . . X .\n  . . . . * . . . .\n{CRATES}";
}
