/*
 * Runs StoryRowCheck over the stories in the packed tables, then checks openings, characters and
 * skins, using the same instance for its figures and library.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Story;

namespace Cobbleton.Packer;

/// <summary>What makes a story playable to its end, and what the mascot cannot do without.</summary>
internal sealed class StoryRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        // One instance serves all stories, because its constructor opens the library and indexes
        // rows and sounds.
        var check = new StoryRowCheck(tables);
        var files = tables.Files.Values.OfType<StoryBodyMasterData>();
        foreach (var story in files.SelectMany(file => file.GroupKeys.Select(file.FindGroup)))
        {
            check.Check(story);
        }

        // Without a story file the result is null, which passes here; IslandRules reports the
        // missing story.
        tables.Require<TaskMasterInfo>(
            task => task.TaskId != 1
                || IslandRules.StoriesOf(tables, task)?.IsStoryStartWithAreaObjectCommand(task.StoryKey) != true,
            $"an opening story does not begin with {StoryAreaObjectCommand.CommandTag}");
        // FigureOf also gives null for an unknown character, but these keys come from the
        // character table itself.
        tables.Require<CharacterMasterInfo>(row => check.FigureOf(row.CharacterKey) is not null, "story_prefab names no rig");
        tables.Require<SkinMasterInfo>(row => check.Library.FindRig($"pomkin/skin_{row.Id}") is not null, "the skin has no rig");
        tables.Require<AreaMasterInfo>(
            _ => tables.Table<SkinMasterData>().Contains(SkinMasterInfo.DEFAULT_SKIN_ID),
            $"there is no skin {SkinMasterInfo.DEFAULT_SKIN_ID} for the mascot to wear");
    }
}
