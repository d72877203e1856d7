/*
 * Tracks the honey, hives and jars of a board and lets honey spread by one piece at the turn end.
 * The constructor registers what the stage starts with; later honey enters through Breed, which
 * covers a slot and then registers it. Callbacks on the honey clear the breeding flag when it is
 * hit and drop it from the map when it is deleted. Changes to the honey also refresh the goal
 * numbers.
 */
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step in which honey covers one more piece, unless some of it was hit during the turn.</summary>
public sealed class PuzzleBreedingGimmickSet : PuzzleTurnEndProcessor
{
    /// <summary>
    /// Keyed by piece, so the deletion callback, which receives only the piece, can remove its
    /// entry.
    /// </summary>
    private readonly OrderedDictionary<PuzzleBlockPiece, PuzzleSlot> _breedingPieceSlots = [];
    /// <summary>
    /// Filled once in the constructor; hives are neither added nor removed afterwards.
    /// </summary>
    private readonly List<PuzzleSlot> _breedingProductionPieceSlotList;
    private bool _shouldBreed = true;

    public PuzzleBreedingGimmickSet(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
        : base(stage, executionOrder)
    {
        stage.SlotSet.GetSlotList(BreedingPiece, isContainsUnderPiece: true).ForEach(AddBreedingPieceSlot);
        _breedingProductionPieceSlotList = stage.SlotSet.GetSlotList(BreedingProductionPiece);
        foreach (var slot in stage.SlotSet.GetSlotList(BreedingSourcePiece, isContainsUnderPiece: true))
        {
            var jar = (PuzzleBreedingSourcePiece)PuzzleSlotUtility.GetPiece(slot, BreedingSourcePiece, false)!;
            jar.Deleted += OnDisappearBreedingSourcePiece;
        }
    }

    /// <summary>
    /// The slot must already hold honey, since a null piece would throw as a key. The callbacks are
    /// assigned, not added, so registering a piece again does not double them.
    /// </summary>
    public void AddBreedingPieceSlot(PuzzleSlot breedingPieceSlot)
    {
        var piece = (PuzzleBreedingPiece)PuzzleSlotUtility.GetPiece(breedingPieceSlot, BreedingPiece, false)!;
        _breedingPieceSlots[piece] = breedingPieceSlot;
        piece.DamagedAction = OnDamageBreedingPiece;
        piece.DeletedAction = OnDeleteBreedingPiece;
        UpdateBreedingPieceGoalNum();
    }

    public override bool ExistProcess() => GetBreedingSourceSlotList().Count > 0;

    public override void PlayAfterProcess() => _shouldBreed = true;

    protected override bool ShouldProcess() => _shouldBreed && ExistProcess();

    protected override void PlayProcess()
    {
        // Sources may exist without a free neighbour; Finish must be called then too, so that the
        // turn end can go on.
        if (PuzzleBreedingUtility.FindBreeding(Stage, GetBreedingSourceSlotList(), CanBreed) is not var (source, target))
        {
            Finish();
            return;
        }

        (source.Piece as PuzzleBreedingProductionPiece)?.PlayBreedAnimation();
        Breed(target).PlayBreedAnimation(Finish);
    }

    /// <summary>
    /// Honey or a hive sharing its slot with a packing or colour change piece stays tracked but
    /// does not spread.
    /// </summary>
    private static bool IsBreedingSourceSlot(PuzzleSlot slot) =>
        !PuzzleSlotUtility.IsSemiPermanentLock(slot)
        && PuzzleSlotUtility.GetPiece(slot, PackingPiece, false) is null
        && PuzzleSlotUtility.GetPiece(slot, ColorChangePiece, false) is null;

    private static bool CanBreed(PuzzleSlot slot) =>
        slot is { IsLocked: false, Piece.PieceType: not (RisingPiece or FallingQuotaPiece or FallingQuotaRisingPiece) }
        && PuzzleBreedingUtility.HoldsCoverablePiece(slot);

    private List<PuzzleSlot> GetBreedingSourceSlotList() =>
        [.. _breedingPieceSlots.Values.Concat(_breedingProductionPieceSlotList).Where(IsBreedingSourceSlot)];

    private PuzzleBreedingPiece Breed(PuzzleSlot targetSlot)
    {
        var piece = PuzzleBreedingUtility.Cover<PuzzleBreedingPiece>(targetSlot, BreedingPiece);
        AddBreedingPieceSlot(targetSlot);
        return piece;
    }

    private void OnDamageBreedingPiece() => _shouldBreed = false;

    private void OnDeleteBreedingPiece(PuzzleBlockPiece piece)
    {
        if (_breedingPieceSlots.Remove(piece))
        {
            UpdateBreedingPieceGoalNum();
        }
    }

    private void OnDisappearBreedingSourcePiece(PuzzleDamageablePiece jar)
    {
        jar.Deleted -= OnDisappearBreedingSourcePiece;
        // Matches only a jar that is the slot's top piece; otherwise no honey is spilled.
        if (Stage.SlotSet.Slots.FirstOrDefault(slot => slot.Piece == jar) is not { } jarSlot)
        {
            return;
        }

        // Must be read before Breed adds honey. If the last honey was cleaned up this turn, the
        // flag is false and no source is left, so it turns true and the spilled honey may spread.
        // If another source remains, the flag keeps its value.
        _shouldBreed |= !ExistProcess();
        // Cover puts honey over whatever the slot holds, so the jar has to leave first.
        Stage.ReleasePiece(jarSlot, null, false);
        Breed(jarSlot).PlayAppearAnimation(null);
    }

    private void UpdateBreedingPieceGoalNum()
    {
        // A jar counts as honey to come: 3 honey and 2 jars give 5 and 2. Breaking a jar gives 4
        // honey and 1 jar, so the total stays 5.
        var jars = Stage.SlotSet.CountSlot(BreedingSourcePiece, isContainsUnderPiece: true);
        GoalPresenter?.SetBreedingPieceGoalNum(_breedingPieceSlots.Count + jars, jars);
    }
}
