namespace Cobbleton.Game.UserData;

/// <summary>The A/B test group that the player was put into when registering.</summary>
public sealed class ABTestDataAccessor : UserDataBase
{
    [Saved("test_group")]
    public string CurrentTestId { get; private set; } = "";

    /// <summary>Set after a registration in this run, so that the next update assigns a group.</summary>
    public bool NeedUpdateTestGroup { get; set; }

    public ABTestMasterInfo? CurrentTestMaster =>
        CurrentTestId.Length == 0 ? null : MasterDataAccessor.ABTestMasterData.Find(CurrentTestId);

    public bool IsTestEnabled(ABTestType testType) => CurrentTestMaster?.TestType.HasFlag(testType) ?? false;

    public void UpdateTestGroupIfNeeded(int currentUnixTime, int userId)
    {
        if (NeedUpdateTestGroup)
        {
            RegisterTestGroup(currentUnixTime, userId);
        }
        else if (currentUnixTime >= CurrentTestMaster?.FinishedAt)
        {
            CurrentTestId = "";
        }
    }

    public void RegisterTestGroup(int registerUnixTime, int userId)
    {
        if (userId >= 0 && MasterDataAccessor.ABTestMasterData.All.LastOrDefault(Serves) is { } test)
        {
            CurrentTestId = test.TestId;
        }

        bool Serves(ABTestMasterInfo row) =>
            row.RegisteredFrom <= registerUnixTime && registerUnixTime < row.RegisteredTo
            && row.GroupCount != 0 && row.UserIdGroup == (userId % row.GroupCount) + 1;
    }
}
