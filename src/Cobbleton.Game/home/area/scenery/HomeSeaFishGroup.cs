/*
 * Spreads the fish over the rectangle once, then steps one swim routine per fish each frame. The
 * routines are advanced by hand rather than started on the component, and a finished one is
 * replaced on the next frame.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A school of fish that dawdle to and fro inside a rectangle.</summary>
public sealed class HomeSeaFishGroup(HomeSeaFish[] fishes, Rect range) : Component
{
    private const float SPAWN_SCALE_MIN = 0.85f;
    private const float SPAWN_SCALE_MAX = 1.15f;
    private const int SPAWN_SORT_ORDER_MIN = 500;
    private const int SPAWN_SORT_ORDER_MAX = 800;

    private readonly IEnumerator?[] _fishRoutines = new IEnumerator?[fishes.Length];

    private static RandomSource Random => RandomSource.Cosmetic;

    protected override void OnCreated()
    {
        var (scale, order, y) = (SPAWN_SCALE_MIN, SPAWN_SORT_ORDER_MIN, range.Min.Y);
        foreach (var fish in fishes)
        {
            // Sums of small steps keep within the limits: with 7 fish the order grows by at most
            // 42 a step, from 500 to no more than 794. Later fish are never smaller, lower or
            // further back than earlier ones.
            scale += Random.Range(0, (SPAWN_SCALE_MAX - SPAWN_SCALE_MIN) / fishes.Length);
            order += Random.Range(0, (SPAWN_SORT_ORDER_MAX - SPAWN_SORT_ORDER_MIN) / fishes.Length);
            y += Random.Range(0, range.Height / fishes.Length);
            fish.Initialize(new Vector2(Random.Range(range.Min.X, range.Max.X), y), scale, order);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < fishes.Length; i++)
        {
            var swim = _fishRoutines[i] ?? fishes[i].MoveRoutine(ChooseDirection(fishes[i].Node.Position.X));
            _fishRoutines[i] = swim.MoveNext() ? swim : null;
        }
    }

    /// <summary>
    /// Direction is chosen only between swims, so a fish can end up to one unit outside before it
    /// is turned back.
    /// </summary>
    private int ChooseDirection(float x) => x > range.Max.X ? -1 : x <= range.Min.X ? 1 : Random.Value < 0.5f ? -1 : 1;
}
