namespace Cobbleton.Game.Puzzle;

/// <summary>A hit effect whose chips take the colour of the layer that came off.</summary>
/// <param name="tints">By the endurance left after the hit.</param>
public sealed class EnduranceValuePieceParticlePlayer(params Color[] tints) : PuzzleReuseParticlePlayer
{
    public void SetEnduranceValue(int enduranceValue)
    {
        if (enduranceValue < tints.Length)
        {
            Tint = tints[Math.Max(enduranceValue, 0)];
        }
    }

    [Template(TEMPLATE_FOLDER + nameof(PuzzleParticleType.VanishHiddenFloorParticle))]
    private static Node BuildForSand() => Build(
        PuzzleParticleType.VanishHiddenFloorParticle,
        new EnduranceValuePieceParticlePlayer(Color.Rgb(0xfbe7ae), Color.Rgb(0xe9b565), Color.Rgb(0xb57c48)));

    [Template(TEMPLATE_FOLDER + nameof(PuzzleParticleType.VanishBreedingPieceParticle))]
    private static Node BuildForHoney() => Build(
        PuzzleParticleType.VanishBreedingPieceParticle,
        new EnduranceValuePieceParticlePlayer(Color.Rgb(0xffb81f), Color.Rgb(0xffe9a0)));
}
