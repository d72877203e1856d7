/*
 * Shows a padlock that can vanish at once or, after a delay, shake, swell and fade away.
 */
namespace Cobbleton.Game.Events;

/// <summary>The padlock on what needs the gold ticket.</summary>
public sealed class SeasonEventLockedIcon : Component
{
    /// <summary>
    /// The tracks find their target by the name Lock, which Create gives to the icon; the two must
    /// stay the same.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip(0.4f)
        .Rotate("Lock", (0, 0), (0.07f, 18), (0.14f, -18), (0.2f, 0))
        .Scale("Lock", (0.2f, 1), (0.4f, 1.9f))
        .Fade("Lock", (0.2f, 1), (0.4f, 0));

    private readonly Animator _lockedAnimator = new Animator().State(AnimationKey.OPEN, Open);

    public static SeasonEventLockedIcon Create()
    {
        var icon = new SeasonEventLockedIcon();
        return Kit.Box(56, 56, Kit.Icon("icons/lock", 56).Named("Lock")).With(icon._lockedAnimator).As(icon);
    }

    public void Hide() => Node.IsActive = false;

    public void PlayUnlockAnimation(float delay) => this.DelayMethod(delay, () =>
    {
        // The stars hang on the parent, because Hide switches this node off and would take them
        // along.
        Node.Parent!.AddChild(EventKit.Effect("common/Stars").Node);
        StartRoutine(_lockedAnimator.Play(AnimationKey.OPEN, Hide));
    });
}
