using Cobbleton.Game.Events;
using Cobbleton.Game.Home;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Brings tests and shots into the live events.</summary>
public static class EventDriver
{
    /// <summary>The stage at which the player stands; every event is made to unlock before it.</summary>
    public const int STAGE_NO = 17;

    public const string EASY_STAGE = """
        moves 12
        colors red green yellow blue
        goal red 6
        board
          . . . . . .
          . . . . . .
          . . . . . .
          . . . . . .
          . . . . . .
          . . . . . .
        """;

    extension(DevGame game)
    {
        /// <summary>Starts the game without a scene, with a player for whom the events are unlocked and no offer is.</summary>
        public void StartForEvents()
        {
            game.StartIn(null);
            HomeDriver.SetProgress(areaId: 1, finishedTasks: 5);
            UserDataAccessorManager.NoticeDataAccessor.UpdateNotice([]);
            PuzzleSceneDriver.Prepare(game, STAGE_NO);
            OfferDriver.LockOffers();
            OverrideConstants(("unlock_season_event_stage", 1), ("unlock_ranking_event_stage", 1));
        }

        /// <summary>Moves the clock on to the start of a row of a calendar, or to its end.</summary>
        public void AdvanceTo(int unixTime) => game.Clock.Advance(TimeSpan.FromSeconds(unixTime - ServerTime.UnixTimeNow));

        public T AwaitWindow<T>()
            where T : StackableCanvas
        {
            var stack = Scenes.FindActive<ScenePresenter>()!.CanvasStack;
            game.RunUntil(
                () => stack is { TopCanvas: T, IsAnimating: false } && !ConnectingView.IsConnecting, what: typeof(T).Name);
            return (T)stack.TopCanvas!;
        }

        /// <summary>Enters the home and leaves every window that greets the player, up to one of the kind wanted.</summary>
        public T? VisitHome<T>()
            where T : StackableCanvas
        {
            game.EnterScene(SceneNames.HOME);
            return game.DismissUpTo<T>();
        }

        public void VisitHome() => game.VisitHome<EventProgressWindow>();

        /// <summary>Null when the home has come to rest without such a window.</summary>
        public T? DismissUpTo<T>()
            where T : StackableCanvas
        {
            var home = Scenes.FindActive<HomePresenter>()!;
            for (var tries = 0; tries < 40; tries++)
            {
                game.Run(0.7f);
                if (home.CanvasStack.TopCanvas is T || home.IsIdle)
                {
                    return home.CanvasStack.TopCanvas as T;
                }

                game.PressBack();
            }

            throw new InvalidOperationException($"{home.CanvasStack.TopCanvas?.GetType().Name} does not close.");
        }

        /// <summary>Wins an easy stage by pointer input, up to the moment at which the events have booked it.</summary>
        public PuzzleSceneDriver WinEasyStage()
        {
            PuzzleSceneDriver.Prepare(game, STAGE_NO, EASY_STAGE);
            return game.WinCurrentStage();
        }

        /// <summary>Wins an easy stage as the extra stage that follows the last regular one.</summary>
        public PuzzleSceneDriver WinEasyExtraStage()
        {
            PuzzleSceneDriver.Prepare(game, STAGE_NO, EASY_STAGE);
            PuzzleSceneDriver.Prepare(game, PuzzleStageSettingCache.MaxStage + 1);
            while (UserDataAccessorManager.PuzzleDataAccessor.ExtraStageNo != STAGE_NO)
            {
                UserDataAccessorManager.PuzzleDataAccessor.ClearExtraStage();
            }

            return game.WinCurrentStage();
        }

        /// <summary>Takes a won stage's rewards and goes on into the home.</summary>
        public void CollectResult()
        {
            for (var taps = 0; taps < 60 && Scenes.CurrentName == SceneNames.PUZZLE; taps++)
            {
                game.Click(Screen.FromWorld(new Vector2(3.6f, 0)));
                game.Run(0.5f);
            }

            game.AwaitScene(SceneNames.HOME);
        }

        private PuzzleSceneDriver WinCurrentStage()
        {
            game.EnterScene(SceneNames.PUZZLE);
            game.RunUntil(() => Scenes.FindActive<PuzzleStartProductionUI>() is null);
            var play = new PuzzleSceneDriver(game);
            play.FollowTutorial();
            for (play.Settle(); Scenes.FindActive<PuzzleClearProductionUI>() is null; play.Settle())
            {
                play.MakeHintedMove();
            }

            game.RunUntil(
                () => Scenes.FindActive<EventProgressWindow>() is not null
                    || Scenes.FindActive<PuzzleGetStarProductionUI>() is { IsAwaitingTap: true },
                maxSeconds: 90);
            return play;
        }
    }

    /// <summary>Keeps the events from greeting the player, however far the save has come.</summary>
    public static void LockEvents() => OverrideConstants(
        [.. MasterDataAccessor.ConstMasterData.Keys.Where(key => key.StartsWith("unlock_")).Select(key => (key, int.MaxValue))]);

    public static void OverrideConstants(params (string Key, int Value)[] constants) =>
        MasterDataAccessor.Override<ConstMasterData>(constants
            .Select(constant => new ConstMasterInfo { Key = constant.Key, IntValue = constant.Value })
            .UnionBy(MasterDataAccessor.ConstMasterData.All, row => row.Key));
}
