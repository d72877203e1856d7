/*
 * Gives a juice floor its layer, particle and sprite, leaving the rest to the base class. The
 * sprite ignores the endurance because PuzzleWeakFloorSet creates these floors with a value of 1.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A puddle of melon juice, which one hit mops up.</summary>
public sealed class PuzzleWeakFloor : PuzzleAppearingFloor
{
    public const string TEMPLATE = "Prefab/Puzzle/Gimmick/PuzzleWeakFloor";

    protected override PuzzleSortingLayerType FloorLayer => PuzzleSortingLayerType.WeakFloor;

    protected override PuzzleParticleType VanishParticle => PuzzleParticleType.VanishWeakFloorParticle;

    protected override Sprite GetSprite(int enduranceValue) => GimmickArt.Get("floors/juice");

    [Template(TEMPLATE)]
    private static Node BuildJuice() => Build<PuzzleWeakFloor>();
}
