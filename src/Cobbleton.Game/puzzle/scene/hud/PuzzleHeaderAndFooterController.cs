/*
 * Holds the puzzle screen's header, footer and resource display and switches between them. Create
 * puts the header and footer on one layer and the resource display on another. ShowResource slides
 * the first two out and shows the third, and HideResource reverses this. HideResource also starts
 * a timed phase in which IsPlayingHeaderOpenAnimation is true, and FinishHeaderOpenAnimation ends
 * it and raises the event. The footer methods all go through Footer.Slide, whose two flags choose
 * the bar, the panel or neither.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Puzzle;

/// <summary>Slides the header and the footer in and out, and trades them for the player's lives, coins and stars.</summary>
public sealed class PuzzleHeaderAndFooterController : SingletonComponent<PuzzleHeaderAndFooterController>
{
    /// <summary>
    /// The layer of the header and footer alone, so UpdateVisibility does not touch the resource
    /// display.
    /// </summary>
    private Node _headerAndFooter = null!;

    /// <summary>Raised once for each subscriber, when the header is back after <see cref="HideResource"/>.</summary>
    public event Action? FinishedHeaderOpenAnimation;

    public PuzzleHeaderView Header { get; } = PuzzleHeaderView.Create();

    public PuzzleFooterView Footer { get; } = PuzzleFooterView.Create();

    public ResourceHeader ResourceHeader { get; } = ResourceHeader.Create().Inactive();

    public bool IsPlayingHeaderOpenAnimation { get; private set; }

    /// <summary>The coins that the clear has earned so far.</summary>
    public int ObtainCoin => Header.ObtainCoin.CurrentValue;

    public Vector2 ObtainCoinHeaderPosition => Header.ObtainCoin.IconPosition;

    public static PuzzleHeaderAndFooterController Create()
    {
        var controller = new PuzzleHeaderAndFooterController();
        controller._headerAndFooter = Kit.Layer(PuzzleOrders.HEADER_AND_FOOTER, controller.Header, controller.Footer).Node;
        var resources = Kit.Layer(PuzzleOrders.RESOURCE_HEADER, controller.ResourceHeader);
        // This layer takes no pointer input, so it cannot swallow taps meant for what lies beneath
        // it.
        resources.ReceivesPointer = false;
        controller.ResourceHeader.Currency.AddIcon.Inactive();
        return Kit.Group(controller._headerAndFooter, resources).Named("HeaderAndFooter").As(controller);
    }

    public void Initialize(PuzzleDifficultyType difficulty, int stageNo, bool isBonusStage, bool isExtraStage)
    {
        Header.Character.DisableWorryIdle = isBonusStage;
        Header.ShowStage(stageNo, isExtraStage, difficulty);
        PuzzleDifficultyLevelImage.UpdateAll(Node, difficulty);
    }

    /// <summary>
    /// Changes the opacity alone; the nodes stay active and the sliders keep their positions.
    /// </summary>
    public void UpdateVisibility(bool isVisible) => _headerAndFooter.Alpha = isVisible ? 1 : 0;

    public void InitializeObtainCoin(int initialCoins) => Header.ObtainCoin.Init(initialCoins);

    public void ShowObtainCoin() => Header.ShowObtainCoin();

    public void IncrementObtainCoin(int value = 1) => Header.ObtainCoin.Increment(value);

    public void UpdateObtainedRewardPiece(int count) => Header.ObtainCoin.UpdateObtainedRewardPiece(count);

    public void ShowResource(bool showStar)
    {
        // The display is created inactive, so it is switched on first. The mode handler runs after
        // the star setting and can therefore override it, and both are done before Show starts.
        ResourceHeader.Node.IsActive = true;
        ResourceHeader.StoryCost.Node.IsActive = showStar;
        PuzzleModeHandlerLocator.Handler.UpdateResourceHeader(ResourceHeader);
        HideHeader();
        HideFooter();
        ResourceHeader.Show();
    }

    public void HideResource()
    {
        // Set at once rather than when the slide starts moving, so code that runs right after this
        // call already sees the phase and can subscribe to its end.
        IsPlayingHeaderOpenAnimation = true;
        ShowHeader();
        ShowFooter();
        ResourceHeader.Hide();
        // Waits for the same SlidingPanel.SECONDS that Footer.Slide uses for its callback.
        Tween.DelayedCall(Node, SlidingPanel.SECONDS, FinishHeaderOpenAnimation);
    }

    public void ShowHeader() => Header.Slider.Slide(isShown: true);

    public void HideHeader() => Header.Slider.Slide(isShown: false);

    public void ShowFooter(Action? onCompleted = null) => Footer.Slide(showsBar: true, showsPanel: false, onCompleted);

    public void HideFooter() => Footer.Slide(showsBar: false, showsPanel: false);

    public void ShowUsingSubItemView(Action? onCompleted = null) => Footer.Slide(showsBar: false, showsPanel: true, onCompleted);

    /// <summary>The bar stays away until <see cref="ShowFooter"/>, so that one booster ends before the next is chosen.</summary>
    public void HideUsingSubItemView(Action? onCompleted = null) => Footer.Slide(showsBar: false, showsPanel: false, onCompleted);

    /// <summary>
    /// Bringing the bar back already slides the panel out in the same call, so ShowFooter does
    /// both.
    /// </summary>
    public void HideUsingSubItemViewWithShowFooter(Action? onCompleted = null) => ShowFooter(onCompleted);

    private void FinishHeaderOpenAnimation()
    {
        IsPlayingHeaderOpenAnimation = false;
        // The subscribers are taken and the event is cleared before they are called. One that
        // subscribes again from inside its handler is kept for the next opening instead of being
        // wiped, and handlers already read IsPlayingHeaderOpenAnimation as false.
        var waiting = FinishedHeaderOpenAnimation;
        FinishedHeaderOpenAnimation = null;
        waiting?.Invoke();
    }
}
