/*
 * Shows a one-shot particle burst over a given area and then destroys its own node. The templates
 * build it under the paths that AreaObjectEffectSetting composes, with sprites and skeletons
 * sharing one effect per occasion.
 */
namespace Cobbleton.Game.Home;

/// <summary>Dust or sparkles over a part of the island; gone with its last particle.</summary>
public sealed class AreaObjectEffect(ParticleSystem particles) : Component
{
    private const int SORTING_ORDER = 3000;

    /// <param name="shape">In world units.</param>
    public void Play(Rect shape)
    {
        Node.Position = shape.Center;
        // The emitter covers 80% of the area, in pixels: a shape of 2 by 1 units becomes 1.6 by
        // 0.8 times PIXELS_PER_UNIT.
        particles.ShapeBounds = Rect.Around(Vector2.Zero, shape.Size * Screen.PIXELS_PER_UNIT * 0.8f);
        particles.Stopped += Node.Destroy;
        particles.Play();
    }

    [Template("Prefab/Home/Effect/PlaceSpriteEffectDefault")]
    [Template("Prefab/Home/Effect/PlaceSkeletonEffectDefault")]
    private static Node BuildPlaced() => Build("home/Placed");

    [Template("Prefab/Home/Effect/RemoveSpriteEffectDefault")]
    [Template("Prefab/Home/Effect/RemoveSkeletonEffectDefault")]
    private static Node BuildRemoved() => Build("home/Removed");

    private static Node Build(string effect)
    {
        var particles = new ParticleSystem(effect) { SortingOrder = SORTING_ORDER };
        return new Node().With(particles, new AreaObjectEffect(particles));
    }
}
