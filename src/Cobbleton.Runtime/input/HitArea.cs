namespace Cobbleton.Runtime;

/// <summary>A box around a world object by which the pointer can pick it.</summary>
public sealed class HitArea(Rect bounds) : Component
{
    private static readonly List<HitArea> _enabled = [];

    static HitArea() => Statics.OnReset(_enabled.Clear);

    /// <summary>In the node's own space.</summary>
    public Rect Bounds { get; set; } = bounds;

    /// <summary>The <typeparamref name="T"/> on or above the most recently enabled area that holds the world point.</summary>
    public static T? Pick<T>(Vector2 worldPoint)
        where T : class
    {
        for (var i = _enabled.Count - 1; i >= 0; i--)
        {
            if (_enabled[i].Contains(worldPoint) && _enabled[i].Node.FindInParents<T>() is { } owner)
            {
                return owner;
            }
        }

        return null;
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    protected override void OnEnabled() => _enabled.Add(this);

    protected override void OnDisabled() => _enabled.Remove(this);
}
