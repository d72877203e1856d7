/*
 * Lays out a fixed number of icon cells side by side, which the list's owner fills or hides by
 * column.
 */
namespace Cobbleton.Game.App;

/// <summary>One row of the icon list.</summary>
public sealed class ProfileEditCell(IReadOnlyList<ProfileIconCell> icons) : Component
{
    public const int ICON_COUNT = 4;

    private const float PITCH = 138;

    public IReadOnlyList<ProfileIconCell> Icons => icons;

    public static ProfileEditCell Create()
    {
        // Centres the slots on the row: with 4 slots the offsets are -1.5, -0.5, 0.5 and 1.5 times
        // 138, so -207, -69, 69 and 207.
        var icons = Enumerable.Range(0, ICON_COUNT)
            .Select(slot => ProfileIconCell.Create().At((slot - (ICON_COUNT - 1) / 2f) * PITCH, 0))
            .ToArray();
        return Kit.Box(ICON_COUNT * PITCH, PITCH - 6, [.. icons]).As(new ProfileEditCell(icons));
    }
}
