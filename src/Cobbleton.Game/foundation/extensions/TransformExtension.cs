/*
 * Changes parts of a node's pose and attaches new children. The one-axis setters copy the whole
 * vector with one coordinate replaced, so the other axis keeps its value. The child-making methods
 * all end in SetChild, so a created child starts from the same pose however it was built. LookAt2D
 * writes the world rotation that GetForwardRotation2D works out.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>Shorthands for posing nodes and giving them children.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Position and rotation are set in world terms but scale in local terms, so a scaled parent
    /// still affects the size.
    /// </summary>
    public static void Reset(this Node node) => (node.Position, node.Rotation, node.LocalScale) = (Vector2.Zero, 0, Vector2.One);

    public static void ResetInLocal(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector2.Zero, 0, Vector2.One);

    public static void SetPositionX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void AddLoacalPositionX(this Node node, float x) => node.LocalPosition += new Vector2(x, 0);

    public static void AddLoacalPositionY(this Node node, float y) => node.LocalPosition += new Vector2(0, y);

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetLocalEulerAngleZ(this Node node, float z) => node.LocalRotation = z;

    /// <summary>Attaches the child at the world's origin, unturned and at local scale one.</summary>
    public static Node SetChild(this Node parent, Node child)
    {
        // Attaching comes first because Reset writes world values: a parent at (3, 0) leaves the
        // child at world (0, 0), not at (3, 0).
        parent.AddChild(child).Reset();
        return child;
    }

    public static Node CreateChild(this Node parent, string childName) => parent.SetChild(new Node(childName));

    public static T CreateChild<T>(this Node parent, string childName)
        where T : Component, new() => parent.CreateChild(childName).Add<T>();

    /// <summary>
    /// The component is looked up on the template's root node, after that node has been attached
    /// and reset.
    /// </summary>
    public static T CreateChildFromOriginal<T>(this Node parent, string templatePath)
        where T : class => parent.SetChild(Templates.Build(templatePath)).Get<T>();

    /// <summary>The degrees between the x axis and the way a sprite is drawn facing.</summary>
    public static float GetForwardDiffPoint(Vector2 forward) => forward == Vector2.UnitY ? 90 : 0;

    /// <summary>
    /// Subtracts the drawn facing from the direction to the target: for a target straight above, 90
    /// - 90 = 0 when forward is UnitY, and 90 - 0 = 90 when it is UnitX. A forward other than
    /// exactly UnitY counts as the x axis.
    /// </summary>
    public static float GetForwardRotation2D(this Node node, Vector2 target, Vector2 forward) =>
        (target - node.Position).Angle() - GetForwardDiffPoint(forward);

    /// <summary>Turns a sprite that is drawn facing <paramref name="forward"/> towards a world point.</summary>
    public static void LookAt2D(this Node node, Vector2 target, Vector2 forward) =>
        node.Rotation = node.GetForwardRotation2D(target, forward);
}
