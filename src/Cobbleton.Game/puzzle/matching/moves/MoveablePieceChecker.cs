namespace Cobbleton.Game.Puzzle;

/// <summary>Finds the player's next move: the swap that matches most, else a special piece to tap.</summary>
public static class MoveablePieceChecker
{
    /// <summary>The best move on the live board, or null when it offers none.</summary>
    public static PuzzleHintInfo? GetHintInfo(PuzzleStage stage) => GetHintInfo(stage, stage.TakeSnapshot());

    public static PuzzleHintInfo? GetHintInfo(PuzzleStage stage, MatchingPieceInfoSet infoSet) =>
        GetMovedAfterResults(stage, infoSet).MaxBy(result => result.FistMathPieceNum) is { } best
            ? new PuzzleHintInfo(best)
            : GetBoosterHintInfo(stage);

    /// <summary>The result of every swap that matches; a pair of pieces is tried from both of its cells.</summary>
    public static List<PuzzleMatchResult> GetMovedAfterResults(PuzzleStage stage, MatchingPieceInfoSet infoSet)
    {
        List<PuzzleMatchResult> results = [];
        foreach (var slot in stage.SlotSet.GetSlotsInBoardOrder().Where(slot => infoSet.Contains(slot.Position)))
        {
            foreach (var neighbour in stage.SlotSet.NeighboursOf(slot))
            {
                if (CanReplacePiece(stage, slot, neighbour)
                    && PuzzleMatchChecker.Check(infoSet, slot, neighbour) is { IsMatch: true } result)
                {
                    results.Add(result);
                }
            }
        }

        return results;
    }

    public static bool CanReplacePiece(PuzzleStage stage, PuzzleSlot slotA, PuzzleSlot slotB) =>
        PuzzleSlotUtility.CanSelectSlot(stage, slotA)
        && PuzzleSlotUtility.CanSelectSlot(stage, slotB)
        && !stage.Setting.MoatSetting.ExistMoat(slotA.Position, slotB.Position);

    /// <summary>A tap on the first special piece that the player can really fire.</summary>
    public static PuzzleHintInfo? GetBoosterHintInfo(PuzzleStage stage) =>
        stage.SlotSet.GetSlotsInBoardOrder().FirstOrDefault(slot => CanFire(stage, slot)) is { } found
            ? new PuzzleHintInfo(found.Position)
            : null;

    /// <summary>
    /// A tap on the first special piece of a definition that stands clear of every gimmick, floors beneath it included, so
    /// that the stage-start colouring still lays out a swap where the only special pieces stand on gimmicks.
    /// </summary>
    public static PuzzleHintInfo? GetBoosterHintInfoByStageSetting(PuzzleStageSetting stageSetting)
    {
        var ignoreSet = PuzzleMatchIgnoreSet.Create(stageSetting);
        var found = stageSetting.SlotSetting.InfoList.Find(info =>
            PuzzlePieceUtility.IsBooster(info.PieceInfoSet.TopPieceType)
            && !ignoreSet.Contains(info.Position)
            && !Enum.GetValues<PuzzleEtcGimmickType>()
                .Any(type => PuzzleStageSettingUtility.InRangeEtcGimmick(stageSetting, info, type)));
        return found is null ? null : new PuzzleHintInfo(found.Position);
    }

    /// <summary>
    /// Whether a gimmick keeps a cell out of the player's reach at the start. What lies under the pieces does not.
    /// </summary>
    internal static bool IsCovered(PuzzleStageSetting stageSetting, PuzzleMatchIgnoreSet ignoreSet, PuzzleSlotInfo cell) =>
        ignoreSet.Contains(cell.Position)
        || Enum.GetValues<PuzzleEtcGimmickType>()
            .Where(type => type is not (PuzzleEtcGimmickType.HiddenObject or PuzzleEtcGimmickType.BreedingFloor))
            .Where(type => type != PuzzleEtcGimmickType.DamageReleaseSlot || !PuzzleSlotUtility.CanTouch(cell))
            .Any(type => PuzzleStageSettingUtility.InRangeEtcGimmick(stageSetting, cell, type));

    private static bool CanFire(PuzzleStage stage, PuzzleSlot slot)
    {
        var pieceType = PuzzleSlotUtility.SlotToPieceType(slot);
        if (!PuzzlePieceUtility.IsBooster(pieceType) || !PuzzleSlotUtility.CanSelectSlot(stage, slot) || stage.IsShielded(slot))
        {
            return false;
        }

        return pieceType != PuzzlePieceType.OneColorEraser
            || PuzzlePieceGimmickPlayer.CanUseOneColorEraser(stage)
            || CanCombineErasersOnArea(stage, slot);
    }

    private static bool CanCombineErasersOnArea(PuzzleStage stage, PuzzleSlot slot) =>
        stage.SlotSet.Any(stage.IsShielded)
        && stage.SlotSet.NeighboursOf(slot)
            .Any(neighbour => neighbour.Piece is PuzzleOneColorEraser && CanReplacePiece(stage, slot, neighbour));
}
