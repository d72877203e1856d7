/*
 * Builds a tappable chest whose opening is driven by one animation clip. Create wires the button
 * to OnClicked and the clip's event to the sound and the star burst. PlayOpenAnimation starts the
 * clip, and IsAnimating reads its progress from the animator.
 */
namespace Cobbleton.Game.Home;

/// <summary>A chest on the progress bar. A tap shows what is in it, and it springs open when it is reached.</summary>
public sealed class TaskRewardIcon : Component
{
    private const string CHEST = "Chest";
    private const string OPEN_SOUND = "SE/ChestOpen";
    private const float LID_SECONDS = 0.55f;

    /// <summary>
    /// The shaking ends at 0.5, then at LID_SECONDS the shut picture gives way to the open one as
    /// the event fires. The names here must match those that Create gives to the nodes.
    /// </summary>
    private static readonly AnimationClip _open = new AnimationClip(1)
        .Scale(CHEST, (0, 1), (0.45f, 1.3f), (LID_SECONDS, 1.1f), (0.7f, 1.55f, Curve.OutBack), (1, 1))
        .Rotate(CHEST, (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 12), (0.4f, -12), (0.5f, 0))
        .Switch("Shut", (0, true), (LID_SECONDS, false))
        .Switch("Opened", (0, false), (LID_SECONDS, true))
        .Event(LID_SECONDS, OPEN_SOUND);

    private readonly Animator _animator = new Animator().State(AnimationKey.OPEN, _open);

    public Action? OnClicked { get; set; }

    /// <summary>
    /// The time test matters if the animator rests in OPEN after the clip: at 0.55 this is true, at
    /// 1 it is false.
    /// </summary>
    public bool IsAnimating => _animator is { CurrentState: AnimationKey.OPEN, NormalizedTime: < 1 };

    public static TaskRewardIcon Create()
    {
        var icon = new TaskRewardIcon();
        var burst = new ParticleSystem("common/Stars");
        var chest = Kit.Group(
            Kit.Icon("icons/chest", 76).Named("Shut"), Kit.Icon("icons/chest_open", 76).Named("Opened").Inactive());
        var button = Kit.CustomButton(88, 96, Kit.Picture("tasks/pin").At(0, -8), chest.Named(CHEST), new Node().With(burst));
        // OnClicked is read at the moment of the tap, so handlers added after Create are called
        // too.
        button.AddSafeClickEvent(() => icon.OnClicked?.Invoke());
        // The clip has a single event whose text is the sound name, so the handler needs no test
        // before it starts the burst.
        icon._animator.EventFired += sound =>
        {
            UISounds.Play(sound);
            burst.Play();
        };
        return Kit.Box(0, 0, button.Named("ChestButton")).With(icon._animator).As(icon);
    }

    public void PlayOpenAnimation(Action? onFinished) =>
        StartRoutine(WindowAnimation.Play(_animator, AnimationKey.OPEN, onFinished));
}
