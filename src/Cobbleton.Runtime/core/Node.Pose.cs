namespace Cobbleton.Runtime;

public sealed partial class Node
{
    private Matrix3x2 _worldMatrix;
    private bool _isWorldMatrixValid;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector2.One;

    /// <summary>The position in world units.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, in degrees.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of this node's scale and its ancestors'. It cannot be set under a parent of size 0.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                LocalScale = value / inherited;
            }
        }
    }

    /// <summary>From this node's space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_isWorldMatrixValid)
            {
                _worldMatrix = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
                _isWorldMatrixValid = true;
            }

            return _worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node has size 0.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private Matrix3x2 LocalMatrix()
    {
        var axis = LocalRotation == 0 ? Vector2.UnitX : MathUtility.Direction(LocalRotation);
        var scale = LocalScale;
        return new Matrix3x2(
            axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, LocalPosition.X, LocalPosition.Y);
    }

    private void InvalidatePose()
    {
        // A child's matrix is only ever valid while its parent's is.
        if (_isWorldMatrixValid)
        {
            _isWorldMatrixValid = false;
            foreach (var child in _children)
            {
                child.InvalidatePose();
            }
        }
    }
}
