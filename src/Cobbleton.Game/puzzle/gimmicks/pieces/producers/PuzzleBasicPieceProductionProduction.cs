/*
 * Flies the goal icon of a coming piece to the slot it will take. Play sets the picture, starts
 * the trail and moves the node; on arrival it shows a particle, unlocks and hands the flight back
 * to its caller.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A new piece in flight from its producer to the slot that it will take.</summary>
public sealed class PuzzleBasicPieceProductionProduction : ToGoalProduction
{
    public PuzzleSlot TargetSlot { get; private set; } = null!;

    public void Play(
        PuzzleSlot targetSlot,
        PuzzlePieceType pieceType,
        MatchingPuzzlePieceType matchingPieceType,
        Action unlockAction,
        Action<PuzzleBasicPieceProductionProduction> callback)
    {
        // Kept because the callback receives only this flight and can read the slot from it.
        TargetSlot = targetSlot;
        PuzzlePieceUtility.TryPieceTypeToGoalType(pieceType, out var goalType);
        SpriteRenderer.Sprite = CommonSpriteProvider.Instance.GetGoalIconSprite(goalType, matchingPieceType);
        CreateParticleOfFlying(PuzzleParticleType.BasicPieceProductionFlyParticle);
        BeginMove(PuzzleAdjustValue.Instance.BasicPieceProductionFlyingInfo, targetSlot.Node.Position, () =>
        {
            targetSlot.PlayParticle(PuzzleParticleType.ArrivedBasicPieceProductionParticle);
            // The unlock comes first, so the callback acts after the flight's lock has been
            // released.
            unlockAction();
            callback(this);
        });
    }

    [Template(PuzzleProductionGenerator.TEMPLATE_FOLDER + nameof(PuzzleBasicPieceProductionProduction))]
    private static Node BuildFlight() => Build(new PuzzleBasicPieceProductionProduction());
}
