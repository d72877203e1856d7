/*
 * Tests rigs read from text and the SkeletonAnimation that plays them. Read joins the shared
 * PERSON rig with a test's own lines, and the constructor puts the resulting doll into the scene.
 * Tests then start animations on numbered tracks of _doll.State, move time on with _host or
 * directly with Update, and compare drawn centres, events or track entries. The later ones guard
 * the reuse of entries: switching must not allocate, yet an entry that a caller holds must not
 * come back to life.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The hat has no sprite in the package; being optional, it is left out instead of failing.
    /// </summary>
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

    /// <summary>
    /// The doll's own reach of 100 replaces the included 10, even for the slide animation declared
    /// in the included rig.
    /// </summary>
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
        // Slide has moved the body to x 100 and lean turns it by 90 degrees about its centre. The
        // head, 4 right and 30 up of the body, lands 30 left and 4 up of it: (70, 24).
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
        // The event at time 0 waits until time moves on.
        Assert.Empty(heard);

        _doll.Update(1.6f);
        // 1.6 s of a 1 s loop passes 0, 0.5, the end at 1, then 0 and 0.5 of the second round.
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
        // The second animation had run for only about 0.1 s when it was replaced, and the time
        // that passes afterwards must not complete it.
        Assert.False(second.IsComplete);
    }

    [Fact]
    public void A_figure_that_keeps_switching_loops_allocates_nothing_once_warm()
    {
        // Four cycles show both a cut and a fade into each of the two animations, so whatever is
        // made on first use exists before measuring.
        SwitchLoops(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SwitchLoops(200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Every other switch cuts; the rest fade, so that the entry faded from is kept until the fade is over.
        void SwitchLoops(int count)
        {
            for (var cycle = 0; cycle < count; cycle++)
            {
                if (cycle % 2 == 0)
                {
                    _doll.State.ClearTrack(0);
                }

                _doll.State.Play(0, cycle % 3 == 0 ? "slide" : "idle", loop: true);
                // Thirty steps of 1/20 s make 1.5 s, enough to pass the end of the 1 s loop.
                for (var step = 0; step < 30; step++)
                {
                    _doll.Update(1 / 20f);
                }
            }
        }
    }

    [Theory]
    [InlineData("returned")]
    [InlineData("looked up")]
    [InlineData("raised")]
    public void An_entry_that_a_caller_was_given_stays_replaced_however_the_track_goes_on(string givenBy)
    {
        var held = Give();
        var heard = 0;
        held.Event += (_, _) => heard++;
        held.Completed += _ => heard++;
        _doll.State.ClearTrack(0);
        // Taken after the track is cleared: from here on the entry must stay as it is.
        var (name, time) = (held.Animation?.Name, held.TrackTime);

        for (var cycle = 0; cycle < 20; cycle++)
        {
            _doll.State.Play(0, cycle % 2 == 0 ? "slide" : "idle", loop: cycle % 3 > 0);
            // Two updates of 0.7 s run past the 1 s animations, so events and completions do occur
            // that a reused entry would pass on to the held one's handlers.
            _doll.Update(0.7f);
            _doll.Update(0.7f);
        }

        Assert.Equal((name, time, false, 0), (held.Animation?.Name, held.TrackTime, held.IsComplete, heard));
        Assert.NotSame(held, _doll.State.GetCurrent(0));

        TrackEntry Give()
        {
            switch (givenBy)
            {
                case "returned":
                    return _doll.State.SetAnimation(0, "idle", loop: false);
                case "looked up":
                    _doll.State.Play(0, "slide", loop: false);
                    return _doll.State.GetCurrent(0)!;
                default:
                    TrackEntry? raised = null;
                    void Keep(TrackEntry entry, RigEvent moment) => raised = entry;
                    _doll.State.Event += Keep;
                    _doll.State.Play(0, "idle", loop: false);
                    // The idle animation's event at time 0 is raised in this update, which hands
                    // the entry to Keep.
                    _doll.Update(0.1f);
                    _doll.State.Event -= Keep;
                    return raised!;
            }
        }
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

        // Slide left the body at 100 and idle does not move it, so 50 is half-way through the fade
        // after 0.05 s. An emptied track has nothing to fade from and gives 0 at once.
        Assert.Equal(expectedX, TextPackage.DrawnCentres()[0].X);
    }

    [Fact]
    public void A_fade_keeps_what_it_fades_from_while_another_track_starts_afresh()
    {
        _doll.State.Play(0, "slide", loop: false);
        _doll.Update(1);
        _doll.State.Play(0, "idle", loop: true);
        _doll.State.Play(1, "grin", loop: true);
        _doll.Update(0.05f);

        // Starting track 1 must not take over the entry that track 0 is still fading from; the
        // body would then leave 50.
        Assert.Equal(50, TextPackage.DrawnCentres()[0].X);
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
