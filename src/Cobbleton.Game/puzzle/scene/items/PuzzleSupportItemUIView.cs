namespace Cobbleton.Game.Puzzle;

/// <summary>The start window's bar of the three support items. The choice lives here until the play starts.</summary>
public sealed class PuzzleSupportItemUIView : PuzzleItemUIView
{
    private readonly List<PuzzleSupportItemUI> _uiList =
        [.. PuzzlePresenter.SupportItems.Select(_ => PuzzleSupportItemUI.Create())];

    /// <summary>Any item was tapped.</summary>
    public event Action? OnClicked;

    /// <summary>An item was tapped of which none is owned.</summary>
    public event Action<PuzzleSupportItemTypes>? OnClickedItemShort;

    public static PuzzleSupportItemUIView Create()
    {
        var view = new PuzzleSupportItemUIView();
        return Kit.Panel("ui/inset", Kit.CONTENT_WIDTH, 196)
            .Containing(Kit.Row([.. view._uiList]).Spaced(40).At(0, -10))
            .Containing(Kit.Tag("UI_SUPPORT_ITEM").At(Anchor.Top), view.BuildPopup().At(0, 50))
            .Named("SupportItems")
            .As(view);
    }

    public void UpdateUI() => _uiList.ForEach(ui => ui.UpdateUI());

    /// <summary>Items in unlimited use are never part of it; the puzzle applies them by itself.</summary>
    public PuzzleSupportItemTypes GetSelectedSupportItemType() => _uiList
        .Where(ui => ui.IsPressing)
        .Aggregate(default(PuzzleSupportItemTypes), (selection, ui) => selection | ui.SupportItemType);

    public PuzzleSupportItemUI GetUI(PuzzleSupportItemTypes supportItemType) =>
        _uiList.First(ui => ui.SupportItemType == supportItemType);

    protected override void OnCreated()
    {
        foreach (var (ui, type) in _uiList.Zip(PuzzlePresenter.SupportItems))
        {
            ui.Init(type, ShowNonUsableSupportItemPopup, ShowInfiniteSupportItemPopup);
            ui.OnClicked += () => OnClicked?.Invoke();
            ui.OnClickedShortItem += item => OnClickedItemShort?.Invoke(item);
        }
    }

    private void ShowNonUsableSupportItemPopup(PuzzleSupportItemTypes supportItemType) =>
        ShowNonUsableItemPopup(PuzzleTutorialUtility.GetUsableSupportItemStageNo(), GetUI(supportItemType).Node.Position.X);

    private void ShowInfiniteSupportItemPopup(PuzzleSupportItemTypes supportItemType) =>
        ShowInfiniteItemPopup(GetUI(supportItemType).Node.Position.X);
}
