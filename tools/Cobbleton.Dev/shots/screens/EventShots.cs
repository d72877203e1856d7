/*
 * Drives the live events to their windows: quota, win streak, ranking, extra ranking and season.
 * All lists the shots, and Of wraps them alike: it starts the game for events, arranges the state,
 * presses the named buttons in turn and lets the last window settle. Arrangers build on each
 * other, as Finished does on InRanking and that on Qualified. Scores are added after a first visit
 * to the home scene, and time is moved on the game's clock, so the order of visits, scores and
 * days decides which window appears.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Dev;

/// <summary>Every window of the live events, reached as a player reaches it.</summary>
public static class EventShots
{
    private static RankingEventDataAccessor Ranking => UserDataAccessorManager.RankingEventDataAccessor;

    private static UserSeasonEventDataAccessor Season => UserDataAccessorManager.SeasonEventDataAccessor;

    /// <summary>
    /// Text after the arranger names buttons to press in order. A slash picks a button inside a
    /// named parent, as in "RewardDialog/OkButton", where the bare name could fit more than one
    /// window.
    /// </summary>
    [Shot("event")]
    public static IEnumerable<Shot> All() =>
    [
        .. new[] { 0, 3, 7, 10 }.Select(day => Of($"quota-start-{day}", game => Greeting<QuotaEventStartWindow>(game, day))),
        .. new[] { 0, 7, 14 }.Select(
            day => Of($"ranking-goal-{day}", game => Greeting<RankingEventInitialGoalWindow>(game, day))),
        Of("home", game => InRanking(game, goals: 6).DismissUpTo<EventProgressWindow>()),
        Of("stage-start", StageStart),
        Of("streak", StageStart, "WinStreakButton"),
        Of("quota", StageStart, nameof(QuotaEventButton)),
        Of("progress", game => Progress(game, quotaScore: 14)),
        Of("quota-clear", QuotaClear),
        Of("ranking-start", game => Qualified(game, goals: 1)),
        Of("ranking", game => InRanking(game, goals: 5)),
        Of("ranking-finished", game => Finished(game, goals: 11)),
        Of("ranking-league", game => Finished(game, goals: 11), "CloseButton", "RewardDialog/OkButton"),
        Of("ranking-league-stay", StayedInLeague),
        Of("extra-start", ExtraStart),
        Of("extra", ExtraStart, "RankingButton"),
        Of("season-start", game => Greeting<SeasonEventIntroductionWindow>(game, day: 0)),
        Of("season", game => SeasonWindow(game, 95), "Level4/Free/ReceiveButton", "OkButton"),
        Of("season-points", game => SeasonWindow(game, 0), "PointInfoButton"),
        Of("season-clear", game => SeasonWindow(game, 820)),
        Of("season-gold", game => SeasonWindow(game, 850, hasTicket: true), "OkButton"),
        Of("ticket", game => SeasonWindow(game, 0), "GoldTicketButton"),
        Of(
            "ticket-result",
            game => SeasonWindow(game, 0),
            "GoldTicketButton", "PurchaseButton", "OkButton", "PracticeStore/ConfirmButton"),
        Of("ticket-reserved", AskedToUseReservation),
    ];

    /// <summary>
    /// The pause comes before each press, so a window opened by the arranger or by the last button
    /// has time to appear. With no buttons the shot is the arranged state after 1.6 seconds.
    /// </summary>
    private static Shot Of(string name, Action<DevGame> arrange, params string[] buttons) => new(name, game =>
    {
        game.StartForEvents();
        arrange(game);
        foreach (var button in buttons)
        {
            game.Run(0.6f);
            game.ClickButton(button);
        }

        game.Run(1.6f);
    });

    private static void Greeting<T>(DevGame game, int day)
        where T : StackableCanvas
    {
        // The clock moves before the visit, because the greeting depends on the day the player
        // comes home.
        game.Clock.Advance(TimeSpan.FromDays(day));
        game.VisitHome<T>();
    }

    private static void WinStreak(int wins)
    {
        for (var i = 0; i < wins; i++)
        {
            UserDataAccessorManager.ContinuousClearEventDataAccessor.IncrementClearCount();
        }
    }

    private static void StageStart(DevGame game)
    {
        game.VisitHome();
        // The streak and score are added with home already open, then the start window is opened,
        // so its event buttons are built with these values.
        WinStreak(5);
        UserDataAccessorManager.QuotaEventDataAccessor.AddScore(9);
        game.ClickButton("PuzzleButton");
    }

    private static void Progress(DevGame game, int quotaScore)
    {
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.VisitHome();
        WinStreak(2);
        UserDataAccessorManager.QuotaEventDataAccessor.AddScore(quotaScore);
        // The win comes after the score is added, so the progress shown includes both.
        game.WinEasyStage();
        game.Run(1.5f);
    }

    private static void QuotaClear(DevGame game)
    {
        // The same path as the progress shot with a higher score, 23 instead of 14, which brings
        // the reward dialog that is awaited next.
        Progress(game, quotaScore: 23);
        game.AwaitWindow<RewardDialog>();
        game.ClickButton("RewardDialog/OkButton");
    }

    private static void Qualified(DevGame game, int goals)
    {
        game.Clock.Advance(TimeSpan.FromDays(4));
        game.VisitHome();
        // Goals are whole multiples of the event's goal count: if that were 20, six goals would
        // add 120 points. The event must be running here, since its master is read without a null
        // check.
        Ranking.AddScore(goals * Ranking.CurrentEventMaster!.GoalCount);
        // The second visit comes after the score, as the start window greets a player who has
        // qualified by then.
        game.VisitHome<RankingEventStartWindow>();
    }

    /// <summary>
    /// Hands the game back so that a caller can go on in the same expression, as Finished and the
    /// home shot do.
    /// </summary>
    private static DevGame InRanking(DevGame game, int goals)
    {
        Qualified(game, goals);
        game.ClickButton("OkButton");
        game.AwaitWindow<RankingEventWindow>();
        return game;
    }

    private static void Finished(DevGame game, int goals)
    {
        // InRanking runs before the argument is read, so the end date is that of the event just
        // joined. The next visit then shows the ranking as finished.
        InRanking(game, goals).AdvanceTo(Ranking.CurrentEventMaster!.FinishedAt);
        game.VisitHome<RankingEventWindow>();
    }

    /// <summary>A player who only just qualified finishes far from the top, whatever the rivals did.</summary>
    private static void StayedInLeague(DevGame game)
    {
        Finished(game, goals: 1);
        // Closing the ranking leads on to further windows, which are dismissed until the league
        // window is up.
        game.ClickButton("CloseButton");
        game.DismissUpTo<RankingEventLeagueChangeWindow>();
    }

    /// <summary>The question comes a moment after the purchase window has closed.</summary>
    private static void AskedToUseReservation(DevGame game)
    {
        SeasonWindow(game, 0, isReserved: true);
        game.ClickButton("GoldTicketButton");
        game.Run(0.6f);
        // The window's name in the path makes sure that its own close button is pressed and not
        // that of the season window below.
        game.ClickButton($"{nameof(GoldTicketPurchaseWindow)}/CloseButton");
        game.Run(1.5f);
    }

    private static void ExtraStart(DevGame game)
    {
        // One past the last stage, which stands for a player who has cleared them all and is
        // offered the extra ranking.
        PuzzleSceneDriver.Prepare(game, PuzzleStageSettingCache.MaxStage + 1);
        game.VisitHome<ExtraRankingEventStartWindow>();
    }

    /// <summary>
    /// Points, ticket and reservation are stored before the button is pressed, so the window opens
    /// with them. The four seconds let it play through its opening before any further button is
    /// pressed.
    /// </summary>
    private static void SeasonWindow(DevGame game, int points, bool hasTicket = false, bool isReserved = false)
    {
        game.VisitHome();
        Season.AddScore(points);
        if (hasTicket)
        {
            Season.ActivateGoldTicket();
        }

        if (isReserved)
        {
            Season.ReserveGoldTicket();
        }

        game.ClickButton(nameof(SeasonEventButton));
        game.Run(4);
    }
}
