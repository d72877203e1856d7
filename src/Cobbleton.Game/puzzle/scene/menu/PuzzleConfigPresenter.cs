namespace Cobbleton.Game.Puzzle;

/// <summary>The menu in the footer's corner: music and sound on or off, and leaving the stage.</summary>
public sealed class PuzzleConfigPresenter : Component
{
    private const string TRAY = "Tray";

    private static readonly AnimationClip Unfold = new AnimationClip(0.25f)
        .ScaleY(TRAY, (0, 0.2f), (0.25f, 1, Curve.OutBack))
        .Fade(TRAY, (0, 0), (0.1f, 1));

    private static readonly AnimationClip Fold = new AnimationClip(0.14f)
        .ScaleY(TRAY, (0, 1), (0.14f, 0.2f, Curve.InQuad))
        .Fade(TRAY, (0.05f, 1), (0.14f, 0));

    private readonly Animator _animator = new Animator().State(AnimationKey.SHOW, Unfold).State(AnimationKey.HIDE, Fold);
    private readonly Button _configButton = Kit.RoundButton("icons/gear", Hue.Orange, 92).Named("ConfigButton");
    private readonly Button _retireButton = Kit.RoundButton("puzzle/exit", Hue.Red).Named("RetireButton");
    private Node _tray = null!;
    private Routine? _hideRoutine;

    public bool IsOpen { get; private set; }

    public static PuzzleConfigPresenter Create()
    {
        var menu = new PuzzleConfigPresenter();
        menu._tray = Kit.Column(
                VolumeSettingButton.Create(isBGM: true),
                VolumeSettingButton.Create(isBGM: false),
                menu._retireButton)
            .Spaced(12)
            .Padded(new Insets(16, 120, 16, 20))
            .Backed("ui/panel")
            .Named(TRAY)
            .Docked(Anchor.Bottom, 0, -12)
            .Configured(tray => tray.Node.Get<Image>().Blocking())
            .Inactive()
            .Node;
        return Kit.Group(menu._tray, menu._configButton).With(menu._animator).As(menu);
    }

    public void Init(Action retireAction)
    {
        _configButton.Clicked += ChangeActive;
        _retireButton.AddSafeClickEvent(HideIfNeeded + retireAction);
    }

    public void OnBack() => ChangeActive();

    public void HideIfNeeded()
    {
        if (IsOpen)
        {
            ChangeActive();
        }
    }

    private void ChangeActive()
    {
        IsOpen = !IsOpen;
        StopRoutine(_hideRoutine);
        if (IsOpen)
        {
            _tray.IsActive = true;
            _animator.Play(AnimationKey.SHOW);
        }
        else
        {
            _hideRoutine = StartRoutine(_animator.Play(AnimationKey.HIDE, () => _tray.IsActive = false));
        }
    }
}
