/*
 * Picks the sprite for a box type; None, First and undefined values all get the green gift.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The pictures of the present boxes.</summary>
public static class PresentBoxIconSetting
{
    public static Sprite SpriteByType(PresentBoxIconType type) => Sprites.Get(type switch
    {
        PresentBoxIconType.Second => "icons/gift_blue",
        PresentBoxIconType.Third => "icons/gift_purple",
        PresentBoxIconType.Fourth => "icons/gift_gold",
        _ => "icons/gift_green",
    });
}
