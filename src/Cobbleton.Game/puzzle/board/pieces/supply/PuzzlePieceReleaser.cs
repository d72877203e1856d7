/*
 * Removes pieces from cells and settles what takes their place. A plain piece is scored and
 * cleared, after which it may leave contents or a basic piece behind. A block is retired and its
 * covered piece brought up into the cell, with surplus damage carried down through lower blocks,
 * the floor and the piece at the bottom. Removal may finish later, in a damage callback or at the
 * end of a flight to the goal.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Takes pieces off the board and carries out what follows from that.</summary>
public static class PuzzlePieceReleaser
{
    /// <param name="isAppearedBombSlot">A special piece is being made in the cell, so nothing else may take the place.</param>
    public static void ReleasePiece(PuzzleStage stage, PuzzleSlot slot, bool isAppearedBombSlot)
    {
        slot.Unlock();
        if (slot.Piece is PuzzleBlockPiece block)
        {
            ReleaseBlockPiece(stage, slot, block);
        }
        else if (slot.Piece is { } piece)
        {
            // Recorded while the cell still holds the piece, before ResetPiece takes it away.
            stage.Score.Record(piece);
            slot.ResetPiece();
            if (piece is PuzzleInclusionPiece && !isAppearedBombSlot)
            {
                PutContents(stage, slot);
            }
            else if (piece is PuzzleInterferenceGoalBasicPiece { IsMatch: false, IsChangedWithBasicPiece: false } interference)
            {
                TurnIntoBasicPiece(stage, slot, interference);
            }
        }
    }

    /// <summary>Releases a piece that no cell holds any more.</summary>
    public static void ReleasePiece(PuzzleStage stage, PuzzlePiece piece)
    {
        stage.Score.Record(piece);
        piece.Release();
    }

    private static void PutContents(PuzzleStage stage, PuzzleSlot slot)
    {
        slot.SetPiece(stage.Setting.InclusionPieceContentsSetting.GetPieceAtRandom(stage.Setting), true);
        if (slot.Piece is PuzzleBreedingPiece)
        {
            // A breeding piece that comes out of the contents must be registered, so that the
            // turn-end processing knows its cell.
            stage.TurnEndProcessorPlayer.GetBreedingGimmickSet().AddBreedingPieceSlot(slot);
        }
        else if (slot.Piece is PuzzleWeakFixedPiece block)
        {
            var color = stage.Setting.PieceSpawnSetting.GlobalSpawnRatioSetting.GetMatchingPieceTypeAtRandom();
            // This block comes without a covered piece, so it gets a basic one in a random colour.
            block.SetUnderPiece(PuzzlePieceGenerator.Instance.GetMatchingPiece(color));
        }
    }

    private static void TurnIntoBasicPiece(PuzzleStage stage, PuzzleSlot slot, PuzzleInterferenceGoalBasicPiece interference)
    {
        slot.SetPiece(PuzzlePieceGenerator.Instance.GetMatchingPiece(interference.MatchingPieceType), true);
        if (interference.IsMultipleDamage)
        {
            // The replacement is deleted at once, so the extra damage is not absorbed by the
            // change of piece.
            stage.DeletePiece(slot, shouldDamageSlot: true, null);
        }
    }

    /// <summary>Damage beyond what the block could take passes down to lower blocks, then to the floor and the piece.</summary>
    private static void ReleaseBlockPiece(PuzzleStage stage, PuzzleSlot slot, PuzzleBlockPiece blockPiece)
    {
        // The covered piece is detached and moved to the cell's node before the block is released,
        // so it does not leave with the block.
        var underPiece = blockPiece.ReleaseUnderPiece();
        // Endurance below zero is the surplus: -2 leaves 2 to pass on, while 0 leaves nothing.
        var remainingDamage = -blockPiece.EnduranceValue;
        underPiece?.Node.SetParent(slot.Node);
        RetireBlock(stage, blockPiece);
        if (remainingDamage > 0 && underPiece is PuzzleBlockPiece lowerBlock)
        {
            lowerBlock.DecreaseEnduranceValue(remainingDamage, PuzzleGimmickDamageSourceId.GenerateId(), false, true, null);
            // With a surplus of 2, a lower block that ends at -1 breaks too and passes on 1. The
            // recursive call then surfaces what lies below, so this call must return without doing
            // it again.
            if (lowerBlock.EnduranceValue <= 0)
            {
                ReleaseBlockPiece(stage, slot, lowerBlock);
                return;
            }

            // A lower block that holds has used up the surplus, so nothing reaches the floor.
            remainingDamage = 0;
        }

        // The piece must be in the cell before the damage, because ReleaseUnderPiece reads it from
        // there.
        Surface(stage, slot, underPiece);
        if (remainingDamage > 0)
        {
            DamageFloor(stage, slot, remainingDamage);
            ReleaseUnderPiece(stage, slot, remainingDamage);
        }
    }

    private static void RetireBlock(PuzzleStage stage, PuzzleBlockPiece blockPiece)
    {
        // The flight to the goal is started before the block is scored and released below.
        if (PuzzlePieceFlyer.ExistGoal(blockPiece))
        {
            PuzzlePieceFlyer.PlayToGoalPieceProduction(blockPiece);
        }

        if (blockPiece.PieceType == PuzzlePieceType.BreedingFixedPiece)
        {
            stage.FloorGimmick.OnRelaseBreedingFixedPiece();
        }

        ReleasePiece(stage, blockPiece);
    }

    private static void Surface(PuzzleStage stage, PuzzleSlot slot, PuzzlePiece? piece)
    {
        // Switching the piece off ends whatever it was playing under the block.
        piece?.Node.IsActive = false;
        piece?.ResetState();
        slot.SetPiece(piece, true);
        piece?.PlayIdleAnimation();
        PuzzleFallingQuotaPiece.FinishFallIfNeeded(stage, slot);
    }

    private static void DamageFloor(PuzzleStage stage, PuzzleSlot slot, int hits)
    {
        // The hits share one source id, as they come from one break, but are dealt one at a time.
        var damageSourceId = PuzzleGimmickDamageSourceId.GenerateId();
        for (var i = 0; i < hits; i++)
        {
            stage.DamageFloor(slot.Position, 1, damageSourceId, forceDamage: false);
        }
    }

    private static void ReleaseUnderPiece(PuzzleStage stage, PuzzleSlot slot, int remainingDamage)
    {
        switch (slot.Piece)
        {
            // The order of the cases matters: a bomb goes off here before the damage case can be
            // tried.
            case PuzzleBomb:
                PuzzleBombPlayer.PlayBomb(stage, slot);
                break;
            case IReceiveDamagePuzzleObject receiver:
                // Whether the piece breaks is settled before the hit changes its endurance: damage
                // 2 breaks a piece with endurance 2 but not one with 3.
                var willBreak = receiver is PuzzleEnduranceDamageablePiece worn
                    ? remainingDamage >= worn.EnduranceValue
                    : receiver.ShouldDeleteWhenDamage;
                // The action from Lock runs first, so the cell is unlocked before the piece
                // leaves. For a piece that survives, adding null leaves the unlocking alone.
                var callback =
                    slot.Lock(PuzzleSlotLockType.ReleaseUnderPiece) + (willBreak ? () => FlyOrDiscard(stage, slot) : null);
                receiver.OnReceiveExplosionDamage(slot, remainingDamage, PuzzleGimmickDamageSourceId.GenerateId(), callback);
                break;
            case { } piece when !PuzzlePieceUtility.IsNotBroken(piece.PieceType):
                FlyOrDiscard(stage, slot);
                break;
        }
    }

    // A piece that flies is recorded when its flight releases it.
    private static void FlyOrDiscard(PuzzleStage stage, PuzzleSlot slot)
    {
        // This may run from a callback, so the cell is read again and an empty one is ignored.
        if (slot.Piece is { } piece && !PuzzlePieceFlyer.FlyIfNeeded(slot, null, null))
        {
            stage.Score.Record(piece);
            slot.ResetPiece();
        }
    }
}
