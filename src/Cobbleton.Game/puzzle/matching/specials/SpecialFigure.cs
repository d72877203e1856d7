namespace Cobbleton.Game.Puzzle;

/// <summary>The skeletons that stand in for special pieces while they fire.</summary>
internal static class SpecialFigure
{
    public static SkeletonAnimation Create(string rig, PuzzleSortingLayerType band, int additionalOrder = 0) => new()
    {
        Rig = Rigs.Get(rig),
        SortingOrder = OrderInLayerUpdater.GetOrder(band, additionalOrder),
        MaskMode = MaskMode.VisibleOutside,
    };
}
