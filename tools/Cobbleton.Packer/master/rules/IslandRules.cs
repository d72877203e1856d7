using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>The references between areas, characters, tasks and stories.</summary>
internal sealed class IslandRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        CheckCharacters(tables);
        CheckTasks(tables);
    }

    private static void CheckCharacters(MasterTables tables)
    {
        void RequireCharacters<T>(Func<T, IEnumerable<string>> keysOf)
            where T : IMasterData => tables.RequireKnown("character", keysOf, tables.Table<CharacterMasterData>().Contains);

        RequireCharacters<AreaMasterInfo>(row => [.. row.Characters, .. row.DownloadCharacterKeys]);
        RequireCharacters<AreaCharacterTextMasterInfo>(row => [row.CharacterKey]);
        RequireCharacters<StoryBodyMasterInfo>(row => [row.LeftCharacter, row.CenterCharacter, row.RightCharacter]);
        tables.RequireTexts<CharacterMasterInfo>(row => [row.NameKey]);
        tables.RequireTexts<AreaMasterInfo>(row => [row.AreaTitleKey]);
    }

    private static void CheckTasks(MasterTables tables)
    {
        var (areas, tasks) = (tables.Table<AreaMasterData>(), tables.Table<TaskMasterData>());
        tables.RequireKnown<TaskMasterInfo, int>("area", row => [row.AreaId], areas.Contains);
        tables.RequireKnown<TaskRewardMasterInfo, int>("area", row => [row.AreaId], areas.Contains);
        tables.RequireUnique<TaskMasterInfo>("task", row => (row.AreaId, row.TaskId));
        tables.RequireUnique<TaskRewardMasterInfo>("reward", row => (row.AreaId, row.Progress));
        tables.RequireTexts<TaskMasterInfo>(row => [row.DescriptionKey]);
        tables.Require<TaskMasterInfo>(
            row => row.ConditionTaskIds.All(id => id != row.TaskId && tasks.Find(row.AreaId, id) is not null),
            "condition_task_ids must name other tasks of the area");
        tables.Require<TaskMasterInfo>(
            row => row.StoryKey.Length == 0 || StoriesOf(tables, row)?.ContainsGroup(row.StoryKey) == true,
            "story_key names no story of the area");
    }

    private static StoryBodyMasterData? StoriesOf(MasterTables tables, TaskMasterInfo task)
    {
        var baseName = MasterDataPath.GetDividedLocalizedMasterBaseFileName(nameof(StoryBodyMasterData), task.StoryFileKey);
        return (StoryBodyMasterData?)tables.Files.GetValueOrDefault(MasterDataPath.GetLocalizedMasterFileName(baseName, "en"));
    }
}
