/*
 * Turns a band's index and an offset within the band into a renderer's sorting order. The
 * overloads that take an enum cast it and join the integer ones, so the spacing is decided in one
 * place.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Foundation;

/// <summary>Gives every band of the board its own stretch of sorting orders.</summary>
public static class OrderInLayerUpdater
{
    public const int LAYER_SPAN = 200;
    public const int LAYER_SPAN_MARGIN = 100;

    /// <summary>
    /// Bands start 200 + 2 * 100 = 400 apart, so band 2 with offset 5 gets 805. Offsets from -100
    /// to 299 keep a band clear of its neighbours.
    /// </summary>
    public static int GetOrder(int enumIndex, int additionalOrder = 0) =>
        additionalOrder + enumIndex * (LAYER_SPAN + 2 * LAYER_SPAN_MARGIN);

    public static int GetOrder(PuzzleSortingLayerType band, int additionalOrder = 0) => GetOrder((int)band, additionalOrder);

    public static void Update(Renderer renderer, int enumIndex, int additionalOrder = 0) =>
        renderer.SortingOrder = GetOrder(enumIndex, additionalOrder);

    public static void Update(Renderer renderer, PuzzleSortingLayerType band, int additionalOrder = 0) =>
        Update(renderer, (int)band, additionalOrder);
}
