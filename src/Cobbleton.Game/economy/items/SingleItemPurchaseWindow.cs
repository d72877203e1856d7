using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Economy;

/// <summary>Sells a pack of one support item or booster for coins.</summary>
public sealed class SingleItemPurchaseWindow : BaseWindow<SingleItemPurchasePresenter, SingleItemPurchaseView>
{
    public const string TEMPLATE = "Prefab/Common/SingleItemPurchaseWindow";

    /// <summary>Runs as the window starts to close, whether or not anything was bought.</summary>
    public Action? OnClosed { get; set; }

    public void Show(PuzzleSupportItemTypes supportItemType) => Show(ItemKeys.Of(supportItemType) ?? "");

    public void Show(PuzzleSubItemType subItemType) => Show(ItemKeys.Of(subItemType) ?? "");

    public void Show(string itemKey) => Presenter.Show(itemKey);

    public override void PlayCloseAnimation(Action? onFinished)
    {
        OnClosed?.Invoke();
        base.PlayCloseAnimation(onFinished);
    }
}
