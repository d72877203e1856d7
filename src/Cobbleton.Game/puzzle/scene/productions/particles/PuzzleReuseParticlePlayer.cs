namespace Cobbleton.Game.Puzzle;

/// <summary>A pooled effect of the board, drawn behind the pieces, in front of them, or over the interface.</summary>
public class PuzzleReuseParticlePlayer : ReuseParticlePlayer
{
    public const string TEMPLATE_FOLDER = PuzzleProductionGenerator.TEMPLATE_FOLDER + "Particle/";

    /// <summary>Just below the flights that these effects follow.</summary>
    private const int ORDER_OVER_UI = ToGoalProduction.SORTING_ORDER - 1;

    /// <summary>
    /// The template of one kind. A gimmick whose effect needs a player of its own claims the kind's path with this.
    /// </summary>
    public static Node Build(PuzzleParticleType type, PuzzleReuseParticlePlayer player)
    {
        var particles =
            new ParticleSystem { Effect = Effects.Get($"puzzle/particles/{type}"), MaskMode = MaskMode.VisibleOutside };
        (particles.Layer, particles.SortingOrder) = BandOf(type) is { } band
            ? (SortingLayer.Default, OrderInLayerUpdater.GetOrder(band, 0))
            : (SortingLayer.UI, ORDER_OVER_UI);
        return new Node().With(particles, player);
    }

    [Template(TEMPLATE_FOLDER + "*")]
    private static Node? Build(string name) => Enum.TryParse(name, out PuzzleParticleType type)
        ? Build(type, IsFlying(type) ? new ToGoalParticlePlayer() : new CommonPieceParticlePlayer())
        : null;

    private static bool IsFlying(PuzzleParticleType type) => type
        is PuzzleParticleType.OneColorEraserToPieceParticle or PuzzleParticleType.OneColorEraserFlyParticle
        or PuzzleParticleType.PuzzleActionCountToBombParticle or PuzzleParticleType.ToGaugeParticle;

    /// <summary>Null for effects that reach into the header.</summary>
    private static PuzzleSortingLayerType? BandOf(PuzzleParticleType type) => type switch
    {
        PuzzleParticleType.ToGoalPieceParticle or PuzzleParticleType.ArrivedGoalUIParticle
            or PuzzleParticleType.ObtainCoinParticle or PuzzleParticleType.PuzzleActionCountToBombParticle
            or PuzzleParticleType.RecoveryActionCountLimitParticle or PuzzleParticleType.PuzzleRankingEventScoreParticle => null,
        PuzzleParticleType.PieceHorizontalReplacementParticle or PuzzleParticleType.PieceVerticalReplacementParticle
            or PuzzleParticleType.BreedBreedingFloorParticle => PuzzleSortingLayerType.ParticleInBackOfPiece,
        PuzzleParticleType.ExplodeSmallParticle or PuzzleParticleType.ExplodeMediumParticle
            or PuzzleParticleType.ExplodeLargeParticle or PuzzleParticleType.ExplodeOversizedParticle =>
            PuzzleSortingLayerType.ExplodeBombParticle,
        PuzzleParticleType.InvokeAllPieceEraserParticle => PuzzleSortingLayerType.PuzzleAllPieceEraser,
        _ => PuzzleSortingLayerType.ParticleInFrontOfPiece,
    };
}
