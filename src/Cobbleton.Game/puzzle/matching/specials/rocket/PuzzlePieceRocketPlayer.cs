/*
 * Runs rocket flights as routines on the stage and damages the slots on their lines as the growing
 * range reaches them. Play and Play3x3 both go through Launch, which puts the flight in the shared
 * list and starts Fly. Fly takes it out after the last hit and then runs the completion callback.
 * Play also locks a free centre and appends ClearCenter to that callback, so the lock lasts as
 * long as the flight. While the stage is skipping, waits, hits and callbacks are left out, but the
 * flight still leaves the list.
 */
using System.Collections;
using Cobbleton.Game.Network;
using static Cobbleton.Game.Puzzle.PuzzlePieceRocket;

namespace Cobbleton.Game.Puzzle;

/// <summary>Flies rockets along rows and columns and hits every slot as they pass its centre.</summary>
public static class PuzzlePieceRocketPlayer
{
    /// <summary>Seconds for the rockets to leave the screen after the last hit.</summary>
    private const float FLY_OFF_SECONDS = 2;

    private static readonly List<UpdateParams> _activeRockets = [];

    static PuzzlePieceRocketPlayer() => Statics.OnReset(Reset);

    /// <summary>A flight has started at this world position.</summary>
    public static event Action<Vector2>? OnPlayed;

    /// <summary>
    /// Turns false after the last hit, while the rockets may still be seen flying off.
    /// </summary>
    public static bool HasActiveRocket => _activeRockets.Count > 0;

    public static void Reset()
    {
        _activeRockets.Clear();
        OnPlayed = null;
    }

