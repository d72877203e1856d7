namespace Cobbleton.Game.Puzzle;

/// <summary>One wave's work on one slot: holds it, swings a plain piece outward, deals the damage and lets go.</summary>
internal sealed class PuzzleBlastShaker(PuzzleSlot slot, PuzzlePiece piece, PuzzleBlast blast)
{
    /// <summary>World units. Without a limit the pieces beside a big blast would be thrown across the board.</summary>
    private const float MAX_SWING = 0.45f;

    /// <summary>A piece that is hit bursts at the top of its swing, after this share of the time.</summary>
    private const float OUTWARD_SHARE = 0.35f;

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
        var reach = away.Normalized() * Math.Min(blast.Range * adjustValue.BlastSwingRate / away.Length(), MAX_SWING);
        var (seconds, curve) = _receiver is null
            ? (adjustValue.BlastSwingTime, adjustValue.BlastSwingAnimationCurve)
            : (adjustValue.BlastSwingTime * OUTWARD_SHARE, Curve.OutQuad);
        piece.StopLandingIfNeeded();
        _swing = Tween.Progress(slot.Node, seconds, progress =>
            {
                if (slot.Piece == piece)
                {
                    piece.Node.LocalPosition = reach * progress;
                }
            })
            .Ease(curve)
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

        if (_receiver is { ShouldDeleteWhenDamage: true } && slot.Piece == piece)
        {
            // A piece that a goal counts takes off from where it was thrown.
            _swing = null;
            Stop();
            blast.Stage.DeletePiece(slot, false, null);
        }
        else
        {
            Stop();
        }

        blast.Stage.StartFallingPieceDecision();
    }
}
