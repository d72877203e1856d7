/*
 * Looks for states that a settled board must not be in and describes the first as text, with null
 * for a sound board. FindFault for a play joins checks of each cell with checks of the whole
 * board. The whole-board checks run while the sequence is being built, and the cell checks only
 * when FirstOrDefault reads it, though a cell's fault is reported first. The goal check may wait
 * up to FLOOR_SECONDS, so the cells are looked at after that wait. DescribeWork is for the other
 * case, a board that never settled.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Checks what must hold on every board that has come to rest.</summary>
public static class BoardInspector
{
    /// <summary>
    /// Applies to slots against their grid position and to pieces against their slot, in local
    /// units.
    /// </summary>
    private const float CENTRE_TOLERANCE = 0.01f;

    /// <summary>New floors count for their goal a moment before they have spread out.</summary>
    private const float FLOOR_SECONDS = 2;

    /// <summary>The first thing that is wrong, or null.</summary>
    public static string? FindFault(HeadlessPlay play) =>
        play.Stage.SlotSet.Slots.Select(slot => FindFault(play.Stage, slot) is { } fault ? $"{slot.Position} {fault}" : null)
            .Append(FindStandingMatch(play.Stage))
            .Append(FindIdleSource(play.Stage))
            .Append(FindLingeringArea(play.Stage))
            .Append(FindStrayPiece(play.Stage))
            .Append(play.TryWaitFor(() => FindLostGoal(play) is null, FLOOR_SECONDS) ? null : FindLostGoal(play))
            .Append(FindMissingMove(play))
            .FirstOrDefault(fault => fault is not null);

    /// <summary>Why a board does not come to rest.</summary>
    public static string DescribeWork(PuzzleStage stage)
    {
        // A semi-permanent lock is a normal state of rest, so a cell that cannot be touched for
        // that reason alone is left out.
        var cells = stage.SlotSet.Slots
            .Where(slot => slot.IsChanging || (!slot.CanTouch && !PuzzleSlotUtility.IsSemiPermanentLock(slot)))
            .Select(slot => $"{slot.Position} {slot.Piece?.PieceType} {(slot.IsLocked ? slot.CurrentLockType : "moving")}");
        (bool IsBusy, string Name)[] workers =
        [
            (stage.TurnEndProcessorPlayer.IsPlaying, "the turn end"),
            (stage.AreaGimmick.IsWorking(), "an area"),
            (stage.FloorGimmick.IsWorking(), "a floor"),
            (PuzzleBombPlayer.IsPlaying, "a blast"),
            (PuzzlePieceRocketPlayer.HasActiveRocket, "a rocket"),
            (PuzzlePiecePropellerPlayer.FlyingBulletCount > 0, "a propeller"),
            (PuzzleProductionGenerator.Instance.GetUsingToGoalPieceProductionNum() > 0, "a flight to a goal"),
        ];
        // Lists the busy workers first and then the cells. The text is empty if neither shows any
        // work.
        return string.Join(", ", workers.Where(worker => worker.IsBusy).Select(worker => worker.Name).Concat(cells));
    }

    /// <summary>
    /// Tests the slot before its piece, and the first arm that applies gives the message. The first
    /// two are a pair: a lock other than an area's must be gone at rest, and a lock that the slot
    /// set still records for an area must be there.
    /// </summary>
    private static string? FindFault(PuzzleStage stage, PuzzleSlot slot) => slot switch
    {
        { IsLocked: true } when !PuzzleSlotUtility.IsSemiPermanentLock(slot) => $"is still locked for {slot.CurrentLockType}",
        { IsLocked: false } when stage.SlotSet.HasSemiPermanentLock(slot.Position) => "has lost its area's lock",
        _ when Vector2.Distance(slot.Node.LocalPosition, PuzzleSizeConfig.ToLocalPosition(slot.Position)) > CENTRE_TOLERANCE =>
            "is out of place",
        { Piece: { } piece } when FindFault(stage, slot, piece) is { } fault => $"holds a {piece.PieceType} that {fault}",
        _ => null,
    };

    /// <summary>
    /// The parent is tested first, because the local position further down is only meaningful
    /// relative to the piece's own slot. The last arm asks the game's own falling rule whether the
    /// piece should have moved on.
    /// </summary>
    private static string? FindFault(PuzzleStage stage, PuzzleSlot slot, PuzzlePiece piece) => piece switch
    {
        _ when piece.Node.Parent != slot.Node => "belongs elsewhere",
        { Node.IsActiveInHierarchy: false } or { Alpha: < 1 } => "cannot be seen",
        _ when piece.Node.LocalPosition.Length() > CENTRE_TOLERANCE => $"is off centre by {piece.Node.LocalPosition}",
        PuzzleBlockPiece { EnduranceValue: <= 0 } or PuzzleEnduranceDamageablePiece { ShouldDeleteWhenDamage: true } =>
            "is broken",
        _ when PuzzlePieceFallingCalculator.GetFallSlotIfneeded(stage, slot) is { } target =>
            $"could fall to {target.Slot.Position}",
        _ => null,
    };

    /// <summary>
    /// Works on a snapshot of the stage, with the same checker the game has for matches.
    /// </summary>
    private static string? FindStandingMatch(PuzzleStage stage) =>
        PuzzleMatchChecker.Check(stage.TakeSnapshot()).FistMatchSet is { } match ? $"a match stands: {match}" : null;

    /// <summary>
    /// The falling rule returns the source's own position when nothing can fall from there, so any
    /// other position means that a new piece should already have come in.
    /// </summary>
    private static string? FindIdleSource(PuzzleStage stage) =>
        stage.Setting.PieceSpawnSetting.SlotSpawnSettings
            .Find(
                source => PuzzlePieceFallingCalculator.GetFallSlotPosition(stage, source.Position) != source.Position) is { } idle
            ? $"a piece could spawn at {idle.Position}"
            : null;

    /// <summary>
    /// An area marked as deleted must have given up the locks on its cells by the time the board
    /// rests.
    /// </summary>
    private static string? FindLingeringArea(PuzzleStage stage) =>
        stage.Node.GetAllInChildren<PuzzleArea>()
            .Find(area => area.IsDeleted && area.TargetSlots.Any(stage.SlotSet.HasSemiPermanentLock)) is { } gone
            ? $"the board did not wait for the {gone.GetType().Name} at {gone.Position} to vanish"
            : null;

    /// <summary>
    /// Compares the pieces reachable from the slots with those the generator has handed out; the
    /// two must be the same set.
    /// </summary>
    private static string? FindStrayPiece(PuzzleStage stage)
    {
        // Pieces hidden under blocks are included, or they would seem to have leaked.
        var onBoard = stage.SlotSet.Slots.SelectMany(slot => Stack(slot.Piece)).ToList();
        var inUse = PuzzlePieceGenerator.Instance.PiecesInUse.ToList();
        // Comes first because Except drops duplicates, so the comparisons below would not notice a
        // piece listed twice.
        if (onBoard.Distinct().Count() < onBoard.Count)
        {
            return "a piece lies in two cells";
        }

        if (onBoard.Except(inUse).FirstOrDefault() is { } released)
        {
            return $"a released {released.PieceType} lies on the board";
        }

        return inUse.Except(onBoard).FirstOrDefault() is { } leaked ? $"a {leaked.PieceType} has leaked from its pool" : null;
    }

    /// <summary>
    /// Lists a piece and what lies under it, from the top down: a block over a basic piece gives
    /// both. Anything that is not a block ends the recursion, since the cast then yields null.
    /// </summary>
    private static IEnumerable<PuzzlePiece> Stack(PuzzlePiece? top) =>
        top is null ? [] : [top, .. Stack((top as PuzzleBlockPiece)?.UnderPiece)];

    /// <summary>
    /// A goal that its targets on the board could meet at the start must not ask for more than is left of them.
    /// </summary>
    private static string? FindLostGoal(HeadlessPlay play) => play.Goals.IsCleared ? null : play.Goals.CurrentGoalSetting.InfoList
        .Select(goal => (goal, Left: CountTargets(play, goal.GoalType)))
        .Where(state => state.Left < state.goal.Num)
        .Select(state => $"the {state.goal.GoalType} goal asks for {state.goal.Num}, but {state.Left} are left")
        .FirstOrDefault();

    /// <summary>Null for the goals that cannot be counted off the board.</summary>
    private static int? CountTargets(HeadlessPlay play, PuzzleGoalType goalType)
    {
        var stage = play.Stage;
        // A null here never makes a fault: in FindLostGoal a comparison of null with the goal's
        // number is false. The goals that are listed with null must therefore stay ahead of the
        // general arms, which would try to count them. A destruction goal has no count either, so
        // it gives null while one of its areas stands and 0 once none does.
        return goalType switch
        {
            PuzzleGoalType.HiddenFloor => stage.FloorGimmick.GetDamageableHiddenFloorNum(),
            PuzzleGoalType.WeakFloor => stage.FloorGimmick.GetDamageableWeakFloorNum(),
            PuzzleGoalType.BreedingFloor => stage.FloorGimmick.GetDamageableBreedingFloorNum(),
            PuzzleGoalType.BreedingPiece => Pieces(PuzzlePieceType.BreedingPiece) + Pieces(PuzzlePieceType.BreedingSourcePiece),
            PuzzleGoalType.ColorErasePiece =>
                stage.SlotSet.Slots.Sum(slot => (slot.Piece as PuzzleColorErasePiece)?.ValidPartsNum ?? 0),
            PuzzleGoalType.DamageReleasePassThroughSlot =>
                stage.SlotSet.Slots.Count(slot => slot is PuzzleDamageReleasePassThroughSlot { IsNotRelease: true }),
            PuzzleGoalType.BasicPiece or PuzzleGoalType.RisingPiece or PuzzleGoalType.ObstaclePiece
                or PuzzleGoalType.RewardPiece =>
                null,
            _ when PuzzlePieceUtility.TryGoalTypeToPieceType(goalType, out var kind) => IsAllPlaced(kind) ? Pieces(kind) : null,
            _ when PuzzleGoalUtility.IsDestructionAll(goalType) => stage.SlotSet.Any(IsAreaOfGoal) ? null : 0,
            _ => null,
        };

        // Includes pieces under blocks, as they can still be freed and count for the goal.
        int Pieces(PuzzlePieceType kind) => stage.SlotSet.CountSlot(kind, isContainsUnderPiece: true);

        // Counting is fair only if the stage placed enough at the start. For a goal of 10 with 8
        // placed, the rest must come from elsewhere and the goal is not checked; with 12 placed it
        // is. It takes the original goal, not the current one, so the answer stays the same during
        // the play.
        bool IsAllPlaced(PuzzlePieceType kind) =>
            play.Goals.OriginalGoalSetting.GetInfo(goalType)!.Num <= stage.Setting.SlotSetting.GetPieceInfoList(kind).Count;

        // If the target info cannot be read, the area is taken to belong to the goal, which avoids
        // reporting a goal as lost on a guess.
        bool IsAreaOfGoal(PuzzleSlot slot) => stage.AreaGimmick.ExistDamageableArea(slot.Position)
            && (!stage.AreaGimmick.TryGetBulletTargetInfo(slot.Position, out var area) || area.GoalType == goalType);
    }

    /// <summary>A board must offer a move, unless it has no cell in which the player could be given one.</summary>
    private static string? FindMissingMove(HeadlessPlay play) =>
        play is { IsOver: false, Board.Shuffler.Enabled: true }
        && play.Stage.SlotSet.Any(slot => slot.Piece is null or PuzzleBasicPiece
            && PuzzleSlotUtility.CanSelectSlot(play.Stage, slot)
            && !play.Stage.IsShielded(slot))
        && play.Board.Shuffler.ShouldShuffle()
            ? "there is no move"
            : null;
}
