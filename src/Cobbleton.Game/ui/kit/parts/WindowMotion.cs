/*
 * Builds the open and close animators for windows and for their title ribbon. The clips are static
 * and shared, while every call makes a new animator around them. Clips address parts by node name,
 * so a window's nodes must be called "Backdrop" and "Frame" for the fades and scales to find them.
 * Window sounds travel as clip events, which the animator's own handler turns into playback.
 */
namespace Cobbleton.Game.UI;

/// <summary>Animators that open and close a window made of a "Backdrop" and a "Frame". Further states may be added.</summary>
public static class WindowMotion
{
    public const string FRAME = "Frame";

    private const float OPEN_SECONDS = 0.3f;
    private const float CLOSE_SECONDS = 0.16f;
    private const float RIBBON_SECONDS = 0.38f;

    private static readonly AnimationClip _popOpen = Opening().Scale(FRAME, (0, 0.7f), (OPEN_SECONDS, 1, Curve.OutBack));
    private static readonly AnimationClip _popClose = Closing().Scale(FRAME, (0, 1), (CLOSE_SECONDS, 0.8f, Curve.InBack));
    private static readonly AnimationClip _fadeOpen = Opening().Scale(FRAME, (0, 1.06f), (OPEN_SECONDS, 1, Curve.OutCubic));
    /// <summary>
    /// Closes by fading alone; the frame keeps its size.
    /// </summary>
    private static readonly AnimationClip _fadeClose = Closing();

    /// <summary>
    /// The first key is at 0.06 seconds, which leaves 0.32 for the spring.
    /// </summary>
    private static readonly AnimationClip _ribbonOpen =
        new AnimationClip(RIBBON_SECONDS).Scale("", (0.06f, 0.6f), (RIBBON_SECONDS, 1, Curve.OutBack));

    private static readonly AnimationClip _ribbonClose =
        new AnimationClip(CLOSE_SECONDS).Scale("", (0, 1), (CLOSE_SECONDS, 0.8f, Curve.InQuad));

    public static Animator Pop() => Create(_popOpen, _popClose);

    public static Animator Fade() => Create(_fadeOpen, _fadeClose);

    /// <summary>For a <see cref="StackableCanvasAnimation"/>: the title ribbon springs up a moment after its frame.</summary>
    public static Animator Ribbon() => new Animator { UsesUnscaledTime = true }
        .State(AnimationKey.OPEN, _ribbonOpen)
        .State(AnimationKey.CLOSE, _ribbonClose)
        .OnTrigger(AnimationKey.OPEN, to: AnimationKey.OPEN)
        .OnTrigger(AnimationKey.CLOSE, to: AnimationKey.CLOSE);

    /// <summary>
    /// Makes a new clip on each call, so the pop and the fade can each add their own scale track.
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip(OPEN_SECONDS)
        .Fade("Backdrop", (0, 0), (0.2f, 1))
        .Fade(FRAME, (0, 0), (0.1f, 1))
        .Event(0, UISounds.WINDOW_OPEN);

    /// <summary>
    /// The frame stays opaque for the first 0.06 seconds, so the start of a shrink can be seen.
    /// </summary>
    private static AnimationClip Closing() => new AnimationClip(CLOSE_SECONDS)
        .Fade("Backdrop", (0, 1), (CLOSE_SECONDS, 0))
        .Fade(FRAME, (0.06f, 1), (CLOSE_SECONDS, 0))
        .Event(0, UISounds.WINDOW_CLOSE);

    private static Animator Create(AnimationClip open, AnimationClip close)
    {
        var animator = new Animator { UsesUnscaledTime = true }.State(AnimationKey.OPEN, open).State(AnimationKey.CLOSE, close);
        animator.EventFired += name =>
        {
            // Event names double as sound addresses; the check lets added states fire other events
            // without them being played as sounds.
            if (name is UISounds.WINDOW_OPEN or UISounds.WINDOW_CLOSE)
            {
                UISounds.Play(name);
            }
        };
        return animator;
    }
}
