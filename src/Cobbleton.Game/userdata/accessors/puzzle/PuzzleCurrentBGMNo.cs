using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The music track of the current stage, kept for all its retries.</summary>
public sealed class PuzzleCurrentBGMNo : UserDataBase
{
    public const int INVALID_NO = -1;

    private PuzzleDifficultyType _beforeDifficultyType;
    private int _beforeBGMNo;

    [Saved("value")]
    public int Value { get; private set; } = INVALID_NO;

    public void Reset() => Value = INVALID_NO;

    public int GetBGMNo(PuzzleDifficultyType difficultyType)
    {
        var trackCount = AudioSetting.Entity.GetPuzzleBGMMaxNo(difficultyType);
        Value = Math.Clamp(Value == INVALID_NO ? GetBGMNoAtRandom(difficultyType, trackCount) : Value, 1, trackCount);
        _beforeDifficultyType = difficultyType;
        _beforeBGMNo = Value;
        return Value;
    }

    /// <summary>Any track but the one just heard, where there is a choice.</summary>
    public int GetBGMNoAtRandom(PuzzleDifficultyType difficultyType, int bgmMaxNo)
    {
        if (bgmMaxNo <= 1)
        {
            return 1;
        }

        int track;
        do
        {
            track = RandomSource.Shared.Range(1, bgmMaxNo + 1);
        }
        while (difficultyType == _beforeDifficultyType && track == _beforeBGMNo);
        return track;
    }
}
