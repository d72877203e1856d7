using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The stage that is replayed once every main stage is cleared. It is drawn when first asked for.</summary>
public sealed class PuzzleExtraStageNo : UserDataBase
{
    public const int INVALID_NO = -1;

    [Saved("stage_no")] private readonly ReactiveProperty<int> _stageNo = new(INVALID_NO);

    public int Value
    {
        get
        {
            if (_stageNo.Value == INVALID_NO)
            {
                Reset();
            }

            return _stageNo.Value;
        }
    }

    public void Reset() => _stageNo.Value = PuzzleStageSettingCache.FindExtraStage();
}
