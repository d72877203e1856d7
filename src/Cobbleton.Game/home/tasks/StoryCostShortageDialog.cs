/*
 * Pictures puzzle pieces leading to a star and offers a button to go and play. Touching the
 * blocker only closes the dialog, while the play button also has OnPlay run after the closing
 * animation. Whoever opens the dialog sets OnPlay.
 */
namespace Cobbleton.Game.Home;

/// <summary>Offers a stage when a task costs more stars than the player has.</summary>
public sealed class StoryCostShortageDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/StoryCostShortageDialog";

    /// <summary>Runs once the dialog has closed after its play button.</summary>
    public Action? OnPlay { get; set; }

    public override void OnBack() => RemoveFromStack();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<StoryCostShortageDialog>("UI_STAR_SHORTAGE_TITLE", (dialog, frame) =>
    {
        frame.HasCloseButton = true;
        frame.Blocker.OnClicked = dialog.OnBack;
        var play = Kit.PrimaryButton("UI_STAR_SHORTAGE_PLAY").Named("EarnStarsButton").Pulsing();
        play.AddSafeClickEvent(dialog.OnPlayButtonPushed);
        var pieces = Kit.Grid(2, [.. ((string[])["red", "blue", "green", "yellow"]).Select(it => Kit.Icon($"pieces/{it}", 76))]);
        var lesson = Kit.Row(
            Kit.Panel("ui/panel_blue", 200, 200, pieces.Spaced(4)),
            Kit.Icon("icons/arrow_right", 72),
            Kit.Box(200, 200, Kit.Sunburst(290), Kit.Icon("items/star", 170).Bobbing(6)));
        return Kit.Column(Kit.Inset(lesson).Padded(20, 44), Kit.Body("UI_STAR_SHORTAGE_BODY"), play);
    });

    private void OnPlayButtonPushed()
    {
        // Subscribed before the removal, so the handler is in place when the closing animation
        // ends. OnPlay is read only then, which lets the opener set it after the dialog has been
        // built.
        OnAfterCloseAnimation += () => OnPlay?.Invoke();
        RemoveFromStack();
    }
}
