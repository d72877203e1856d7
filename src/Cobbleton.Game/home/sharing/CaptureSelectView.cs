/*
 * Lays out the viewfinder and turns its button clicks into callbacks that CaptureSelectPresenter
 * sets in Show and clears in OnBack.
 */
namespace Cobbleton.Game.Home;

/// <summary>The viewfinder's marks and its two buttons, over an undimmed island.</summary>
public sealed class CaptureSelectView : WindowView
{
    private readonly Button _captureButton = Kit.RoundButton("icons/camera", Hue.Green, 160).Named("CaptureButton");
    private readonly Button _closeButton = Kit.CloseButton();

    public CaptureSelectTouchArea TouchArea { get; } = Kit.TouchArea().As(new CaptureSelectTouchArea());
    public Action? OnClickedCaptureButton { get; set; }
    public Action? OnClickedCloseButton { get; set; }

    protected override void OnCreated()
    {
        // The lambda reads the property at the time of the click. Passing the property's value
        // instead would fix it as null, since the presenter assigns it only later.
        _captureButton.AddSafeClickEvent(() => OnClickedCaptureButton?.Invoke());
        _closeButton.AddSafeClickEvent(() => OnClickedCloseButton?.Invoke());
    }

    [Template(CaptureSelectWindow.TEMPLATE)]
    private static Node Build()
    {
        var window = Kit.FullWindow<CaptureSelectWindow, CaptureSelectPresenter, CaptureSelectView>(view => Kit.Group(
            view.TouchArea,
            Kit.Picture("home/viewfinder").At(0, 40),
            view._captureButton.Docked(Anchor.Bottom, 0, 36),
            view._closeButton.Docked(Anchor.TopRight, -20, -20)));
        // Clearing the colour lets the island show through. A child named Backdrop must exist in
        // the window, or this line throws.
        window.FindChild("Backdrop")!.Get<Image>().Color = Color.Clear;
        return window;
    }
}
