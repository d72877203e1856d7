namespace Cobbleton.Runtime;

/// <summary>Hides, and shields from touches, whatever sticks out of its node's rectangle.</summary>
public sealed class RectMask : Component, IDrawModifier
{
    public void Modify(ref DrawState state) =>
        state.Clip = state.Clip.Intersect(Node.Rect.Bounds.Transform(Node.WorldMatrix * state.View));
}
