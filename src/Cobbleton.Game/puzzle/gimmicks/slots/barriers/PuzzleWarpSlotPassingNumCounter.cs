namespace Cobbleton.Game.Puzzle;

/// <summary>Limits the pieces that pass a warp in one turn, so that a warp which feeds itself lets the board settle.</summary>
public sealed class PuzzleWarpSlotPassingNumCounter(PuzzleStage stage, PuzzleTurnEndProcessorPlayer.ExecutionOrder executionOrder)
    : PuzzleTurnEndProcessor(stage, executionOrder)
{
    public const int PASSING_LIMIT = 30;

    private readonly Dictionary<GridPoint, int> _passingNumDict = [];

    private PuzzleWarpSetting Warps => Stage.Setting.WarpSetting;

    public bool CanPass(GridPoint position) =>
        Warps.ExistsEntrance(position) && _passingNumDict.GetValueOrDefault(position) < PASSING_LIMIT;

    public void IncreaseCount(GridPoint position) => _passingNumDict[position] = _passingNumDict.GetValueOrDefault(position) + 1;

    public override bool ExistProcess() => Warps.InfoList.Count > 0;

    protected override void PlayProcess()
    {
        _passingNumDict.Clear();
        Finish();
    }
}
