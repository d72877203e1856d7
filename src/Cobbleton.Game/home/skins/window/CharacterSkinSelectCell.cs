/*
 * Shows one skin as a clickable card, filled by two separate calls. UpdateSkin sets the skin and
 * its portrait, and UpdateSelection then compares that skin with the chosen id, so it has to come
 * second.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Home;

/// <summary>One skin on a card, gilded and ticked while it is the chosen one.</summary>
public sealed class CharacterSkinSelectCell : Component
{
    public const float SIZE = 174;

    private readonly Image _card = Kit.Card(SIZE, SIZE);
    private readonly MascotPortrait _figure = MascotPortrait.Create(140);
    private readonly Image _checked = Kit.Icon("icons/check", 64);

    public SkinMasterInfo? SkinMaster { get; private set; }

    public Action? OnClicked { get; set; }

    public static CharacterSkinSelectCell Create()
    {
        var cell = new CharacterSkinSelectCell();
        var button = Kit.CustomButton(
            SIZE, SIZE, cell._card, cell._figure.At(0, 2), cell._checked.At(Anchor.BottomRight, -30, 32));
        // Reads OnClicked at the moment of the click, so a reused cell gets a new handler without
        // a second listener.
        button.AddSafeClickEvent(() => cell.OnClicked?.Invoke());
        return button.As(cell);
    }

    public void UpdateSkin(SkinMasterInfo skin)
    {
        (SkinMaster, Node.Name) = (skin, $"Skin{skin.Id}");
        _figure.Show(skin.Id);
    }

    public void UpdateSelection(int selectingSkinId)
    {
        // Before UpdateSkin has run, the null id equals no number and the card stays plain.
        _checked.Enabled = SkinMaster?.Id == selectingSkinId;
        _card.Sprite = Sprites.Get(_checked.Enabled ? "ui/card_gold" : "ui/card");
    }
}
