/*
 * Shows an arrow whenever the first or last row of the list has no visible cell. Both are checked
 * again on every frame, so scrolling and list resets need not notify it.
 */
namespace Cobbleton.Game.Home;

/// <summary>The arrows that tell of rows above or below those in sight.</summary>
public sealed class CharacterSkinSelectScrollArrow(RecyclingList<CharacterSkinSelectRowCell> list) : Component
{
    private readonly Image _up = Kit.Icon("icons/arrow_up", 56).At(Anchor.Top).Bobbing(4).Inactive();
    private readonly Image _down = Kit.Icon("icons/arrow_down", 56).At(Anchor.Bottom).Bobbing(4).Inactive();

    public static CharacterSkinSelectScrollArrow Create(RecyclingList<CharacterSkinSelectRowCell> list)
    {
        var arrows = new CharacterSkinSelectScrollArrow(list);
        return Kit.Group(arrows._up, arrows._down).As(arrows);
    }

    protected override void OnFrame()
    {
        _up.Node.IsActive = IsOutOfSight(0);
        _down.Node.IsActive = IsOutOfSight(list.Count - 1);
    }

    /// <summary>
    /// For an empty list the last row would be -1, which no cell holds; the count check keeps both
    /// arrows hidden.
    /// </summary>
    private bool IsOutOfSight(int row) => list.Count > 0 && !list.VisibleCells.ContainsKey(row);
}
