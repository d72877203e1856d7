using Cobbleton.Game.App;
using Cobbleton.Game.Events;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>
/// A player who clears stages, spends every star, reads every story and travels on, and who touches the game only through
/// its input. It looks at the screen afresh before each act, so it does not matter what pops up when.
/// </summary>
public sealed class Journey(DevGame game, Action<string>? log = null)
{
    private const float GLANCE_SECONDS = 0.2f;
    private const float PATIENCE_SECONDS = 600;
    private const int MAX_TRIES_A_STAGE = 60;

    private readonly GoalPolicy _policy = new(new RandomSource(1));
    private readonly Hand _hand = new(game);
    private Standing _standing;
    private (string Place, float Since) _view = ("", 0);
    private float _lastProgressAt;
    private int _stagesToClear;

    /// <summary>Raised with a name for what is on the screen, whenever that has stayed for a moment.</summary>
    public event Action<string>? Looked;

    public string Summary => $"At stage {Puzzle.CurrentStageNo} on island {AreaTasks.CurrentArea}, "
        + $"with {FinishedTasks} tasks finished, after {TimeSpan.FromSeconds(Time.UnscaledNow):h\\:mm\\:ss} of play.";

    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    private static PuzzleDataAccessor Puzzle => UserDataAccessorManager.PuzzleDataAccessor;

    private static bool IsStageCleared => PuzzlePresenter.CurrentState == PuzzlePresenter.State.Cleared;

    private static int FinishedTasks => MasterDataAccessor.AreaMasterData.Keys.Sum(areaId =>
        MasterDataAccessor.TaskMasterData.FindGroup(areaId)
            .Count(task => AreaTasks.FindProgress(areaId)?.IsFinished(task.TaskId) == true));

    private static int NextIsland => Math.Min(AreaTasks.MaxClearedAreaId() + 1, MasterDataAccessor.AreaMasterData.MaxAreaId);

    private bool WantsToPlay => _stagesToClear > 0;

