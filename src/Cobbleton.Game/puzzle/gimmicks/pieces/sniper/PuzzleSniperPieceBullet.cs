/*
 * Carries one hit from a sniper to a slot. Prepare must come first: it swaps the slot's lock for
 * its own and stores what is to run on arrival. Shot then shows the feather and starts the flight,
 * and Hit deals the damage on landing and sees to the release of the lock.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A feather that a sniper throws at a slot, which it hits once; a blank shot only flies.</summary>
public sealed class PuzzleSniperPieceBullet : ToGoalProduction
{
    public const string TEMPLATE = PuzzleProductionGenerator.TEMPLATE_FOLDER + nameof(PuzzleSniperPieceBullet);

    private Action? _onArrived;

    public PuzzleSlot TargetSlot { get; private set; } = null!;

    /// <summary>Reserves the target, unless the shot is blank, and waits unseen at the sniper for <see cref="Shot"/>.</summary>
    public void Prepare(
        PuzzleStage stage, PuzzleSniperPiece sniperPiece, PuzzleSlot targetSlot, Action<PuzzleSniperPieceBullet>? callback,
        bool isBlankShot)
    {
        TargetSlot = targetSlot;
        Node.Position = sniperPiece.Node.Position;
        Node.IsActive = false;
        SpriteRenderer.Sprite = GimmickArt.Get("critters/feather", sniperPiece.MatchingPieceType);
        // Delegates run in order, so the hit is dealt before the callback hears of it. A blank
        // shot adds the callback to null: no lock is taken and no damage is done.
        _onArrived = (isBlankShot ? null : ReserveTarget(stage)) + (() => callback?.Invoke(this));
    }

    public void Shot()
    {
        Node.IsActive = true;
        CreateParticleOfFlying(PuzzleParticleType.SniperPieceBulletFlyParticle);
        BeginMove(PuzzleAdjustValue.Instance.SniperPieceBulletFlyingInfo, TargetSlot.Node.Position, _onArrived);
        AdjustRotation();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Checked after the base call, which may have ended the flight in this very frame.
        if (IsFlying)
        {
            AdjustRotation();
        }
    }

    [Template(TEMPLATE)]
    private static Node BuildBullet() => Build(new PuzzleSniperPieceBullet());

    private void AdjustRotation() => Node.LookAt2D(TargetSlot.Node.Position, Vector2.UnitY);

    /// <returns>The hit, to be dealt on arrival.</returns>
    private Action ReserveTarget(PuzzleStage stage)
    {
        // Drops the present lock before taking the bullet's own; the release of the new one
        // travels with the hit.
        TargetSlot.Unlock();
        var unlock = TargetSlot.Lock(PuzzleSlotLockType.SniperPieceTarget);
        return () => Hit(stage, TargetSlot, unlock);
    }

    private static void Hit(PuzzleStage stage, PuzzleSlot slot, Action unlock)
    {
        // An unreleased hedge takes the hit itself, whatever its slot holds. No piece is deleted
        // here, so the falling check has to be started by hand.
        if (slot is PuzzleDamageReleasePassThroughSlot { IsNotRelease: true } hedge)
        {
            hedge.OnDamage(1);
            unlock();
            stage.StartFallingPieceDecision();
        }
        else if (slot.Piece is IReceiveDamagePuzzleObject target)
        {
            // The piece is handed both the unlock and the deletion, so their timing is up to it.
            target.OnReceiveSniperPieceDamage(slot, PuzzleGimmickDamageSourceId.GeneratePropellerId(), unlock, DeletePiece);
        }
        else
        {
            // Reached by a piece that takes no damage and also by an empty slot.
            unlock();
            DeletePiece();
        }

        void DeletePiece()
        {
            stage.DeletePiece(slot, true, null);
            stage.StartFallingPieceDecision();
        }
    }
}
