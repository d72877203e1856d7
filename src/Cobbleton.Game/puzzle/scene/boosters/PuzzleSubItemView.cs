/*
 * Keeps one button per booster type and passes taps on to the handlers given to Init. Locked
 * boosters are answered here, with a popup that names the unlock stage and sits at the button's X.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The footer's bar of the four boosters.</summary>
public sealed class PuzzleSubItemView : PuzzleItemUIView
{
    /// <summary>
    /// Built from the enum, so a new booster type gets its button, and its entry for GetUI, without
    /// a change here.
    /// </summary>
    private readonly Dictionary<PuzzleSubItemType, PuzzleSubItemUI> _uiList =
        Enum.GetValues<PuzzleSubItemType>().ToDictionary(type => type, type => PuzzleSubItemUI.Create().Named($"{type}"));

    public static PuzzleSubItemView Create()
    {
        var view = new PuzzleSubItemView();
        return Kit.Group(Kit.Row([.. view._uiList.Values]).Spaced(14), view.BuildPopup().At(0, 62)).Named("Boosters").As(view);
    }

    /// <summary>
    /// Call once: each call adds the handlers again, and a tap would then run them twice.
    /// </summary>
    public void Init(Action<PuzzleSubItemType> clickAction, Action<PuzzleSubItemType> onShortClickAction)
    {
        foreach (var (type, ui) in _uiList)
        {
            ui.Init(type, ShowNonUsableSubItemPopup);
            ui.Clicked += clickAction;
            ui.OnClickedShortItem += onShortClickAction;
        }
    }

    public void UpdateUI()
    {
        foreach (var ui in _uiList.Values)
        {
            ui.UpdateUI();
        }
    }

    public PuzzleSubItemUI GetUI(PuzzleSubItemType subItemType) => _uiList[subItemType];

    public Vector2 GetUIPosition(PuzzleSubItemType subItemType) => GetUI(subItemType).Node.Position;

    private void ShowNonUsableSubItemPopup(PuzzleSubItemType subItemType) =>
        ShowNonUsableItemPopup(PuzzleTutorialUtility.GetUsableSubItemStageNo(subItemType), GetUIPosition(subItemType).X);
}
