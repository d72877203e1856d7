/*
 * Fires a booster shot along the row or column of a chosen cell. Play collects the line into a
 * Shot, which locks the free cells at once, and starts the figure's animation. When that fires,
 * Follow hits the queued cells as the projectile passes them; when it completes, HitRemaining hits
 * the rest before the caller's callback. Both drain the same queue, so a cell is hit once.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>The bow and the cannon: a projectile crosses a row or a column and hits every cell it passes.</summary>
public sealed class PuzzleSubItemErasePiecesPlayer(PuzzleStage stage)
{
    public enum EraseType
    {
        Horizontal,
        Vertical,
    }

    public void Play(PuzzleSlot centerSlot, EraseType eraseType, Action? callback)
    {
        var isRow = eraseType == EraseType.Horizontal;
        var shot = new Shot(stage, stage.SlotSet.GetSlotsInBoardOrder()
            .Where(slot => isRow ? slot.Position.Y == centerSlot.Position.Y : slot.Position.X == centerSlot.Position.X));
        var animation = PuzzleSubItemAnimationPlayer.Instance;
        animation.Play(new PuzzleSubItemSkeleton.Arg
        {
            SubItemType = isRow ? PuzzleSubItemType.EraseHorizontalPieces : PuzzleSubItemType.EraseVerticalPieces,
            Position = (shot.FirstSlot ?? centerSlot).Node.Position,
            OnFire = () => stage.StartRoutine(shot.Follow(isRow ? animation.BowLocator : animation.CannonLocator)),
            OnComplete = shot.HitRemaining + callback,
        });
    }

    /// <summary>The cells of one line, held until the projectile passes them.</summary>
    private sealed class Shot
    {
        /// <summary>The projectile flies right or up, so a cell is passed once it lies behind in this direction.</summary>
        private static readonly Vector2 MoveOnVec = Vector2.One;

        private readonly PuzzleStage _stage;
        private readonly Queue<PuzzleSlot> _targets = [];
        private readonly SlotLocks _locks = new(PuzzleSlotLockType.EraseCrossPieces);
        private readonly int _damageSourceId = PuzzleGimmickDamageSourceId.GenerateSubItemId();

        public Shot(PuzzleStage stage, IEnumerable<PuzzleSlot> line)
        {
            _stage = stage;
            foreach (var slot in line)
            {
                // A shielded cell, or one that takes blasts itself, is queued without a lock even
                // if another effect has locked it; other locked cells are left out.
                if (slot is IReceiveBlastPuzzleSlot { ShouldReceiveBlast: true } || stage.IsShielded(slot))
                {
                    _targets.Enqueue(slot);
                }
                else if (!slot.IsLocked)
                {
                    _locks.Lock(slot);
                    _targets.Enqueue(slot);
                }
            }
        }

        /// <summary>
        /// Prefers an ordinary cell for placing the figure, then a queued cell of another type;
        /// null when the queue is empty.
        /// </summary>
        public PuzzleSlot? FirstSlot =>
            _targets.FirstOrDefault(slot => slot.SlotType == PuzzleSlotType.Normal) ?? _targets.FirstOrDefault();

        public IEnumerator Follow(Node projectile)
        {
            SEManager.Instance.Play("SE/VanishPieceOfEraseCrossPieceParticle");
            while (_targets.TryPeek(out var next))
            {
                // The sum of the x and y offsets serves rows and columns alike: (-1, 0) gives -1
                // and is passed, (0, 2) gives 2 and waits. Only the head is tested, so the queue
                // must follow the flight.
                if (Vector2.Dot(next.Node.Position - projectile.Position, MoveOnVec) < 0)
                {
                    HitNext();
                }
                else
                {
                    // The wait comes only when the next cell is still ahead, so cells passed
                    // within one frame are hit together.
                    yield return null;
                }
            }
        }

        /// <summary>Whatever the projectile has not passed when its animation ends must not stay locked.</summary>
        public void HitRemaining()
        {
            while (_targets.Count > 0)
            {
                HitNext();
            }
        }

        private void HitNext()
        {
            var slot = _targets.Dequeue();
            // The cell is freed before the damage; this does nothing for a cell that the shot
            // never locked or no longer holds.
            _locks.Unlock(slot);
            PuzzleSlotUtility.DamageSlot(
                _stage, slot, PuzzleParticleType.VanishPieceOfEraseCrossPieceParticle, _damageSourceId, null);
        }
    }
}
