namespace Cobbleton.Game.Puzzle;

/// <summary>The effect of a block whose layers are of different stuff; it takes the colour of the one that broke.</summary>
/// <param name="tints">By the endurance left after the hit.</param>
public sealed class EnduranceValuePieceParticlePlayer(params Color[] tints) : PuzzleReuseParticlePlayer
{
    public void SetEnduranceValue(int enduranceValue) => Tint = tints[Math.Clamp(enduranceValue, 0, tints.Length - 1)];

    [Template(TEMPLATE_FOLDER + nameof(PuzzleParticleType.VanishBreedingPieceParticle))]
    private static Node BuildHoney() => Build(
        PuzzleParticleType.VanishBreedingPieceParticle, new EnduranceValuePieceParticlePlayer(Color.Rgb(0xffb81f), Color.Rgb(0xffe9a0)));
}
