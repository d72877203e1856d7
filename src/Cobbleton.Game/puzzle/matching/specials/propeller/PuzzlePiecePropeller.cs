namespace Cobbleton.Game.Puzzle;

/// <summary>The special piece of a square. It hits its four neighbours and flies to a target of its own choice.</summary>
public sealed class PuzzlePiecePropeller : PuzzleSpecialPiece
{
    public const int DEFAULT_BULLET_COUNT = 1;
    public const int MIX_BULLET_COUNT = 3;

    protected override string LoopAnimationName => "Propeller_Loop";

    protected override PuzzleParticleType? AppearParticle => PuzzleParticleType.AppearBombParticle;

    [Template(PieceTemplate.PATH + "Propeller")]
    private static Node Build() => PieceTemplate.Build<PuzzlePiecePropeller>("specials/propeller");
}
