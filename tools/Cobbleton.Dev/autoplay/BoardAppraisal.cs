/*
 * Puts a number on hitting each cell, so that possible actions can be compared by what they would
 * achieve. The constructor records the areas, treasure cells, cells below ducklings and goal
 * cells, while the other state is read from the stage at each call, so an appraisal fits only the
 * board it was made for. The public methods rate a blast, a match, the surroundings of a match and
 * the distance to a goal. They share private ones for areas, covers, pieces and floors, which pay
 * more where IsWanted finds an unfinished goal.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>What a player who knows the rules would give to hit each cell. A piece of a goal's colour is worth 1.</summary>
internal sealed class BoardAppraisal
{
    /// <summary>
    /// Above 0, so that between two otherwise worthless hits the one that clears more pieces wins.
    /// </summary>
    private const float PLAIN_PIECE = 0.08f;
    /// <summary>
    /// Also the threshold at which the constructor takes a cell for a goal cell.
    /// </summary>
    private const float GOAL_HIT = 2.2f;
    private const float OBSTACLE_HIT = 0.9f;
    private const float COLLECTED_PIECE = 0.9f;
    private const float UNDER_DUCKLING = 1.4f;
    private const float EXTRA_MOVES = 6;
    private const float RINGING_CLOCK = 40;
    /// <summary>
    /// Nearness loses a third with each further step: 1 at a distance of one cell, 2/3 at two, 1/3
    /// at three and 0 from four on.
    /// </summary>
    private const int DRAWING_DISTANCE = 3;

    /// <summary>The pieces that serve a goal of another name.</summary>
    private static readonly Dictionary<PuzzlePieceType, PuzzleGoalType> Suppliers = new()
    {
        [PuzzlePieceType.FloorProductionPiece] = PuzzleGoalType.WeakFloor,
        [PuzzlePieceType.OvenPiece] = PuzzleGoalType.CookiePiece,
        [PuzzlePieceType.BreedingSourcePiece] = PuzzleGoalType.BreedingPiece,
        [PuzzlePieceType.BreedingFixedPiece] = PuzzleGoalType.BreedingFloor,
    };

    private readonly PuzzleStage _stage;
    private readonly PuzzleGoalPresenter _goals;
    private readonly List<PuzzleArea> _areas;
    /// <summary>
    /// Stays empty unless the hidden object goal is still open, so OfFloor need not ask for that
    /// goal again.
    /// </summary>
    private readonly List<GridPoint> _treasureCells;
    private readonly HashSet<GridPoint> _underDucklings = [];
    private readonly List<GridPoint> _goalCells;

    public BoardAppraisal(IPlay play)
    {
        (_stage, _goals) = (play.Stage, play.Goals);
        _areas = _stage.Node.GetAllInChildren<PuzzleArea>();
        _treasureCells = IsWanted(PuzzleGoalType.HiddenObject) ? _stage.FloorGimmick.GetHiddenObjectFloorPositionList() : [];
        // Y grows upwards: a duckling at Y = 3 marks the cells 0, 1 and 2 of its column, and one
        // at Y = 0 marks none.
        foreach (var duckling in _stage.SlotSet.Slots.Where(slot => slot.Piece is IFallPiece))
        {
            _underDucklings.UnionWith(Enumerable.Range(0, duckling.Position.Y).Select(y => duckling.Position with { Y = y }));
        }

        // Has to come last, because OfBlastAt reads the areas, treasure cells and duckling cells
        // set above.
        _goalCells = [.. Cells.Where(cell => OfBlastAt(cell) >= GOAL_HIT)];
    }

    public IEnumerable<GridPoint> Cells => _stage.SlotSet.Slots.Select(slot => slot.Position);

    /// <summary>The worth of a special piece's hit on a cell.</summary>
    public float OfBlastAt(GridPoint cell)
    {
        if (_stage.SlotSet.GetSlot(cell) is not { } slot)
        {
            return 0;
        }

        // An area is asked before the slot, so what lies under it is not rated as long as the area
        // can take damage.
        if (AreaAt(cell) is { } area)
        {
            // Most areas take one hit from a blast, however many of their cells it covers.
            return OfArea(area, cell) * (area.TargetSlots.Count > 1 ? 0.6f : 1);
        }

        // The order matters: a cover that takes blasts is rated even if its slot is locked, while
        // other locked slots are worth nothing. An empty cell still earns the worth of its floor.
        // A piece that takes damage, rather than matching, earns half the worth of vacating.
        return slot switch
        {
            IReceiveBlastPuzzleSlot { ShouldReceiveBlast: true } => OfCover(slot),
            { IsLocked: true } => 0,
            { Piece: null or MatchingPuzzlePiece } => OfPiece(slot.Piece) + OfVacating(cell),
            { Piece: IReceiveDamagePuzzleObject { ShouldReceiveDamage: true } } => OfPiece(slot.Piece) + (OfVacating(cell) / 2),
            _ => 0,
        };
    }

    /// <summary>The worth of matching the piece in the cell; under a block, the block takes the hit.</summary>
    public float OfMatchAt(GridPoint cell, PuzzlePiece? piece) =>
        piece is PuzzleBlockPiece ? OfPiece(piece) + (OfVacating(cell) / 2) : OfPiece(piece) + OfVacating(cell);

    /// <summary>The worth of what a match of the colour hits around its cells, each target counted once.</summary>
    public float OfNeighbours(IReadOnlyCollection<GridPoint> cells, MatchingPuzzlePieceType color) =>
        cells.SelectMany(cell => cell.Neighbours()).Except(cells)
            .Select(cell => HitBeside(cell, color))
            .DistinctBy(hit => hit.Target)
            .Sum(hit => hit.Worth);

    /// <summary>From 1 next to a goal's target down to 0 far away: a stir there may bring the match that is needed.</summary>
    public float Nearness(GridPoint cell) => _goalCells
        .Select(goal => 1 - ((Math.Abs(goal.X - cell.X) + Math.Abs(goal.Y - cell.Y) - 1f) / DRAWING_DISTANCE))
        .Append(0)
        .Max();

    /// <summary>
    /// False as well for a goal the stage does not have, as GetInfo then gives null.
    /// </summary>
    public bool IsWanted(PuzzleGoalType goalType) =>
        _goals.CurrentGoalSetting.GetInfo(goalType) is { } goal && !goal.IsAchieved();

    /// <summary>
    /// Target is the key by which OfNeighbours counts a hit once, so it must be equal for two cells
    /// exactly when they share one hit.
    /// </summary>
    private (object? Target, float Worth) HitBeside(GridPoint cell, MatchingPuzzlePieceType color)
    {
        if (AreaAt(cell) is { } area)
        {
            // In these three kinds each cell counts as a target of its own. In other areas two
            // touched cells share the area as their key and are paid once.
            var hasOneEndurance =
                area is not (PuzzleConnectedEnduranceArea or PuzzleConnectedSharedEnduranceArea or PuzzleEnduranceArea);
            return (hasOneEndurance ? area : cell, area.IsHitByMatchOf(color) ? OfArea(area, cell) : 0);
        }

        var slot = _stage.SlotSet.GetSlot(cell);
        // The arms narrow down step by step: the cover first, then locks, then pieces that refuse
        // this colour, then those that take no damage now. The colour change piece is let through
        // that last test and goes on to the adjacency test.
        return (slot, slot switch
        {
            IAffectedToAdjacentMatchPuzzleObject { ShouldAffectedToAdjacentMatch: true } => OfCover(slot),
            null or { IsLocked: true } => 0,
            { Piece: IColorSelectivePiece selective } when !selective.IsHitByMatchOf(color) => 0,
            { Piece: IReceiveDamagePuzzleObject { ShouldReceiveDamage: false } and not PuzzleColorChangePiece } => 0,
            { Piece: IAffectedToAdjacentMatchPuzzleObject { ShouldAffectedToAdjacentMatch: true } } =>
                OfPiece(slot.Piece) + (OfVacating(cell) / 2),
            _ => 0,
        });
    }

    /// <summary>
    /// An area that can no longer take damage at the cell is passed over, and the slot is rated
    /// instead.
    /// </summary>
    private PuzzleArea? AreaAt(GridPoint cell) => _areas.Find(area => area.CanTakeDamage(cell));

    private float OfArea(PuzzleArea area, GridPoint cell)
    {
        if (!_stage.AreaGimmick.TryGetBulletTargetInfo(cell, out var target))
        {
            return 0;
        }

        // These two kinds of area also serve a goal other than the one their target info names.
        var isWanted = IsWanted(target.GoalType)
            || (area is PuzzleHiddenObjectArea && IsWanted(PuzzleGoalType.HiddenFloor))
            || (area is PuzzleFallingQuotaProductionArea && IsWanted(PuzzleGoalType.FallingQuotaPiece));

        // Only one pufferfish of a pool has to go, so the most worn one is the one to keep hitting.
        var focus = area is PuzzleConnectedSharedEnduranceArea ? 2f / target.Capacity : 1;
        // A wanted shared area with a capacity of 4 left gives 2.2 * 2 / 4 = 1.1, and with 1 left
        // 4.4.
        return (isWanted ? GOAL_HIT : OBSTACLE_HIT) * focus;
    }

    /// <summary>
    /// A cage gains with the square of its progress, 0.225 at one half and 0.9 at the end, which
    /// favours finishing one already begun.
    /// </summary>
    private float OfCover(PuzzleSlot slot) => slot switch
    {
        PuzzleDamageReleaseSlot cage => OBSTACLE_HIT * cage.Progress * cage.Progress,
        _ => IsWanted(PuzzleGoalType.DamageReleasePassThroughSlot) ? GOAL_HIT : OBSTACLE_HIT,
    };

    /// <summary>
    /// The first matching arm decides, so a block that serves a goal is rated as a goal hit and not
    /// by what lies under it. A clock is worth 40 at a time limit of 1, 5 at 4 and about 1.5 at 9;
    /// Math.Max keeps a limit of 0 from dividing by zero.
    /// </summary>
    private float OfPiece(PuzzlePiece? piece) => piece switch
    {
        null => 0,
        PuzzleBasicPiece basic => OfColor(basic.MatchingPieceType),
        PuzzleTimeLimitPiece clock => RINGING_CLOCK / Math.Max(1, clock.TimeLimit * MathF.Sqrt(clock.TimeLimit)),
        PuzzleIncreaseActionCountPiece => EXTRA_MOVES,
        PuzzleBasicProductionPiece => OfColor(MatchingPuzzlePieceType.Pink),
        _ when ServesGoal(piece.PieceType) => GOAL_HIT,
        PuzzleBlockPiece block => OBSTACLE_HIT + (OfPiece(block.UnderPiece) / 2),
        MatchingPuzzlePiece => PLAIN_PIECE,
        PuzzleOvenPiece or PuzzleSemiPermanentQuotaPiece or PuzzleDurabilityQuotaPiece => 0,
        _ => OBSTACLE_HIT,
    };

    /// <summary>
    /// A colour that a goal asks for is worth 1, one that an area still collects 0.9, and any other
    /// no more than a plain piece.
    /// </summary>
    private float OfColor(MatchingPuzzlePieceType color)
    {
        if (_goals.ExistGoal(new PuzzlePieceInfo(color)))
        {
            return 1;
        }

        return _stage.AreaGimmick.GetRemainFlyingTargetCapacity(color) > 0 ? COLLECTED_PIECE : PLAIN_PIECE;
    }

    /// <summary>
    /// A piece can count for a goal itself or, through Suppliers, bring forth what another goal
    /// counts.
    /// </summary>
    private bool ServesGoal(PuzzlePieceType kind) =>
        (PuzzlePieceUtility.TryPieceTypeToGoalType(kind, out var goalType) && IsWanted(goalType))
        || (Suppliers.TryGetValue(kind, out var supplied) && IsWanted(supplied));

    /// <summary>What emptying the cell achieves: its floor is hit, and a duckling above it comes down.</summary>
    private float OfVacating(GridPoint cell) => OfFloor(cell) + (_underDucklings.Contains(cell) ? UNDER_DUCKLING : 0);

    private float OfFloor(GridPoint cell)
    {
        // A breeding floor is worth hitting even when no goal asks for it, unlike the floors
        // below, which earn nothing then.
        if (_stage.FloorGimmick.ExistBreedingFloor(cell))
        {
            return IsWanted(PuzzleGoalType.BreedingFloor) ? GOAL_HIT : OBSTACLE_HIT;
        }

        // A treasure cell counts only while it has a floor that can still be damaged.
        var isWanted = _stage.FloorGimmick.TryGetDamageableFloor(cell, out _, out var goalType, out _)
            && (IsWanted(goalType) || _treasureCells.Contains(cell));
        return isWanted ? GOAL_HIT : 0;
    }
}
