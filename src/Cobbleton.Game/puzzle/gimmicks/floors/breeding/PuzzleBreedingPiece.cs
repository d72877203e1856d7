namespace Cobbleton.Game.Puzzle;

/// <summary>Honey over a piece. Matches next to it clean it up; left alone, it spreads.</summary>
public sealed class PuzzleBreedingPiece : AffectedToAdjacentMatchBlockPiece
{
    /// <summary>Room in the drawing order for all the layers of the piece underneath.</summary>
    private const int LAYER_NO = 10;

    public override void Init(Action<ReuseComponent> releaseAction)
    {
        base.Init(releaseAction);
        var look = RandomSource.Cosmetic.Value < 0.5f ? 'a' : 'b';
        SpriteList = [GimmickArt.Get($"blocks/honey_1{look}"), GimmickArt.Get($"blocks/honey_2{look}")];
    }

    public override void UpdateSortingOrder(int additionalOrder = 0) => base.UpdateSortingOrder(LAYER_NO);

    /// <summary>Spills out of a broken jar.</summary>
    public void PlayAppearAnimation(Action? callback) =>
        Spread(AnimationKey.APPEAR, PuzzleParticleType.AppearBreedingPieceParticle, callback);

    public void PlayBreedAnimation(Action? callback) =>
        Spread(AnimationKey.BREED, PuzzleParticleType.BreedBreedingPieceParticle, callback);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BreedingPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleBreedingPiece>(null, honey => honey.Animator
        .State(AnimationKey.APPEAR, GimmickClips.Spread)
        .State(AnimationKey.BREED, GimmickClips.Spread));

    private void Spread(string animationKey, PuzzleParticleType particleType, Action? callback)
    {
        PlayParticle(particleType);
        this.PlayThenIdle(animationKey);
        this.AfterState(animationKey, callback);
    }
}
