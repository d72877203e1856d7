/*
 * Checks the life of nodes and components: the order of their hooks, the phases of a frame, errors
 * in callbacks, reparenting, scene changes and the reset between games. Probe components write
 * each hook to a shared log, and most tests compare that log after stepping the host. The scene
 * and template builders at the end are found by the host through their attributes.
 */
using R3;

namespace Cobbleton.Runtime.Tests;

public sealed class NodeTests : IDisposable
{
    /// <summary>
    /// This assembly is passed in so that the host finds the [Scene] and [Template] builders below;
    /// without it the scene swap test has nothing to load.
    /// </summary>
    private readonly HeadlessHost _host = new(options => options with { Assemblies = [typeof(NodeTests).Assembly] });
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Nothing wakes while the tree is detached. Once it is attached, children are created and
    /// enabled before their parent; disabling also goes child first, but destruction goes parent
    /// first. The node that was inactive throughout logs nothing, not even its destruction.
    /// </summary>
    [Fact]
    public void Components_wake_with_the_whole_tree_in_place_and_follow_the_inherited_state()
    {
        var parent = new Node().With(new Probe(_log, "parent ")).With(new Node().With(new Probe(_log, "child ")));
        parent.AddChild("Asleep", new Probe(_log, "asleep ")).Node.IsActive = false;
        Assert.Empty(_log);

        Scenes.Root.AddChild(parent);
        parent.IsActive = false;
        parent.DestroyNow();

        Assert.Equal(
            ["child created", "child enabled", "parent created", "parent enabled",
                "child disabled", "parent disabled", "parent destroyed", "child destroyed"],
            _log);
        Assert.Null(parent.Get<Probe>().OrNull());
    }

    /// <summary>
    /// The tween, the timer and the subscription are registered in a different order from the one
    /// they run in, so the log shows the phases and not the order of registration. Destroy is
    /// called before the step, yet the node lives through the whole frame and is only then disabled
    /// and destroyed.
    /// </summary>
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = Scenes.Root.AddChild(new Node().With(new Probe(_log)));
        _log.Clear();
        Tween.DelayedCall(node, 0, () => _log.Add("tween"));
        Observable.Timer(TimeSpan.FromMilliseconds(1)).Subscribe(_ => _log.Add("timer"));
        Observable.EveryUpdate().Subscribe(_ => _log.Add("subscription"));
        node.Destroy();

        _host.Step();

        Assert.Equal(["started", "frame", "subscription", "timer", "tween", "animate", "late", "disabled", "destroyed"], _log);
    }

    /// <summary>
    /// A throws before B has had its turn. B must still reach its late hook, and only then does
    /// Step pass the exception on; the failing component is not removed.
    /// </summary>
    [Fact]
    public void A_failing_callback_lets_the_frame_finish_and_then_fails_the_run()
    {
        var failing = Scenes.Root.AddChild("A", new Probe([]) { WhenFrame = () => throw new FormatException() });
        Scenes.Root.AddChild("B", new Probe(_log));

        Assert.Throws<FormatException>(() => _host.Step());

        Assert.Contains("late", _log);
        Assert.True(failing.IsAlive());
    }

    /// <summary>
    /// Switching off and on must neither enter the component twice in the frame's list nor start it
    /// again.
    /// </summary>
    [Fact]
    public void Toggling_a_node_between_frames_does_not_run_it_twice()
    {
        var node = Scenes.Root.AddChild(new Node().With(new Probe(_log)));
        _host.Step();
        node.IsActive = false;
        node.IsActive = true;
        _log.Clear();

        _host.Step();

        Assert.Equal(["frame", "animate", "late"], _log);
    }

    /// <summary>
    /// The parent stands at (1, 0), turned by 90 degrees and scaled by 2. Without keeping the pose,
    /// the local (3, 0) is scaled to (6, 0), turned to (0, 6) and moved to (1, 6).
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_not_to()
    {
        var parent = Scenes.Root.AddChild(new Node { LocalPosition = new(1, 0), LocalRotation = 90, LocalScale = new(2) });
        var kept = Scenes.Root.AddChild(new Node { LocalPosition = new(3, 0) });
        var carried = Scenes.Root.AddChild(new Node { LocalPosition = new(3, 0) });

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector2.Distance(new(3, 0), kept.Position) < 1e-4f);
        Assert.Equal((0, Vector2.One), (kept.Rotation, kept.Scale));
        Assert.True(Vector2.Distance(new(1, 6), carried.Position) < 1e-4f);
    }

    [Fact]
    public void A_scene_swap_ends_the_scene_and_spares_persistent_nodes()
    {
        var local = Templates.Instantiate("Test/Family/Known");
        var resident = Scenes.Persist(new Node());
        // Fetched before the load, so that it belongs to the scene about to end.
        var lifetime = Scenes.Lifetime;

        Scenes.Load("Second");
        // Load only asks for the swap; the old scene stays whole until the next step.
        Assert.False(local.IsDestroyed);
        _host.Step();

        Assert.Equal(("Second", true, false), (Scenes.CurrentName, local.IsDestroyed, resident.IsDestroyed));
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Throws<MissingContentException>(() => Templates.Instantiate("Test/Family/Unknown"));
    }

    [Fact]
    public void The_next_game_with_the_same_seed_starts_afresh_and_draws_the_same()
    {
        static int[] Draws() => [.. Enumerable.Range(0, 50).Select(_ => RandomSource.Shared.Range(-2, 3))];
        var first = Draws();
        Time.Scale = 3;
        _host.Step(5);
        // Time and random numbers are static, so the first game must end before the second begins.
        // The test class disposes this host once more afterwards, so Dispose has to bear a second
        // call.
        _host.Dispose();

        using var next = new HeadlessHost();

        Assert.Equal((0, 1), (Time.Now, Time.Scale));
        Assert.Equal(first, Draws());
        // The upper bound is exclusive: Range(-2, 3) gives -2 to 2, and 50 draws are enough here
        // to meet all five.
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());
    }

    [Scene("Second")]
    private static Node BuildScene() => new();

    /// <summary>
    /// Receives the part of the path that the star stands for. Returning null means there is no
    /// such template, which Instantiate reports as missing content.
    /// </summary>
    [Template("Test/Family/*")]
    private static Node? BuildFamily(string name) => name == "Known" ? new Node() : null;
}
