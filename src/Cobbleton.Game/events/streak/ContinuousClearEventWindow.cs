/*
 * Presents a win-streak event as a dialog with a banner, the streak count on a flame, a
 * description, the ladder and a play button. Build creates the layout and ties its parts to the
 * dialog; Show then fills them from the event's master row and the current streak. What playing
 * does is left to the owner through OnPlay.
 */
namespace Cobbleton.Game.Events;

/// <summary>Explains a win-streak event and shows its ladder.</summary>
public sealed class ContinuousClearEventWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/ContinuousClear/ContinuousClearEventWindow";

    private readonly Label _description = EventKit.Description().FontSized(27);
    private readonly Label _clearCount = Kit.Outlined(size: 64).AtMost(100).At(0, -26);
    /// <summary>
    /// Build attaches it to the inset, whose node then receives the rungs.
    /// </summary>
    private readonly ContinuousClearBonusIconContainerLayout _ladder = new();
    /// <summary>
    /// Assigned while Build lays out the column, so Show can only run after that.
    /// </summary>
    private EventBanner _banner = null!;

    public Action? OnPlay { get; set; }

    public void Show(ContinuousClearEventMasterInfo eventMaster, int currentClearCount)
    {
        _banner.Show(EventTheme.WinStreak, eventMaster.TitleKey, eventMaster.FinishedAt);
        _description.Text = StringMasterData.Get(eventMaster.DescriptionKey);
        _clearCount.Text = $"{currentClearCount}";
        // The ladder gets the whole bonus group, not just the active bonuses, so that rungs still
        // ahead appear too.
        _ladder.UpdateContainer(MasterDataAccessor.ContinuousClearBonus.FindGroup(eventMaster.BonusGroupId), currentClearCount);
    }

    [Template(TEMPLATE)]
    private static Node Build() => EventKit.Dialog<ContinuousClearEventWindow>(null, (dialog, frame) => Kit.Column(
        dialog._banner = EventBanner.Create(frame)
            .Containing(Kit.Icon("events/flame", 180).Containing(dialog._clearCount).At(Anchor.Right, -104, 16).Pulsing()),
        dialog._description,
        Kit.Inset().Spaced(6).Padded(20, 14).With(dialog._ladder),
        EventKit.PlayButton().Configured(play => play.AddSafeClickEvent(() => dialog.OnPlay?.Invoke()))).Spaced(14));
}
