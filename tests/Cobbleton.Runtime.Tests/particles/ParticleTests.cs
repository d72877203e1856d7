/*
 * Plays particle effects from a small text package and checks them by drawn position, particle
 * count and the number of Stopped events. Play builds the effect, hangs it in the scene and counts
 * its stops in _stops, while _host moves time on. One unit of node position is 100 units in the
 * drawn centres.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Cross overrides the count that _Ring's burst reads through $count, so it throws four
    /// particles instead of two.
    /// </summary>
    private const string EFFECTS = """
        effect _Ring count=2 duration=0.05
          emitter dots sprite=t/dot burst=$count even speed=100 life=1..1.5 fade=1
        effect Cross : _Ring count=4 scale=2
        effect Stream loop duration=0.5
          emitter dots sprite=t/dot rate=30 life=0.5 world
        effect Drop duration=0.05
          emitter stays sprite=t/dot burst=1 life=1 world
          emitter follows sprite=t/dot burst=1 life=1
        """;

    private readonly HeadlessHost _host = new();
    private int _stops;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_inherited_burst_flies_out_and_reports_its_end_once()
    {
        var particles = Play("Cross");
        _host.Run(0.5f);
        // Speed 100 for 0.5 s at scale 2 gives a distance of 100, and an even burst of four lies
        // 90 degrees apart.
        Assert.Equal([new(100, 0), new(0, 100), new(-100, 0), new(0, -100)], TextPackage.DrawnCentres());
        // The 0.05 s duration is long over, but the effect has not stopped while its particles
        // live.
        Assert.Equal(0, _stops);

        _host.Run(2);
        Assert.Equal((1, false), (_stops, particles.IsPlaying));
        Assert.Empty(TextPackage.DrawnCentres());
    }

    [Fact]
    public void A_loop_runs_without_allocating_until_it_is_switched_off()
    {
        var particles = Play("Stream");
        var list = new DrawList();
        // The first pass lets buffers grow to their working size, so that the second can be held
        // to no allocation at all.
        RunAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Thirty particles a second living 0.5 s each make about 15 at a time.
        Assert.InRange(particles.ParticleCount, 14, 16);
        Assert.Equal(0, _stops);

        particles.Loop = false;
        // At most 0.5 s of the round and 0.5 s of particle life remain, so 1.1 s covers both.
        _host.Run(1.1f);
        Assert.Equal(1, _stops);

        void RunAndDraw()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                _host.Step();
                list.Build(_host.World.Root);
            }
        }
    }

    [Fact]
    public void World_particles_stay_behind_when_the_effect_moves()
    {
        var particles = Play("Drop");
        _host.Step();
        particles.Node.Position = new Vector2(1, 0);

        Assert.Equal([new(0, 0), new(100, 0)], TextPackage.DrawnCentres());
    }

    private ParticleSystem Play(string name)
    {
        var effect = new TextPackage(("effects/e.fx", EFFECTS)).Library.FindEffect($"e/{name}");
        var particles = Scenes.Root.AddChild(name, new ParticleSystem { Effect = effect });
        // Subscribed before Play, so that no stop can be missed.
        particles.Stopped += () => _stops++;
        particles.Play();
        return particles;
    }
}
