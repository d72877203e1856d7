/*
 * Asks the player to confirm or cancel a purchase and passes the answer on once. Open builds the
 * card, wires both buttons to Close and hangs the sheet on the world's root; the back key, read in
 * OnFrame, counts as cancelling. Close removes the sheet and then calls back.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UI;

namespace Cobbleton.Desktop;

/// <summary>The question that stands in for a store's payment sheet. It covers everything and outlives scene changes.</summary>
public sealed class PracticeStoreSheet : Component
{
    /// <summary>
    /// Null once the question is answered, so a button and the back key in the same frame give one
    /// answer, the first.
    /// </summary>
    private Action<bool>? _onAnswered;

    /// <summary><paramref name="onAnswered"/> is told whether the player confirmed.</summary>
    public static PracticeStoreSheet Open(IapMasterInfo product, string price, Action<bool> onAnswered)
    {
        var sheet = new PracticeStoreSheet { _onAnswered = onAnswered };
        var cancel = Kit.SecondaryButton("UI_DIALOG_CANCEL", 260).Named("CancelButton");
        var confirm = Kit.PrimaryButton("UI_PRACTICE_STORE_CONFIRM", 260).Named("ConfirmButton");
        cancel.AddSafeClickEvent(() => sheet.Close(isConfirmed: false));
        confirm.AddSafeClickEvent(() => sheet.Close(isConfirmed: true));
        // A product whose icon has no sprite gets the gold gift instead. The price arrives as
        // finished text and goes straight into the label.
        var card = Kit.Column(
            Kit.Inset(
                Kit.Icon(Sprites.Find(product.Icon) is null ? "icons/gift_gold" : product.Icon, 190),
                Kit.Heading(product.TitleKey).AtMost(520),
                Kit.Heading().FontSized(52).Configured(label => label.Text = price)).Spaced(6),
            Kit.Body("UI_PRACTICE_STORE_BODY"),
            Kit.Row(cancel, confirm),
            Kit.Ribbon("UI_PRACTICE_STORE_TITLE", 540, "ui/ribbon_green").At(Anchor.Top, 0, -20));
        var screen = Kit.Screen(
            Orders.CONNECTING + 1000,
            Kit.Picture("ui/sky").Stretched().Blocking(),
            card.Padded(new Insets(44, 56, 44, 100)).Backed("ui/window"));
        World.Current.Root.AddChild(screen.Named("PracticeStore").With(sheet).Node);
        return sheet;
    }

    /// <summary>
    /// Without this the usual back key handling could act on the same press that cancels the sheet.
    /// </summary>
    protected override void OnCreated() => BackKeyHandler.IsSuspended = true;

    protected override void OnDestroyed() => BackKeyHandler.IsSuspended = false;

    protected override void OnFrame()
    {
        if (Input.WasBackPressed)
        {
            Close(isConfirmed: false);
        }
    }

    private void Close(bool isConfirmed)
    {
        // The callback is taken out of its field first and called last, so whatever it does, even
        // opening something new, comes after this sheet has given up its answer and its node.
        var onAnswered = _onAnswered;
        _onAnswered = null;
        Node.Destroy();
        onAnswered?.Invoke(isConfirmed);
    }
}
