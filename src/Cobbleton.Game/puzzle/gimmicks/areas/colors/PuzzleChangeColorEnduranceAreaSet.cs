namespace Cobbleton.Game.Puzzle;

/// <summary>The lighthouses of a board. They change colour once every other turn-end step has run.</summary>
public sealed class PuzzleChangeColorEnduranceAreaSet()
    : PuzzleAreaSet<PuzzleChangeColorEnduranceArea, PuzzleChangeColorEnduranceAreaInfo>(
        PuzzleEtcGimmickType.ChangeColorEnduranceArea, PuzzleGoalType.ChangeColorEndureArea),
    IPuzzleTurnEndProcessor
{
    public int ExecutionOrder => (int)PuzzleTurnEndProcessorPlayer.ExecutionOrder.PuzzleChangeColorEnduranceAreaSet;

    public void SetGoalPresenter(PuzzleGoalPresenter puzzleGoalPresenter)
    {
        // Progress reaches the goals through the area gimmick, as for every other area.
    }

    public bool ExistProcess() => !IsDeleted();

    public void Begin(Action onComplete) => onComplete();

    public void PlayAfterProcess() => Areas.FindAll(area => !area.IsDeleted).ForEach(area => area.ProcessTurn());
}
