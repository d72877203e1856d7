/*
 * Lays out the task window and gives the code that drives it small methods for the title, island,
 * progress, chests and star flight. Build puts the pieces together and hands over the window
 * frame, so the title can be set only after it has run. Chests are added by percentage, and the
 * same percentage later picks the one to open. IsAnimating joins the star flight and the chests
 * into one answer.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Home;

/// <summary>The island on a postcard, its progress bar with the reward chests, and the list of tasks.</summary>
public sealed class TaskListView : WindowView
{
    private const float WIDTH = 590;
    private const float BAR_WIDTH = 530;
    private const float LIST_HEIGHT = 470;

    /// <summary>
    /// Keyed by the percentage given to AddRewardIcon, not by the clamped position on the bar.
    /// </summary>
    private readonly Dictionary<int, TaskRewardIcon> _rewardIcons = [];
    private readonly ProgressBar _progress = Kit.ProgressBar(BAR_WIDTH, 48);
    private readonly RectTransform _rewardIconRoot = Kit.Box(BAR_WIDTH - 30, 0).Named("Rewards");
    private readonly TaskListStarUseAnimation _starAnimation = new();
    private readonly Image _island = Kit.Icon(null, 290);
    private readonly Caption _chapter = Kit.Tag();

    private readonly LayoutGroup _emptyTaskLabel =
        Kit.Column(Kit.Icon("icons/trophy", 150), Kit.Body("UI_TASK_LIST_EMPTY", 480)).Inactive();

    private WindowFrame _frame = null!;

    public RecyclingList<TaskListCell> List { get; } = Kit.List(WIDTH, LIST_HEIGHT - 12, TaskListCell.Create);

    public StoryCostUI Stars { get; } = StoryCostUI.Create();

    /// <summary>Swallows every touch while it is active.</summary>
    public Node InputBlocker { get; } = Kit.TouchArea().Inactive().Node;

    public bool IsAnimating => _starAnimation.IsAnimating || _rewardIcons.Values.Any(icon => icon.IsAnimating);

    public void UpdateTitle(string title) => _frame.Title = title;

    /// <summary>
    /// A null area removes the picture and looks up the chapter text with a null key.
    /// </summary>
    public void UpdateIsland(AreaMasterInfo? area)
    {
        _island.Sprite = area is null ? null : Sprites.Find(area.MapPicturePath);
        _chapter.Text = StringMasterData.Get(area?.AreaChapterKey);
    }

    /// <summary>
    /// The bar takes a fraction and the label the whole number: 45 gives 0.45 and "45%".
    /// </summary>
    public void UpdateAreaProgress(int percent) => (_progress.Value, _progress.Label.Text) = (percent / 100f, $"{percent}%");

    public void UpdateTaskEmptyLabel(bool visible) => _emptyTaskLabel.Node.IsActive = visible;

    /// <summary>
    /// Add each percentage once, since a second icon under the same key takes the first one's place
    /// in the dictionary. The position is a fraction of the bar, so 40 sits at 0.4, and a value
    /// above 100 stays at the right end.
    /// </summary>
    public void AddRewardIcon(int percentage, Action onClicked)
    {
        var icon = TaskRewardIcon.Create().Named($"Reward{percentage}")
            .At(new Vector2(MathUtility.Clamp01(percentage / 100f), 0));
        icon.OnClicked += onClicked;
        _rewardIconRoot.Containing(_rewardIcons[percentage] = icon);
    }

    /// <summary>
    /// An icon must have been added for this percentage, or the dictionary lookup throws.
    /// </summary>
    public void PlayRewardIconOpenAnimation(int percentage, Action onFinished) =>
        _rewardIcons[percentage].PlayOpenAnimation(onFinished);

    public void PlayUseStarAnimation(Vector2 targetWorldPos, Action onFinished) =>
        _starAnimation.PlayAnimation(Stars.Icon.Node.Position, targetWorldPos, onFinished);

    [Template(TaskListWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<TaskListWindow, TaskListPresenter, TaskListView>(null, (view, frame) =>
    {
        view._frame = frame;
        frame.Panel.At(0, -40);
        // These two go into the window itself and not into the returned column, so they take no
        // place in its layout.
        frame.Window.Containing(Kit.Group().Named("StarFlight").With(view._starAnimation), view.InputBlocker);
        return Kit.Column(
            Kit.Picture("tasks/postcard").Containing(
                view._island.At(130, 4).Bobbing(3),
                view._chapter.Docked(Anchor.TopLeft, 20, -22).Configured(tag => tag.Label.AtMost(220)),
                view.Stars.Docked(Anchor.BottomLeft, 22, 18)),
            Kit.Box(WIDTH, 136, view._progress.At(0, -42), view._rewardIconRoot.At(0, 24)),
            Kit.Well(WIDTH, LIST_HEIGHT, view.List, view._emptyTaskLabel)).Spaced(12);
    });
}
