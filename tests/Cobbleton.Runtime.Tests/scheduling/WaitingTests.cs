/*
 * Tests the ways game code can wait: routines, Wait conditions, R3 observables and background
 * work. Each test lets _host step through frames while Note logs what happened together with the
 * frame number, so the expected strings fix both order and timing. A second is 60 frames at normal
 * scale. The waits belong to _owner, a Probe in the scene, and must end with it.
 */
using System.Collections;
using R3;

namespace Cobbleton.Runtime.Tests;

public sealed class WaitingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, so the world exists by the time _owner is
    /// added to it.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private readonly Probe _owner;

    public WaitingTests() => _owner = Scenes.Root.AddChild("Owner", new Probe([]));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_waits_on_scaled_time()
    {
        Time.Scale = 0.5f;
        var routine = _owner.StartRoutine(Outer());
        Assert.Equal(["began at 0"], _log);

        _host.RunUntil(() => !routine.IsRunning);

        // At half speed 0.5 s of scaled time takes 60 frames. The outer routine goes on in the
        // frame in which the inner one ends, and yielding null costs one frame more.
        Assert.Equal(["began at 0", "inner at 60", "outer at 60", "ended at 61"], _log);

        IEnumerator Outer()
        {
            Note("began");
            yield return Inner();
            Note("outer");
            yield return null;
            Note("ended");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            Note("inner");
        }
    }

    [Fact]
    public void A_routine_finishes_its_step_and_dies_with_a_deactivation_however_brief()
    {
        _owner.StartRoutine(Steps());
        _host.Step(5);

        Assert.Equal(["same step at 1"], _log);

        IEnumerator Steps()
        {
            yield return null;
            // Switching off and on within one step still kills the routine, though the code up to
            // the next yield runs.
            _owner.Node.IsActive = false;
            _owner.Node.IsActive = true;
            Note("same step");
            yield return null;
            Note("next step");
        }
    }

    [Fact]
    public void Timers_subscriptions_and_awaits_die_with_their_owner()
    {
        Observable.Interval(TimeSpan.FromSeconds(0.25)).Subscribe(_ => Note("tick")).AddTo(_owner);
        var waiting = Wait.Seconds(1).For(_owner.Lifetime);

        _host.Run(0.6f);
        _owner.Node.Destroy();
        _host.Run(1);

        // Ticks come every 15 frames; the third, due at 45, falls after the owner's destruction at
        // frame 36.
        Assert.Equal(["tick at 15", "tick at 30"], _log);
        Assert.True(waiting.IsCanceled);
    }

    [Fact]
    public void An_await_whose_condition_throws_fails_instead_of_hanging()
    {
        var waiting = Wait.Until(() => throw new InvalidOperationException()).For(_owner.Lifetime);

        Assert.Throws<InvalidOperationException>(() => _host.Await(waiting));
        Assert.True(waiting.IsFaulted);
    }

    [Fact]
    public void Background_work_arrives_on_the_game_thread_in_the_next_frame_in_the_order_it_began()
    {
        var thread = Environment.CurrentManagedThreadId;
        Work("slow", 40).Forget();
        Work("quick", 0).Forget();

        _host.Step();

        // Quick finishes its work first but is still logged second, because results arrive in
        // starting order.
        Assert.Equal(["slow at 1", "quick at 1"], _log);

        async Task Work(string name, int milliseconds)
        {
            await Background.Run(() => SpinWait.SpinUntil(() => false, milliseconds));
            // A wrong thread would throw here before Note, and the name would be missing from the
            // log.
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
            Note(name);
        }
    }

    private void Note(string what) => _log.Add($"{what} at {Time.FrameCount}");
}
