/*
 * Lays out the album window: a scrolling list on a board, and a row with the mascot and a note.
 * The presenter fills List and plays the mascot's clips by key, while the view itself only dresses
 * the mascot when it is created.
 */
namespace Cobbleton.Game.Home;

/// <summary>A cork board of small prints, with the mascot below it.</summary>
public sealed class IslandIllustrationView : WindowView
{
    private const string MASCOT = "Mascot";

    /// <summary>
    /// The mascot stays at scale 0 for the first 0.2 seconds of opening and is full size at 0.55;
    /// closing shrinks it away in 0.15.
    /// </summary>
    private readonly Animator _characterAnimator = new Animator()
        .State(AnimationKey.OPEN, new AnimationClip(0.55f).Scale(MASCOT, (0.2f, 0), (0.55f, 1, Curve.OutBack)))
        .State(AnimationKey.CLOSE, new AnimationClip(0.15f).Scale(MASCOT, (0, 1), (0.15f, 0)));

    private readonly HeaderPomkin _mascot = HeaderPomkin.Create(190).Named(MASCOT);

    /// <summary>
    /// Gets the row's factory method, not a finished row, so the list can create rows itself.
    /// </summary>
    public RecyclingList<IslandIllustrationRowCell> List { get; } = Kit.List(570, 550, IslandIllustrationRowCell.Create);

    public void PlayCharacterAnimator(string animationKey) => _characterAnimator.Play(animationKey);

    protected override void OnCreated()
    {
        _mascot.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        _mascot.PlayLoopAnimation("proud_loop");
    }

    [Template(IslandIllustrationDialog.TEMPLATE)]
    private static Node Build() => Kit.Window<IslandIllustrationDialog, IslandIllustrationPresenter, IslandIllustrationView>(
        "UI_ILLUSTRATION_TITLE",
        (view, _) => Kit.Column(
            Kit.Picture("album/board").Containing(view.List),
            Kit.Row(view._mascot, Kit.Body("UI_ILLUSTRATION_NOTE", 350)).With(view._characterAnimator)));
}
