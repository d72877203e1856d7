/*
 * Plays one stage with a policy choosing the actions, and sums up the outcome as a PlayResult. Run
 * sets up the game and the policy, FindFault turns an exception into a fault, and Play repeats an
 * action, any hasty actions and an inspection of the settled board. A fault travels as a string
 * and null means none, so the steps are chained with ?? and the first fault ends the play.
 */
using System.Diagnostics;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>How one play went.</summary>
/// <param name="IsStuck">It ended with moves left, on a board without a cell in which a move could be made.</param>
/// <param name="Fault">What went wrong, with the actions that led to it.</param>
public sealed record PlayResult(
    string Stage, int Seed, bool IsCleared, bool IsStuck, int Moves, double GameSeconds, double WallSeconds, string? Fault);

/// <summary>Plays a stage once, in a game of its own, and checks the board whenever it comes to rest.</summary>
public sealed class Autoplay
{
    /// <summary>
    /// Counts log entries, so waits use it up as well as actions. It is tested between rounds only,
    /// and hasty steps within a round can go past it.
    /// </summary>
    private const int MAX_ACTIONS = 1000;

    private readonly DevGame _game;
    private readonly IPolicy _policy;
    private readonly List<string> _log = [];
    private HeadlessPlay? _play;

    private Autoplay(DevGame game, IPolicy policy) => (_game, _policy) = (game, policy);

    public static PlayResult Run(
        string name, PuzzleStageSetting setting, int seed, int fps, Func<RandomSource, IPolicy> createPolicy)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = new DevGame(options => options with { Seed = seed });
        Time.TargetFrameRate = fps;
        // Adding int.MinValue gives the policy another seed than the game, and yet one that
        // follows from it: 1 becomes -2147483647. A fault can thus be replayed from the seed
        // alone.
        var run = new Autoplay(game, createPolicy(new RandomSource(seed + int.MinValue)));
        // The caller passes the same setting for each seed, so the play gets a copy to change.
        var fault = run.FindFault(PuzzleStageSetting.Clone(setting));
        return new PlayResult(
            name,
            seed,
            IsCleared: fault is null && run._play is { IsCleared: true },
            IsStuck: fault is null && run._play is { IsOver: false },
            run._play?.MovesMade ?? 0,
            Time.Now,
            stopwatch.Elapsed.TotalSeconds,
            fault is null ? null : $"{fault}\n  after: {string.Join("; ", run._log)}");
    }

    private string? FindFault(PuzzleStageSetting setting)
    {
        try
        {
            // The field is set before the first action, so that Run can still report the moves
            // made when a later step throws.
            return Play(_play = new HeadlessPlay(_game, setting));
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    private string? Play(HeadlessPlay play)
    {
        var fault = SettleAndInspect(play);
        while (fault is null && !play.IsOver && _log.Count < MAX_ACTIONS && _policy.Choose(play) is { } action)
        {
            fault = Perform(play, action) ?? ActHastily(play) ?? SettleAndInspect(play);
        }

        return fault;
    }

    /// <summary>
    /// Acts again without waiting for the board to settle, for as long as the policy names a delay.
    /// If the board cannot be operated after a wait, the loop just asks for the next delay.
    /// </summary>
    private string? ActHastily(HeadlessPlay play)
    {
        string? fault = null;
        while (fault is null && _policy.ChooseHaste() is { } seconds)
        {
            _game.Run(seconds);
            _log.Add($"wait {seconds:F2}");
            fault = play.CanOperate && _policy.Choose(play) is { } action ? Perform(play, action) : null;
        }

        return fault;
    }

    private string? Perform(HeadlessPlay play, PlayerAction action)
    {
        // Must be worked out before the action is performed, since a swap changes the slots that
        // Achieves looks at.
        var isMove = action switch
        {
            PlayerAction.Swap swap => PlayerAction.Achieves(play.Stage, play.Slot(swap.From), play.Slot(swap.To)),
            _ => action is PlayerAction.Tap,
        };
        var movesBefore = play.MovesMade;
        _log.Add($"{action}");
        // A refused action, or a swap that achieves nothing, must cost no move.
        var expected = play.Perform(action) && isMove ? 1 : 0;
        return play.MovesMade - movesBefore == expected
            ? null
            : $"the action cost {play.MovesMade - movesBefore} moves, not {expected}";
    }

    private static string? SettleAndInspect(HeadlessPlay play)
    {
        var movesBefore = play.MovesMade;
        if (!play.TrySettle())
        {
            return $"the board does not settle: {BoardInspector.DescribeWork(play.Stage)}";
        }

        return play.MovesMade == movesBefore ? BoardInspector.FindFault(play) : "a move was spent while the board settled";
    }
}
