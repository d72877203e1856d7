/*
 * Shows a notice on a card that a recycling list reuses for different rows. UpdateCell fills in
 * the texts, hides the parts the notice lacks and looks for the picture in the cache, asking the
 * downloader only if it is not there. The row index doubles as the download id, which lets a late
 * picture be matched against the row the card shows now.
 */
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.Network;

/// <summary>One notice, on a card that is as tall as what it holds.</summary>
public sealed class NoticeCell : Component
{
    private const float WIDTH = 500;

    private Label _title = null!;
    private Label _time = null!;
    private Label _body = null!;
    private Image _image = null!;
    private Node _loading = null!;
    private Node _new = null!;
    private Button _detailButton = null!;
    private int _cellIndex = -1;

    public Action? OnDetailClicked { get; set; }

    public static NoticeCell Create()
    {
        var cell = new NoticeCell();
        cell._loading = Kit.Icon("network/lifebuoy", 72).Spinning(-200).Node;
        cell._new = Kit.Badge("UI_NEW_BADGE").At(Anchor.TopRight, -56, -22).Rotated(-8).Pulsing().Node;
        return Kit.Column(
                cell._image = Kit.Icon(null).Containing(cell._loading),
                cell._title = Kit.Text(style: Styles.Heading with { Size = 33 }).Wrapped(WIDTH).Aligned(Anchor.Left),
                cell._time = Kit.Note(width: WIDTH).Aligned(Anchor.Left),
                Kit.Divider(WIDTH),
                cell._body = Kit.Body(width: WIDTH).FontSized(26).Aligned(Anchor.Left),
                cell._detailButton = Kit.TextButton("UI_NOTICE_DETAIL", Hue.Blue, 280, 76).Named("DetailButton"),
                cell._new)
            .Spaced(12)
            .Padded(26, 28)
            .Backed("ui/card")
            .As(cell);
    }

    public void UpdateCell(int cellIndex, NoticeData notice, bool isNew, NoticeImageDownloader downloader)
    {
        // Must be set before UpdateImage, which passes it on as the download id.
        _cellIndex = cellIndex;
        _title.Text = notice.Title;
        _time.Text = DateUtility.FormatDefaultString(notice.DeliveredAt, toLocal: true);
        _body.Text = notice.Body;
        _body.Node.IsActive = notice.Body.Length > 0;
        _new.IsActive = isNew;
        _detailButton.Node.IsActive = notice.LinkUrl.Length > 0;
        UpdateImage(notice, downloader);
    }

    /// <summary>
    /// Subscribed once per card; each update replaces OnDetailClicked instead, so reuse does not
    /// pile up handlers.
    /// </summary>
    protected override void OnCreated() => _detailButton.AddSafeClickEvent(() => OnDetailClicked?.Invoke());

    private void UpdateImage(NoticeData notice, NoticeImageDownloader downloader)
    {
        _image.Node.IsActive = notice.ImageUrl.Length > 0;
        if (!_image.Node.IsActive)
        {
            return;
        }

        // Uses the size announced in the notice, so the card has its height before the picture
        // arrives.
        Resize(new Vector2(notice.ImageWidth, notice.ImageHeight));
        // A cache miss passes null, which clears the previous row's picture and shows the spinner.
        UpdateImage(NoticeImageDownloader.LoadPngFromCache(notice.ImageUrl));
        if (_image.Sprite is null)
        {
            downloader.Download(_cellIndex, notice.ImageUrl, OnDownloadFinished);
        }
    }

    private void OnDownloadFinished(int downloadId, Sprite? sprite)
    {
        // The card may have moved to another row or been hidden during the download; the picture
        // is then dropped here.
        if (downloadId == _cellIndex && Node.IsActiveInHierarchy)
        {
            UpdateImage(sprite);
        }
    }

    private void UpdateImage(Sprite? sprite)
    {
        _image.Sprite = sprite;
        _loading.IsActive = sprite is null;
        if (sprite is not null)
        {
            Resize(sprite.Size);
        }
    }

    /// <summary>
    /// Shrinks to the card's width and keeps the proportions: 1000 by 600 becomes 500 by 300, while
    /// 400 by 300 stays as it is.
    /// </summary>
    private void Resize(Vector2 size) => _image.Rect.Size = size.X > WIDTH ? size * (WIDTH / size.X) : size;
}
