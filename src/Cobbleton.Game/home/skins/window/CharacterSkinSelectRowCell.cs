/*
 * Lays out a fixed set of skin cells that the scrolling list reuses for different rows.
 * UpdateIcons binds skins and click handlers, and UpdateSelections then marks the chosen skin
 * among those bound.
 */
namespace Cobbleton.Game.Home;

/// <summary>One row of skins.</summary>
public sealed class CharacterSkinSelectRowCell(IReadOnlyList<CharacterSkinSelectCell> icons) : Component
{
    public const int COLUMN_COUNT = 3;

    private const float PITCH = CharacterSkinSelectCell.SIZE + 10;

    public static CharacterSkinSelectRowCell Create()
    {
        // With a pitch of 184 the three columns stand at -184, 0 and 184; the 1 that is subtracted
        // centres exactly three.
        var icons = Enumerable.Range(0, COLUMN_COUNT)
            .Select(index => CharacterSkinSelectCell.Create().At((index - 1) * PITCH, 0)).ToList();
        return Kit.Box(COLUMN_COUNT * PITCH, CharacterSkinSelectCell.SIZE, [.. icons]).As(new CharacterSkinSelectRowCell(icons));
    }

    /// <summary>Cells beyond the last skin are hidden.</summary>
    public void UpdateIcons(IReadOnlyList<SkinMasterInfo> skins, Action<SkinMasterInfo> onClicked)
    {
        foreach (var (column, icon) in icons.Index())
        {
            // A row of one skin leaves columns 1 and 2 inactive, still holding their earlier skin
            // and handler.
            icon.Node.IsActive = column < skins.Count;
            if (skins.ElementAtOrDefault(column) is { } skin)
            {
                icon.UpdateSkin(skin);
                icon.OnClicked = () => onClicked(skin);
            }
        }
    }

    public void UpdateSelections(int selectingSkinId)
    {
        foreach (var icon in icons)
        {
            icon.UpdateSelection(selectingSkinId);
        }
    }
}
