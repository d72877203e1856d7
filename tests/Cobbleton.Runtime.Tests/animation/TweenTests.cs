/*
 * Checks when tweens and sequences finish and where they leave their node. Tweens advance only as
 * the host runs frames, and completion callbacks write to a shared log whose order is then
 * compared.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private readonly Node _node;

    public TweenTests() => _node = Scenes.Root.AddChild("Node");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Empty_tweens_complete_later_and_killed_or_orphaned_ones_never()
    {
        new Sequence(_node).OnComplete(() => _log.Add("empty"));
        _node.TweenX(1, 0).OnComplete(() => _log.Add("instant"));
        _node.TweenY(1, 0.1f).OnComplete(() => _log.Add("killed")).Kill();
        var doomed = Scenes.Root.AddChild("Doomed");
        doomed.TweenY(1, 0.1f).OnComplete(() => _log.Add("orphaned"));
        doomed.Destroy();
        // Even an empty sequence and a tween of zero length wait for a frame, so a caller can
        // still attach OnComplete after creating them.
        Assert.Empty(_log);

        _host.Run(1);

        Assert.Equal(["empty", "instant"], _log);
    }

    /// <summary>
    /// Arch comes back to its start, so X ends at 0, not 5. Three yoyo passes go there, back and
    /// there again, so Y ends at 5.
    /// </summary>
    [Fact]
    public void An_eased_tween_ends_at_its_curves_last_value()
    {
        _node.TweenX(5, 0.2f).Ease(Curve.Arch);
        _node.TweenY(5, 0.2f).Ease(Curve.OutBack).Delay(0.1f).Loop(3, yoyo: true);

        _host.Run(1);

        Assert.Equal(new Vector2(0, 5), _node.Position);
    }

    /// <summary>
    /// One loop lasts 0.3 seconds, so at one frame a second both loops fit into a single frame. The
    /// callback must still see the node at exactly (2, 3) each time, not where the long frame ends.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(1)]
    public void A_sequence_keeps_its_order_however_long_the_frames(int frameRate)
    {
        Time.TargetFrameRate = frameRate;
        new Sequence(_node)
            .Append(_node.TweenX(2, 0.1f))
            .Join(_node.TweenY(3, 0.1f))
            .AppendCallback(() => _log.Add($"{_node.Position.X} {_node.Position.Y}"))
            .AppendInterval(0.1f)
            .Append(_node.TweenX(0, 0.1f))
            .Loop(2)
            .OnComplete(() => _log.Add($"{_node.Position.X}"));

        _host.Run(2);

        Assert.Equal(["2 3", "2 3", "0"], _log);
    }
}
