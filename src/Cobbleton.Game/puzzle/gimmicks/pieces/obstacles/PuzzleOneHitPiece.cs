namespace Cobbleton.Game.Puzzle;

/// <summary>A piece that falls and swaps like a plain one, and that any hit or match next to it collects.</summary>
public abstract class PuzzleOneHitPiece : PuzzleDamageablePiece, IPuzzleGoalPiece
{
    public override bool ShouldDeleteAtMatch => true;

    public override bool ShouldDeleteWhenDamage => true;

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        var isWanted = PuzzlePieceFlyer.ExistGoal(this);
        if (isAllPieceEraser && !isWanted)
        {
            PuzzleOneColorEraserPlayer.PlayVanishWithOneColorEraserAnimation(this, callback);
        }
        else
        {
            shouldPlayParticle |= isWanted;
            base.OnDamage(damage, damageSourceId, shouldPlayParticle, isReceivedExplosion, isAllPieceEraser, callback);
        }
    }
}
