/*
 * Switches off the node of the piece under the crate for as long as the crate stands, and switches
 * it on again when the last layer goes. PlayDamageAnimation expects EnduranceValue to be lowered
 * already.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A crate. It stands still, hides what it holds, and is worn down by matches next to it.</summary>
public class PuzzlePackingPiece : AffectedToAdjacentMatchBlockPiece, IPuzzleGoalPiece
{
    public override void SetUnderPiece(PuzzlePiece? underPiece)
    {
        base.SetUnderPiece(underPiece);
        UnderPiece?.Node.IsActive = false;
    }

    protected override void PlayDamageAnimation(bool shouldPlayParticle, Action callback)
    {
        if (shouldPlayParticle)
        {
            PlayDamageParticle();
        }

        if (EnduranceValue <= 0)
        {
            UnderPiece?.Node.IsActive = true;
            PlayAnimation(AnimationKey.VANISH, callback);
        }
        else
        {
            // With layers left the callback runs at once and does not wait for the shake; on the
            // last hit it is handed to the VANISH clip instead.
            callback();
            this.PlayThenIdle(AnimationKey.DAMAGE);
        }
    }

    protected virtual void PlayDamageParticle() =>
        PlayParticle(PuzzlePieceUtility.GetDamageParticleType(PieceType, EnduranceValue));

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.PackingPiece))]
    private static Node Build() => GimmickArt.Build<PuzzlePackingPiece>("blocks/crate");
}
