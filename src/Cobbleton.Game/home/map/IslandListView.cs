/*
 * Builds the scrolling chart with its own camera and the fixed interface, and finds islands by id
 * for its caller. Create fills _areas and _backgroundScroller, so it must come before Initialize,
 * which wires the buttons and centres the chart. A tap goes from the scroller to OnChartClicked,
 * which looks for an island at that point and passes it to OnClicked. PlayClear and PlayUnlock
 * report through their callbacks even when the island is not found, so a waiting caller is not
 * left hanging.
 */
namespace Cobbleton.Game.Home;

/// <summary>The islands in a zigzag up the chart, and the interface that stays put above it.</summary>
public sealed class IslandListView : Component
{
    private const float ISLAND_OFFSET = 124;
    private const float GLIDE_SECONDS = 1;

    private readonly IslandListDotToTheNextIsland _unlockDot = IslandListDotToTheNextIsland.Create();
    private readonly Button _backButton = Kit.RoundButton("icons/home", Hue.Blue, 104).Named("BackButton");
    private readonly Camera _camera = new();
    private IslandListBackgroundScroller _backgroundScroller = null!;
    private List<IslandListAreaView> _areas = [];

    public Action<IslandListAreaView>? OnClicked { get; set; }

    public Action? OnBack { get; set; }

    public IReadOnlyList<IslandListAreaView> AllAreas => _areas;

    /// <summary>What scrolls, with its camera. It belongs in the world, not on the view's screen.</summary>
    public Node Chart { get; } = new("Chart");

    public static IslandListView Create(IEnumerable<AreaMasterInfo> areas)
    {
        // The place follows from the index after sorting, not from the id, so gaps between ids
        // leave no gap on the chart. Index 3 stands at x 124 and y 3 * 480 = 1440.
        var view = new IslandListView
        {
            _areas = [.. areas.OrderBy(area => area.AreaId).Select((area, index) => IslandListAreaView.Create(area)
                .At(index % 2 == 0 ? -ISLAND_OFFSET : ISLAND_OFFSET, index * IslandListBackgroundView.ISLAND_PITCH))],
        };
        var background = new IslandListBackgroundView(view._areas.Count);
        var canvas = Kit.Screen(0, [background.CreateSea(), view._unlockDot, .. view._areas, background.CreateEdges()]);
        canvas.SortingLayer = SortingLayer.Default;
        canvas.Node.Camera = view.Chart.AddChild("Camera", view._camera).With(new OrthographicSizeUpdater());
        view.Chart.AddChild(canvas.Node);
        // Made after the islands, because the bounds depend on their count.
        view._backgroundScroller = Kit.TouchArea().As(new IslandListBackgroundScroller(view._camera, background.Bounds));
        return Kit.Group(
            view._backgroundScroller,
            Kit.Ribbon("UI_ISLAND_LIST_TITLE", 460).At(Anchor.Top, 0, -90),
            view._backButton.Docked(Anchor.BottomLeft, 30, 30)).As(view);
    }

    public void Initialize(int currentAreaId)
    {
        // OnBack is read at the click, so it may be assigned after this call.
        _backButton.AddSafeClickEvent(() => OnBack?.Invoke());
        _backgroundScroller.OnClicked = OnChartClicked;
        Centering(currentAreaId);
    }

    public void Centering(int areaId)
    {
        if (Find(areaId) is { } area)
        {
            _backgroundScroller.Centering(area.Node.Position);
        }
    }

    /// <summary>Where the middle of an island is on the screen now.</summary>
    public Vector2 ScreenPositionOf(IslandListAreaView area) => _camera.WorldToScreen(area.Node.Position);

    public void PlayClear(int clearedAreaId, Action onCompleted)
    {
        if (Find(clearedAreaId) is { } area)
        {
            area.PlayClearAnimation(onCompleted);
        }
        else
        {
            onCompleted();
        }
    }

    /// <summary>Completes at once for the first island and for one that is not on the chart.</summary>
    public void PlayUnlock(int unlockedAreaId, Action onCompleted)
    {
        var index = _areas.FindIndex(area => area.AreaId == unlockedAreaId);
        // FindIndex gives -1 for an unknown id, and index 0 has no island before it to sail from.
        if (index <= 0)
        {
            onCompleted();
            return;
        }

        var next = _areas[index];
        _unlockDot.PlayAnimation(_areas[index - 1].Node.Position, next.Node.Position, () =>
        {
            // The glide and the unveiling start together when the voyage ends; onCompleted waits
            // for the unveiling, not for the glide.
            _backgroundScroller.StartCentering(next.Node.Position, GLIDE_SECONDS);
            next.PlayUnlockAnimation(onCompleted);
        });
    }

    private IslandListAreaView? Find(int areaId) => _areas.Find(area => area.AreaId == areaId);

    private void OnChartClicked(Vector2 screenPosition)
    {
        // Uses the camera where it stands at the tap. Open water picks no island and the tap is
        // dropped.
        if (HitArea.Pick<IslandListAreaView>(_camera.ScreenToWorld(screenPosition)) is { } area)
        {
            OnClicked?.Invoke(area);
        }
    }
}
