namespace Cobbleton.Game.Economy;

/// <summary>A dialog of reward icons, closed by its OK button, a tap beside it or the back key.</summary>
public abstract class RewardDialogBase : DialogBoxBase
{
    protected RewardItemContainer ItemContainer { get; set; } = null!;

    protected TouchBlocker Blocker { get; set; } = null!;

    protected Button OkButton { get; } = Kit.PrimaryButton("UI_DIALOG_OK").Named("OkButton");

    public override void OnBack()
    {
        if (!IsAnimating)
        {
            RemoveFromStack();
        }
    }

    protected override void OnCreated()
    {
        Blocker.OnClicked = OnBack;
        OkButton.AddSafeClickEvent(OnBack);
    }

    /// <summary>The icons in a sunken well, for the templates that have a frame.</summary>
    protected LayoutGroup FramedItems(WindowFrame frame)
    {
        Blocker = frame.Blocker;
        return Kit.Inset(ItemContainer = RewardItemContainer.Create(width: 500, largestIcon: 140)).Padded(20, 30);
    }
}
