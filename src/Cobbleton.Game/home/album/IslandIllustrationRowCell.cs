/*
 * Lays out a fixed set of album prints side by side and reuses them for whichever areas the
 * scrolling list assigns to the row.
 */
namespace Cobbleton.Game.Home;

/// <summary>One row of the album.</summary>
public sealed class IslandIllustrationRowCell(IslandIllustrationCell[] cells) : Component
{
    public const int CELL_COUNT = 3;

    private const float PITCH = 186;

    public static IslandIllustrationRowCell Create()
    {
        // Centers lie at -186, 0 and 186, and the middle print tilts the other way. Subtracting 1
        // centers the row only for three cells.
        var cells = Enumerable.Range(0, CELL_COUNT)
            .Select(index => IslandIllustrationCell.Create().At((index - 1) * PITCH, 0).Rotated(index == 1 ? -2.5f : 2))
            .ToArray();
        return Kit.Box(CELL_COUNT * PITCH, 254, [.. cells]).Named("Row").As(new IslandIllustrationRowCell(cells));
    }

    /// <summary>Cells beyond the last area are hidden.</summary>
    public void UpdateCells(IReadOnlyList<AreaMasterInfo> areas, Action<AreaMasterInfo> onClicked)
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.IsActive = index < areas.Count;
            if (areas.ElementAtOrDefault(index) is { } area)
            {
                cell.UpdateImage(Sprites.Find(area.IllustrationPath), StringMasterData.Get(area.AreaTitleKey));
                // Replaces the handler of the row's former content, so a reused cell opens the
                // area it now shows.
                cell.OnClicked = () => onClicked(area);
                cell.PlayOpenAnimation();
            }
        }
    }
}
