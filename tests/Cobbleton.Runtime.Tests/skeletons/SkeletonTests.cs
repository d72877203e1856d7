namespace Cobbleton.Runtime.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string PERSON = """
        set reach 10
        part body
        part head on=body
        part hat on=head optional
        locator Hand on=body at=30,20
        animation idle 1
          event 0 step
          event 0.5 se SE/Hop
        animation slide 1
          body x linear 0 $reach
        animation lean
          body rotate 90
        animation grin
          head sprite grin
        """;

    private readonly HeadlessHost _host = new();
    private readonly SkeletonAnimation _doll;

    public SkeletonTests() =>
        _doll = Scenes.Root.AddChild("Doll", new SkeletonAnimation { Rig = Read("set reach 100\nskin plain head=t/dot") });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parts_sit_where_they_were_drawn_and_tracks_combine()
    {
        Assert.Equal([new(0, 20), new(0, 50)], TextPackage.DrawnCentres());

        _doll.State.SetAnimation(1, "grin", loop: true);
        Assert.Equal([new(0, 20), new(4, 50)], TextPackage.DrawnCentres());

        _doll.State.SetAnimation(0, "slide", loop: false);
        _doll.State.SetAnimation(2, "lean", loop: true);
        _host.Run(2);
        Assert.Equal([new(100, 20), new(70, 24)], TextPackage.DrawnCentres());
        Assert.Equal(new Vector2(100, 50), Vector2.Round(_doll.Node.FindChild("Hand")!.Position * 100));

        _doll.State.ClearTracks();
        _doll.SetSkin("plain");
        Assert.Equal([new(0, 20), new(0, 50)], TextPackage.DrawnCentres());
    }

    [Fact]
    public void Events_and_completions_come_once_each_even_across_a_long_frame()
    {
        var heard = new List<string>();
        var entry = _doll.State.SetAnimation(0, "idle", loop: true);
        entry.Event += (_, moment) => heard.Add(moment.Name + moment.Text);
        entry.Completed += _ => heard.Add("end");

        _doll.Update(0);
        Assert.Empty(heard);

        _doll.Update(1.6f);
        Assert.Equal(["step", "seSE/Hop", "end", "step", "seSE/Hop"], heard);
    }

    [Fact]
    public void A_queued_animation_follows_and_a_replaced_one_never_completes()
    {
        var first = _doll.State.SetAnimation(0, "slide", loop: false);
        var second = _doll.State.AddAnimation(0, "idle", loop: false);
        _host.Run(1.1f);
        Assert.True(first.IsComplete);
        Assert.Same(second, _doll.State.GetCurrent(0));

        _doll.State.SetEmptyAnimation(0);
        _host.Run(2);
        Assert.False(second.IsComplete);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void A_new_animation_fades_in_unless_the_track_was_emptied_first(bool isEmptied, float expectedX)
    {
        _doll.State.SetAnimation(0, "slide", loop: false);
        _doll.Update(1);
        if (isEmptied)
        {
            _doll.State.SetEmptyAnimation(0);
        }

        _doll.State.SetAnimation(0, "idle", loop: true);
        _doll.Update(0.05f);

        Assert.Equal(expectedX, TextPackage.DrawnCentres()[0].X);
    }

    [Theory]
    [InlineData("part tail", 3, "no sprite 't/doll.tail'")]
    [InlineData("part body on=head", 3, "hangs on itself")]
    [InlineData("part body colour=#fff", 3, "unknown option")]
    [InlineData("animation wave 1\n  arm rotate 5", 4, "no part 'arm'")]
    [InlineData("animation wave 1\n  head rotate 2:5", 4, "outside the animation")]
    public void Mistakes_name_their_line(string lines, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read(lines));

        Assert.Equal(("rigs/doll.rig", line), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    private static Rig Read(string ownLines) =>
        new TextPackage(("rigs/_person.rig", PERSON), ("rigs/doll.rig", $"include _person\nart t/doll\n{ownLines}"))
            .Library.FindRig("doll")!;
}
