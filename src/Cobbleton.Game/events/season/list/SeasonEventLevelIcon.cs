/*
 * Shows a short text on a rosette whose sprite follows the given type, with the text sized in
 * proportion to the icon.
 */
namespace Cobbleton.Game.Events;

/// <summary>A level's number on a bronze, silver or gold rosette.</summary>
public sealed class SeasonEventLevelIcon(Image icon, Label level) : Component
{
    public static SeasonEventLevelIcon Create(float size)
    {
        // An icon of 88 gets a text size of 37 (5 + 31.68, rounded) and a width limit of about 58.
        var level = Kit.Outlined(size: MathF.Round(5 + (size * 0.36f))).AtMost(size * 0.66f).At(0, size * 0.02f);
        var icon = Kit.Icon(null, size).Containing(level);
        return icon.As(new SeasonEventLevelIcon(icon, level));
    }

    public void Show(string text, SeasonEventLevelIconType type)
    {
        level.Text = text;
        // Any type other than gold and silver gets bronze.
        icon.Sprite = Sprites.Get(type switch
        {
            SeasonEventLevelIconType.Gold => "events/rosette_gold",
            SeasonEventLevelIconType.Silver => "events/rosette_silver",
            _ => "events/rosette_bronze",
        });
    }
}
