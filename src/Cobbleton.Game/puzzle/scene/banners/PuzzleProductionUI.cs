/*
 * Gives the banners one life cycle: Build assembles an inactive layer, Show activates it, OnFrame
 * or a tap leads to Hide, and Finish deactivates it and calls back. The remaining wait time also
 * serves as the flag that closing has begun.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A band across the screen that opens, stays for a moment or until it is tapped, closes and calls back.</summary>
public abstract class PuzzleProductionUI : Component
{
    /// <summary>
    /// Counted from Show, so the opening is part of it: after 0.55 seconds of opening, about 1.15
    /// remain to read the banner.
    /// </summary>
    private const float STAY_SECONDS = 1.7f;
    private const float FRAME_HEIGHT = 84;

    /// <summary>
    /// The tracks find their targets by node name, so these names must match the ones given in
    /// Build.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip(0.55f)
        .Fade("Backdrop", (0, 0), (0.2f, 1))
        .ScaleY("Band", (0, 0), (0.3f, 1, Curve.OutBack))
        .MoveX("TopFrame", (0, -Screen.WIDTH), (0.3f, 0, Curve.OutCubic))
        .MoveX("BottomFrame", (0, Screen.WIDTH), (0.3f, 0, Curve.OutCubic))
        .Scale("Title", (0, 0), (0.1f, 0), (0.42f, 1, Curve.OutBack))
        .Scale("Content", (0, 0), (0.22f, 0), (0.55f, 1, Curve.OutBack));

    /// <summary>
    /// The frames need no track of their own, as they sit inside the band and are squeezed flat
    /// with it.
    /// </summary>
    private static readonly AnimationClip Close = new AnimationClip(0.28f)
        .Fade("Backdrop", (0, 1), (0.28f, 0))
        .ScaleY("Band", (0, 1), (0.28f, 0, Curve.InBack))
        .MoveX("Title", (0, 0), (0.28f, Screen.WIDTH, Curve.InBack))
        .Fade("Content", (0, 1), (0.16f, 0));

    private Action? _callback;
    private float _waitTime;

    private Animator Animator => Node.Get<Animator>();

    public virtual void Show(Action callback)
    {
        (_callback, _waitTime) = (callback, STAY_SECONDS);
        Node.IsActive = true;
        Animator.Play(AnimationKey.OPEN);
    }

    /// <summary>Lays a banner out around its title and content, which are placed from the middle of the band.</summary>
    protected static T Build<T>(T banner, float height, Component title, Component content)
        where T : PuzzleProductionUI
    {
        var backdrop = Kit.Fill(Styles.Shade.WithAlpha(0.5f)).Named("Backdrop").Blocking();
        var band = Kit.Panel("puzzle/band", Screen.WIDTH, height)
            .Named("Band")
            .Containing(Frame("BottomFrame").At(Anchor.Bottom, 0, -20), Frame("TopFrame").At(Anchor.Top, 0, -14));
        return Kit.Layer(PuzzleOrders.PRODUCTION, backdrop, band, content.Named("Content"), title.Named("Title"))
            .Named(typeof(T).Name)
            .With(new Animator().State(AnimationKey.OPEN, Open).State(AnimationKey.CLOSE, Close))
            .With(new TouchBlocker { OnClicked = banner.Hide })
            .Inactive()
            .As(banner);
    }

    protected override void OnFrame()
    {
        // The last bit of time is not subtracted. With 0.01 left and a frame of 0.016, Hide still
        // sees a positive value and starts the closing.
        if (_waitTime > Time.Delta)
        {
            _waitTime -= Time.Delta;
        }
        else
        {
            Hide();
        }
    }

    private static Image Frame(string name) =>
        PuzzleDifficultyLevelImage.Create("puzzle/bunting", Screen.WIDTH, FRAME_HEIGHT).Named(name);

    private void Hide()
    {
        // Zero means the banner is already closing, so further taps and frames do not restart the
        // animation or call back twice.
        if (_waitTime > 0)
        {
            _waitTime = 0;
            StartRoutine(Animator.Play(AnimationKey.CLOSE, Finish));
        }
    }

    private void Finish()
    {
        // Deactivated before the callback, so that a callback which shows this banner again is not
        // undone.
        Node.IsActive = false;
        _callback?.Invoke();
    }
}
