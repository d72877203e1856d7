/*
 * Shows a padlock whose unlocking is a single clip of 0.6 seconds, started by the view. At 0.28
 * seconds the clip fires an event, on which SpringOpen swaps in the open picture and plays the
 * stars and the sound; the icon then swells and fades. The clip leaves the padlock open and
 * transparent, so Initialize has to restore it before it is shown again.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The padlock on a step that has to wait. It rattles, springs open and falls away.</summary>
public sealed class InfiniteSaleLockIcon : Component
{
    private const string SPRING_EVENT = "spring";

    private static readonly AnimationClip Unlocking = new AnimationClip(0.6f)
        .Rotate("Icon", (0, 0), (0.06f, 14), (0.14f, -14), (0.22f, 10), (0.28f, 0))
        .Scale("Icon", (0, 1), (0.28f, 1.1f), (0.4f, 1.4f, Curve.OutBack))
        .Fade("Icon", (0.45f, 1), (0.6f, 0))
        .Event(0.28f, SPRING_EVENT);

    private readonly Image _icon = Kit.Icon(null, 72);
    private readonly ParticleSystem _particle = Kit.Box(0, 0).As(new ParticleSystem("common/Stars"));

    public Animator Animator { get; } = new Animator().State(InfiniteSaleCell.ANIMATION_UNLOCK, Unlocking);

    public static InfiniteSaleLockIcon Create()
    {
        var padlock = new InfiniteSaleLockIcon();
        // The event's name is not checked, as the clip has only this one.
        padlock.Animator.EventFired += _ => padlock.SpringOpen();
        return Kit.Box(0, 0, padlock._particle, padlock._icon).Named("Lock").With(padlock.Animator).As(padlock);
    }

    /// <summary>
    /// Hides the icon by its alpha, the same value that the clip fades, and stops the clip before
    /// resetting it.
    /// </summary>
    public void Initialize(bool visible)
    {
        Animator.Stop();
        SetLock(true);
        (_icon.Node.Alpha, _icon.Node.LocalScale, _icon.Node.LocalRotation) = (visible ? 1 : 0, Vector2.One, 0);
    }

    private void SetLock(bool isLocked) => _icon.Sprite = Sprites.Get(isLocked ? "shop/padlock_shut" : "shop/padlock_open");

    private void SpringOpen()
    {
        SetLock(false);
        _particle.Play();
        SEManager.Instance.Play("SE/Sparkle");
    }
}
