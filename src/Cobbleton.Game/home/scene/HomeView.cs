/*
 * Builds the home interface and slides it in and out of the screen. Create assembles the groups
 * Left, Right and Footer and the header, and gives their parent the animator whose clips move
 * those groups by name. The members declared with null! are filled during that assembly, so an
 * instance is usable only when it comes from Create. The header has its own flag and its own
 * slide, apart from IsUiShown, so either part can be hidden alone. The Update methods push given
 * values into badges, label and buttons.
 */
using Cobbleton.Game.Economy;
using Cobbleton.Game.Events;

namespace Cobbleton.Game.Home;

/// <summary>The home's interface: header, tool buttons, a column of feature buttons on each side, and the footer.</summary>
public sealed class HomeView : BaseView
{
    private const float SLIDE_SECONDS = 0.3f;
    private const float SIDE_SLIDE = 320;
    private const float FOOTER_SLIDE = 240;

    /// <summary>
    /// OPEN takes the offsets from full to none, CLOSE from none to full. Unscaled time lets the
    /// slides run even while the game's time scale is zero.
    /// </summary>
    private readonly Animator _animator = new Animator { UsesUnscaledTime = true }
        .State(AnimationKey.OPEN, Slide(from: 1, to: 0, Curve.OutCubic))
        .State(AnimationKey.CLOSE, Slide(from: 0, to: 1, Curve.InCubic));

    private readonly Image _playableTaskBadge = HomeButtons.Badge();
    private readonly Image _configBadge = HomeButtons.Badge(0.75f);
    private readonly Image _islandListBadge = HomeButtons.Badge();
    private readonly Image _areaIllustrationBadge = HomeButtons.Badge(0.75f);
    private readonly Label _stageNo = Kit.Text(style: Styles.On(Hue.Green, 58)).AtMost(130);
    /// <summary>
    /// Assigned in CreateLeft, because a field initializer cannot read LeftSideButtons, which is an
    /// instance member.
    /// </summary>
    private LayoutGroup _leftSide = null!;
    private LayoutGroup _rightSide = null!;
    private bool _isHeaderShown = true;

    /// <summary>In the world, not in the interface: the parent of the island.</summary>
    public Node AreaRoot { get; } = new("Area");

    public ResourceHeader Header { get; } = ResourceHeader.Create();
    public Button TaskListButton { get; } = HomeButtons.Footer("TaskListButton", "home/tasks", "UI_HOME_TASKS");
    public Button IslandListButton { get; } = HomeButtons.Footer("IslandListButton", "home/map", "UI_HOME_ISLANDS");
    public Button ConfigButton { get; } = HomeButtons.Tool("ConfigButton", "icons/gear");
    public Button ShareButton { get; } = HomeButtons.Tool("ShareButton", "icons/camera");
    public Button AreaIllustrationButton { get; } = HomeButtons.Tool("AreaIllustrationButton", "home/gallery");
    public SeasonEventButton SeasonEventButton { get; } = SeasonEventButton.Create();
    public RankingEventButton RankingEventButton { get; } = RankingEventButton.Create();
    public ExtraRankingButton ExtraRankingButton { get; } = ExtraRankingButton.Create();
    public DailyBonusButton DailyBonusButton { get; } = DailyBonusButton.Create();
    public VideoRewardButton VideoRewardButton { get; } = VideoRewardButton.Create();
    public BankStateButton BankStateButton { get; } = BankStateButton.Create();
    public SpecialSaleButton SpecialSaleButton { get; } = SpecialSaleButton.Create();
    public InfiniteSaleButton InfiniteSaleButton { get; } = InfiniteSaleButton.Create();
    public ConditionSaleButton ConditionSaleButton { get; } = ConditionSaleButton.Create();
    public Button PuzzleButton { get; private set; } = null!;

    /// <summary>
    /// Changes when a slide starts, not when it ends, and says nothing about the header.
    /// </summary>
    public bool IsUiShown { get; private set; } = true;

    /// <summary>
    /// The slide moves the side but leaves IsActive alone, so this, and PopupPaddingFlag with it,
    /// can report buttons while they are off the screen.
    /// </summary>
    public bool HasLeftSideEventUi => HasActiveChild(_leftSide.Node);

    public bool HasRightSideEventUi => HasActiveChild(_rightSide.Node);

    /// <summary>The sides on which the characters' balloons must keep clear of buttons.</summary>
    public AreaCharacterPopup.PaddingFlag PopupPaddingFlag =>
        (HasLeftSideEventUi ? AreaCharacterPopup.PaddingFlag.Left : default)
        | (HasRightSideEventUi ? AreaCharacterPopup.PaddingFlag.Right : default);

    /// <summary>From the top: the daily bonus, the season, the rankings and the video offer. Each starts hidden.</summary>
    private Element[] LeftSideButtons =>
        [DailyBonusButton, SeasonEventButton, RankingEventButton, ExtraRankingButton, VideoRewardButton];

    /// <summary>From the top: the piggy bank and the sales. Each starts hidden.</summary>
    private Element[] RightSideButtons => [BankStateButton, SpecialSaleButton, InfiniteSaleButton, ConditionSaleButton];

    public static HomeView Create()
    {
        var view = new HomeView();
        return Kit.Group(view.CreateLeft(), view.CreateRight(), view.CreateFooter(), view.Header)
            .Named(nameof(HomeView)).With(view._animator).As(view);
    }

