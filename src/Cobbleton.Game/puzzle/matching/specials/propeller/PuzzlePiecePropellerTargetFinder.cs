/*
 * Turns the board into a ranked list of things a propeller bullet can hit. CollectSlots walks the
 * slots, asks the floor, area and piece lookups for candidates and merges them by priority and id.
 * The bomb and rocket searches split that result into single-slot points and compare the summed
 * priorities of the cells each shot would cover. ValidateTarget runs the same three lookups again
 * for one slot, so a bullet can check its target later. Nothing is kept between calls: each one
 * reads the board afresh.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Ranks everything on the board that a propeller could fly to.</summary>
public static class PuzzlePiecePropellerTargetFinder
{
    /// <summary>
    /// These types are checked before the setting's table, so a type listed here is no target even
    /// if the table gives it a priority.
    /// </summary>
    private static readonly PuzzlePieceType[] IGNORE_TARGET_PIECE_TYPES =
    [
        PuzzlePieceType.SniperPiece, PuzzlePieceType.Bomb, PuzzlePieceType.OneColorEraser, PuzzlePieceType.Rocket,
        PuzzlePieceType.BreedingProductionPiece, PuzzlePieceType.FallingQuotaPiece, PuzzlePieceType.FallingQuotaRisingPiece,
    ];

    /// <summary>All candidates, grouped by priority, the highest first and each group in board order.</summary>
    public static List<List<PuzzlePropellerTarget>> CollectSlots(PuzzleStage stage, PuzzlePropellerTargetSetting setting)
    {
        // Built once before the loop, because the bonus for one slot depends on the pieces above
        // it in the column.
        var metaData = new StageMetaData(stage);
        var targets = new PrioritizedTargets();
        foreach (var slot in stage.SlotSet.GetSlotsInBoardOrder())
        {
            // A lock that cannot be ignored hides the whole slot, its floor and area as well as
            // its piece.
            if (!slot.IsLocked || PuzzleSlotUtility.IsIgnorableLockForPropellerTarget(slot.CurrentLockType))
            {
                var bonus = metaData.ExistFallingQuotaBonus(slot.Position) ? setting.BasicPieceBonusUnderFallingQuota : 0;
                // The floor is offered besides the area or piece, so one slot can yield two
                // targets. An area replaces the piece: even one with no capacity left hides it, as
                // ?? tests only for null.
                targets.AddTargetIfNeeded(slot, GetFloorTargetInfo(stage, setting, slot));
                targets.AddTargetIfNeeded(
                    slot, GetAreaTargetInfo(stage, setting, slot) ?? GetPieceTargetInfo(setting, slot, bonus));
            }
        }

        return targets.ToList();
    }

    /// <summary>The candidate slot around which a blast collects the most priority.</summary>
    public static PuzzlePropellerTarget? FindBestBombTarget(PuzzleStage stage, PuzzlePropellerTargetSetting setting)
    {
        var points = CollectPoints(stage, setting);
        // Points come highest priority first and MaxBy keeps the first of equal sums, so a tie
        // goes to the centre of higher priority. With no points the result is null. A cell with
        // both a floor and a piece counts twice.
        return points.MaxBy(center => points.Where(point => IsInBlast(Cell(center), Cell(point))).Sum(point => point.Priority));

        // The larger of the two offsets decides, so the blast is a square: with a radius of 2, an
        // offset of (2, -2) is inside and (3, 0) is not.
        static bool IsInBlast(GridPoint center, GridPoint cell) =>
            Math.Max(Math.Abs(cell.X - center.X), Math.Abs(cell.Y - center.Y)) <= PuzzleBomb.NORMAL_DAMAGE_RADIUS;
    }

    /// <summary>The best candidate on the row or column that holds the most priority.</summary>
    public static PuzzlePropellerTarget? FindBestRocketTarget(
        PuzzleStage stage, PuzzlePropellerTargetSetting setting, bool horizontalRocket) =>
        CollectPoints(stage, setting)
            .GroupBy(point => horizontalRocket ? Cell(point).Y : Cell(point).X)
            .MaxBy(line => line.Sum(point => point.Priority))
            ?.First();

    /// <summary>Whether the object a bullet flies at is still on its slot and can take a hit.</summary>
    public static bool ValidateTarget(PuzzleStage stage, PuzzlePropellerTargetSetting setting, PuzzleSlot slot, int targetId)
    {
        // Each lookup is tested by itself, so here an area does not hide the piece beneath it. The
        // bonus is 0 because only id and capacity matter, and the slot's lock is not looked at.
        return IsIt(GetAreaTargetInfo(stage, setting, slot))
            || IsIt(GetFloorTargetInfo(stage, setting, slot))
            || IsIt(GetPieceTargetInfo(setting, slot, 0));

        bool IsIt(Candidate? candidate) => candidate is { Capacity: > 0 } found && found.Id == targetId;
    }

    /// <summary>One single-slot target for every slot of every candidate, the highest priority first.</summary>
    private static List<PuzzlePropellerTarget> CollectPoints(PuzzleStage stage, PuzzlePropellerTargetSetting setting) =>
        [.. CollectSlots(stage, setting).SelectMany(level => level).SelectMany(target => target.AllSlots.Select(target.At))];

    /// <summary>
    /// Meant for the points from CollectPoints, which hold exactly one slot. For a target with
    /// several slots it would give just the first.
    /// </summary>
    private static GridPoint Cell(PuzzlePropellerTarget point) => point.AllSlots[0].Position;

    /// <summary>
    /// The floor's endurance is its capacity, so a floor with 3 left can have three bullets on
    /// their way to it.
    /// </summary>
    private static Candidate? GetFloorTargetInfo(PuzzleStage stage, PuzzlePropellerTargetSetting setting, PuzzleSlot slot) =>
        stage.TurnEndProcessorPlayer.GetFloorGimmick()
            .TryGetDamageableFloor(slot.Position, out var floor, out var goalType, out var gimmickType)
            ? new(floor.InstanceId, floor.EnduranceValue, setting.PriorityFloor + GimmickAddition(setting, goalType, gimmickType))
            : null;

    /// <summary>
    /// With the default setting, a BlastEnduranceArea that an open goal counts gets 130 + 10 + 100
    /// = 240.
    /// </summary>
    private static Candidate? GetAreaTargetInfo(PuzzleStage stage, PuzzlePropellerTargetSetting setting, PuzzleSlot slot) =>
        stage.AreaGimmick.TryGetBulletTargetInfo(slot.Position, out var target)
            ? new(
                target.Id, target.Capacity, setting.PriorityArea + GimmickAddition(setting, target.GoalType, target.GimmickType))
            : null;

    /// <summary>
    /// Null means no candidate: the slot is empty, the type is ignored, or the setting has no entry
    /// for it.
    /// </summary>
    private static Candidate? GetPieceTargetInfo(PuzzlePropellerTargetSetting setting, PuzzleSlot slot, int bonus)
    {
        if (slot.Piece is not { } piece || IGNORE_TARGET_PIECE_TYPES.Contains(piece.PieceType)
            || !setting.TryGetAdditionalPriority(piece.PieceType, out var addition))
        {
            return null;
        }

        // The order of the cases matters: a piece that counts its own bullets is not asked for
        // ShouldReceiveDamage. A capacity of 0 still makes a candidate, which AddTargetIfNeeded
        // and ValidateTarget then turn down.
        var capacity = piece switch
        {
            IMultipleBulletTarget multiple => multiple.GetBulletTargetCapacity(),
            IReceiveDamagePuzzleObject { ShouldReceiveDamage: false } => 0,
            _ => 1,
        };
        var goalBonus = PuzzlePieceFlyer.ExistGoal(piece) ? setting.ClearTargetBonus : 0;
        // By default a basic piece with an open goal under a falling-quota piece gets 100 + 0 +
        // 100 + 60 = 260, ahead of a breeding piece with an open goal at 100 + 30 + 100 = 230.
        return new(piece.InstanceId, capacity, setting.PriorityPiece + addition + goalBonus + bonus);
    }

    private static int GimmickAddition(
        PuzzlePropellerTargetSetting setting, PuzzleGoalType goalType, PuzzleEtcGimmickType gimmickType) =>
        setting.GetAdditionalGimmickPriority(gimmickType) + (PuzzlePieceFlyer.ExistGoal(goalType) ? setting.ClearTargetBonus : 0);

    private readonly record struct Candidate(int Id, int Capacity, int Priority);

    /// <summary>Gathers candidates; an object that covers several slots becomes one target.</summary>
    private sealed class PrioritizedTargets
    {
        /// <summary>
        /// Keeps insertion order, which gives each group its board order. Priority is part of the
        /// key, so an object whose slots differ in priority becomes one target for each value.
        /// </summary>
        private readonly OrderedDictionary<(int Priority, int Id), PuzzlePropellerTarget> _targets = [];

        public void AddTargetIfNeeded(PuzzleSlot slot, Candidate? candidate)
        {
            // A null candidate or one without capacity stops here. TryAdd fails when the key is
            // known, and then the slot joins the existing target, which keeps the capacity read at
            // its first slot.
            if (candidate is (var id, > 0 and var capacity, var priority)
                && !_targets.TryAdd((priority, id), new PuzzlePropellerTarget(slot, capacity, id, priority)))
            {
                _targets[(priority, id)].AddSlot(slot);
            }
        }

        public List<List<PuzzlePropellerTarget>> ToList() =>
        [
            .. _targets.Values.GroupBy(target => target.Priority).OrderByDescending(level => level.Key).Select(Enumerable.ToList),
        ];
    }

    /// <summary>Knows the unbroken stack of plain pieces under the lowest falling-quota piece of each column.</summary>
    private sealed class StageMetaData
    {
        private readonly HashSet<GridPoint> _underFallingPiece = [];

        public StageMetaData(PuzzleStage stage)
        {
            // DistinctBy keeps the first falling piece of each column, so this relies on board
            // order reaching the lowest one first.
            var fallingSlots = stage.SlotSet.GetSlotsInBoardOrder().Where(slot => slot.Piece is IFallPiece);
            foreach (var lowest in fallingSlots.DistinctBy(slot => slot.Position.X))
            {
                var cell = lowest.Position + GridPoint.Down;
                // Ends at the first cell that has no slot or holds anything but a basic piece.
                // With two basic pieces, an obstacle and another basic piece below, only the first
                // two count.
                for (; stage.SlotSet.GetSlot(cell) is { Piece: PuzzleBasicPiece }; cell += GridPoint.Down)
                {
                    _underFallingPiece.Add(cell);
                }
            }
        }

        public bool ExistFallingQuotaBonus(GridPoint position) => _underFallingPiece.Contains(position);
    }
}
