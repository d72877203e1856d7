/*
 * Poses one screen per method and runs the game just long enough for it to settle or to be caught
 * in motion. Controls and Displays build their content and hand it to Show, which wraps it in a
 * dialog, pushes that onto a fresh KitScene and runs half a second. The other methods open the
 * scene themselves before they push a dialog, show a toast or change scene, because KitScene.Open
 * also creates the scene navigator and the sprite provider when they are missing.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>The kit's parts, the standard dialogs, a toast and the scene curtains.</summary>
internal static class KitShots
{
    /// <summary>
    /// These are text keys, not display text. They are borrowed from the game only to fill labels,
    /// so a label need not fit what its control would do.
    /// </summary>
    private const string OK = "UI_DIALOG_OK";
    private const string CANCEL = "UI_DIALOG_CANCEL";
    private const string RETRY = "UI_DIALOG_SAVE_RETRY";
    private const string TITLE = "UI_TUTORIAL_IMAGE_TITLE";
    private const string QUESTION = "UI_CONFIRM_AGE_BODY";

    [Shot("kit-controls")]
    private static void Controls(DevGame game)
    {
        var buttons = Kit.Grid(
            2,
            Kit.PrimaryButton(OK, 270),
            Kit.SecondaryButton(CANCEL, 270),
            Kit.DangerButton(RETRY, 270),
            Kit.PrimaryButton(RETRY, 270).Configured(button => button.Interactable = false));
        var round = Kit.Row(
            Kit.RoundButton("icons/gear"),
            Kit.RoundButton("icons/plus", Hue.Green),
            Kit.RoundButton("icons/home", Hue.Orange).Containing(Kit.AlertBadge().At(Anchor.TopRight, -8, -8)),
            Kit.RoundButton("icons/mail", Hue.Cream).Containing(Badge(12)),
            Kit.InfoButton());
        var switches = Kit.Row(
            Kit.Switch().Configured(toggle => toggle.IsOn = true),
            Kit.Switch(),
            Kit.Checkbox().Configured(toggle => toggle.IsOn = true),
            Kit.Checkbox());
        var content = Kit.Column(
            Kit.Tabs(Kit.CONTENT_WIDTH, TITLE, RETRY, CANCEL),
            buttons.Spaced(12),
            Kit.CostButton(RETRY, out var cost, width: 460),
            round,
            Kit.Inset(switches, Kit.Slider(480).Configured(slider => slider.Value = 0.6f)).Spaced(8),
            Kit.TextInput(QUESTION),
            Kit.ProgressBar(500).Configured(bar => bar.Show(7, 10)),
            Kit.LinkButton(TITLE));
        // CostButton hands back the element that carries the price through its out parameter, so
        // the price is set once the column exists but before Show runs the game.
        cost.Text = "900";
        Show(game, content.Spaced(16));
    }

    [Shot("kit-displays")]
    private static void Displays(DevGame game)
    {
        // The query is lazy, so the items are created where the row below spreads them.
        // Enumerating it a second time would create a second set of elements.
        var items = ((string[])["coin", "hammer", "infinite_heart", "rocket"])
            .Select(name => Kit.Item(110).Show(Sprites.Get($"items/{name}"), "x25"));
        // The number picks both the picture and the amount: 1 gives 1200 and 6 gives 7200, grouped
        // by the format. Six cards of height 110 come to 660, twice the 330 of the scroll area
        // that holds them, so the list really has to scroll.
        var rows = Enumerable.Range(1, 6).Select(size => Kit.Card(
            520,
            110,
            Kit.Icon($"items/coins_{size}", 90).At(Anchor.Left, 70, 3),
            Kit.Heading().Configured(label => label.Text = $"{size * 1200:#,0}").Docked(Anchor.Left, 135, 3),
            Kit.TextButton(OK, Hue.Green, 150, 72).Docked(Anchor.Right, -18, 2)));
        Show(game, Kit.Column(
            Kit.Row(
                Kit.Box(170, 170, Kit.Sunburst(260), Kit.Icon("icons/gift_red", 140)),
                Kit.Column(Kit.TimerPill().Configured(pill => pill.Text = "23:59:01"), Kit.Tag(TITLE)),
                Kit.Medallion(128, Kit.Icon("items/bomb", 84), Badge(3))),
            Kit.Inset(Kit.Row([.. items])),
            Kit.Body().Configured(label => label.Text = "<s>$9.99</s> <size=150%><color=#d81f38>$4.99</color></size>"),
            Kit.Inset(Kit.Scroll(Kit.CONTENT_WIDTH, 330, [.. rows])).Padded(0, 5),
            Kit.Divider(),
            Kit.Digits().Configured(digits => digits.SetNo(1234567890)),
            Kit.Note("API_ERROR_RESPONSE_VALIDATION")));
    }

    [Shot("kit-tutorial")]
    private static void Tutorial(DevGame game)
    {
        // The button and the focus are kept in variables because the focus is aimed at the button
        // after both have been handed to the scene.
        var button = Kit.PrimaryButton(OK).At(0, -120);
        var focus = Kit.Focus();
        KitScene.Open(
            button,
            focus,
            Kit.PointerHand().At(90, -130),
            Kit.SpeechBubble("API_ERROR_NETWORK").At(0, 90),
            Kit.Banner(TITLE).At(0, 420),
            Kit.Panel("ui/panel", 280, 150, Kit.Highlight(), Kit.Icon("icons/chest", 100).At(0, -8), Kit.Tag(TITLE).At(Anchor.Top))
                .At(-170, -450),
            Kit.Panel("ui/panel_blue", 280, 150, Kit.Outlined(RETRY)).At(170, -450));
        focus.TargetPadding = new Vector2(50);
        // Comes after KitScene.Open, when the button has its place in the scene and its rectangle
        // can serve as the target.
        focus.FocusUI(button.Node.Rect);
        game.Run(0.1f);
    }

    [Shot("dialog-ok")]
    private static void OkDialog(DevGame game)
    {
        KitScene.Open().OpenDialogOkWithKey("UI_DIALOG_SAVE_FAIL_DISK");
        game.Run(0.5f);
    }

    [Shot("dialog-ok-cancel")]
    private static void OkCancelDialog(DevGame game)
    {
        // No callback is needed, since the shot presses neither button.
        KitScene.Open().OpenDialogOkCancelWithKey("UI_CONFIRM_AGE_TITLE", "UI_CONFIRM_PERMISSION_FOR_PURCHASE", onOk: null);
        game.Run(0.5f);
    }

    [Shot("dialog-tutorial")]
    private static void TutorialDialog(DevGame game)
    {
        var entry = new TutorialMasterInfo { ImageName = "icons/chest_open", TextKey = "API_ERROR_DEFAULT" };
        KitScene.Open().PushCanvas(TutorialImageDialog.Create(entry));
        game.Run(0.5f);
    }

    [Shot("toast")]
    private static void Toast(DevGame game)
    {
        KitScene.Open();
        SimpleMessageBoxManager.ShowMessageWithKey("API_ERROR_DEFAULT");
        game.Run(1);
    }

    [Shot("curtain")]
    private static void Curtain(DevGame game)
    {
        KitScene.Open(Kit.Backdrop());
        SceneNavigator.Instance.Change(SceneNames.PUZZLE);
        // Stopping 0.4 seconds after the change is requested catches the curtains on their way; a
        // longer run would show a later stage of the change.
        game.Run(0.4f);
    }

    /// <summary>
    /// The offsets pull the badge 14 inwards from the corner on both axes, so that it overlaps the
    /// part it is attached to.
    /// </summary>
    private static Caption Badge(int count) =>
        Kit.Badge().At(Anchor.BottomRight, -14, 14).Configured(badge => badge.ShowCount(count));

    private static void Show(DevGame game, Element content)
    {
        // The builder ignores its first argument and returns content that was built beforehand; it
        // only uses the frame, to turn on the close button.
        var sheet = Kit.Dialog<Sheet>(TITLE, (_, frame) =>
        {
            frame.HasCloseButton = true;
            return content;
        });
        KitScene.Open().PushCanvas(sheet.Get<Sheet>());
        game.Run(0.5f);
    }

    /// <summary>
    /// Adds nothing to DialogBoxBase. It is the concrete type that Kit.Dialog needs and that Show
    /// fetches again from the result.
    /// </summary>
    private sealed class Sheet : DialogBoxBase;
}
