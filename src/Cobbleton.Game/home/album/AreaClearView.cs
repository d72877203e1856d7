/*
 * Shows the clear celebration and leaves its order to the presenter. ShowOverlay,
 * LoadClearIllustration and HideOverlay are meant to run in that sequence, each overlay step
 * reporting its end through a callback; ShowNext then reveals the tap area and the share button.
 * Compose builds the tree and registers the two clips under the names that those methods play.
 */
namespace Cobbleton.Game.Home;

/// <summary>A white flash, and behind it the island's picture in a rain of confetti.</summary>
public sealed class AreaClearView : WindowView
{
    private const string ANIMATION_SHOW_WHITE = "ShowWhite";
    private const string ANIMATION_HIDE_WHITE = "HideWhite";
    private const string WHITE = "White";
    private const string FANFARE = "SE/Fanfare";

    /// <summary>
    /// Pairs are a time in seconds and a value. The white is opaque at 0.6 and holds until the clip
    /// ends at 0.7.
    /// </summary>
    private static readonly AnimationClip _showWhite = new AnimationClip(0.7f).Fade(WHITE, (0, 0), (0.6f, 1));

    // It runs on after the white has gone, so that the picture is seen before the rewards cover it.
    private static readonly AnimationClip _hideWhite = new AnimationClip(2.6f)
        .Fade(WHITE, (0, 1), (0.9f, 0))
        .Scale(AreaClearIllustration.PRINT, (0, 1.25f), (1.2f, 1, Curve.OutCubic))
        .Scale("Ribbon", (0.7f, 0), (1.1f, 1, Curve.OutBack));

    /// <summary>
    /// Inactive until its picture is loaded. The confetti and the ribbon are its children, so they
    /// stay hidden with it.
    /// </summary>
    private readonly AreaClearIllustration _clearIllustration = AreaClearIllustration.Create().Inactive();
    private readonly TouchBlocker _nextButton = Kit.TapArea();

    private readonly Button _shareButton = Kit
        .Button(Hue.Blue, 220, 84, Kit.Icon("icons/camera", 48), Kit.Text("UI_AREA_CLEAR_SHARE", Styles.On(Hue.Blue, 30)))
        .Named("ShareClearButton");

    /// <summary>
    /// Assigned by Compose, so the methods that switch it need a built view.
    /// </summary>
    private Node _controls = null!;

    public Action? OnNext { get; set; }

    public Action? OnShare { get; set; }

    public void ShowOverlay(Action onFinished) => StartRoutine(WaitUntilAnimationFinished(ANIMATION_SHOW_WHITE, onFinished));

    public void HideOverlay(Action onFinished)
    {
        UISounds.Play(FANFARE);
        StartRoutine(WaitUntilAnimationFinished(ANIMATION_HIDE_WHITE, onFinished));
    }

    public void LoadClearIllustration(AreaMasterInfo areaMaster, int clearedUnixTime)
    {
        _clearIllustration.Node.IsActive = true;
        _clearIllustration.Load(areaMaster, clearedUnixTime);
    }

    public void ShowNext() => _controls.IsActive = true;

    public void PrepareForShare() => _controls.IsActive = false;

    public void FinishForShare() => ShowNext();

    protected override void OnCreated()
    {
        // The property is read at the time of the tap, so the presenter can set or clear the
        // handler later; a null one makes the tap do nothing.
        _nextButton.OnClicked = () => OnNext?.Invoke();
        _shareButton.AddSafeClickEvent(() => OnShare?.Invoke());
    }

    [Template(AreaClearWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.FullWindow<AreaClearWindow, AreaClearPresenter, AreaClearView>(view => view.Compose()).WithShade(0);

    private Element Compose()
    {
        Animator!.State(ANIMATION_SHOW_WHITE, _showWhite).State(ANIMATION_HIDE_WHITE, _hideWhite);
        // The confetti plays on enable, which makes it start when LoadClearIllustration activates
        // this node.
        _clearIllustration.Containing(
            Kit.Box(0, 0).At(Anchor.Top, 0, 30).With(new ParticleSystem("common/ConfettiRain") { PlayOnEnable = true }),
            Kit.Ribbon("UI_AREA_CLEAR_HEADING", 620, "ui/ribbon_red").At(0, 530));
        // The tap area comes first and so lies behind the share button, which keeps its own taps.
        _controls = Kit.Group(
            _nextButton,
            Kit.Outlined("UI_AREA_CLEAR_NEXT", 38).AtMost(400).At(-120, -575).Pulsing(),
            _shareButton.At(230, -575)).Inactive().Node;
        // The white is last in order to cover everything else, and starts transparent so that
        // nothing shows before the first clip.
        return Kit.Group(_clearIllustration, _controls, Kit.Fill(Color.White).Named(WHITE).Configured(it => it.Node.Alpha = 0));
    }
}
