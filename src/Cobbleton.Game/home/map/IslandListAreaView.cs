/*
 * Shows an island on the chart in one of three states: locked, unlocked or cleared. Create builds
 * the nodes but sets no state, so a caller follows it with one of the SetAs methods. The two Play
 * methods animate a change and report back when it is over.
 */
namespace Cobbleton.Game.Home;

/// <summary>One island on the chart: under clouds, open, or crowned as cleared.</summary>
public sealed class IslandListAreaView(int areaId) : Component
{
    private const string SEAL = "Seal";
    private const float CLEAR_SECONDS = 1;
    private const float UNLOCK_ANIMATION_DURATION = 2;

    private static readonly Color LockedColor = new(0, 1, 1);
    private static readonly Vector2 Size = new(420, 340);

    /// <summary>
    /// The clip finds the seal by node name, so the seal must keep the name SEAL below the
    /// animator's node.
    /// </summary>
    private static readonly AnimationClip _stamp = new AnimationClip(0.6f)
        .Scale(SEAL, (0, 3), (0.35f, 1, Curve.InQuad), (0.45f, 1.15f), (0.6f, 1))
        .Fade(SEAL, (0, 0), (0.2f, 1));

    private readonly Image _picture = Kit.Icon(null).Sized(Size.X, Size.Y);
    private readonly Node _lockedAreaRoot = new("Clouds");
    private readonly Animator _clearAnimator = new Animator().State(AnimationKey.SHOW, _stamp);
    private Node _clearedRoot = null!;
    private IslandListLockedArea? _locked;

    public int AreaId => areaId;

    public bool IsShownLocked => _locked is not null;

    public bool IsShownCleared => _clearedRoot.IsActive;

    public static IslandListAreaView Create(AreaMasterInfo area)
    {
        var view = new IslandListAreaView(area.AreaId);
        view._picture.Sprite = Sprites.Find(area.MapPicturePath);
        var twinkle = new ParticleSystem("common/Twinkle") { PlayOnEnable = true, ShapeBounds = Rect.Around(default, Size) };
        var seal = Kit.Picture("chart/seal").Named(SEAL).At(168, -172);
        view._clearedRoot = Kit.Group(new Node("Twinkle").With(twinkle), seal).With(view._clearAnimator).Node;
        var shallows = Kit.Picture("chart/shallows").At(0, -60).Pulsing();
        var banner = Kit.Picture("chart/banner").At(0, -182).Containing(
            Kit.Text(area.AreaTitleKey, Styles.Heading with { Size = 30 }).AtMost(240).At(0, 5));
        // The hit area reaches from -220 to 170, which is 50 below the picture, so that the banner
        // can be tapped too.
        return Kit.Box(0, 0, shallows, view._picture, view._lockedAreaRoot, banner, view._clearedRoot)
            .Named($"Island{area.AreaId}")
            .With(new HitArea(Rect.Around(new Vector2(0, -25), new Vector2(Size.X, 390))))
            .As(view);
    }

    public void SetAsLocked()
    {
        // Repeated calls keep the clouds that are already there.
        _locked ??= _lockedAreaRoot.AddChild(IslandListLockedArea.Create().Node).Get<IslandListLockedArea>();
        (_clearedRoot.IsActive, _picture.Color) = (false, LockedColor);
    }

    public void SetAsUnLocked()
    {
        _locked?.Node.Destroy();
        (_locked, _clearedRoot.IsActive, _picture.Color) = (null, false, Color.White);
    }

    public void SetAsCleared()
    {
        // This hides the cleared node, so it has to come before that node is shown.
        SetAsUnLocked();
        _clearedRoot.IsActive = true;
    }

    public void PlayClearAnimation(Action onCompleted)
    {
        IslandListClearParticle.Play(_picture);
        // The animator sits on this node, so it is activated before the clip plays.
        _clearedRoot.IsActive = true;
        _clearAnimator.Play(AnimationKey.SHOW);
        // A fixed delay, not the animator, decides the end: the stamp takes 0.6 seconds, and the
        // callback follows 0.4 later.
        this.DelayMethod(CLEAR_SECONDS, onCompleted);
    }

    public void PlayUnlockAnimation(Action onCompleted)
    {
        _locked?.PlayUnlockAnimation();
        // The colour tween alone times the unlocking. The clouds count as locked until it
        // completes and are then destroyed, before the callback, so the caller already sees an
        // open island.
        _picture.TweenColor(Color.White, UNLOCK_ANIMATION_DURATION).Ease(Curve.Linear).OnComplete(() =>
        {
            SetAsUnLocked();
            onCompleted();
        });
    }
}
