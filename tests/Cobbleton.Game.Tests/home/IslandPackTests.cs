/*
 * Runs the packer's island checks over a small island held in memory and looks for phrases in the
 * errors they collect. ErrorsOf turns the dictionary into source files, passes one shared context
 * through the steps and joins the messages. The island has no pictures or music, so it is never
 * free of errors, and tests match single phrases instead of expecting an empty result.
 */
using System.Text;
using Cobbleton.Packer;

namespace Cobbleton.Game.Tests.Home;

/// <summary>Each case spoils one file of a small sound island. In the tables a semicolon stands for a tab.</summary>
public sealed class IslandPackTests
{
    private const string TASKS = "task_id;costs;condition_task_ids;add_object\n";

    /// <summary>
    /// The texts include task_desc_1_3 although there are two tasks here, so that cases adding a
    /// third do not lack its description.
    /// </summary>
    private static readonly Dictionary<string, string> Island = new()
    {
        ["island.scene"] = "sea day\nobject mill at=1,2\n  rig mill spin=5",
        ["rigs/mill.rig"] = "animation idle_loop 1",
        ["master/area.tsv"] = "area_id\n1",
        ["master/task.tsv"] = TASKS + "1;0\n2;1;1;mill",
        ["master/task_reward.tsv"] = "progress\n100",
        ["master/strings.tsv"] = "key;en;ja\n" + string.Concat(
            from key in (string[])["AreaTitle_1", "AREA_NAME_1", "task_desc_1_1", "task_desc_1_2", "task_desc_1_3"]
            select $"{key};a;b\n"),
    };

    /// <summary>
    /// Each phrase belongs to one broken rule. For example, areas 1 and 3 leave a gap at 2, and
    /// where task 2 waits for 3 while 3 waits for 1 and 2, task 2 depends on itself.
    /// </summary>
    [Theory]
    [InlineData("master/area.tsv", "area_id\n1\n3", "without gaps")]
    [InlineData("master/task.tsv", TASKS + "1;1\n2;1;1;mill", "task 1 that costs 0")]
    [InlineData("master/task.tsv", TASKS + "1;0\n2;1;1;mill\n3;1;1", "must depend on all others")]
    [InlineData("master/task.tsv", TASKS + "1;0\n2;1;3;mill\n3;1;1,2", "depends on itself")]
    [InlineData("master/task.tsv", TASKS + "1;0\n2;1;1;well", "no object 'well'")]
    [InlineData("master/task.tsv", TASKS + "1;0\n2;1;1", "would never be seen")]
    [InlineData("master/task_reward.tsv", "progress\n50", "100 percent")]
    [InlineData("island.scene", "object mill", "no sprite 'mill'")]
    [InlineData("island.scene", "object mill bob=4\n  rig mill", "bob takes")]
    [InlineData("island.scene", "object mill\n  rig mill spn=5", "unknown option 'spn'")]
    [InlineData("island.scene", "sea lava", "no sea 'lava'")]
    public void A_mistake_is_reported(string path, string text, string problem)
    {
        // Without this check a phrase that the unspoilt island also causes would prove nothing.
        // The next line changes a copy, since the dictionary is shared by the cases.
        Assert.DoesNotContain(problem, ErrorsOf(Island));
        Assert.Contains(problem, ErrorsOf(new(Island) { [path] = text }));
    }

    [Theory]
    [InlineData("sprite 'map/island_1'")]
    [InlineData("sprite 'illustrations/island_1'")]
    [InlineData("sprite 'islands/1/icons/icon_mill'")]
    [InlineData("music 'BGM/area1'")]
    [InlineData("skin 0")]
    public void What_the_game_would_silently_do_without_is_demanded(string missing) =>
        Assert.Contains($"there is no {missing}", ErrorsOf(Island));

    private static string ErrorsOf(Dictionary<string, string> island)
    {
        // Each semicolon is replaced, so no sample text can hold a real one.
        var files = island
            .Select(file => new SourceFile($"islands/1/{file.Key}", Encoding.UTF8.GetBytes(file.Value.Replace(';', '\t'))));
        var context = new PackContext([.. files], new PackCache(Path.GetTempPath()));
        new PlainFileStep().Pack(context);
        new IslandRules().Check(MasterTables.Of(context));
        new StoryRules().Check(MasterTables.Of(context));
        new IslandSceneCheck().Pack(context);
        return string.Join('\n', context.Errors.Select(error => error.Message));
    }
}
