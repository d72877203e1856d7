namespace Cobbleton.Game.Puzzle;

/// <summary>Offers one more support item, for this play only, in exchange for a video.</summary>
public sealed class SupportItemChanceWidow : BaseWindow<SupportItemChancePresenter, SupportItemChanceView>
{
    public const string TEMPLATE = "Prefab/Common/SupportItemChanceDialog";

    /// <summary>Gets the item that was drawn, if the video was watched to its end.</summary>
    public Action<PuzzleSupportItemTypes>? OnResult { get; set; }

    public void Show(PuzzleSupportItemTypes excludedItemFlag)
    {
        Presenter.OnResult = item => OnResult?.Invoke(item);
        Presenter.Show(excludedItemFlag);
    }
}
