namespace Cobbleton.Game.Puzzle;

/// <summary>One wave's work on one slot: holds it, swings a plain piece outward, deals the damage and lets go.</summary>
internal sealed class PuzzleBlastShaker(PuzzleSlot slot, PuzzlePiece piece, PuzzleBlast blast)
{
    private IReceiveDamagePuzzleObject? _receiver;
    private PuzzleSlotLockType? _heldLock;
    private Tween? _swing;

    public void Play(bool shouldDamage)
    {
        _receiver = shouldDamage ? PuzzleSlotUtility.GetActiveIReceiveDamageObject(slot) : null;
        var away = slot.Node.Position - blast.OccurrencePosition;
        var swings = piece is PuzzleBasicPiece { CanReplace: true } && away.LengthSquared() >= 0.00001f;
        if (_receiver is null && !swings)
        {
            return;
        }

        _heldLock = _receiver is null ? PuzzleSlotLockType.NoDamageBlast : PuzzleSlotLockType.DamageBlast;
        slot.Lock(_heldLock.Value);
        if (swings)
        {
            Swing(away);
        }
        else
        {
            Finish();
        }
    }

    public void Stop()
    {
        if (_heldLock is not { } reason)
        {
            return;
        }

        _heldLock = null;
        _swing?.Kill();
        if (_swing is not null && slot.Piece == piece)
        {
            piece.Node.LocalPosition = Vector2.Zero;
        }

        slot.UnlockIf(reason);
    }

    /// <summary>Pieces nearer the origin swing farther.</summary>
    private void Swing(Vector2 away)
    {
        var adjustValue = PuzzleAdjustValue.Instance;
        var reach = away / away.LengthSquared() * blast.Range * adjustValue.BlastSwingRate;
        piece.StopLandingIfNeeded();
        _swing = Tween.Progress(slot.Node, adjustValue.BlastSwingTime, progress =>
            {
                if (slot.Piece == piece)
                {
                    piece.Node.LocalPosition = reach * progress;
                }
            })
            .Ease(adjustValue.BlastSwingAnimationCurve)
            .OnComplete(Finish);
    }

    private void Finish()
    {
        if (_receiver is null || slot.Piece != piece)
        {
            OnAfter();
        }
        else if (blast.IsAllPieceEraser)
        {
            _receiver.OnReceiveAllPieceEraserDamage(slot, 1, blast.DamageSourceId, OnAfter);
        }
        else
        {
            _receiver.OnReceiveExplosionDamage(slot, 1, blast.DamageSourceId, OnAfter);
        }
    }

    private void OnAfter()
    {
        // A later wave has taken the slot over and finishes the work.
        if (_heldLock is null)
        {
            return;
        }

        Stop();
        if (_receiver is { ShouldDeleteWhenDamage: true } && slot.Piece == piece)
        {
            blast.Stage.DeletePiece(slot, false, null);
        }

        blast.Stage.StartFallingPieceDecision();
    }
}
