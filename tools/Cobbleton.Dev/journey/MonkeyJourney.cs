using Cobbleton.Game.Economy;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>
/// Lets a <see cref="Monkey"/> and the <see cref="Journey"/>'s player take turns on one save, over several starts of the game.
/// Any error fails it, and so does a turn in which the player cannot find the way home.
/// </summary>
public sealed class MonkeyJourney(string dataFolder, int seed, Action<string>? log = null)
{
    private const int FRAMES_BETWEEN_PICTURES = 7;
    private const int LONGEST_LAG_FRAMES = 60;
    private const int TURNS_A_SITTING = 4;
    private const float LONGEST_TURN_SECONDS = 120;

    private static readonly string[] Supplies =
    [
        ItemKeys.STORY_COST, ItemKeys.ROCKET, ItemKeys.BOMB, ItemKeys.ONE_COLOR_ERASER, ItemKeys.ERASE_ONE_PIECE,
        ItemKeys.ERASE_HORIZONTAL_PIECES, ItemKeys.ERASE_VERTICAL_PIECES, ItemKeys.SHUFFLE_PIECES,
    ];

    private readonly RandomSource _random = new(seed);
    private readonly ManualClock _clock = new();
    private readonly SortedSet<string> _places = [];
    private float _secondsLeft;

    /// <summary>The scenes and windows that have been on top.</summary>
    public IReadOnlyCollection<string> Places => _places;

    /// <summary>Raised while the game that failed is still running.</summary>
    public event Action? Failed;

    /// <summary>A new player starts at a point of the game that the seed chooses.</summary>
    /// <param name="minutes">The game time for which the monkey has the mouse.</param>
    /// <exception cref="TimeoutException">Input is blocked, or there is no way on.</exception>
    public void Run(float minutes, string? language = null)
    {
        for (_secondsLeft = minutes * 60; _secondsLeft > 0;)
        {
            ArrangeSave(language);
            using var game = Open();
            try
            {
                Sit(game);
            }
            catch
            {
                Failed?.Invoke();
                throw;
            }
        }
    }

    private DevGame Open() => new(options => options with
    {
        DataFolder = dataFolder,
        Clock = _clock,
        Seed = _random.Range(0, int.MaxValue),
        BackgroundLagFrames = _random.Range(0, LONGEST_LAG_FRAMES),
    });

    private void ArrangeSave(string? language)
    {
        using var game = Open();
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        _clock.Advance(TimeSpan.FromSeconds(Math.Max(0, profile.LastQuitUnixTime - _clock.GetUtcNow().ToUnixTimeSeconds())));
        profile.UpdateLanguage(language ?? profile.CurrentLanguage);
        var share = _random.Range(-0.15f, 1.15f);
        if (!profile.IsRegisteredUser && share > 0)
        {
            game.StartIn(null);
            var areaId = 1 + (int)(Math.Min(share, 0.99f) * MasterDataAccessor.AreaMasterData.MaxAreaId);
            HomeDriver.SetProgress(areaId, _random.Range(1, MasterDataAccessor.TaskMasterData.FindGroup(areaId).Count));
            PuzzleSceneDriver.Prepare(game, 1 + (int)(Math.Min(share, 1) * PuzzleStageSettingCache.MaxStage));
        }

        UserDataAccessorManager.SaveIfNeeded();
    }

    /// <summary>One start of the game. It ends in the middle of the monkey's turn, by closing the window or by a kill.</summary>
    private void Sit(DevGame game)
    {
        var picture = new DrawList();
        game.Stepped += () => Watch(picture);
        game.Launch();
        var (monkey, player) = (new Monkey(game, _random), new Journey(game));
        for (var turn = 1; turn <= TURNS_A_SITTING && _secondsLeft > 0; turn++)
        {
            Romp(monkey, _random.Range(1, turn == 1 ? 15 : LONGEST_TURN_SECONDS));
            if (game.TryRunUntil(() => monkey.HasEndedGame, maxSeconds: 1))
            {
                break;
            }

            player.ClearStages(_random.Value < 0.25f ? 1 : 0);
            HandOutSupplies();
        }

        log?.Invoke($"{player.Summary} {Math.Max(0, _secondsLeft) / 60:0} minutes of the monkey are left.");
        Romp(monkey, _random.Range(1, LONGEST_TURN_SECONDS));
        if (monkey.HasEndedGame || _random.Value < 0.5f)
        {
            game.Call(game.World.Quit);
        }
    }

    private void Romp(Monkey monkey, float seconds)
    {
        var start = Time.UnscaledNow;
        monkey.Romp(Math.Min(seconds, _secondsLeft));
        _secondsLeft -= Time.UnscaledNow - start;
    }

    /// <summary>Often little or nothing, since running short opens windows of its own.</summary>
    private void HandOutSupplies()
    {
        RewardUtility.AddReward(ItemKeys.FREE_CURRENCY, _random.Value < 0.3f ? _random.Range(0, 5000) : 0);
        RewardUtility.AddRewards(Supplies, Supplies.Select(_ => _random.Range(0, 3)));
        UserDataAccessorManager.SaveIfNeeded();
    }

    private void Watch(DrawList picture)
    {
        if (Time.FrameCount % FRAMES_BETWEEN_PICTURES == 0)
        {
            picture.Build(World.Current.Root);
            _places.Add(Scenes.FindActive<ScenePresenter>()?.CanvasStack.TopCanvas?.GetType().Name ?? Scenes.CurrentName);
        }
    }
}
