/*
 * Checks that areas, characters, tasks and stories refer to things that exist, and that each
 * island can be played from its first task to its last. Check passes the same MasterTables to
 * three groups of rules. CheckCourse relies on ConditionsOf to follow task conditions through
 * other tasks, while CheckTasks only looks at the direct ones. StoriesOf finds the story table of
 * a task and also serves StoryRules.
 */
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>The references between areas, characters, tasks and stories.</summary>
internal sealed class IslandRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        CheckCharacters(tables);
        CheckTasks(tables);
        CheckCourse(tables);
    }

    private static void CheckCharacters(MasterTables tables)
    {
        void RequireCharacters<T>(Func<T, IEnumerable<string>> keysOf)
            where T : IMasterData => tables.RequireKnown("character", keysOf, tables.Table<CharacterMasterData>().Contains);

        RequireCharacters<AreaMasterInfo>(row => [.. row.Characters, .. row.DownloadCharacterKeys]);
        RequireCharacters<AreaCharacterTextMasterInfo>(row => [row.CharacterKey]);
        RequireCharacters<StoryBodyMasterInfo>(row => [row.LeftCharacter, row.CenterCharacter, row.RightCharacter]);
        tables.RequireTexts<CharacterMasterInfo>(row => [row.NameKey]);
        tables.RequireTexts<AreaMasterInfo>(row => [row.AreaTitleKey, row.AreaChapterKey, row.AreaNameKey]);
    }

    private static void CheckTasks(MasterTables tables)
    {
        var (areas, tasks) = (tables.Table<AreaMasterData>(), tables.Table<TaskMasterData>());
        tables.RequireKnown<TaskMasterInfo, int>("area", row => [row.AreaId], areas.Contains);
        tables.RequireKnown<TaskRewardMasterInfo, int>("area", row => [row.AreaId], areas.Contains);
        // Task ids need to be unique only within their area, so areas 1 and 2 may both have a task
        // 1.
        tables.RequireUnique<TaskMasterInfo>("task", row => (row.AreaId, row.TaskId));
        tables.RequireUnique<TaskRewardMasterInfo>("reward", row => (row.AreaId, row.Progress));
        tables.RequireTexts<TaskMasterInfo>(row => [row.DescriptionKey]);
        // This catches a task that names itself directly; longer loops are left to CheckCourse. An
        // empty list passes.
        tables.Require<TaskMasterInfo>(
            row => row.ConditionTaskIds.All(id => id != row.TaskId && tasks.Find(row.AreaId, id) is not null),
            "condition_task_ids must name other tasks of the area");
        // A missing story file makes the left side null, which is not equal to true, so it is
        // reported like a missing story.
        tables.Require<TaskMasterInfo>(
            row => row.StoryKey.Length == 0 || StoriesOf(tables, row)?.ContainsGroup(row.StoryKey) == true,
            "story_key names no story of the area");
    }

    /// <summary>The way from an island's arrival to its clearing, and on to the next.</summary>
    private static void CheckCourse(MasterTables tables)
    {
        var (areas, tasks) = (tables.Table<AreaMasterData>(), tables.Table<TaskMasterData>());
        // Asking each island for its predecessor is enough to rule out gaps: with ids 1, 2 and 4,
        // island 4 is reported because 3 is absent. Ids below 1 fail both halves.
        tables.Require<AreaMasterInfo>(
            row => row.AreaId == 1 || row.AreaId > 1 && areas.Contains(row.AreaId - 1), "island ids run from 1 without gaps");
        // The list pattern demands at least one cost, since All would hold for an empty list.
        tables.Require<AreaMasterInfo>(
            row => tasks.Find(row.AreaId, 1) is { Costs: [_, ..] costs } && costs.All(cost => cost == 0),
            "the island needs a task 1 that costs 0");
        tables.Require<TaskMasterInfo>(row => row.TaskId != 1 || row.StoryKey.Length > 0, "task 1 needs the opening story");
        // The predicate ignores its row; tying it to the areas means that nothing is demanded when
        // there are none.
        tables.Require<AreaMasterInfo>(
            _ => tables.Table<CharacterMasterData>().Contains(CharacterMasterData.MAIN_CHARACTER_KEY),
            $"there is no {CharacterMasterData.MAIN_CHARACTER_KEY} to greet the player");
        tables.Require<AreaMasterInfo>(
            row => tables.Table<TaskRewardMasterData>().FindGroup(row.AreaId).Any(reward => reward.Progress == 100),
            "the island needs a reward at 100 percent");
        // The search does not put the starting task in the set, so finding it there proves a loop:
        // if 2 needs 3 and 3 needs 2, the set for 2 is 3 and 2.
        tables.Require<TaskMasterInfo>(
            row => !ConditionsOf(row, tasks).Contains(row.TaskId), "the task depends on itself through others");
        // The last task is the last row of its group, not the one with the highest id. Of five
        // tasks it must reach four. Counting is enough because the set holds distinct ids and
        // CheckTasks requires them to be tasks of the area.
        tables.Require<TaskMasterInfo>(
            row => tasks.FindGroup(row.AreaId) is var all && (row != all[^1] || ConditionsOf(row, tasks).Count >= all.Count - 1),
            "the last task clears the island, so it must depend on all others");
    }

    /// <summary>The tasks that one depends on, directly or through others.</summary>
    private static HashSet<int> ConditionsOf(TaskMasterInfo task, TaskMasterData tasks, HashSet<int>? found = null)
    {
        // Add returns false for an id already found, so each is followed once and even a loop
        // comes to an end. The query is lazy and runs between the recursive calls, so ids found
        // deeper down are skipped here. Unknown ids stay in the set, but OfType drops their null
        // tasks.
        found ??= [];
        var unseen = task.ConditionTaskIds.Where(found.Add).Select(id => tasks.Find(task.AreaId, id));
        foreach (var condition in unseen.OfType<TaskMasterInfo>())
        {
            ConditionsOf(condition, tasks, found);
        }

        return found;
    }

    /// <summary>
    /// Looks only at the English file and gives null when there is none, so callers must decide
    /// what a missing file means.
    /// </summary>
    internal static StoryBodyMasterData? StoriesOf(MasterTables tables, TaskMasterInfo task)
    {
        var fileName = MasterDataPath.GetStoryBodyMasterFileName(task.StoryFileKey, "en");
        return (StoryBodyMasterData?)tables.Files.GetValueOrDefault(fileName);
    }
}
