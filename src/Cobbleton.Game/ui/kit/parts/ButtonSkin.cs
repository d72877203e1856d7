/*
 * Repaints a button's plate, and the labels under it, when the button's state changes or a new hue
 * is set. Both routes end in one repaint, which does nothing while the wanted hue equals the one
 * last shown.
 */
namespace Cobbleton.Game.UI;

/// <summary>Colours a button's plate and lettering: grey while it is not interactable, or in a hue chosen later.</summary>
public sealed class ButtonSkin(Image plate, string shape, Hue hue) : Component
{
    private Hue _hue = hue;
    /// <summary>
    /// Starts at the constructor's hue, so the first paint of an interactable button is skipped;
    /// the plate must already wear that hue.
    /// </summary>
    private Hue _shownHue = hue;

    public Hue Hue
    {
        get => _hue;
        set
        {
            _hue = value;
            Paint();
        }
    }

    internal static string SpriteName(string shape, Hue hue) => $"ui/{shape}_{hue.ToString().ToLowerInvariant()}";

    protected override void OnCreated()
    {
        Node.Get<Button>().StateChanged += Paint;
        Paint();
    }

    private void Paint()
    {
        var wanted = Node.Get<Button>().Interactable ? _hue : Hue.Gray;
        if (wanted == _shownHue)
        {
            return;
        }

        plate.Sprite = Sprites.Get(SpriteName(shape, wanted));
        foreach (var label in plate.Node.GetAllInChildren<Label>(includeInactive: true))
        {
            // A label styled otherwise than the old hue's style keeps its look.
            if (label.Style == Styles.On(_shownHue, label.FontSize))
            {
                label.Style = Styles.On(wanted, label.FontSize);
            }
        }

        _shownHue = wanted;
    }
}
