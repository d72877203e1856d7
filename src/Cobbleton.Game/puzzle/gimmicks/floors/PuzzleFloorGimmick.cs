/*
 * Takes hits on a board's floors and shares them among three optional sets. The hidden and
 * breeding sets are attached from outside, the weak set is made when the first floor production
 * piece is deleted, and a missing set lets damage through and counts as zero floors. Events raised
 * by the sets come back here and become goal progress or hold back breeding. Attach the breeding
 * set before calling SetGoalPresenter, which passes the presenter on only to a set already
 * present.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The floors of one board. Routes each hit through the breeding, hidden and weak floor at its cell in that order, turns what
/// happens to them into goal progress, and lets the breeding floors spread at the end of a turn in which they were left alone.
/// </summary>
public sealed class PuzzleFloorGimmick : PuzzleTurnEndProcessor
{
    private PuzzleHiddenSet? _hiddenSet;
    private PuzzleBreedingFloorSet? _breedingFloorSet;
    private PuzzleWeakFloorSet? _weakFloorSet;
    /// <summary>
    /// Cleared when moss is damaged or ivy is released, read by ShouldProcess at the turn end and
    /// raised again by PlayAfterProcess, so one disturbance costs the moss a single turn.
    /// </summary>
    private bool _shouldBreed = true;

    public PuzzleFloorGimmick(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
        : base(stage, executionOrder) => PuzzlePieceEventDispatcher.OnDamageablePieceDeleted += OnPieceDeleted;

    /// <summary>
    /// Call once per set: attaching the same set again would subscribe the handlers twice and count
    /// every deletion double.
    /// </summary>
    public void SetHiddenSet(PuzzleHiddenSet hiddenSet)
    {
        _hiddenSet = hiddenSet;
        hiddenSet.Stage = Stage;
        hiddenSet.DeletedHiddenFloor += OnDeleteHiddenFloor;
        hiddenSet.DeletedHiddenObject += OnDeleteHiddenObject;
    }

    public void SetBreedingFloorSet(PuzzleBreedingFloorSet breedingFloorSet)
    {
        _breedingFloorSet = breedingFloorSet;
        breedingFloorSet.Stage = Stage;
        // Damage to moss brings no goal progress here, it only stops the spread; the set reports
        // its own count to the presenter.
        breedingFloorSet.Damaged += OnDamageBreedingFloor;
    }

    /// <summary>Hits the floors at a cell. Unless the hit is forced, the piece on the slot may keep it off them.</summary>
    public void DamageFloor(PuzzleSlotSet slotSet, GridPoint position, int damage, int damageSourceId, bool forceDamage)
    {
        // A cell without a slot is skipped even when the hit is forced.
        if (slotSet.GetSlot(position) is not { } slot || !(forceDamage || slot.CanDamageFloor()))
        {
            return;
        }

        // Each set returns what it did not use. A hit of 2 on moss of endurance 1 leaves 1 for the
        // hidden floor; moss that ignores this source returns the full 2. Whatever remains after
        // the weak floor is dropped.
        var left = _breedingFloorSet?.DecreaseFloorEnduranceValue(position, damage, damageSourceId) ?? damage;
        if (left > 0)
        {
            left = _hiddenSet?.DecreaseFloorEnduranceValue(position, left, damageSourceId) ?? left;
        }

        if (left > 0)
        {
            _weakFloorSet?.DecreaseFloorEnduranceValue(position, left, damageSourceId);
        }
    }

    public void DamageFloors(
        PuzzleSlotSet slotSet, IEnumerable<GridPoint> positions, int damage, int damageSourceId, bool forceDamage)
    {
        foreach (var position in positions)
        {
            DamageFloor(slotSet, position, damage, damageSourceId, forceDamage);
        }
    }

    /// <summary>Makes the floors at a cell ignore that source from now on.</summary>
    public void RecordDamageId(GridPoint position, int damageSourceId)
    {
        // The id is stored on the floor lying there now. A cell without moss stores nothing, so
        // moss that breeds there later can still be hit by that source.
        _breedingFloorSet?.RecordDamageId(position, damageSourceId);
        _hiddenSet?.RecordDamageId(position, damageSourceId);
        _weakFloorSet?.RecordDamageId(position, damageSourceId);
    }

    /// <summary>The floor that a propeller may aim for at a cell, which is never a breeding floor.</summary>
    public bool TryGetDamageableFloor(
        GridPoint position,
        [NotNullWhen(true)] out PuzzleFloor? floor,
        out PuzzleGoalType goalType,
        out PuzzleEtcGimmickType gimmickType)
    {
        (floor, goalType, gimmickType) = (null, PuzzleGoalType.BasicPiece, PuzzleEtcGimmickType.None);
        // The weak floor is offered only when the hidden set has nothing to damage here. On false,
        // the goal and gimmick types keep their defaults and mean nothing.
        if (_hiddenSet is not null && _hiddenSet.TryGetFloorToApplyDamage(position, out var hidden))
        {
            (floor, goalType, gimmickType) = (hidden, PuzzleGoalType.HiddenFloor, PuzzleEtcGimmickType.HiddenFloor);
        }
        else if (_weakFloorSet is not null && _weakFloorSet.TryGetFloorToApplyDamage(position, out var weak))
        {
            (floor, goalType, gimmickType) = (weak, PuzzleGoalType.WeakFloor, PuzzleEtcGimmickType.WeakFloor);
        }

        return floor is not null;
    }

    public bool IsWorking() => _hiddenSet?.IsMovingHiddenObject() ?? false;

    /// <summary>
    /// Clearing ivy counts as disturbing the moss, just as a direct hit on it does.
    /// </summary>
    public void OnRelaseBreedingFixedPiece() => _shouldBreed = false;

    /// <summary>Spills an area's sand and returns the number of new floors.</summary>
    public int CreateHiddenFloorByHiddenObjectArea(PuzzleHiddenObjectArea area, int ignoreDamageId) =>
        _hiddenSet?.CreateHiddenFloorByHiddenObjectArea(area, ignoreDamageId) ?? 0;

    public bool ExistBreedingFloor(GridPoint position) => _breedingFloorSet?.ExistFloor(position) ?? false;

    /// <summary>
    /// Null means that no breeding set is attached; an empty list means that its moss is all gone.
    /// </summary>
    public List<GridPoint>? GetBreedingFloorPositionList() => _breedingFloorSet?.GetFloorPositionList();

    public List<GridPoint> GetHiddenObjectFloorPositionList() => _hiddenSet?.GetHiddenObjectFloorPositionList() ?? [];

    public int GetDamageableHiddenFloorNum() => _hiddenSet?.GetDamageableFloorNum() ?? 0;

    public int GetDamageableWeakFloorNum() => _weakFloorSet?.GetDamageableFloorNum() ?? 0;

    public int GetDamageableBreedingFloorNum() => _breedingFloorSet?.GetDamageableFloorNum() ?? 0;

    public override void SetGoalPresenter(PuzzleGoalPresenter puzzleGoalPresenter)
    {
        base.SetGoalPresenter(puzzleGoalPresenter);
        // The breeding set needs the presenter itself, because it sends an absolute number of
        // floors instead of steps of progress.
        _breedingFloorSet?.Init(Stage, puzzleGoalPresenter);
    }

    public override bool ExistProcess() => GetDamageableBreedingFloorNum() > 0;

    public override void PlayAfterProcess() => _shouldBreed = true;

    protected override bool ShouldProcess() => _shouldBreed && ExistProcess();

    /// <summary>
    /// ShouldProcess is true only if moss was counted, which needs an attached set; the
    /// null-forgiving operator relies on that check coming first.
    /// </summary>
    protected override void PlayProcess() => _breedingFloorSet!.BreedIfNeeded(Finish);

    private void OnDamageBreedingFloor() => _shouldBreed = false;

    private void OnDeleteHiddenFloor() => AdvanceGoal(PuzzleGoalType.HiddenFloor);

    private void OnDeleteWeakFloor() => AdvanceGoal(PuzzleGoalType.WeakFloor);

    /// <summary>
    /// Unlike a floor, a treasure advances its goal from the callback given to BeginVanish, not at
    /// the moment of deletion.
    /// </summary>
    private void OnDeleteHiddenObject(PuzzleHiddenObject treasure) =>
        treasure.BeginVanish(() => AdvanceGoal(PuzzleGoalType.HiddenObject));

    private void AdvanceGoal(PuzzleGoalType goalType) => GoalPresenter?.AdvanceProgress(goalType, 1);

    private void OnPieceDeleted(PuzzleDamageablePiece piece, int damageId)
    {
        if (piece is PuzzleFloorProductionPiece)
        {
            // The id of the hit that removed the piece goes along as one to ignore, so that the
            // same hit does not wear down the floors it has just caused.
            CreateWeakFloorByFloorProductionPiece(Stage.SlotSet.WorldPositionToSlotPosition(piece.Node.Position), [damageId]);
        }
    }

    private void CreateWeakFloorByFloorProductionPiece(GridPoint center, List<int> ignoreDamageIds)
    {
        _weakFloorSet ??= CreateWeakFloorSet();
        var created = _weakFloorSet.CreateNewFloors(center, ignoreDamageIds);
        // Counts the production pieces that still have endurance, and so can still lay floors; a
        // piece worn down to 0 is left out. The goal's target grows with the floors made here.
        var potential = Stage.SlotSet.CountSlot(
            PuzzlePieceType.FloorProductionPiece, slot => slot.Piece is PuzzleFloorProductionPiece { EnduranceValue: > 0 });
        GoalPresenter?.AddGoalTargetCount(PuzzleGoalType.WeakFloor, created, potential);
    }

    private PuzzleWeakFloorSet CreateWeakFloorSet()
    {
        var set = Stage.Node.AddChild(nameof(PuzzleWeakFloorSet), new PuzzleWeakFloorSet { Stage = Stage });
        // Progress follows the set's Damaged event, whatever the handler's name suggests.
        // Subscribing where the set is created ties it in exactly once.
        set.Damaged += OnDeleteWeakFloor;
        return set;
    }
}
