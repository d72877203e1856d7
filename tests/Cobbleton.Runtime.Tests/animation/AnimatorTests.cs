/*
 * Checks how an Animator plays named states on a node tree: when events fire, what a state leaves
 * behind, and what happens when a state does not exist. A headless host steps the world by hand,
 * so each test decides how long its frames are.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private readonly Node _body;

    public AnimatorTests()
    {
        // Clips name the node they move, and "Body" is added only after the states are declared,
        // so the name is looked up later than here.
        _animator = Scenes.Root.AddChild("Figure", new Animator()
            .State("Idle", new AnimationClip(0.25f, isLooping: true).Event(0, "begin").Event(0.2f, "step"))
            .State("Hop", new AnimationClip(0.5f).MoveY("Body", (0, 0), (0.5f, 2)), next: "Idle")
            .State("Vanish", new AnimationClip(0.1f).Scale("Body", (0, 1), (0.1f, 0)))
            .OnBool("Gone", true, "Vanish"));
        _body = _animator.Node.AddChild(new Node("Body") { LocalPosition = new(0, 1) });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Within 0.6 seconds a 0.25-second loop begins at 0, 0.25 and 0.5 and reaches its step at 0.2
    /// and 0.45, hence five events in that order. Normalised time counts whole loops: 0.6 / 0.25 =
    /// 2.4.
    /// </summary>
    [Fact]
    public void Events_fire_once_a_loop_across_a_long_frame_and_normalised_time_passes_one()
    {
        var events = new List<string>();
        _animator.EventFired += events.Add;
        _animator.Play("Idle");

        _host.World.Step(0.6f);
        _host.Step();

        Assert.Equal(["begin", "step", "begin", "step", "begin"], events);
        Assert.True(_animator.NormalizedTime > 2);
    }

    [Fact]
    public void Leaving_a_state_puts_back_what_it_changed()
    {
        _animator.SetBool("Gone", true);
        _host.Run(1);
        Assert.Equal(Vector2.Zero, _body.LocalScale);

        // No trigger is declared for "Hop"; the trigger's name picks the state of that name.
        // Halfway through, the clip's offset is 1, added to the body's own height of 1.
        _animator.SetTrigger("Hop");
        _host.Run(0.25f);
        Assert.Equal(Vector2.One, _body.LocalScale);
        Assert.Equal(2, _body.LocalPosition.Y, 0.01f);

        _host.Run(0.3f);
        Assert.Equal(("Idle", 1), (_animator.CurrentState, _body.LocalPosition.Y));
    }

    /// <summary>
    /// A missing state counts as finished, so code that waits for its end is not stuck; the error
    /// surfaces at the next step, not in Play.
    /// </summary>
    [Fact]
    public void A_missing_state_counts_as_over_and_fails_the_run()
    {
        _animator.Play("Nowhere");

        Assert.True(_animator.NormalizedTime >= 1);
        Assert.Throws<MissingContentException>(() => _host.Step());
    }
}
