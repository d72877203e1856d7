/*
 * Starts the built game as a process on a virtual screen and judges it from outside, by its
 * picture, its reaction to clicks, its exit code and its error lines. RehearseFirstScreen first
 * plays the same opening inside the test, without a window, to learn the expected picture and the
 * places of the buttons. The desk then compares and clicks the real window with these. The game's
 * data lies in a temporary folder that Dispose deletes.
 */
using Cobbleton.Desktop;
using Cobbleton.Game.UI;

namespace Cobbleton.Game.Tests;

/// <summary>The built game as a process of its own.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cobbleton-desktop-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_resized_window_draws_the_game_answers_the_mouse_and_closes_in_good_order()
    {
        var (firstScreen, english, ok) = RehearseFirstScreen();
        using var desk = new Desk();
        using var game = new GameProcess(desk.Display, "--data", _folder.FullName);
        game.AwaitScene(SceneNames.LANGUAGE_SELECT);

        desk.Resize(900, 700);
        Assert.True(Eventually(() => desk.LikenessTo(firstScreen) > 0.8), $"Only {desk.LikenessTo(firstScreen):P0} looks right.");
        // Both clicks are repeated together until the title comes up, so one that arrives too
        // early does no harm. The pause lets the choice of language register before it is
        // confirmed.
        Assert.True(Eventually(() =>
        {
            desk.Click(english);
            Thread.Sleep(500);
            desk.Click(ok);
            return game.TryAwaitScene(SceneNames.TITLE, TimeSpan.FromSeconds(3));
        }));

        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("", "no display", "--data", "{0}/free")]
    [InlineData(":9999", "Cannot reach the display :9999", "--data", "{0}/free")]
    [InlineData("", "already running", "--data", "{0}/taken")]
    [InlineData("", "Cannot write", "--data", "{0}/taken/game.lock/below-a-file")]
    [InlineData("", "--wings", "--wings")]
    public void Bad_input_gets_one_clear_line_and_a_failing_exit_code(string display, string expected, params string[] arguments)
    {
        // Keeps this folder in use during the test, which the "already running" case needs. Its
        // game.lock is a file, so no folder can be made below it.
        using var taken = new DataFolder(Path.Combine(_folder.FullName, "taken"));
        using var game = new GameProcess(display, [.. arguments.Select(argument => string.Format(argument, _folder.FullName))]);

        Assert.NotEqual(0, game.AwaitExit());
        // Single also fails when there is no error line or more than one.
        Assert.Contains(expected, Assert.Single(game.Errors));
    }

    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(45));

    /// <summary>What a new player sees first, and where its buttons are, from a game without a window.</summary>
    private static (Texture Picture, Vector2 English, Vector2 Ok) RehearseFirstScreen()
    {
        using var game = new DevGame();
        game.Launch();
        var picture = Snapshot.Render(game.World.Root);
        var english = PointOn("EnglishButton");
        // The picture is taken before this click, and OkButton is located after it, in the same
        // state in which the real window will be clicked.
        game.ClickButton("EnglishButton");
        game.Run(1);
        return (picture, english, PointOn("OkButton"));

        static Vector2 PointOn(string name) => InterfaceProbe.PointOn(InterfaceProbe.FindControl(name)!)!.Value;
    }
}
