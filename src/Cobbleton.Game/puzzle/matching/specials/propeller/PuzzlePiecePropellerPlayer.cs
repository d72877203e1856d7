namespace Cobbleton.Game.Puzzle;

/// <summary>Fires propellers: hits the four neighbours and sends bullets to the targets that matter most.</summary>
public static class PuzzlePiecePropellerPlayer
{
    /// <summary>
    /// Seconds before a special piece beside the propeller goes off, so that it does so after the propeller has left.
    /// </summary>
    private const float CHAIN_DELAY = 0.02f;

    private static readonly GridPoint[] CROSS_PIECE_OFFSET = [GridPoint.Right, GridPoint.Left, GridPoint.Up, GridPoint.Down];
    private static readonly List<PuzzlePiecePropellerBullet> _flyingBulletList = [];

    static PuzzlePiecePropellerPlayer() => Statics.OnReset(Reset);

    /// <summary>A propeller has fired at this world position.</summary>
    public static event Action<Vector2>? OnPlayed;

    public static int FlyingBulletCount => _flyingBulletList.Count;

    private static PuzzlePropellerTargetSetting TargetSetting => PuzzlePropellerTargetSetting.Default;

    public static void Reset()
    {
        _flyingBulletList.Clear();
        OnPlayed = null;
    }

    public static void Shot(
        PuzzleStage stage, PuzzleSlot centerSlot, int bulletCount, PuzzlePropellerType propellerType, bool deleteCrossPiece)
    {
        var position = centerSlot.Node.Position;
        if (deleteCrossPiece)
        {
            var unlock = SlotLocks.LockFree(PuzzleSlotLockType.Propeller, centerSlot);
            ApplyCrossDamage(stage, centerSlot);
            unlock();
        }

        if (centerSlot.Piece is PuzzlePiecePropeller)
        {
            stage.DeletePiece(centerSlot, true, null);
        }

        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.InvokePropellerParticle, position);
        for (var i = 0; i < bulletCount; i++)
        {
            var bullet = PuzzleProductionGenerator.Instance.GetPropellerPieceBullet(propellerType);
            _flyingBulletList.Add(bullet);
            bullet.Shot(stage, position, propellerType, OnFinishBullet);
        }

        OnPlayed?.Invoke(position);
        stage.StartFallingPieceDecision();
    }

    /// <summary>
    /// Where one more bullet should fly: to the point that does its cargo most good, or else to a random target of the highest
    /// priority that the bullets in flight leave free. Null when the board has none.
    /// </summary>
    public static (PuzzleSlot Slot, int TargetId)? FindTarget(PuzzleStage stage, PuzzlePropellerType propellerType)
    {
        var target = propellerType switch
        {
            PuzzlePropellerType.Default => DrawFreeTarget(stage),
            PuzzlePropellerType.Bomb => PuzzlePiecePropellerTargetFinder.FindBestBombTarget(stage, TargetSetting),
            _ => PuzzlePiecePropellerTargetFinder.FindBestRocketTarget(
                stage, TargetSetting, horizontalRocket: propellerType == PuzzlePropellerType.RocketHorizontal),
        };
        return target is null ? null : (target.SampleSlot(), target.TargetId);
    }

    public static bool ValidatePropellerTarget(PuzzleStage stage, PuzzleSlot slot, int targetId) =>
        PuzzlePiecePropellerTargetFinder.ValidateTarget(stage, TargetSetting, slot, targetId);

    /// <summary>Where a bullet without a target comes down: on a normal cell, or on any when the board has none.</summary>
    public static PuzzleSlot GetBlankShotTarget(PuzzleStage stage)
    {
        var slots = stage.SlotSet.GetSlotList(PuzzleSlotType.Normal);
        return (slots.Count > 0 ? slots : [.. stage.SlotSet.GetSlotsInBoardOrder()]).GetAtRandom();
    }

    private static PuzzlePropellerTarget? DrawFreeTarget(PuzzleStage stage) =>
        PuzzlePiecePropellerTargetFinder.CollectSlots(stage, TargetSetting)
            .Select(level => level.FindAll(target => target.Capacity > GetCurrentTargetingCount(target.TargetId)))
            .FirstOrDefault(free => free.Count > 0)
            ?.GetAtRandom();

    private static int GetCurrentTargetingCount(int targetId) => _flyingBulletList.Count(bullet => bullet.TargetId == targetId);

    private static void OnFinishBullet(PuzzlePiecePropellerBullet bullet)
    {
        _flyingBulletList.Remove(bullet);
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.HitPropeller);
    }

    private static void ApplyCrossDamage(PuzzleStage stage, PuzzleSlot centerSlot)
    {
        var damageSourceId = PuzzleGimmickDamageSourceId.GeneratePropellerId();
        var neighbours = CROSS_PIECE_OFFSET.Select(offset => stage.SlotSet.GetSlot(centerSlot.Position + offset));
        foreach (var slot in neighbours.OfType<PuzzleSlot>())
        {
            if (slot.Piece is PuzzleSpecialPiece)
            {
                var unlock = SlotLocks.LockFree(PuzzleSlotLockType.Propeller, slot);
                Tween.DelayedCall(stage.Node, CHAIN_DELAY, () => ApplyCrossDamageToSlot(stage, slot, damageSourceId, unlock));
            }
            else
            {
                ApplyCrossDamageToSlot(stage, slot, damageSourceId, null);
            }
        }

        PuzzleProductionGenerator.Instance.PlayParticle(
            PuzzleParticleType.PropellerCrossDamageParticle, centerSlot.Node.Position);
    }

    private static void ApplyCrossDamageToSlot(PuzzleStage stage, PuzzleSlot slot, int damageSourceId, Action? unlock)
    {
        if (!stage.IsSkip)
        {
            unlock?.Invoke();
            PuzzleSlotUtility.DamageSlot(
                stage, slot, PuzzleParticleType.VanishPieceOfEraseCrossPieceParticle, damageSourceId, null);
        }
    }
}
