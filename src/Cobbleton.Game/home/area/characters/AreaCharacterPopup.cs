/*
 * Runs the life of one speech balloon: Show activates the node, fits the frame to the text and
 * starts a routine that opens it, waits and closes it. The node's active flag is what tells the
 * character whether its balloon is up. Attach must come before Show, because placing the frame
 * reads the speaker and the camera. While the node is active, the frame is placed anew on each
 * frame, and the tail moves the opposite way so that it stays near the speaker.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>The balloon above a character. It slides sideways to stay on the screen and clear of the side buttons.</summary>
public sealed class AreaCharacterPopup : Component
{
    public const string TEMPLATE = "Prefab/Home/AreaCharacterPopup";
    public const int SORTING_ORDER = Orders.SCENE - 1;

    /// <summary>
    /// In interface pixels, like the two edge values; SIDE_PADDING is in world units, since it is
    /// added to the camera's view.
    /// </summary>
    private const float WIDTH = 440;
    private const float SIDE_PADDING = 1.3f;
    private const float EDGE_INSET = 48;
    private const float EDGE_HEIGHT = 26;

    private static readonly AnimationClip OpenClip = new AnimationClip(0.3f).Scale("Root", (0, 0), (0.3f, 1, Curve.OutBack));
    private static readonly AnimationClip CloseClip = new AnimationClip(0.15f).Scale("Root", (0, 1), (0.15f, 0));

    private Label _text = null!;
    private RectTransform _frameRect = null!;
    private RectTransform _edge = null!;
    private Animator _animator = null!;
    private Button _popupButton = null!;
    private Node _speaker = null!;
    private Camera _worldCamera = null!;
    private Routine? _animationRoutine;

    public event Action? OnTapped;

    /// <summary>The sides of the screen that have buttons to keep clear of.</summary>
    [Flags]
    public enum PaddingFlag
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public PaddingFlag PopupPaddingFlag { get; set; }

    /// <summary>Seconds that a line stays.</summary>
    public float DisplayDuration { get; init; } = 5;

    public void Attach(Node speaker, Vector2 offset, Camera worldCamera) =>
        (_speaker, _worldCamera, Node.Position) = (speaker, worldCamera, speaker.Position + offset);

    public void Show(string message)
    {
        // The node has to be active before the routine starts, and stays so until the closing
        // animation has ended.
        Node.IsActive = true;
        _text.Text = message;
        _frameRect.Rebuild();
        AdjustPosition();
        Restart(ShowRoutine());
    }

    public void Hide() => Restart(HideRoutine());

    protected override void OnCreated()
    {
        _popupButton.AddSafeClickEvent(() => OnTapped?.Invoke());
        Node.IsActive = false;
    }

    protected override void OnFrame() => AdjustPosition();

    /// <summary>Its routine has died with the parent's deactivation, so nothing would ever close it.</summary>
    protected override void OnDisabled() => Node.IsActive = false;

    [Template(TEMPLATE)]
    private static Node Build()
    {
        // The text gets 384 pixels, which is WIDTH less the 28 of padding on either side.
        var popup = new AreaCharacterPopup
        {
            _text = Kit.Body(width: WIDTH - 56).FontSized(25).Literal(),
            _edge = Kit.Picture("ui/bubble_tail").Docked(Anchor.Bottom, 0, -20).Rect,
            _animator = new Animator().State(AnimationKey.OPEN, OpenClip).State(AnimationKey.CLOSE, CloseClip),
        };
        popup._popupButton = Kit.TouchArea().Named("Balloon").As(new Button());
        popup._frameRect = Kit.Column(popup._text, popup._edge, popup._popupButton)
            .Padded(new Insets(28, 30, 28, 22)).Backed("ui/bubble").Docked(Anchor.Bottom, 0, EDGE_HEIGHT).Node.Rect;
        return Kit.Screen(SORTING_ORDER, Kit.Box(0, 0, popup._frameRect).Named("Root")).Named("Popup")
            .With(popup._animator).With(popup).Node;
    }

    private void Restart(IEnumerator steps)
    {
        // Ends the earlier countdown, so that a line shown over another gets its full time.
        StopRoutine(_animationRoutine);
        _animationRoutine = StartRoutine(steps);
    }

    /// <summary>
    /// The wait starts once the opening is over, so by default a line takes about 0.3 + 5 + 0.15
    /// seconds.
    /// </summary>
    private IEnumerator ShowRoutine()
    {
        _animator.Play(AnimationKey.OPEN);
        yield return new WaitUntilAnimationFinished(_animator);
        yield return Wait.Seconds(DisplayDuration);
        yield return HideRoutine();
    }

    private IEnumerator HideRoutine()
    {
        _animator.Play(AnimationKey.CLOSE);
        yield return new WaitUntilAnimationFinished(_animator);
        // Only now does IsShowingPopup turn false, which lets the popup state go back to idling.
        Node.IsActive = false;
    }

    private void AdjustPosition()
    {
        var (view, halfWidth) = (_worldCamera.VisibleRect, WIDTH / 2 / Screen.PIXELS_PER_UNIT);
        // The frame's centre stays half a width, plus any padding, inside the view. left must not
        // exceed right, or Math.Clamp throws.
        var left = view.Min.X + Padding(PaddingFlag.Left) + halfWidth;
        var right = view.Max.X - Padding(PaddingFlag.Right) - halfWidth;
        var shift = (Math.Clamp(_speaker.Position.X, left, right) - _speaker.Position.X) * Screen.PIXELS_PER_UNIT;
        _frameRect.AnchoredPosition = _frameRect.AnchoredPosition with { X = shift };
        AdjustEdgePosition(-shift);
    }

    /// <summary>
    /// Takes the speaker's place relative to the frame's centre, in pixels. The tail stops 48 short
    /// of either end, at -172 or 172. With the balloon pushed 200 to the left, speakerX is 200, x
    /// is 172 and the tail is mirrored to lean outwards; pushed 200 to the right, x is -172 and it
    /// is not mirrored.
    /// </summary>
    private void AdjustEdgePosition(float speakerX)
    {
        var x = Math.Clamp(speakerX, EDGE_INSET - WIDTH / 2, WIDTH / 2 - EDGE_INSET);
        _edge.AnchoredPosition = _edge.AnchoredPosition with { X = x };
        _edge.Node.LocalScale = new Vector2(x < speakerX ? -1 : 1, 1);
    }

    private float Padding(PaddingFlag side) => (PopupPaddingFlag & side) != 0 ? SIDE_PADDING : 0;
}
