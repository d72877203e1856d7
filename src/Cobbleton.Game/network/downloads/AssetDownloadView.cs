/*
 * Builds the download window without a close button and maps a rate from 0 to 1 onto the bar, its
 * percentage label and the ferry's position.
 */
namespace Cobbleton.Game.Network;

/// <summary>A progress bar, and the ferry crossing above it.</summary>
public sealed class AssetDownloadView : WindowView
{
    private const float CROSSING = 300;

    private ProgressBar _progressBar = null!;
    private Node _ferry = null!;

    public void UpdateProgress(float rate)
    {
        _progressBar.Value = rate;
        _progressBar.Label.Text = FormattableString.Invariant($"{rate * 100:F1}%");
        // The ferry moves 300 units in all: a rate of 0 puts it at -180, 0.6 at 0 and 1 at 120.
        _ferry.SetLocalPositionX((rate - 0.6f) * CROSSING);
    }

    [Template(AssetDownloadWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<AssetDownloadWindow, AssetDownloadPresenter, AssetDownloadView>("UI_DOWNLOAD_TITLE", (view, frame) =>
        {
            frame.HasCloseButton = false;
            view._ferry = Kit.Icon("title/ferry", 150).At(0, -8).Bobbing(4).Node;
            return Kit.Column(
                Kit.Picture("account/crossing").Containing(view._ferry),
                view._progressBar = Kit.ProgressBar(Kit.CONTENT_WIDTH, 54),
                Kit.Body("UI_DOWNLOAD_BODY"));
        });
}
