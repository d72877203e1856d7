/*
 * Turns a stage's spawn settings into falling pieces. SpawnIfNeeded walks the settings in list
 * order, and for a cell with a fall target CreatePiece asks GetSpawnPieceInfo for a kind, has the
 * generator build it and hands piece and target to the callback, which is left to place it.
 * GetSpawnPieceInfo uses up reservations as it goes, so calling it changes what the next call for
 * that cell returns.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Creates new pieces above the columns that have room: reserved ones first, then by the cell's or the stage's
/// table.
/// </summary>
public sealed class PuzzlePieceSpawner
{
    private static readonly PuzzleUniqueSpawnType[] ColorsAfterClear =
    [
        PuzzleUniqueSpawnType.BasicBlue, PuzzleUniqueSpawnType.BasicGreen,
        PuzzleUniqueSpawnType.BasicRed, PuzzleUniqueSpawnType.BasicYellow,
    ];

    private readonly PuzzlePieceSpawnSetting _spawnSetting;
    private readonly Dictionary<GridPoint, Queue<PuzzleUniqueSpawnType>> _reservedSpawnTypes = [];
    /// <summary>
    /// Filled once in the constructor, so a position has to be in the setting before the spawner is
    /// built for ExistSpawn to know it.
    /// </summary>
    private readonly HashSet<GridPoint> _positions = [];

    public PuzzlePieceSpawner(PuzzleStageSetting stageSetting)
    {
        _spawnSetting = stageSetting.PieceSpawnSetting;
        foreach (var spawnInfo in _spawnSetting.SlotSpawnSettings)
        {
            _positions.Add(spawnInfo.Position);
            if (spawnInfo.ReservedList.Count > 0)
            {
                // The queue is a copy, so using up reservations leaves the stage definition's list
                // as it was.
                _reservedSpawnTypes[spawnInfo.Position] = new(spawnInfo.ReservedList);
            }
        }
    }

    private PuzzlePieceSpawnRatioSetting StageTable => _spawnSetting.GlobalSpawnRatioSetting;

    public bool ExistSpawn(GridPoint position) => _positions.Contains(position);

    /// <summary>
    /// Creates one piece at every spawn position that has room below, and hands it over with where it falls to.
    /// </summary>
    public void SpawnIfNeeded(PuzzleStage stage, Action<PuzzlePiece, FallTarget> spawn)
    {
        foreach (var spawnInfo in _spawnSetting.SlotSpawnSettings)
        {
            // The target is looked up first because CreatePiece takes a reservation off the queue;
            // a blocked column must not lose one.
            if (PuzzlePieceFallingCalculator.GetFallTargetSlotIfNeeded(stage, spawnInfo.Position) is { } target
                && CreatePiece(stage, spawnInfo) is { } piece)
            {
                spawn(piece, target);
            }
        }
    }

    public PuzzlePieceInfo GetSpawnPieceInfo(PuzzleStage stage, PuzzleSlotSpawnInfo spawnInfo)
    {
        var position = spawnInfo.Position;
        // A reserved entry that Describe can't turn into an info is still used up, and the choice
        // falls through to the tables.
        if (_reservedSpawnTypes.TryGetValue(position, out var reserved) && reserved.TryDequeue(out var reservedType)
            && Describe(reservedType) is { } reservedInfo)
        {
            return reservedInfo;
        }

        // A cell with no table of its own but with exclusions draws from the stage's table without
        // those kinds.
        if (spawnInfo.SpawnRatioSetting.Count == 0 && spawnInfo.ExcludedSpawnTypes.Count > 0)
        {
            return StageTable.GetNewPieceInfo(stage, position, _spawnSetting, spawnInfo.ExcludedSpawnTypes);
        }

        var candidate = spawnInfo.SpawnRatioSetting.Sample();
        if (PuzzlePresenter.CurrentState == PuzzlePresenter.State.Cleared && candidate != PuzzleUniqueSpawnType.RewardPiece)
        {
            candidate = ColorsAfterClear.GetAtRandom();
        }

        // The stage's table is the fallback twice over: when the candidate may not spawn now, and
        // when it has no info.
        return (CanSpawn(stage, position, candidate) ? Describe(candidate) : null)
            ?? StageTable.GetNewPieceInfo(stage, position, _spawnSetting, []);
    }

    private PuzzlePiece? CreatePiece(PuzzleStage stage, PuzzleSlotSpawnInfo spawnInfo)
    {
        var info = GetSpawnPieceInfo(stage, spawnInfo);
        // The counter has to be in the info before the generator receives it.
        if (info.PieceType == PuzzlePieceType.TimeLimitPiece)
        {
            info.EnduranceValue = _spawnSetting.TimeLimitPieceLimit;
        }

        var piece = PuzzlePieceGenerator.Instance.GetPiece(info);
        piece?.Node.Position = stage.SlotSet.SlotPositionToWorldPosition(spawnInfo.Position);
        return piece;
    }

    private bool CanSpawn(PuzzleStage stage, GridPoint position, PuzzleUniqueSpawnType candidate) =>
        candidate != PuzzleUniqueSpawnType.None
        && PuzzlePieceUtility.TryUniqueSpawnTypeToSpawnType(candidate, true, out var spawnType)
        && StageTable.CanSpawn(stage, position, _spawnSetting, spawnType);

    private PuzzlePieceInfo? Describe(PuzzleUniqueSpawnType spawnType)
    {
        var info = PuzzlePieceInfo.Create(spawnType);
        // A basic piece is left alone; other kinds that match by colour get a random one from the
        // stage's table.
        if (info is { PieceType: not PuzzlePieceType.BasicPiece } && PuzzlePieceUtility.IsMatchingPieceType(info.PieceType))
        {
            info.MatchingPieceType = StageTable.GetMatchingPieceTypeAtRandom();
        }

        return info;
    }
}
