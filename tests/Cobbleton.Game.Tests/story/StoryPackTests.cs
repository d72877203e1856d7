/*
 * Checks that the packer reports mistakes in story files with their line. ErrorsOf builds a tiny
 * set of source files in memory around one row, packs it, runs StoryRules and returns the
 * messages. The names defined there are what the cases can refer to, so a change to those files
 * can turn a mistake into a sound row.
 */
using System.Text;
using Cobbleton.Packer;

namespace Cobbleton.Game.Tests.Story;

/// <summary>Each case is the third line of a small story file. A semicolon stands for a tab.</summary>
public sealed class StoryPackTests
{
    private const string STORY = "islands/1/master/story_body.tsv";

    /// <summary>
    /// Several cases use a name that exists but does not fit: "first" labels an earlier row, and
    /// "wave" is an animation of Mira but not a face.
    /// </summary>
    [Theory]
    [InlineData("[wiat=1]", "no command 'wiat'")]
    [InlineData("[jump=first]", "no later row with the label 'first'")]
    [InlineData("[select,text=NO,jump=last]", "no text 'NO'")]
    [InlineData("[select]", "one to four")]
    [InlineData("[se=Quack]", "no sound 'Quack'")]
    [InlineData("[user_name_input][user_name]", "a row after")]
    [InlineData("[object=a,asset=anvil]", "no object 'anvil'")]
    [InlineData("[object=a,animation=show]", "no placed object 'a'")]
    [InlineData("[object=a,asset=kite,animation=dive]", "no animation of a 'dive'")]
    [InlineData("[area_character=Ghost]", "no character 'Ghost'")]
    [InlineData("[area_character=Mira,position=roof]", "no place of Mira 'roof'")]
    [InlineData("[ui_animation=Spin]", "no window animation 'Spin'")]
    [InlineData("[goto=9]", "no area '9'")]
    [InlineData("Hi;;Mira;fly", "no animation of Mira 'fly'")]
    [InlineData("Hi;;Mira;wave;wave", "no face of Mira 'wave'")]
    public void A_mistake_is_reported_with_its_line(string row, string problem)
    {
        // The same message may be reported more than once, but there may be no second, different
        // one.
        var error = Assert.Single(ErrorsOf(row).Distinct());
        Assert.Contains(problem, error);
        Assert.Contains($"{STORY}(3)", error);
    }

    /// <summary>
    /// Uses names that ErrorsOf defines, to show that the rules do not simply refuse everything.
    /// </summary>
    [Fact]
    public void A_sound_row_passes() =>
        Assert.Empty(ErrorsOf("[object=a,asset=kite,animation=show][user_name][jump=last];;Mira;wave;face_happy"));

    private static IEnumerable<string> ErrorsOf(string row)
    {
        Dictionary<string, string> files = new()
        {
            ["rigs/characters/mira.rig"] = "animation wave 1\nanimation face_happy 1",
            ["rigs/story/kite.rig"] = "animation show 1",
            ["master/character.tsv"] = "chara_key;story_prefab\nMira;mira",
            ["islands/1/island.scene"] = "place Mira pier at=1,2",
            [STORY] = $"body;label;left_character;left_animation;left_face\nHello;first\n{row}\nBye;last",
        };
        var context = new PackContext(
            [.. files.Select(file => new SourceFile(file.Key, Encoding.UTF8.GetBytes(file.Value.Replace(';', '\t'))))],
            new PackCache(Path.GetTempPath()));
        // Has to run before the check, which takes its tables from the same context. Problems are
        // collected in the context's Errors instead of being thrown.
        new PlainFileStep().Pack(context);
        new StoryRules().Check(MasterTables.Of(context));
        return context.Errors.Select(error => error.Message);
    }
}
