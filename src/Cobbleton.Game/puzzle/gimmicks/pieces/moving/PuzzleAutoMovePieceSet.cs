/*
 * Runs the moles' part of the turn end. The constructor collects the molehills and tracks the
 * moles already in them; from then on _pieceAndSlotDict links each mole to its slot until its
 * first hit. PlayProcess makes calm moles restless and gives restless ones new slots, waits until
 * they have dug in, and then AppearPieces shows them together with newly spawned ones before it
 * calls Finish.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The turn-end step in which moles grow restless, dig to another molehill, and new ones come up.</summary>
public sealed class PuzzleAutoMovePieceSet : PuzzleTurnEndProcessor
{
    private readonly PuzzlePieceSpawnSetting _spawnSetting;
    private readonly List<PuzzleSlot> _autoMovePieceSlotList;
    /// <summary>
    /// Must agree with the slots: a mole whose recorded slot no longer holds it is left out of
    /// FreePieces and does not act.
    /// </summary>
    private readonly OrderedDictionary<PuzzleAutoMovePiece, PuzzleSlot> _pieceAndSlotDict = [];

    public PuzzleAutoMovePieceSet(
        PuzzleStage stage, PuzzlePieceSpawnSetting spawnSetting, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
        : base(stage, executionOrder)
    {
        _spawnSetting = spawnSetting;
        _autoMovePieceSlotList = stage.SlotSet.GetSlotList(PuzzleSlotType.AutoMovePieceSlot);
        foreach (var slot in _autoMovePieceSlotList)
        {
            if (slot.Piece is PuzzleAutoMovePiece piece)
            {
                Track(piece, slot);
            }
        }
    }

    /// <summary>The pieces that no effect is holding on to.</summary>
    private IEnumerable<PuzzleAutoMovePiece> FreePieces =>
        from entry in _pieceAndSlotDict
        where !entry.Value.IsLocked && entry.Value.Piece == entry.Key
        select entry.Key;

    /// <summary>
    /// The smaller of the spawn allowance and the free molehills: with 3 allowed and 1 free, 1
    /// comes up.
    /// </summary>
    public int GetNewSpawnNum()
    {
        var caps = _spawnSetting.MaxPopNumSetting;
        var allowed = PuzzlePieceSpawnRatioSetting.GetMaxSpawnNum(
            Stage, GoalPresenter, caps, caps.AutoMovePieceMaxNum, PuzzlePieceType.AutoMovePiece);
        return Math.Min(allowed, GetFreeSlots().Count);
    }

    public override bool ExistProcess() => _autoMovePieceSlotList.Count > 0 && (FreePieces.Any() || GetNewSpawnNum() > 0);

    protected override void PlayProcess()
    {
        // The list is fixed before any state changes. A lazy query would also pick up the moles
        // made restless just below and move them in the same turn.
        var moving = FreePieces.Where(piece => piece.ShouldNextMove).ToList();
        foreach (var piece in FreePieces.Except(moving))
        {
            piece.PlayChangeAnimation();
        }

        AssignNewSlots(moving);
        CallbackJoin.ForEach(moving, (piece, hidden) => piece.PlayDisappearAnimation(hidden), () => AppearPieces(moving));
    }

    /// <summary>The pieces change slots at once but stay where they are drawn until they have dug in.</summary>
    private void AssignNewSlots(List<PuzzleAutoMovePiece> pieces)
    {
        // All moving moles leave their slots before any gets a new one, so two of them can trade
        // places on a full board. Each adds its own slot to the free ones, so there is a target
        // for everyone.
        pieces.ForEach(piece => _pieceAndSlotDict[piece].SetPiece(null, false));
        var free = GetFreeSlots();
        foreach (var piece in pieces)
        {
            var others = free.FindAll(slot => slot != _pieceAndSlotDict[piece]);
            // Its old slot is used only when nothing else is left, as with a single mole and no
            // other free molehill.
            var target = (others.Count > 0 ? others : free).GetAtRandom();
            free.Remove(target);
            target.SetPiece(piece, shouldResetPosition: false);
            _pieceAndSlotDict[piece] = target;
        }
    }

    private void AppearPieces(List<PuzzleAutoMovePiece> moved)
    {
        // A propeller that was still under way may have struck one of them meanwhile.
        var appearing = moved.FindAll(_pieceAndSlotDict.ContainsKey);
        // Only now, while they are hidden, are the moles drawn at the slots they were given
        // earlier.
        appearing.ForEach(piece => piece.ResetLocalScaleAndPosition());
        appearing.ForEach(piece => piece.UpdateSortingOrder(0));

        var free = GetFreeSlots();
        // The count is taken once and never exceeds the free slots, so the random pick cannot run
        // out.
        for (var remaining = GetNewSpawnNum(); remaining > 0; remaining--)
        {
            appearing.Add(Spawn(free.GetAndRemoveAtRandom()));
        }

        CallbackJoin.ForEach(appearing, (piece, shown) => piece.PlayAppearAnimation(shown), Finish);
    }

    private PuzzleAutoMovePiece Spawn(PuzzleSlot slot)
    {
        var info = new PuzzlePieceInfo(PuzzlePieceType.AutoMovePiece, _spawnSetting.DrawColor());
        var piece = (PuzzleAutoMovePiece)PuzzlePieceGenerator.Instance.GetPiece(info)!;
        slot.SetPiece(piece, shouldResetPosition: true);
        Track(piece, slot);
        return piece;
    }

    /// <summary>
    /// Subscribing and recording belong together; OnDamagePiece undoes both, so a mole is dropped
    /// once, at its first hit.
    /// </summary>
    private void Track(PuzzleAutoMovePiece piece, PuzzleSlot slot)
    {
        piece.Damaged += OnDamagePiece;
        _pieceAndSlotDict[piece] = slot;
    }

    private void OnDamagePiece(PuzzleAutoMovePiece piece)
    {
        piece.Damaged -= OnDamagePiece;
        _pieceAndSlotDict.Remove(piece);
    }

    private List<PuzzleSlot> GetFreeSlots() => _autoMovePieceSlotList.FindAll(slot => slot is { IsLocked: false, Piece: null });
}
