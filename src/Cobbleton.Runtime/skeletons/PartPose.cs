namespace Cobbleton.Runtime;

/// <summary>How one part stands relative to its parent, in pixels and degrees.</summary>
internal record struct PartPose(Vector2 Position, float Rotation, Vector2 Scale, Vector4 Color, int Picture)
{
    public const int NO_PICTURE = -1;

    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>Pictures cannot be blended, so the new one shows at once.</summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        Vector4.Lerp(from.Color, to.Color, amount),
        to.Picture);
}
