/*
 * Introduces a quota event with its banner, description and first milestone, and offers a play
 * button. Show fills the parts that Build created; the button reads OnPlay only when pressed, so
 * the opener can set it after the dialog exists.
 */
namespace Cobbleton.Game.Events;

/// <summary>Announces a quota event that has just started for the player.</summary>
public sealed class QuotaEventStartWindow : EventDialog
{
    private readonly Label _description = EventKit.Description();
    private readonly QuotaEventProgressView _progress = QuotaEventProgressView.Create();
    private EventBanner _banner = null!;

    public Action? OnPlay { get; set; }

    public void Show(QuotaEventMasterInfo master)
    {
        _banner.Show(EventTheme.Of(master), master.TitleKey, master.FinishedAt);
        _banner.RemainTime.OnTimeUp = CloseIfOnTop;
        _description.Text = StringMasterData.Get(master.DescriptionKey);
        // The bar starts from zero here whatever the save holds.
        _progress.Initialize(master, currentCount: 0);
        _progress.OnClicked = reward => CanvasStack?.PreviewReward(reward.Items);
    }

    [Template("Prefab/QuotaEvent/QuotaEventStartWindow")]
    private static Node Build() => EventKit.Dialog<QuotaEventStartWindow>(null, (dialog, frame) => Kit.Column(
        dialog._banner = EventBanner.Create(frame),
        dialog._description,
        Kit.Space(4),
        dialog._progress.InWell(),
        dialog.Closing(EventKit.PlayButton(), () => dialog.OnPlay?.Invoke())));

    /// <summary>
    /// When the time runs out beneath another canvas, the dialog stays open; a missing stack also
    /// counts as not on top.
    /// </summary>
    private void CloseIfOnTop()
    {
        if (CanvasStack?.IsTopCanvas(this) == true)
        {
            Close();
        }
    }
}
