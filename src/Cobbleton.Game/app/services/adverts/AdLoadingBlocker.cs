namespace Cobbleton.Game.App;

/// <summary>Shows that an advert is on its way, and keeps touches from its screen meanwhile.</summary>
public sealed class AdLoadingBlocker(Node loading, Node inputBlocker) : Component
{
    public bool IsBlockingInput => inputBlocker.IsActive;

    /// <summary>Covers the screen from wherever it is put, which should be last in its window.</summary>
    public static AdLoadingBlocker Create()
    {
        var blocker = Kit.TouchArea().With(new RectTransformExpander()).Inactive();
        var loading = Kit.Medallion(170, Kit.Sunburst(150), Kit.Icon("icons/video", 100).Pulsing()).Inactive();
        return Kit.Group(blocker, loading).Named("AdLoading").As(new AdLoadingBlocker(loading.Node, blocker.Node));
    }

    public void UpdateLoading(bool isLoading, bool blockInput)
    {
        loading.IsActive = isLoading;
        inputBlocker.IsActive = blockInput;
    }
}
