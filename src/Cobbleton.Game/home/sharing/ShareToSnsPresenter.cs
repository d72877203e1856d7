/*
 * Photographs the given cameras in Show and holds the picture in memory. A file is written only
 * when the share button is first clicked; later clicks reuse its path. The file is deleted when
 * the presenter is destroyed, not when the platform's share call returns.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Home;

/// <summary>Takes the photograph, and keeps it as a file for as long as the platform may want to read it.</summary>
public sealed class ShareToSnsPresenter : WindowPresenter
{
    private const string FILE_NAME = "__d84894d22c3ea70609646074a60389e6__.jpg";
    private const int JPEG_QUALITY = 75;

    private string _postMessage = "";
    private Texture? _postImage;
    private string? _savedImagePath;

    public static string TemporalImagePath => Path.Combine(PlatformUtility.GetWritablePath(), FILE_NAME);

    private ShareToSnsView View => Node.Get<ShareToSnsView>();

    public void Show(string message, IEnumerable<Camera> cameras)
    {
        // The window is made transparent during the capture, so that it cannot appear in its own
        // photograph, and then gets back the alpha it had.
        var alpha = Node.Alpha;
        Node.Alpha = 0;
        (_postMessage, _postImage) = (message, CaptureForShare.Capture(cameras));
        Node.Alpha = alpha;
        View.UpdateImage(_postImage);
        SEManager.Instance.Play("SE/Shutter");
    }

    public override void OnBack() => RemoveFromStack();

    protected override void OnCreated()
    {
        View.ShareButton.AddSafeClickEvent(OnShareImage);
        View.CloseButton.AddSafeClickEvent(OnBack);
    }

    protected override void OnDestroyed() => DeleteTemporalImage();

    private void OnShareImage()
    {
        // A failed save leaves the stored path null, so the next click tries to write again.
        if (SaveImageToTemporalPathIfNeeded() is { } path)
        {
            PlatformUtility.ShareImage(_postMessage, path);
        }
        else
        {
            OpenDialogOkWithKey("SNS_SHARE_SAVE_FAIL");
        }
    }

    /// <summary>Null when the file cannot be written.</summary>
    private string? SaveImageToTemporalPathIfNeeded() => _savedImagePath ??= SaveImageToTemporalPath();

    /// <summary>
    /// The path is returned only if the write succeeded. Before Show there is no picture, and the
    /// disk is not touched.
    /// </summary>
    private string? SaveImageToTemporalPath() =>
        _postImage is { } picture
            && FileUtility.Try(() => File.WriteAllBytes(TemporalImagePath, picture.EncodeJpeg(JPEG_QUALITY)))
            ? TemporalImagePath
            : null;

    private void DeleteTemporalImage()
    {
        // A window closed without sharing has no file to delete.
        if (_savedImagePath is not null)
        {
            FileUtility.DeleteFile(_savedImagePath);
        }
    }
}