    /// <summary>Starts the game on its data folder and goes through the title.</summary>
    /// <param name="language">Null keeps the language of the save.</param>
    public void Start(string? language = null)
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        game.Clock.Advance(TimeSpan.FromSeconds(Math.Max(0, profile.LastQuitUnixTime - ServerTime.UnixTimeNow)));
        profile.UpdateLanguage(language ?? profile.CurrentLanguage);
        game.StartAtTitle();
        Looked?.Invoke(SceneNames.TITLE);
        game.PlayThroughTitle();
    }

    /// <summary>Ends in the home, with no window open and no task that the stars would pay for.</summary>
    /// <exception cref="TimeoutException">The player has come to a dead end.</exception>
    public void ClearStages(int count)
    {
        _stagesToClear = count;
        _standing = Standing.Now;
        _lastProgressAt = Time.UnscaledNow;
        do
        {
            game.Run(GLANCE_SECONDS);
            NoteProgress();
        }
        while (Act());
    }

    /// <summary>False when nothing is left to do.</summary>
    private bool Act()
    {
        if (BackKeyHandler.IsSuspended)
        {
            // The practice store or an advert covers the game.
            game.PressBack();
            return true;
        }

        if (SceneNavigator.Instance.IsTransition || ConnectingView.IsConnecting
            || Scenes.FindActive<ScenePresenter>() is not { CanvasStack.IsAnimating: false } scene)
        {
            return true;
        }

        // The events' cards are part of a clear's result, and ask for no answer of their own.
        var window = scene.CanvasStack.TopCanvas is { } top and not EventProgressWindow ? top : null;
        if (!HasLookedAt(NameOf(scene, window)))
        {
            return true;
        }

        switch (window, scene)
        {
            case (not null, _):
                new WindowAnswers(game, _hand, WantsToPlay).Answer(window);
                break;
            case (_, HomePresenter home):
                return !home.IsIdle || ActAtHome(home);
            case (_, PuzzlePresenter puzzle):
                ActOnBoard(puzzle);
                break;
            case (_, IslandListPresenter map):
                ActOnMap(map);
                break;
            case (_, TitlePresenter):
                _hand.TryClick(scene.Node.GetAllInChildren<TitleScreenTouchArea>());
                break;
            case (_, LanguageSelectPresenter):
                _hand.TryPressAny(scene.Node);
                break;
        }

        return true;
    }

    private bool ActAtHome(HomePresenter home)
    {
        var button = AreaTasks.CurrentArea != NextIsland ? "IslandListButton"
            : AreaTasks.HasPlayableTaskInCurrentArea() ? "TaskListButton"
            : WantsToPlay ? "PuzzleButton"
            : null;
        if (button is not null)
        {
            _hand.TryPress(home.Node, button);
        }

        return button is not null;
    }

    /// <summary>Away from the board there is only the result, which wants a tap or a button.</summary>
    private void ActOnBoard(PuzzlePresenter puzzle) => _ =
        (puzzle.SubItemPresenter.IsSelected && _hand.TryPress(puzzle.Node, "CloseButton"))
        || new StagePlayer(new PuzzleSceneDriver(game), _policy).TryAct()
        || _hand.TryPress(puzzle.Node, "CloseButton")
        || _hand.TryTapArea(puzzle.Node);

    private void ActOnMap(IslandListPresenter map)
    {
        var view = map.Node.FindInChildren<IslandListView>()!;
        var point = view.ScreenPositionOf(view.AllAreas.First(island => island.AreaId == NextIsland));
        var middle = Screen.Size / 2;
        var reach = Vector2.Clamp(point - middle, -middle * 0.7f, middle * 0.7f);
        if (Vector2.Distance(middle + reach, point) < 1)
        {
            game.Click(point);
        }
        else
        {
            game.Drag(middle + reach / 2, middle - reach / 2, frames: 30);
        }
    }

    private string NameOf(ScenePresenter scene, StackableCanvas? window) => (window, scene) switch
    {
        (StoryWindow, _) => $"story-{_standing.Tasks}",
        (not null, _) => window.GetType().Name,
        (_, HomePresenter { IsIdle: true }) => $"home-{_standing.Tasks}",
        (_, PuzzlePresenter { IsOperable: true }) => $"stage-{_standing.Stage}",
        _ => Scenes.CurrentName,
    };

    /// <summary>Like a person, the player takes in what is new before touching it.</summary>
    private bool HasLookedAt(string place)
    {
        const float SECONDS = 0.7f;
        _view = _view.Place == place ? _view : (place, Time.UnscaledNow);
        if (Time.UnscaledNow - _view.Since < SECONDS)
        {
            return false;
        }

        Looked?.Invoke(place);
        return true;
    }

    private void NoteProgress()
    {
        var now = Standing.Now;
        if (now != _standing)
        {
            // Extra stages do not raise the stage number, so clears are counted on the board.
            var hasCleared = now.IsCleared && !_standing.IsCleared;
            _stagesToClear -= hasCleared ? 1 : 0;
            Tell(hasCleared, $"Cleared stage {_standing.Stage} on try {_standing.Tries}.");
            Tell(now.Area != _standing.Area, $"Travelled to island {now.Area}.");
            Tell(now.Tasks != _standing.Tasks, $"Island {now.Area} is {AreaTasks.CalcProgressPercent(now.Area)}% restored.");
            (_standing, _lastProgressAt) = (now, Time.UnscaledNow);
        }

        if (now.Tries > MAX_TRIES_A_STAGE)
        {
            throw new TimeoutException($"Stage {now.Stage} was lost {MAX_TRIES_A_STAGE} times.");
        }

        if (Time.UnscaledNow - _lastProgressAt > PATIENCE_SECONDS)
        {
            var controls = string.Join(", ", InterfaceProbe.ReachableControls().Select(control => control.Node.Name));
            var text = string.Join(" / ", InterfaceProbe.VisibleTexts().TakeLast(3)).ReplaceLineEndings(" ");
            throw new TimeoutException($"Stuck at {_view.Place} (\"{text}\") before stage {now.Stage}; within reach: {controls}.");
        }
    }

    private void Tell(bool hasHappened, string news)
    {
        if (hasHappened)
        {
            log?.Invoke(news);
        }
    }

    private readonly record struct Standing(int Stage, int Tries, bool IsCleared, int Tasks, int Area)
    {
        public static Standing Now =>
            new(Puzzle.CurrentStageNo, Puzzle.TriedNum, IsStageCleared, FinishedTasks, AreaTasks.CurrentArea);
    }
}
