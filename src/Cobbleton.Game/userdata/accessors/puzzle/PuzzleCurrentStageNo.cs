using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The next main stage to play; one past the last stage once all are cleared.</summary>
public sealed class PuzzleCurrentStageNo : UserDataBase
{
    [Saved("stage_no")] private readonly ReactiveProperty<int> _stageNo = new(1);

    public int Value => ClampStageNo(_stageNo.Value);

    public static int ClampStageNo(int stageNo) => Math.Clamp(stageNo, 1, PuzzleStageSettingCache.MaxStage + 1);

    public void Increase(int num) => _stageNo.Value = ClampStageNo(_stageNo.Value + num);
}
