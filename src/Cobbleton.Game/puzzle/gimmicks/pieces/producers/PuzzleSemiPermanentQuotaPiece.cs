/*
 * Each hit asks PuzzlePieceFlyer whether this piece still has a goal: if so, a letter flies off
 * from its position, otherwise the piece only turns inactive.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A mailbox. It sends a letter at every hit for as long as the goal wants letters.</summary>
public sealed class PuzzleSemiPermanentQuotaPiece : PuzzleDamageablePiece, IPuzzleGoalPiece
{
    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        IsActive = PuzzlePieceFlyer.ExistGoal(this);
        if (!IsActive)
        {
            // The caller gets its callback even when nothing is sent, so a chain waiting on this
            // hit goes on.
            callback?.Invoke();
            return;
        }

        PuzzlePieceFlyer.PlayPieceProduction(PieceType, Node.Position, GimmickArt.Get("givers/letter"));
        // Idle comes first, then the callback; adding a null callback leaves just the idle step.
        PlayAnimation(AnimationKey.DAMAGE, PlayIdleAnimation + callback);
        if (shouldPlayParticle)
        {
            PlayParticle(PuzzleParticleType.DamageSemiPermanentQuotaPieceParticle);
        }
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.SemiPermanentQuotaPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleSemiPermanentQuotaPiece>(
        "givers/mailbox", mailbox => mailbox.Animator.State(AnimationKey.DAMAGE, GimmickClips.Toss));
}
