namespace Cobbleton.Game.Home;

/// <summary>Chooses what a character says, and where it stands, from the player's progress.</summary>
public static class AreaCharacterHelper
{
    /// <summary>One of the speech rows that apply, at random.</summary>
    public static AreaCharacterTextMasterInfo? FindCandidate(int areaId, string characterKey)
    {
        var areaTasks = UserDataAccessorManager.AreaTaskDataAccessor;
        bool IsFinished(int conditionAreaId, int taskId) =>
            areaTasks.FindProgress(conditionAreaId == 0 ? areaId : conditionAreaId)?.IsFinished(taskId) ?? false;

        if (!areaTasks.HasProgress(areaId))
        {
            return null;
        }

        var candidates = (MasterDataAccessor.GetOrLoadAreaCharacterTextMaster(areaId)?.FindGroup(characterKey) ?? [])
            .Where(row => row.EnabledIfClearedTasks.All(task => IsFinished(row.EnableConditionTaskAreaId, task)))
            .Where(row => !row.DisabledIfClearedTasks.Any(task => IsFinished(row.DisableConditionTaskAreaId, task)))
            .ToList();
        return candidates.Count > 0 ? candidates.GetAtRandom() : null;
    }
}
