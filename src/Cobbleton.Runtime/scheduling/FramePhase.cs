namespace Cobbleton.Runtime;

/// <summary>The component hooks that the frame loop calls.</summary>
[Flags]
internal enum FramePhase
{
    None = 0,
    Start = 1,
    Frame = 2,
    Animate = 4,
    LateFrame = 8,
}
