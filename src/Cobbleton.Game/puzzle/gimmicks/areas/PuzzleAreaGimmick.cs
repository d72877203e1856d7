/*
 * CreateArea makes one set per kind that has records and appends it to an array whose order is the
 * order of precedence. Questions go to the first set with a hittable area at the position, while
 * ordinary hits are offered to one set after another until one accepts. Progress travels back
 * through each set's event, which first drops finished sets and then advances the goal. Sets that
 * collect pieces or act at turn end are also entered with the fly targets or the turn-end player.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The areas of one board: obstacles that cover cells and take hits in place of what lies under them. Builds a set for each
/// kind in the stage, routes the board's questions to the sets in building order, and turns their progress into goals.
/// </summary>
public sealed class PuzzleAreaGimmick(PuzzleStage board)
{
    private readonly List<IPuzzleMatchPieceFlyTargetArea> _flyTargets = [];

    // Replaced rather than changed, because a hit can remove sets from under the walk that dealt it.
    private IPuzzleAreaSet[] _existingAreas = [];
    /// <summary>
    /// Null until Init; progress reported before then is not counted.
    /// </summary>
    private PuzzleGoalPresenter? _goalPresenter;
    private PuzzleConditionReleaseAreaSet? _conditionReleaseAreaSet;

    public void Init(PuzzleGoalPresenter goalPresenter) => _goalPresenter = goalPresenter;

    /// <summary>
    /// The order of these calls decides which kind answers first where areas of several kinds cover
    /// one cell, so moving a line changes which obstacle takes the hit.
    /// </summary>
    public void CreateArea(PuzzleStageSetting setting)
    {
        // Stays null in a stage without such areas, which turns OnAfterPuzzlePlaying into a no-op.
        _conditionReleaseAreaSet = Create(new PuzzleConditionReleaseAreaSet(), setting.ConditionReleaseAreaSetting.InfoList);
        Create(new PuzzleOneDirectionalForceEraserAreaSet(), setting.OneDirectionalForceEraserAreaSetting.InfoList);
        Create(new PuzzleObstaclePassThroughAreaSet(), setting.ObstaclePassThroughAreaSetting.Positions);
        Create(new PuzzleConnectedEnduranceAreaSet(), setting.ConnectedEnduranceAreaSetting.InfoList);
        Create(new PuzzleConnectedSharedEnduranceAreaSet(), setting.ConnectedSharedEnduranceAreaSetting.InfoList);
        Create(new PuzzleEnduranceAreaSet(), setting.EnduranceAreaInfoSetting.InfoList);
        Create(new PuzzleColorEnduranceAreaSet(), setting.ColorEnduranceAreaInfoSetting.InfoList);
        Create(new PuzzleChangeColorEnduranceAreaSet(), setting.ChangeColorEnduranceAreaSetting.InfoList);
        Create(new PuzzleBlastEnduranceAreaSet(), setting.BlastEnduranceAreaInfoSetting.InfoList);
        if (Create(new PuzzleHiddenObjectAreaSet(), setting.HiddenObjectAreaSetting.InfoList) is { } hiddenObjectAreas)
        {
            hiddenObjectAreas.OnDeleted += (area, sourceId) => OnDeleteHiddenObjectArea(hiddenObjectAreas, area, sourceId);
        }

        Create(new PuzzleAllPieceEraserAreaSet(), setting.AllPieceEraserAreaSetting.InfoList);
        Create(new PuzzleEnduranceBarAreaSet(), setting.EnduranceBarAreaSetting.InfoList);
        Create(new PuzzleEnduranceBar2AreaSet(), setting.EnduranceBar2AreaSetting.InfoList);
        Create(new PuzzleFallingQuotaProductionAreaSet(), setting.FallingQuotaProductionAreaSetting.InfoList);
    }

    public bool ExistDamageableArea(GridPoint position) => FindSet(position) is not null;

    /// <summary>A hit from a special piece, a booster or plain slot damage.</summary>
    public bool ApplyDamageToArea(GridPoint position, int damageSourceId) =>
        Array.Exists(_existingAreas, set => set.CanTakeDamage(position) && set.OnDamage(position, damageSourceId));

    /// <summary>A hit from a match beside the position. False passes it on to the slot's own object or piece.</summary>
    public bool ApplyDamageToAreaByAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        Array.Exists(
            _existingAreas, set => set.CanTakeDamage(position) && set.OnAdjacentMatch(position, pieceInfo, damageSourceId));

    /// <summary>The endurance is -1 outside every area, and under one that hits do not wear down.</summary>
    public bool TryGetEndurance(GridPoint position, out int endurance)
    {
        // Assigned first because the null-conditional call is skipped when no set is found; -1
        // then stays in place.
        endurance = -1;
        return FindSet(position)?.TryGetEndurance(position, out endurance) ?? false;
    }

    public bool CanSubItemTarget(GridPoint position) => FindSet(position)?.CanSubItemTarget(position) ?? false;

    public bool TryGetBulletTargetInfo(GridPoint position, out PuzzleAreaBulletTarget target)
    {
        target = default;
        return FindSet(position)?.TryGetBulletTargetInfo(position, out target) ?? false;
    }

    /// <summary>
    /// Goes to the first matching set alone, which then strikes all of its own areas that can be
    /// hit at the position.
    /// </summary>
    public void ForceDelete(GridPoint position, int damageSourceId) => FindSet(position)?.ForceDelete(position, damageSourceId);

    public bool IsWorking() => Array.Exists(_existingAreas, static set => set.IsWorking());

    public bool CanFlyToArea(PuzzleSlot targetSlot) =>
        PuzzleSlotUtility.SlotToPieceType(targetSlot) == PuzzlePieceType.BasicPiece && FindFlyTarget(targetSlot) is not null;

    /// <summary>
    /// Adds up the sets, so two that still want 3 and 2 pieces of the colour give 5, and a board
    /// without collectors gives 0.
    /// </summary>
    public int GetRemainFlyingTargetCapacity(MatchingPuzzlePieceType matchingPieceType) =>
        _flyTargets.Sum(target => target.GetRemainFlyingTargetCapacity(matchingPieceType));

    /// <inheritdoc cref="IPuzzleMatchPieceFlyTargetArea.FlyToArea"/>
    public void FlyToArea(PuzzleSlot targetSlot, Action? callback, Action<PuzzleSlot>? afterLockAction) =>
        FindFlyTarget(targetSlot)?.FlyToArea(targetSlot, callback, afterLockAction);

    public void OnAfterPuzzlePlaying() => _conditionReleaseAreaSet?.DisableMask();

    private TSet? Create<TSet, TInfo>(TSet set, List<TInfo> records)
        where TSet : Component, IPuzzleAreaSet<TInfo>
    {
        // A kind without records gets no set at all, so the walks over the sets pass only kinds
        // that the stage uses.
        if (records.Count == 0)
        {
            return null;
        }

        // The set joins the board's node before Init, because Init creates the areas as children
        // of the set's own node. Progress is subscribed to only afterwards, so nothing reported
        // during Init would count.
        board.Node.AddChild(typeof(TSet).Name, set).Init(board, records);
        set.Progressed += OnDamageWithPuzzleGoalType;
        _existingAreas = [.. _existingAreas, set];
        if (set is IPuzzleMatchPieceFlyTargetArea flyTarget)
        {
            _flyTargets.Add(flyTarget);
        }

        if (set is IPuzzleTurnEndProcessor turnEndStep)
        {
            // Register sorts the set in among the fixed steps by its ExecutionOrder, so the moment
            // of creation has no bearing on when it runs.
            board.TurnEndProcessorPlayer.Register(turnEndStep);
        }

        return set;
    }

    /// <summary>
    /// Relies on CanTakeDamage, so a set whose area at the position is already deleted or worn out
    /// is passed over and a later set can answer.
    /// </summary>
    private IPuzzleAreaSet? FindSet(GridPoint position)
    {
        foreach (var set in _existingAreas)
        {
            if (set.CanTakeDamage(position))
            {
                return set;
            }
        }

        return null;
    }

    private IPuzzleMatchPieceFlyTargetArea? FindFlyTarget(PuzzleSlot slot) =>
        _flyTargets.Find(target => target.CanFlyToArea(slot));

    private void OnDamageWithPuzzleGoalType(PuzzleGoalType goalType, int count)
    {
        // Done before the goal advances, so anything the presenter sets off already meets the
        // shortened array.
        DeleteAreaIfNeeded();
        _goalPresenter?.AdvanceProgress(goalType, count);
    }

    /// <summary>
    /// A set whose areas are all deleted stays while one still plays its vanish, because IsWorking
    /// looks only at this array and the board would otherwise stop waiting. It goes at the first
    /// progress report after that.
    /// </summary>
    private void DeleteAreaIfNeeded() =>
        _existingAreas = Array.FindAll(_existingAreas, set => !set.IsDeleted() || set.IsWorking());

    private void OnDeleteHiddenObjectArea(PuzzleHiddenObjectAreaSet set, PuzzleHiddenObjectArea area, int damageSourceId)
    {
        // The floor is laid first because the goal's target grows by the result. This happens even
        // without a presenter, and so does the falling decision that follows.
        var laid = board.TurnEndProcessorPlayer.GetFloorGimmick().CreateHiddenFloorByHiddenObjectArea(area, damageSourceId);
        _goalPresenter?.AddGoalTargetCount(PuzzleGoalType.HiddenFloor, laid, set.CalcRemainingPotentialGoalCount);
        board.StartFallingPieceDecision();
    }
}
