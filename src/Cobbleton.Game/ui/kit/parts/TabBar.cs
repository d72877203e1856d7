/*
 * Keeps one tab orange and the rest cream by setting the hue of each tab's ButtonSkin, which every
 * tab's node must therefore carry. Clicks and outside code both go through SelectedIndex.
 */
namespace Cobbleton.Game.UI;

/// <summary>A row of buttons of which one is chosen.</summary>
public sealed class TabBar(IReadOnlyList<Button> tabs) : Component
{
    public event Action<int>? Selected;

    public IReadOnlyList<Button> Tabs => tabs;

    /// <summary>Setting it does not raise <see cref="Selected"/>.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in tabs.Index())
            {
                tab.Node.Get<ButtonSkin>().Hue = index == value ? Hue.Orange : Hue.Cream;
            }
        }
    }

    protected override void OnCreated()
    {
        Choose(SelectedIndex, notify: false);
        foreach (var (index, tab) in tabs.Index())
        {
            // The comparison runs before Choose stores the new index, so clicking the chosen tab
            // raises nothing.
            tab.Clicked += () => Choose(index, notify: index != SelectedIndex);
        }
    }

    private void Choose(int index, bool notify)
    {
        SelectedIndex = index;
        if (notify)
        {
            Selected?.Invoke(index);
        }
    }
}
