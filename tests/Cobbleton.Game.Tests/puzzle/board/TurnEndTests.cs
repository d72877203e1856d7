/*
 * Checks the order in which the turn-end player runs its registered steps. Recording steps write
 * each call to a shared log; some finish at once, and one waits until the test completes it, which
 * shows that the next step does not begin early.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class TurnEndTests
{
    [Fact]
    public void Turn_end_steps_run_one_at_a_time_in_their_order_and_then_all_look_back()
    {
        using var play = TestPlay.Start(5, "R G B");
        var player = play.Stage.TurnEndProcessorPlayer;
        List<string> log = [];
        var slow = new Step(7, log);
        var quick = new Step(3, log) { FinishesAtOnce = true };
        var idle = new Step(9, log) { FinishesAtOnce = true, HasWork = false };
        // Registered out of order and with one step twice. The log shows 3, 7, 9 with a single
        // entry for 7, so steps are sorted by ExecutionOrder and a repeated registration has no
        // effect.
        foreach (var step in new[] { slow, idle, quick, slow })
        {
            player.Register(step);
        }

        var isDone = false;
        player.Begin(() => isDone = true);
        Assert.Equal(["begin 3", "begin 7"], log);
        Assert.Equal((true, false), (player.IsPlaying, isDone));

        // Step 9 begins although it has no work itself: one step with work is enough for all of
        // them to begin.
        slow.Complete();
        Assert.Equal(["begin 3", "begin 7", "begin 9", "after 3", "after 7", "after 9"], log);
        Assert.Equal((false, true), (player.IsPlaying, isDone));

        // With nothing to do, no step begins, but all of them still look back, before the callback returns.
        log.Clear();
        slow.HasWork = quick.HasWork = false;
        var wasPlaying = false;
        player.Begin(() => wasPlaying = player.IsPlaying);
        Assert.Equal(["after 3", "after 7", "after 9"], log);
        Assert.False(wasPlaying);
    }

    private sealed class Step(int executionOrder, List<string> log) : IPuzzleTurnEndProcessor
    {
        private Action? _onComplete;

        public int ExecutionOrder => executionOrder;

        public bool HasWork { get; set; } = true;

        public bool FinishesAtOnce { get; init; }

        public void SetGoalPresenter(PuzzleGoalPresenter puzzleGoalPresenter)
        {
        }

        public bool ExistProcess() => HasWork;

        public void Begin(Action onComplete)
        {
            log.Add($"begin {executionOrder}");
            _onComplete = onComplete;
            if (FinishesAtOnce)
            {
                Complete();
            }
        }

        /// <summary>
        /// Needs a Begin first, since that stores the callback. Begin stores it before it may call
        /// this method itself.
        /// </summary>
        public void Complete() => _onComplete!();

        public void PlayAfterProcess() => log.Add($"after {executionOrder}");
    }
}
