using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>Presses what can be reached within a part of the screen. Every attempt says whether it found something.</summary>
internal sealed class Hand(DevGame game)
{
    /// <summary>The first of the named buttons that is within reach.</summary>
    public bool TryPress(Node within, params string[] names) =>
        names.Any(name => TryClick(Buttons(within).Where(button => button.Node.Name == name)));

    public bool TryPressAny(Node within) => TryClick(Buttons(within));

    public bool TryTapArea(Node within) =>
        TryClick(within.GetAllInChildren<TouchBlocker>().Where(area => area.OnClicked is not null));

    public bool TryClick(IEnumerable<Component> candidates)
    {
        if (candidates.Select(InterfaceProbe.PointOn).FirstOrDefault(point => point is not null) is not { } reachable)
        {
            return false;
        }

        game.Click(reachable);
        return true;
    }

    private static IEnumerable<Button> Buttons(Node within) =>
        within.GetAllInChildren<Button>().Where(button => button is { Enabled: true, IsInteractable: true });
}
