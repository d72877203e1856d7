namespace Cobbleton.Game.Home;

/// <summary>The stars that rise from an island when it is marked as cleared.</summary>
public static class IslandListClearParticle
{
    private const string TEMPLATE = "Prefab/Home/Effect/IslandListClearEffect";

    public static void Play(Image target)
    {
        var particles = Templates.Instantiate<ParticleSystem>(TEMPLATE, target.Node);
        particles.ShapeBounds = target.Rect.Bounds;
        particles.Stopped += particles.Node.Destroy;
        particles.Play();
        SEManager.Instance.Play("SE/IslandOpen");
    }

    [Template(TEMPLATE)]
    private static Node Build() => new Node().With(new ParticleSystem("tasks/IslandListClear"));
}
