/*
 * Sends random input to a running game for a stretch of game time. Each round of Romp either
 * touches the puzzle board or picks a trick from a weighted list, then lets the game step on for a
 * random while. Tricks that need a target ask PointOnControl, which counts the presses of each
 * control and remembers recent points for later clicks. Every choice draws on the one
 * RandomSource, also shared with the policy that picks good moves, so adding or reordering draws
 * changes all that follows for a given seed.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Does whatever a mouse, a keyboard and a window manager can do to the game, at random and at the worst moments.</summary>
internal sealed class Monkey
{
    private const int REMEMBERED_POINTS = 6;

    private static readonly string[] Keystrokes =
        ["a", "Robin", "ポムキン", "\b", "\b\b\b\b\b\b", "\n", "\t", " ", "<size=900>", "{0}", "😀", "'\"\\", new('W', 300)];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(3), TimeSpan.FromHours(1), TimeSpan.FromDays(1.5), TimeSpan.FromDays(20)];

    private readonly DevGame _game;
    private readonly RandomSource _random;
    private readonly GoalPolicy _policy;
    private readonly Action[] _tricks;
    private readonly Dictionary<string, int> _clicksByControl = [];
    /// <summary>
    /// Starts with the middle of the screen so that a pick before the first press on a control does
    /// not meet an empty list.
    /// </summary>
    private readonly List<Vector2> _recentPoints = [Screen.Size / 2];

    public Monkey(DevGame game, RandomSource random)
    {
        (_game, _random, _policy) = (game, random, new GoalPolicy(random));
        (int Weight, Action Trick)[] odds =
        [
            (40, () => game.Click(PointOnControl())),
            (8, ClickRepeatedly),
            (8, ClickTwoControls),
            (8, () => game.Click(Pick(_recentPoints))),
            (10, () => game.Click(AnyPoint())),
            (8, () => game.Drag(random.Value < 0.5f ? PointOnControl() : AnyPoint(), AnyPoint(), random.Range(1, 20))),
            (4, HoldAndInterrupt),
            (3, Scroll),
            (3, () => game.Type(Pick(Keystrokes))),
            (6, game.PressBack),
            (1, Minimise),
            (1, SkipTime),
        ];
        // Each trick is repeated by its weight, so an even pick gives the wanted odds. The weights
        // add up to 100, which makes them percentages: 40 entries click a control, one minimises.
        _tricks = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight))];
    }

    /// <summary>It has made the game quit, or deleted the account, after which the game can only be closed.</summary>
    public bool HasEndedGame => _game.World.IsQuitRequested
        || (Scenes.CurrentName == SceneNames.HOME && !UserDataAccessorManager.ProfileDataAccessor.IsRegisteredUser);

    public void Romp(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        // Drawn once for the whole romp, so each has its own temper. A haste of 0.8 makes four
        // waits in five a draw from 0 to 11, the others from 0 to 69.
        var (haste, boardShare) = (_random.Range(0.2f, 0.9f), _random.Range(0.6f, 1f));
        while (Time.UnscaledNow < end && !HasEndedGame)
        {
            if (_random.Value > boardShare || !TryTouchBoard())
            {
                Pick(_tricks)();
            }

            _game.Step(_random.Range(0, _random.Value < haste ? 12 : 70));
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Range(0, items.Count)];

    // A drag may well end outside the window.
    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.Range(-0.03f, 1.03f), _random.Range(-0.03f, 1.03f));

    /// <summary>Prefers the controls that it has pressed least, and so finds its way into every corner.</summary>
    private Vector2 PointOnControl()
    {
        // The sort key is a random share of one more than the presses so far. A control pressed 9
        // times draws from 0 to 10 and an untouched one from 0 to 1, so the untouched one usually
        // comes first, but not always.
        var controls = _game.World.Root.GetAllInChildren<Selectable>()
            .OrderBy(control => _random.Value * (1 + _clicksByControl.GetValueOrDefault(control.Node.Path)));
        foreach (var control in controls)
        {
            if (InterfaceProbe.PointOn(control) is { } point)
            {
                _clicksByControl[control.Node.Path] = _clicksByControl.GetValueOrDefault(control.Node.Path) + 1;
                _recentPoints.Add(point);
                _recentPoints.RemoveRange(0, Math.Max(0, _recentPoints.Count - REMEMBERED_POINTS));
                return point;
            }
        }

        return AnyPoint();
    }

    private void ClickRepeatedly()
    {
        // The point is found once, so the later of the 2 to 4 clicks land on whatever the first
        // has brought there.
        var (point, gap) = (PointOnControl(), _random.Range(0, 16));
        for (var clicks = _random.Range(2, 5); clicks > 0; clicks--)
        {
            _game.Click(point);
            _game.Step(gap);
        }
    }

    /// <summary>Aims at both before the first can cover the second.</summary>
    private void ClickTwoControls()
    {
        var (first, second) = (PointOnControl(), PointOnControl());
        _game.Click(first);
        _game.Step(_random.Range(0, 20));
        _game.Click(second);
    }

    private void HoldAndInterrupt()
    {
        var point = _random.Value < 0.7f ? PointOnControl() : AnyPoint();
        _game.Send(new InputEvent.PointerButton(point, IsDown: true));
        // Comes between press and release, so the release may meet a different screen. Back is
        // listed twice and gets half of the picks.
        Pick<Action>([_game.PressBack, _game.PressBack, Minimise, () => _game.Run(1)])();
        _game.Step(_random.Range(0, 40));
        _game.Send(new InputEvent.PointerButton(point, IsDown: false));
    }

    private void Scroll()
    {
        _game.Send(new InputEvent.PointerMoved(AnyPoint()));
        _game.Send(new InputEvent.Wheel(_random.Range(-12, 13)));
    }

    private void Minimise()
    {
        // The clock moves between pause and resume, so the game finds on its return that time has
        // passed.
        _game.Call(() => _game.World.SetPaused(true));
        SkipTime();
        _game.Call(() => _game.World.SetPaused(false));
    }

    /// <summary>
    /// The absences are upper limits: a draw of 0.5 on 1.5 days skips 18 hours.
    /// </summary>
    private void SkipTime() => _game.Clock.Advance(Pick(Absences) * _random.Value);

    /// <summary>Makes good moves too, or it would never see a stage won.</summary>
    private bool TryTouchBoard()
    {
        // False sends Romp to a trick instead, since a window, a transition or a finished stage
        // leaves no board to play.
        if (Scenes.FindActive<PuzzlePresenter>() is not { CanvasStack.HasCanvas: false } scene
            || SceneNavigator.Instance.IsTransition || PuzzlePresenter.CurrentState != PuzzlePresenter.State.Playing)
        {
            return false;
        }

        var driver = new PuzzleSceneDriver(_game);
        // Half the time the move that the tutorial awaits is made. Otherwise an open tutorial gets
        // a touch on any cell, without asking StagePlayer, which would follow it.
        if (scene.TutorialPresenter.AwaitedMove is { } move && _random.Value < 0.5f)
        {
            driver.Make(move);
        }
        else if (scene.TutorialPresenter.IsOpened || !new StagePlayer(driver, _policy).TryAct())
        {
            TouchAnyCell(driver);
        }

        return true;
    }

    private void TouchAnyCell(PuzzleSceneDriver driver)
    {
        var cell = Pick([.. driver.Stage.SlotSet.Slots]).Position;
        // For a cell at the edge this may lie off the board.
        var neighbour = cell + Pick<GridPoint>([new(1, 0), new(-1, 0), new(0, 1), new(0, -1)]);
        Pick<Action>([() => driver.Tap(cell), () => driver.Fire(cell), () => driver.Swap(cell, neighbour)])();
    }
}
