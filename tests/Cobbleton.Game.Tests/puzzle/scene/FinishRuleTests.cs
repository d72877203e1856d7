using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

/// <summary>A play without the scene, as autoplay and the board tests run it, ends where the scene ends it.</summary>
public sealed class FinishRuleTests
{
    private const int STAGE_NO = 27;
    private static readonly GridPoint Rocket = new(0, 0);

    /// <summary>Each play is one move: the rocket in the lower left corner clears its row.</summary>
    public static TheoryData<string, int, string, bool, bool> Endings => new()
    {
        { "goal rocket 1", 5, "H . . . .", true, true },
        { "goal red 999", 1, "H . . . .", false, true },
        { "goal red 999", 5, "H . . . .", false, false },
        { "goal red 999", 1, "H . . . teacup3", false, false },
        { "goal red 999", 9, "clock1:red - H\n- - -\nH G B", false, true },
        { "goal coin", 1, "H coin . . .", true, true },
        { "goal coin", 1, "H coin coin . teacup2", true, true },
        { "goal coin", 5, "H coin . . .", false, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Headless_play_is_cleared_and_over_when_the_scene_is(
        string goal, int moves, string bottomRows, bool isCleared, bool isOver)
    {
        var board = bottomRows.Contains('\n') ? bottomRows : $". . . . .\n. . . . .\n. . . . .\n{bottomRows}";
        var settings = $"{goal}\nnorefill";

        var scene = EndInScene(moves, settings, board);
        var headless = EndHeadless(moves, settings, board);

        Assert.Equal((isCleared, isOver), scene);
        Assert.Equal(scene, headless);
    }

    /// <summary>What the player sees: the clear production, the continue window, or a board that takes the next move.</summary>
    private static (bool IsCleared, bool IsOver) EndInScene(int moves, string settings, string board)
    {
        using var game = new DevGame();
        var play = PuzzleSceneDriver.Enter(game, STAGE_NO, $"moves {moves}\n{settings}\nboard\n  {board.Replace("\n", "\n  ")}");
        play.Settle();
        play.Fire(Rocket);
        play.Settle();
        var isCleared = Scenes.FindActive<PuzzleClearProductionUI>() is not null;
        Assert.False(isCleared && PuzzleContinueWindow.IsOpened);
        return (isCleared, isCleared || PuzzleContinueWindow.IsOpened || !play.CanMove);
    }

    private static (bool IsCleared, bool IsOver) EndHeadless(int moves, string settings, string board)
    {
        using var play = TestPlay.Start(moves, board, settings).Settle();
        play.Tap(Rocket).Settle();
        return (play.Play.IsCleared, play.Play.IsOver);
    }
}
