using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>
/// Where the controls of each scene lie on the screen, and the cells of the board of the current stage, as a rehearsal
/// without a window finds them. A game in another process cannot be asked, but it lays out the same screens.
/// </summary>
internal sealed class ControlMap
{
    private const int MOST_WINDOWS = 16;

    // Pressed at random, it would end the player's account, and the next start would rightly be a fresh one.
    private const string FORBIDDEN = "DeleteUser";

    private readonly Dictionary<string, List<Vector2>> _points = [];

    /// <summary>Centres of neighbouring cells, for swaps.</summary>
    public List<(Vector2 From, Vector2 To)> Swaps { get; } = [];

    /// <summary>The play button and the start button of a stage, in that order: a hand that took only random turns would seldom play.</summary>
    public List<Vector2> WayToPlay { get; } = [];

    public IReadOnlyList<Vector2> PointsIn(string? scene) => scene is not null && _points.TryGetValue(scene, out var points) ? points : [];

    /// <summary>Rehearses on a copy of the folder, which the rehearsal changes.</summary>
    public static ControlMap Learn(string dataFolder)
    {
        var copy = Directory.CreateTempSubdirectory("cobbleton-rehearsal-");
        try
        {
            CopyFolder(dataFolder, copy.FullName);
            using var game = new DevGame(options => options with
            {
                DataFolder = copy.FullName,
                Clock = new ManualClock(DateTimeOffset.UtcNow),
            });
            var map = new ControlMap();
            map.Rehearse(game);
            return map;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (Path.GetFileName(file) != "game.lock")
            {
                File.Copy(file, target);
            }
        }
    }

    private static IEnumerable<Vector2> Reachable() => InterfaceProbe.ReachableControls()
        .Where(control => !control.Node.Path.Contains(FORBIDDEN, StringComparison.Ordinal))
        .Select(InterfaceProbe.PointOn).OfType<Vector2>();

    private void Rehearse(DevGame game)
    {
        game.PlayThroughTitle();
        CloseWindows(game);
        var home = Reachable().ToList();
        Note(SceneNames.HOME, home);
        WayToPlay.Add(PointOf("PuzzleButton"));

        // One step into each window that the home opens.
        foreach (var point in home.Take(MOST_WINDOWS))
        {
            game.Click(point);
            game.Run(1);
            Note(Scenes.CurrentName, Reachable());
            CloseWindows(game);
            if (Scenes.CurrentName != SceneNames.HOME)
            {
                game.EnterScene(SceneNames.HOME);
                CloseWindows(game);
            }
        }

        game.OpenStartWindow();
        Note(SceneNames.HOME, Reachable());
        WayToPlay.Add(PointOf("StartButton"));
        var driver = PuzzleSceneDriver.Enter(game, UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo);
        Note(SceneNames.PUZZLE, Reachable());
        var cells = driver.Stage.SlotSet.Slots.Select(slot => slot.Position).ToHashSet();
        foreach (var cell in cells)
        {
            Swaps.AddRange(new GridPoint[] { new(1, 0), new(0, 1) }.Where(step => cells.Contains(cell + step))
                .Select(step => (driver.PointOf(cell), driver.PointOf(cell + step))));
        }
    }

    private static Vector2 PointOf(string control) =>
        InterfaceProbe.PointOn(InterfaceProbe.FindControl(control) ?? throw new TimeoutException($"No {control} to press."))!.Value;

    private static void CloseWindows(DevGame game)
    {
        for (var tries = 0; tries < 6 && Scenes.FindActive<ScenePresenter>()?.CanvasStack.HasCanvas == true; tries++)
        {
            game.PressBack();
            game.Run(0.5f);
        }
    }

    private void Note(string scene, IEnumerable<Vector2> points)
    {
        var known = _points.TryGetValue(scene, out var list) ? list : _points[scene] = [];
        known.AddRange(points.Where(point => !known.Contains(point)));
    }
}
