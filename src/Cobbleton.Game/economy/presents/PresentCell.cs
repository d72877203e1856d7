/*
 * Shows one present as a row of icon, texts and receive button. Create builds the row once, and
 * UpdateCell refills it whenever the list gives it a present. A tap is passed on through
 * OnReceived, so the cell itself grants nothing.
 */
namespace Cobbleton.Game.Economy;

/// <summary>One present, as tall as its description needs.</summary>
public sealed class PresentCell : Component
{
    private const float TEXT_WIDTH = 252;

    private readonly Image _itemIcon = Kit.Icon(null, 92);
    private readonly Label _title = Kit.Heading().FontSized(27).Wrapped(TEXT_WIDTH).Aligned(Anchor.Left);
    private readonly Label _body = Kit.Body(width: TEXT_WIDTH).FontSized(21).Aligned(Anchor.Left).Literal();
    private readonly Label _limitTime = Kit.Note(width: TEXT_WIDTH).FontSized(18).Aligned(Anchor.Left);
    private readonly Button _receiveButton = Kit.TextButton("UI_PRESENT_RECEIVE", Hue.Green, 140, 68).Named("ReceiveButton");
    private readonly Image _receivedRoot = Kit.Icon("icons/check", 76);

    /// <summary>
    /// Belongs to the present now shown, so whoever calls UpdateCell must replace it too.
    /// </summary>
    public Action? OnReceived { get; set; }

    public static PresentCell Create()
    {
        var cell = new PresentCell();
        // Looks OnReceived up at the moment of the tap, so this one handler serves each present
        // the cell shows in turn.
        cell._receiveButton.AddSafeClickEvent(() => cell.OnReceived?.Invoke());
        return Kit.Row(
                cell._itemIcon,
                Kit.Column(cell._title, cell._body, cell._limitTime).Spaced(2),
                Kit.Box(140, 80, cell._receiveButton, cell._receivedRoot))
            .Spaced(10).Padded(14, 18).Backed("ui/card").Named("Present").As(cell);
    }

    /// <summary>
    /// Reads IsReceived afresh and shows either the button or the check mark, which share one box.
    /// </summary>
    public void UpdateCell(PresentCellData present)
    {
        _title.Text = present.Title;
        _body.Text = present.Description;
        _limitTime.Text = string.Format(
            StringMasterData.Get("UI_PRESENT_RECEIVED_LIMIT"), DateUtility.FormatDefaultString(present.EndsAt, true));
        _itemIcon.Sprite = CommonSpriteProvider.Instance.GetRewardSprite(present.PresentType);
        (_receiveButton.Node.IsActive, _receivedRoot.Node.IsActive) = (!present.IsReceived, present.IsReceived);
    }
}
