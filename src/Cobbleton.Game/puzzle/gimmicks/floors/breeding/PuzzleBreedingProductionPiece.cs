namespace Cobbleton.Game.Puzzle;

/// <summary>A beehive. Nothing harms or moves it, and it spreads honey as honey itself does.</summary>
public sealed class PuzzleBreedingProductionPiece : PuzzlePiece
{
    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        PlayIdleAnimation();
    }

    public void PlayBreedAnimation() => this.PlayThenIdle(AnimationKey.BREED);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.BreedingProductionPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleBreedingProductionPiece>(
        "obstacles/beehive",
        hive => hive.Animator.State(AnimationKey.IDLE, GimmickClips.Breathe).State(AnimationKey.BREED, GimmickClips.Toss));
}
