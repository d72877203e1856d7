namespace Cobbleton.Game.UI;

/// <summary>Makes a control click and squash under the finger, and spring back.</summary>
public sealed class PressFeedback(Selectable control) : Component
{
    /// <summary>The child that moves, so that the area under the finger stays as it is.</summary>
    public const string FACE = "Face";

    private const string RELEASED = "Released";

    private static readonly AnimationClip _pressed = new AnimationClip(0.06f)
        .ScaleX(FACE, (0, 1), (0.06f, 0.96f))
        .ScaleY(FACE, (0, 1), (0.06f, 0.88f));

    private static readonly AnimationClip _released = new AnimationClip(0.22f)
        .ScaleX(FACE, (0, 0.96f), (0.1f, 1.03f), (0.22f, 1))
        .ScaleY(FACE, (0, 0.88f), (0.08f, 1.07f), (0.22f, 1));

    private static readonly AnimationClip _highlighted = new AnimationClip(0.12f)
        .Scale(FACE, (0, 0.92f), (0.12f, 1.08f, Curve.OutBack));

    private bool _isSquashed;

    /// <summary>Null for a silent control.</summary>
    public string? Sound { get; set; } = UISounds.CLICK;

    internal static Animator CreateAnimator() => new Animator { UsesUnscaledTime = true }
        .State(AnimationKey.PRESSED, _pressed)
        .State(RELEASED, _released)
        .State(DialogBoxBase.BUTTON_HIGHLIGHT_ANIMATION, _highlighted);

    protected override void OnCreated() => control.StateChanged += Follow;

    private void Follow()
    {
        if (_isSquashed == control.IsPressed)
        {
            return;
        }

        _isSquashed = control.IsPressed;
        Node.Get<Animator>().Play(_isSquashed ? AnimationKey.PRESSED : RELEASED);
        if (_isSquashed && Sound is not null)
        {
            UISounds.Play(Sound);
        }
    }
}
