/*
 * Turns layout blocks into posed node trees, either as plain scenery or as objects whose parts can
 * be placed and removed. Both paths build a part through CreatePart, and CreatePosed applies the
 * pose and any idle motion. An object's parts additionally get a wrapper node with a child view,
 * and the AreaObjectView on the object's node drives those views together.
 */
namespace Cobbleton.Game.Home;

/// <summary>Builds the nodes of an island from its layout.</summary>
internal static class IslandNodes
{
    public static Node CreateScenery(IslandBlock block) =>
        CreatePosed(block.Name, block.Pose, [.. block.Parts.Select(CreatePart)]);

    public static AreaObjectView CreateObject(IslandBlock block)
    {
        // The first part becomes the main one, which makes the sounds and raises the dust. With no
        // parts the lambda never runs, so Parts[0] is not read.
        AreaObjectChildView[] children = [.. block.Parts.Select(part => CreateChildView(part, part == block.Parts[0]))];
        return CreatePosed(block.Name, block.Pose, [.. children.Select(child => child.Node)]).Add(new AreaObjectView(children));
    }

    /// <summary>The places, each below a node that is named after its character.</summary>
    public static Node CreatePlaces(IEnumerable<IslandPlace> places) => new Node("Characters").With(
    [
        .. places.GroupBy(place => place.CharacterKey).Select(group => new Node(group.Key).With([.. group.Select(CreatePlace)])),
    ]);

    private static Node CreatePlace(IslandPlace place) => new Node(place.Name) { LocalPosition = place.Pose.Position }.With(
        new AreaCharacterPlace { SortingOrder = place.Pose.Depth, IsFlipped = place.Pose.IsFlipped, Scale = place.Pose.Scale });

    /// <summary>The view sits on the object's own origin, so that all parts grow and shrink about the same point.</summary>
    private static AreaObjectChildView CreateChildView(IslandPart part, bool isMainPart)
    {
        // The pose stays on the inner node. The place and remove clips can therefore move and
        // scale the wrapper without overwriting it.
        var node = new Node("Part").With(CreatePart(part));
        return part.Look switch
        {
            Effect => node.Add<AreaObjectParticleChildView>(),
            Rig => AreaObjectPictureChildView.AddTo<AreaObjectAnimationChildView>(node, isMainPart),
            _ => AreaObjectPictureChildView.AddTo<AreaObjectSpriteChildView>(node, isMainPart),
        };
    }

    private static Node CreatePart(IslandPart part)
    {
        // A rig without the default animation gets a null animation name. A look that is neither
        // effect nor rig must be a Sprite, or the cast throws.
        Renderer renderer = part.Look switch
        {
            Effect effect => new ParticleSystem { Effect = effect, PlayOnEnable = true },
            Rig rig => new SkeletonAnimation(rig.Name, rig.FindAnimation(AreaObjectView.DEFAULT_ANIMATION_NAME)?.Name),
            var sprite => new SpriteRenderer((Sprite)sprite),
        };
        (renderer.SortingOrder, renderer.Color, renderer.IsAdditive) = (part.Pose.Depth, part.Color, part.IsAdditive);
        return CreatePosed("Look", part.Pose, []).With(renderer);
    }

    private static Node CreatePosed(string name, IslandPose pose, Node[] children)
    {
        // Flipping negates only the X scale: a flipped pose of scale 2 gives (-2, 2).
        var node = new Node(name)
        {
            LocalPosition = pose.Position,
            LocalScale = new Vector2(pose.IsFlipped ? -pose.Scale : pose.Scale, pose.Scale),
            LocalRotation = pose.Rotation,
            Alpha = pose.Alpha,
        }.With(children);
        // SceneryMotion swings about the pose it finds on its node, so the pose is set before it
        // is attached.
        return pose.Motion == default ? node : node.With(new SceneryMotion(pose.Motion));
    }
}
