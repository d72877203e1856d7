namespace Cobbleton.Runtime;

/// <summary>A number on a node that a clip can drive.</summary>
/// <param name="Combine">Makes the value to write from the value at rest and the clip's.</param>
public sealed record AnimatedProperty(Func<Node, float> Read, Action<Node, float> Write, Func<float, float, float> Combine)
{
    /// <summary>A property that takes the clip's values as they are.</summary>
    public AnimatedProperty(Func<Node, float> read, Action<Node, float> write)
        : this(read, write, static (_, value) => value)
    {
    }

    public static AnimatedProperty X { get; } =
        new(node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x }, Offset);

    public static AnimatedProperty Y { get; } =
        new(node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, Offset);

    public static AnimatedProperty Rotation { get; } = new(node => node.LocalRotation, (node, z) => node.LocalRotation = z, Offset);

    public static AnimatedProperty ScaleX { get; } =
        new(node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x });

    public static AnimatedProperty ScaleY { get; } =
        new(node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y });

    public static AnimatedProperty Alpha { get; } = new(node => node.Alpha, (node, alpha) => node.Alpha = alpha);

    public static AnimatedProperty Active { get; } = new(node => node.IsActive ? 1 : 0, (node, on) => node.IsActive = on >= 1);

    private static float Offset(float rest, float value) => rest + value;
}
