/*
 * Lists the contents of a reward with an optional text above, changing nothing the player owns.
 * Create builds the dialog from its template and fills in the icons; the caller may then set title
 * and text.
 */
namespace Cobbleton.Game.Economy;

/// <summary>Shows what a reward holds, without granting it.</summary>
public sealed class RewardContentConfirmDialog : RewardDialogBase
{
    public const string TEMPLATE = "Prefab/Common/RewardContentConfirmDialog";

    private readonly Label _body = Kit.Body().Inactive();
    private WindowFrame _frame = null!;

    public static RewardContentConfirmDialog Create(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        Templates.Build(TEMPLATE).Get<RewardContentConfirmDialog>().Configured(dialog => dialog.Show(itemKeys, itemCounts));

    /// <summary>
    /// Create already calls this; a second call would add more icons beside the first ones.
    /// </summary>
    public void Show(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        ItemContainer.CreateItems(itemKeys, itemCounts);

    public void UpdateTitle(string title) => _frame.Title = title;

    /// <summary>
    /// Empty text hides the label, which is also how it starts.
    /// </summary>
    public void UpdateBodyText(string text)
    {
        _body.Text = text;
        _body.Node.IsActive = text.Length > 0;
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<RewardContentConfirmDialog>("UI_REWARD_CONTENT_TITLE", (dialog, frame) =>
    {
        dialog._frame = frame;
        return Kit.Column(dialog._body, dialog.FramedItems(frame), dialog.OkButton);
    });
}
