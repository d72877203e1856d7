namespace Cobbleton.Runtime;

/// <summary>A value at a time, written as <c>(0.2f, 1.1f)</c> or <c>(0.2f, 1.1f, Curve.OutBack)</c>.</summary>
/// <param name="Ease">How the value gets here from the key before; smoothly when null.</param>
public readonly record struct Keyframe(float Time, float Value, Curve? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Curve Ease) key) => new(key.Time, key.Value, key.Ease);
}
