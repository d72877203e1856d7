/*
 * Supplies what PuzzleFloor needs to show moss: its drawing band, particle, pictures and template.
 * Hits and removal are handled by the base class.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Moss, which one hit clears.</summary>
public sealed class PuzzleBreedingFloor : PuzzleFloor
{
    public const string TEMPLATE = "Prefab/Puzzle/Gimmick/PuzzleBreedingFloor";

    private static readonly string[] Looks = ["floors/moss_a", "floors/moss_b", "floors/moss_c"];

    protected override PuzzleSortingLayerType FloorLayer => PuzzleSortingLayerType.BreedingFloor1;

    protected override PuzzleParticleType VanishParticle => PuzzleParticleType.VanishBreedingFloorParticle;

    /// <summary>
    /// The particle is not waited for; only the animation decides when the callback runs.
    /// </summary>
    public void PlayBreedAnimation(Action callback)
    {
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.BreedBreedingFloorParticle, Node.Position);
        PlayAnimation(AnimationKey.BREED, callback);
    }

    /// <summary>
    /// Ignores the endurance and picks afresh on each call, so a redraw may change the look.
    /// </summary>
    protected override Sprite GetSprite(int enduranceValue) =>
        GimmickArt.Get(Looks[RandomSource.Cosmetic.Range(0, Looks.Length)]);

    [Template(TEMPLATE)]
    private static Node BuildMoss() => Build<PuzzleBreedingFloor>();
}
