namespace Cobbleton.Game.UserData;

/// <summary>Which picture tutorials the player has seen, and whether the skin tutorial was shown.</summary>
public sealed class TutorialDataAccessor : UserDataBase
{
    [Saved("finished_tutorials")] private readonly HashSet<string> _finishedTutorials = [];
    [Saved("skin_tutorial_flag")] private int _skinTutorialFlag;

    public bool IsFinished(string tutorialId) => _finishedTutorials.Contains(tutorialId);

    public void FinishTutorial(string tutorialId) => _finishedTutorials.Add(tutorialId);

    public bool IsSkinTutorialFinished() => _skinTutorialFlag != 0;

    public void FinishSkinTutorial() => _skinTutorialFlag = 1;

    /// <summary>The first page for this moment, unless it has been seen. Later pages for the same moment never show.</summary>
    public TutorialMasterInfo? GetTutorialMasterIfNeeded(TutorialMasterInfo.TimingFlag timing, string conditionKey)
    {
        var page = MasterDataAccessor.TutorialMasterData.All
            .FirstOrDefault(row => row.Timing == timing && row.ConditionKey == conditionKey);
        return page is { TutorialId.Length: > 0 } && !IsFinished(page.TutorialId) ? page : null;
    }
}
