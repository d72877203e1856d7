/*
 * Hands the event to the view for its texts, then fills the progress from the saved score and lets
 * a click on the reward preview its items.
 */
namespace Cobbleton.Game.Events;

/// <summary>Fills <see cref="QuotaEventWindow"/> from the save.</summary>
public sealed class QuotaEventPresenter : WindowPresenter
{
    public void Show(QuotaEventMasterInfo eventMaster)
    {
        var view = Node.Get<QuotaEventView>();
        view.Show(eventMaster);
        view.Progress.Initialize(eventMaster, UserDataAccessorManager.QuotaEventDataAccessor.CurrentScore);
        view.Progress.OnClicked = reward => CanvasStack.PreviewReward(reward.Items);
    }

    public override void OnBack() => RemoveFromStack();
}
