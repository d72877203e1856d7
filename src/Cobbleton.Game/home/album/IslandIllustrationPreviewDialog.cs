/*
 * Shows a single album picture over the whole screen. Open fills the illustration and connects the
 * tap area, which covers it, to the same OnBack that handles going back.
 */
namespace Cobbleton.Game.Home;

/// <summary>One picture of the album at full size, until a tap.</summary>
public sealed class IslandIllustrationPreviewDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/TaskList/IslandIllustrationPreview";

    private readonly AreaClearIllustration _illustration = AreaClearIllustration.Create();
    private readonly TouchBlocker _input = Kit.TapArea();

    public void Open(AreaMasterInfo areaMaster, int clearedUnixTime)
    {
        _illustration.Load(areaMaster, clearedUnixTime);
        _input.OnClicked = OnBack;
    }

    public override void OnBack()
    {
        // A tap during an animation is ignored, not remembered; the player has to tap again.
        if (!IsAnimating)
        {
            RemoveFromStack();
        }
    }

    [Template(TEMPLATE)]
    private static Node Build() =>
        Kit.FullDialog<IslandIllustrationPreviewDialog>(dialog => Kit.Group(dialog._illustration, dialog._input));
}