    /// <summary>
    /// Each half checks its own flag: after HideUiWithoutHeader, only the sides and the footer
    /// slide back in, and a header that is still shown is left alone.
    /// </summary>
    public void ShowUi()
    {
        ShowUiWithoutHeader();
        ShowHeader();
    }

    public void HideUi()
    {
        HideUiWithoutHeader();
        HideHeader();
    }

    public void ShowUiWithoutHeader() => SlideUi(isShown: true);

    public void HideUiWithoutHeader() => SlideUi(isShown: false);

    public void ShowHeader() => SlideHeader(isShown: true, Header.Show);

    public void HideHeader() => SlideHeader(isShown: false, Header.Hide);

    public void UpdateStageNo(string stageNo) => _stageNo.Text = stageNo;

    public void UpdatePlayableTaskBadge(bool visible) => _playableTaskBadge.Node.IsActive = visible;

    public void UpdateConfigBadge(bool visible) => _configBadge.Node.IsActive = visible;

    public void UpdateAreaIllustrationBadge(bool visible) => _areaIllustrationBadge.Node.IsActive = visible;

    public void UpdateIslandListBadge(bool visible) => _islandListBadge.Node.IsActive = visible;

    /// <summary>A player who has joined keeps the button after the end, to fetch the result.</summary>
    public void UpdateRankingEventButton(RankingEventMasterInfo? currentEventMaster, bool isJoinRanking)
    {
        RankingEventButton.AutoHideAtFinished = !isJoinRanking;
        // Without a current event the condition is false and the end time falls back to 0,
        // whatever isJoinRanking says.
        RankingEventButton.ShowIf(currentEventMaster is not null, currentEventMaster?.FinishedAt ?? 0);
    }

    public void UpdateExtraRankingButton(ExtraRankingMasterInfo? master) =>
        ExtraRankingButton.ShowIf(master is not null, master?.FinishedAt ?? 0);

    /// <param name="visible">Whether the player has the daily bonus at all.</param>
    /// <param name="activateAt">When it can be taken next, in Unix seconds.</param>
    public void UpdateDailyBonusButton(bool visible, int activateAt)
    {
        DailyBonusButton.Node.IsActive = visible;
        if (visible)
        {
            // When the button is hidden, activateAt is ignored and no new time reaches it.
            DailyBonusButton.UpdateActivateTime(activateAt);
        }
    }

    /// <summary>
    /// The arguments from and to are fractions of the hidden offset: 1 is fully out, 0 is in place.
    /// The clip finds its targets by name, so renaming the Left, Right or Footer group means
    /// changing it here too.
    /// </summary>
    private static AnimationClip Slide(float from, float to, Curve ease)
    {
        // For OPEN, Keys(-320) gives -320 at 0 s and 0 at 0.3 s, so the left side enters from the
        // left. The right side starts at 320 and the footer at -240, below its place. CLOSE swaps
        // the two ends.
        Keyframe[] Keys(float distance) => [(0, from * distance), (SLIDE_SECONDS, to * distance, ease)];

        return new AnimationClip(SLIDE_SECONDS)
            .MoveX("Left", Keys(-SIDE_SLIDE)).MoveX("Right", Keys(SIDE_SLIDE)).MoveY("Footer", Keys(-FOOTER_SLIDE));
    }

    private static bool HasActiveChild(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The tool row and the feature column slide together as one group, but the column is a node of
    /// its own, so HasLeftSideEventUi does not count the tool buttons.
    /// </summary>
    private RectTransform CreateLeft() => Kit.Group(
        Kit.Row(ConfigButton.Containing(_configBadge), ShareButton, AreaIllustrationButton.Containing(_areaIllustrationBadge))
            .Spaced(10).Docked(Anchor.TopLeft, 16, -116),
        _leftSide = Kit.Column(LeftSideButtons).Spaced(12).Docked(Anchor.TopLeft, 6, -210)).Named("Left");

    private RectTransform CreateRight() =>
        Kit.Group(_rightSide = Kit.Column(RightSideButtons).Spaced(12).Docked(Anchor.TopRight, -6, -124)).Named("Right");

    private RectTransform CreateFooter()
    {
        var word = Kit.Text("UI_HOME_STAGE", Styles.On(Hue.Green, 42)).AtMost(160);
        // The label with the stage number sits inside the button, so UpdateStageNo changes the
        // caption without rebuilding anything.
        PuzzleButton = Kit.Button(Hue.Green, 350, 132, word, Kit.Space(2), _stageNo).Named("PuzzleButton");
        return Kit.Group(
            Kit.Picture("home/footer").Docked(Anchor.Bottom),
            TaskListButton.Containing(_playableTaskBadge).Docked(Anchor.BottomLeft, 24, 14),
            IslandListButton.Containing(_islandListBadge).Docked(Anchor.BottomRight, -24, 14),
            PuzzleButton.At(Anchor.Bottom, 0, 88)).Named("Footer");
    }

    private void SlideUi(bool isShown)
    {
        // The OPEN clip begins 320 units out, so playing it on an interface already in place would
        // make the sides jump away and return. IsUiShown starts as true, so a first ShowUi plays
        // nothing.
        if (IsUiShown != isShown)
        {
            IsUiShown = isShown;
            _animator.Play(isShown ? AnimationKey.OPEN : AnimationKey.CLOSE);
        }
    }

    private void SlideHeader(bool isShown, Action slide)
    {
        if (_isHeaderShown != isShown)
        {
            _isHeaderShown = isShown;
            slide();
        }
    }
}
