/*
 * Plays a looping work scene while a progress bar fills over 2.5 seconds. The two templates share
 * Build, which stores the animation name that Show later starts, so Show has to come after the
 * window is built. The end of the bar, a tap and the back action all lead to RemoveFromStack.
 */
namespace Cobbleton.Game.Home;

/// <summary>The mascot at work in a cloud of dust, for a moment or until a tap.</summary>
public sealed class TaskProgressWindow : DialogBoxBase
{
    private const string CLEAN_UP_TEMPLATE = "Prefab/TaskList/TaskProgressWindow_1";
    private const string CONSTRUCTION_TEMPLATE = "Prefab/TaskList/TaskProgressWindow_2";
    private const float DURATION = 2.5f;

    private readonly SkeletonAnimation _skeleton = new("tasks/work");
    private readonly HeaderPomkin _mascot = HeaderPomkin.Create(300);
    private readonly TouchBlocker _blocker = Kit.TapArea();
    private readonly ProgressBar _bar = Kit.ProgressBar(440, 40, Hue.Orange);
    private string _animationAsset = "";

    /// <summary>
    /// None also gives the clean-up template, so a caller that wants no work scene has to test for
    /// it first.
    /// </summary>
    public static string TemplateFor(TaskProgressAnimationType kind) =>
        kind == TaskProgressAnimationType.Construction ? CONSTRUCTION_TEMPLATE : CLEAN_UP_TEMPLATE;

    public void Show()
    {
        _mascot.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        _mascot.PlayLoopAnimation("dance_loop");
        // The text of each skeleton event is played as a sound name, so the timing and choice of
        // sounds lie in the animation data.
        _skeleton.State.SetAnimation(0, _animationAsset, loop: true).Event += (_, moment) => UISounds.Play(moment.Text);
        _bar.TweenTo(1, DURATION).Ease(Curve.InOutSine).OnComplete(RemoveFromStack);
    }

    public override void OnBack() => RemoveFromStack();

    protected override void OnCreated() => _blocker.OnClicked += RemoveFromStack;

    [Template(CLEAN_UP_TEMPLATE)]
    private static Node BuildCleanUp() => Build("clean_up", "UI_TASK_CLEAN_UP", "tasks/Suds");

    [Template(CONSTRUCTION_TEMPLATE)]
    private static Node BuildConstruction() => Build("construction", "UI_TASK_CONSTRUCTION", "tasks/Sawdust");

    /// <summary>
    /// The kinds differ only in animation, caption and particles. A further kind needs its own
    /// template constant, a builder like the two above and a case in TemplateFor.
    /// </summary>
    private static Node Build(string animation, string captionKey, string effect) => Kit.FullDialog<TaskProgressWindow>(window =>
    {
        window._animationAsset = animation;
        return Kit.Group(
            Kit.Sunburst(860).At(0, 90),
            window._mascot.At(0, 190),
            Kit.Box(0, 0).With(new ParticleSystem(effect) { PlayOnEnable = true }),
            Kit.Box(0, 0).With(window._skeleton),
            Kit.Banner(captionKey).FontSized(60).At(0, -230),
            window._bar.At(0, -320),
            window._blocker);
    }).WithShade(0.85f);
}