    /// <summary>Fires from a slot. A free slot is held until the flight ends and then loses its piece.</summary>
    public static void Play(PuzzleStage stage, PuzzleSlot centerSlot, RocketDirection direction, Action? onCompleted)
    {
        var damageSourceId = PuzzleGimmickDamageSourceId.GenerateRocketId();
        // If the centre is locked or shielded the flight still starts, but the slot is neither
        // held nor cleared at the end.
        if (!centerSlot.IsLocked && !stage.IsShielded(centerSlot))
        {
            centerSlot.Lock(PuzzleSlotLockType.Rocket);
            (centerSlot.Piece as PuzzlePieceRocket)?.StartInvoking();
            // Appended, so the caller's own callback runs first, while the centre is still locked.
            onCompleted += () => ClearCenter(stage, centerSlot, damageSourceId);
        }

        Launch(new UpdateParams(stage, centerSlot, direction, damageSourceId, onCompleted));
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.InvokeRocket);
    }

    /// <summary>
    /// A rocket with a bomb: three rows and three columns. An object takes one hit from the rows, one from the
    /// columns.
    /// </summary>
    public static void Play3x3(PuzzleStage stage, PuzzleSlot centerSlot, Action? onCompleted)
    {
        var rowId = PuzzleGimmickDamageSourceId.GenerateRocketId();
        var columnId = PuzzleGimmickDamageSourceId.GenerateRocketId();
        // The callback goes with a flight through the centre itself, since a neighbour can be
        // missing at the board's edge. It runs once, when this column is done, whether or not the
        // other flights have ended.
        LaunchBeside(GridPoint.Zero, RocketDirection.Vertical, onCompleted);
        LaunchBeside(GridPoint.Zero, RocketDirection.Horizontal);
        LaunchBeside(GridPoint.Right, RocketDirection.Vertical);
        LaunchBeside(GridPoint.Left, RocketDirection.Vertical);
        LaunchBeside(GridPoint.Up, RocketDirection.Horizontal);
        LaunchBeside(GridPoint.Down, RocketDirection.Horizontal);
        SEManager.Instance.Play(AssetAddressUtility.SeNameToAddress(nameof(PuzzleParticleType.ExplodeMediumParticle)));
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.InvokeRocket);

        void LaunchBeside(GridPoint offset, RocketDirection direction, Action? callback = null)
        {
            // Without a slot beside the centre the whole line is dropped, even if the row or
            // column has slots further along.
            if (stage.SlotSet.GetSlot(centerSlot.Position + offset) is { } slot)
            {
                var damageSourceId = direction == RocketDirection.Horizontal ? rowId : columnId;
                Launch(new UpdateParams(stage, slot, direction, damageSourceId, callback));
            }
        }
    }

    /// <summary>
    /// Runs for each line, so OnPlayed can be raised up to six times for one Play3x3. The flight is
    /// listed before its routine starts, because Fly removes it at the end.
    /// </summary>
    private static void Launch(UpdateParams flight)
    {
        OnPlayed?.Invoke(flight.Center.Node.Position);
        _activeRockets.Add(flight);
        flight.Stage.StartRoutine(Fly(flight));
    }

    private static IEnumerator Fly(UpdateParams flight)
    {
        var (stage, origin, speed) = (flight.Stage, flight.Center.Node.Position, PuzzleAdjustValue.Instance.RocketSpeed);
        var animation = PuzzleProductionGenerator.Instance.GetRocketAnimation();
        animation.Play(origin, flight.Direction, speed);

        // Starts with one frame of travel, so the centre at distance 0 is hit without waiting. At
        // 0.2 units a frame, a slot at 0.5 is hit after two waits, when the range is 0.6.
        var currentRange = speed * Time.Delta;
        // The slots are chosen once, at the start. They must come nearest first, as the range only
        // grows.
        foreach (var (slot, distance) in FindTargets(flight))
        {
            for (; distance > currentRange && !stage.IsSkip; currentRange += speed * Time.Delta)
            {
                yield return null;
            }

            // Asked again because skipping may have begun during the wait.
            if (!stage.IsSkip)
            {
                PuzzleSlotUtility.DamageSlot(
                    stage, slot, PuzzleParticleType.VanishPieceOfEraseCrossPieceParticle, flight.DamageSourceId, null);
            }
        }

        // Removed before the callback, so code run from there no longer counts this flight as
        // active.
        _activeRockets.Remove(flight);
        animation.Finish(FLY_OFF_SECONDS);
        if (!stage.IsSkip)
        {
            flight.OnCompleted?.Invoke();
        }
    }

    /// <summary>The slots of the flight's lines with their distance from its centre, the nearest first.</summary>
    private static List<(PuzzleSlot Slot, float Distance)> FindTargets(UpdateParams flight)
    {
        // Both matches the row and the column in a single condition, so the centre is listed once
        // and takes one hit. Slots at equal distance keep board order.
        var center = flight.Center;
        return
        [
            .. from slot in flight.Stage.SlotSet.GetSlotsInBoardOrder()
               where (flight.Direction != RocketDirection.Vertical && slot.Position.Y == center.Position.Y)
                   || (flight.Direction != RocketDirection.Horizontal && slot.Position.X == center.Position.X)
               let distance = (slot.Position - center.Position).ToVector2().Length() * PuzzleSizeConfig.SLOT
               orderby distance
               select (slot, distance),
        ];
    }

    private static void ClearCenter(PuzzleStage stage, PuzzleSlot centerSlot, int damageSourceId)
    {
        // A fired rocket still in place is deleted directly, after the lock is lifted. Any other
        // content is erased with the flight's damage id, and Unlock is handed to Erase. If the
        // rocket lock is already gone, nothing happens.
        if (centerSlot.Piece is PuzzlePieceRocket { IsInvoked: true })
        {
            Unlock();
            stage.DeletePiece(centerSlot, true, null);
            stage.StartFallingPieceDecision();
        }
        else if (centerSlot.IsLockedWith(PuzzleSlotLockType.Rocket))
        {
            PuzzleSlotUtility.Erase(stage, centerSlot, 1, damageSourceId, false, true, Unlock, null);
        }

        void Unlock() => centerSlot.UnlockIf(PuzzleSlotLockType.Rocket);
    }

    /// <summary>One flight.</summary>
    private sealed record UpdateParams(
        PuzzleStage Stage, PuzzleSlot Center, RocketDirection Direction, int DamageSourceId, Action? OnCompleted);
}
