/*
 * Show connects the view's touch area and buttons to their actions; the shutter swaps this window
 * for ShareToSnsWindow and hands it the same camera, while closing goes through OnBack.
 */
namespace Cobbleton.Game.Home;

/// <summary>Exchanges the viewfinder for the share window.</summary>
public sealed class CaptureSelectPresenter : WindowPresenter
{
    private CaptureSelectView View => Node.Get<CaptureSelectView>();

    public void Show(Camera camera, Action<PointerEvent> onClicked)
    {
        View.TouchArea.OnClicked = onClicked;
        View.OnClickedCloseButton = OnBack;
        View.OnClickedCaptureButton = () =>
            SwapCanvasTemplate<ShareToSnsWindow>(ShareToSnsWindow.TEMPLATE)
                ?.Show(StringMasterData.Get("SNS_SHARE_MESSAGE"), [camera]);
    }

    /// <summary>
    /// Drops the callbacks first, so that a late click does nothing.
    /// </summary>
    public override void OnBack()
    {
        (View.TouchArea.OnClicked, View.OnClickedCloseButton, View.OnClickedCaptureButton) = (null, null, null);
        RemoveFromStack();
    }
}
