using System.Globalization;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>Where the player stands in the chain of stages, and which puzzle tutorials have been shown.</summary>
public sealed class PuzzleDataAccessor : UserDataBase
{
    [Saved("current_stage")] private readonly PuzzleCurrentStageNo _currentStageNo = new();
    [Saved("extra_stage")] private readonly PuzzleExtraStageNo _extraStageNo = new();
    [Saved("tried_num")] private readonly PuzzleTriedNum _triedNum = new();
    [Saved("bgm")] private readonly PuzzleCurrentBGMNo _currentBGMNo = new();
    [Saved("is_playing_puzzle")] private readonly PuzzlePlayingFlag _puzzlePlayingFlag = new();
    [Saved("play_mode")] private readonly PuzzlePlayMode _playMode = new();
    [Saved("basic_operation_tutorial_flags")] private readonly HashSet<PuzzleBasicOperationType> _basicOperationTutorials = [];
    [Saved("piece_tutorial_flags")] private readonly HashSet<PuzzlePieceType> _pieceTutorials = [];
    [Saved("etc_gimmick_tutorial_flags")] private readonly HashSet<PuzzleEtcGimmickType> _etcGimmickTutorials = [];

    private readonly HashSet<PuzzleSubItemType> _subItemTutorialsThisRun = [];
    private readonly HashSet<PuzzlePieceType> _pieceTutorialsThisRun = [];
    private readonly HashSet<PuzzleEtcGimmickType> _etcGimmickTutorialsThisRun = [];

    /// <summary>Set when giving up left no life, so that the home scene offers more.</summary>
    public bool IsPuzzleLifeShortageToContinue { get; set; }

    public bool IsOccurredSupportItemTutorial { get; set; }

    /// <summary>The Unix time at which the current play began. Events judge a clear at this time.</summary>
    public int PuzzlePlayStartTime { get; set; }

    public int CurrentStageNo => _currentStageNo.Value;

    public string CurrentStageNoText =>
        PuzzleStageSettingUtility.IsExtraStage() ? "？" : CurrentStageNo.ToString(CultureInfo.InvariantCulture);

    public int ExtraStageNo => _extraStageNo.Value;

    public int TriedNum => _triedNum.Value;

    public bool IsPlayingPuzzle => _puzzlePlayingFlag.IsPlaying;

    public int PenaltyLifeBaseTime => _puzzlePlayingFlag.PenaltyLifeBaseTime;

    public PuzzlePlayMode.Mode CurrentPuzzleMode => (PuzzlePlayMode.Mode)_playMode.PlayMode;

    public bool IsCleared(int stageNo) => stageNo < CurrentStageNo;

    /// <summary>Whether the stage named by a tuning constant is cleared; most features unlock this way.</summary>
    public bool HasClearedUnlockStage(string constantKey) => IsCleared(Constant(constantKey));

    public int GetBGMNo(PuzzleDifficultyType difficultyType) => _currentBGMNo.GetBGMNo(difficultyType);

    public string GetCurrentStageName(PuzzleStageSetting stageSetting)
    {
        var key = stageSetting switch
        {
            _ when PuzzleStageSettingUtility.IsExtraStage() => "UI_PUZZLE_EXTRA_STAGE_NAME",
            { IsBonusStage: true } => "UI_PUZZLE_BONUS_STAGE_TITLE",
            { DifficultyType: PuzzleDifficultyType.Ultimate } => "UI_PUZZLE_STAGE_ULTIMATE_NAME",
            { DifficultyType: PuzzleDifficultyType.Hard } => "UI_PUZZLE_STAGE_HARD_NAME",
            _ => "UI_PUZZLE_STAGE_NORMAL_NAME",
        };
        return string.Format(CultureInfo.InvariantCulture, StringMasterData.Get(key), CurrentStageNo);
    }

    public void IncreaseCurrentStageNo(int num)
    {
        _currentStageNo.Increase(num);
        ResetData();
    }

    public void ClearExtraStage() => ResetData();

    /// <summary>Forgets what belonged to the stage just cleared: its music, its extra stage and its tries.</summary>
    public void ResetData()
    {
        _currentBGMNo.Reset();
        _extraStageNo.Reset();
        _triedNum.Reset();
    }

    public void IncreaseTriedNum() => _triedNum.Increase();

    public void DecreaseTriedNum() => _triedNum.Decrease();

    public void UpdatePenaltyFlag(int penaltyLifeBaseTime) => _puzzlePlayingFlag.Activate(penaltyLifeBaseTime);

    public void ResetPlayingFlag() => _puzzlePlayingFlag.Reset();

    public void StartNormalPuzzle() => _playMode.ChangePlayMode(PuzzlePlayMode.Mode.NormalPuzzle);

    public void ResetPlayMode() => _playMode.Reset();

    public void EnabledBasicOperationTutorialFlag(PuzzleBasicOperationType type) => _basicOperationTutorials.Add(type);

    public void EnabledPieceTutorialFlag(PuzzlePieceType pieceType)
    {
        _pieceTutorials.Add(pieceType);
        _pieceTutorialsThisRun.Add(pieceType);
    }

    public void EnabledEtcGimmickFlag(PuzzleEtcGimmickType type) => _etcGimmickTutorials.Add(type);

    public bool IsEnabledBasicOperationTutorialFlag(PuzzleBasicOperationType type) => _basicOperationTutorials.Contains(type);

    public bool IsEnabledPieceTutorialFlag(PuzzlePieceType pieceType) => _pieceTutorials.Contains(pieceType);

    public bool IsEnabledEtcGimmickTutorialFlag(PuzzleEtcGimmickType type) => _etcGimmickTutorials.Contains(type);

    /// <summary>Whether this has been asked before in this run: asking counts as showing the tutorial.</summary>
    public bool IsOccurredTutorial(PuzzleSubItemType subItemType) => !_subItemTutorialsThisRun.Add(subItemType);

    /// <summary>Whether the piece's tutorial has played in this run.</summary>
    public bool IsOccurredTutorial(PuzzlePieceType pieceType) => _pieceTutorialsThisRun.Contains(pieceType);

    /// <inheritdoc cref="IsOccurredTutorial(PuzzleSubItemType)"/>
    public bool IsOccurredEtcGimmickTutorial(PuzzleEtcGimmickType type) => !_etcGimmickTutorialsThisRun.Add(type);
}
