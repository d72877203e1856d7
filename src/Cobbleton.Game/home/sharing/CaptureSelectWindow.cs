namespace Cobbleton.Game.Home;

/// <summary>A viewfinder over the island, whose shutter button leads to the share window.</summary>
public sealed class CaptureSelectWindow : BaseWindow<CaptureSelectPresenter, CaptureSelectView>
{
    public const string TEMPLATE = "Prefab/ShareToSns/CaptureSelectWindow";

    /// <summary>The island was clicked through the viewfinder.</summary>
    public Action<PointerEvent>? OnClicked { get; set; }

    public void Show(Camera camera) => Presenter.Show(camera, pointer => OnClicked?.Invoke(pointer));
}
