namespace Cobbleton.Game.Economy;

/// <summary>Shows the reward of a place in a ranking, without granting it.</summary>
public sealed class RewardConfirmDialog : RewardDialogBase
{
    public const string TEMPLATE = "Prefab/Common/RewardConfirmDialog";

    public void Show(IEnumerable<string> itemIds, IEnumerable<int> itemCounts) => ItemContainer.CreateItems(itemIds, itemCounts);

    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<RewardConfirmDialog>(
        "UI_RANKING_REWARD_CONFIRM_TITLE", (dialog, frame) => Kit.Column(dialog.FramedItems(frame), dialog.OkButton));
}
