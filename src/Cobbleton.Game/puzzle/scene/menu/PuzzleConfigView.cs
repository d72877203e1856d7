/*
 * Builds the gear button with its tray of buttons, which starts inactive, and animates the tray in
 * and out. Show activates the tray before its animation, while Hide deactivates it only when the
 * fold has ended. IsOpen therefore tells the state that was last asked for, and the tray may still
 * be visible for a moment after it turns false.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The gear button of the footer and the tray of buttons that unfolds from it.</summary>
public sealed class PuzzleConfigView : Component
{
    /// <summary>
    /// Both clips find their target by this name, so Create must give it to the tray.
    /// </summary>
    private const string TRAY = "Tray";

    private static readonly AnimationClip Unfold = new AnimationClip(0.25f)
        .ScaleY(TRAY, (0, 0.2f), (0.25f, 1, Curve.OutBack))
        .Fade(TRAY, (0, 0), (0.1f, 1));

    private static readonly AnimationClip Fold = new AnimationClip(0.14f)
        .ScaleY(TRAY, (0, 1), (0.14f, 0.2f, Curve.InQuad))
        .Fade(TRAY, (0.05f, 1), (0.14f, 0));

    private readonly Animator _animator = new Animator().State(AnimationKey.SHOW, Unfold).State(AnimationKey.HIDE, Fold);
    private Node _tray = null!;
    private Routine? _hideRoutine;

    public Button ConfigButton { get; } = Kit.RoundButton("icons/gear", Hue.Orange, 92).Named("ConfigButton");

    public Button BGMButton { get; } = VolumeSettingButton.Create(isBGM: true);

    public Button SEButton { get; } = VolumeSettingButton.Create(isBGM: false);

    public Button RetireButton { get; } = Kit.RoundButton("puzzle/exit", Hue.Red).Named("RetireButton");

    public bool IsOpen { get; private set; }

    public static PuzzleConfigView Create()
    {
        var view = new PuzzleConfigView();
        view._tray = Kit.Column(view.BGMButton, view.SEButton, view.RetireButton)
            .Spaced(12)
            .Padded(new Insets(16, 120, 16, 20))
            .Backed("ui/panel")
            .Named(TRAY)
            .Docked(Anchor.Bottom, 0, -12)
            .Configured(tray => tray.Node.Get<Image>().Blocking())
            .Inactive()
            .Node;
        return Kit.Group(view._tray, view.ConfigButton).With(view._animator).As(view);
    }

    public void Show()
    {
        // A fold that is still running would deactivate the tray at its end, although it has just
        // been opened again.
        StopRoutine(_hideRoutine);
        IsOpen = _tray.IsActive = true;
        _animator.Play(AnimationKey.SHOW);
    }

    public void Hide()
    {
        // Set at once rather than after the fold, so that a gear click during the animation opens
        // the tray again instead of folding it twice.
        IsOpen = false;
        _hideRoutine = StartRoutine(_animator.Play(AnimationKey.HIDE, () => _tray.IsActive = false));
    }
}
