/*
 * Checks how StoryCommandParser cuts the body of a story row into text, tags and commands, and how
 * commands read their parameters. The tests call the parser directly and need no running game.
 * They also fix what happens to careless input: unknown commands, missing brackets and unreadable
 * numbers give a defined result instead of an exception.
 */
using Cobbleton.Game.Story;

namespace Cobbleton.Game.Tests.Story;

public sealed class StoryScriptTests
{
    /// <summary>
    /// Unknown commands become Null items, and a stray ] or &gt; stays text. A command may lack its
    /// closing bracket at the end, but an unclosed &lt; swallows the [next] behind it. The kinds
    /// are type names without "Story" and "Command": StoryWaitCommand gives "Wait".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a<color=#f00>b</color>[WAIT=1]c", "Text RichTextTag Text RichTextTag Wait Text")]
    [InlineData("[][nonsense]a]b>c", "Null Null Text")]
    [InlineData("a[goto=2", "Text GotoArea")]
    [InlineData("a<b[next]", "Text RichTextTag")]
    public void A_body_is_cut_into_items(string body, string kinds) => Assert.Equal(
        kinds,
        string.Join(' ', StoryCommandParser.Parse(body).Select(item => item.GetType().Name["Story".Length..^"Command".Length])));

    /// <summary>
    /// The space before "Pop" is kept, and "1=2" ends at its second equals sign. A bare "delete" is
    /// kept with an empty value, while "[wait=]" yields no parameter.
    /// </summary>
    [Theory]
    [InlineData("[wait=]", "")]
    [InlineData("[ se = Pop, volume =1=2,delete]", "(se,  Pop)(volume, 1)(delete, )")]
    public void Keys_are_trimmed_and_values_are_not(string body, string pairs) =>
        Assert.Equal(pairs, string.Concat(StoryCommandParser.ParseSources(body).Single().Parameters));

    /// <summary>
    /// A missing value and an unreadable one can differ: a fade without a value takes 1 second,
    /// "soon" takes 0. Order matters for the overlay, where a color written after the alpha sets it
    /// back to 1.
    /// </summary>
    [Theory]
    [InlineData("[text_speed=Low]", 0.5f)]
    [InlineData("[text_speed=-1]", 0)]
    [InlineData("[text_speed=quick]", 0.015f)]
    [InlineData("[bgm_fade_out]", 1)]
    [InlineData("[bgm_fade_out=soon]", 0)]
    [InlineData("[wait=2,wait=long]", 2)]
    [InlineData("[se=Pop,volume=loud]", 0)]
    [InlineData("[se=Pop,VOLUME=0.2,volume=0.4]", 0.4f)]
    [InlineData("[goto=home]", -1)]
    [InlineData("[overlay,end_alpha=0.5,end_color=#ffffff]", 1)]
    [InlineData("[overlay,end_color=white,end_alpha=0.5]", 0.5f)]
    public void Numbers_have_their_defaults_and_limits(string body, float expected) =>
        Assert.Equal(expected, Parse<IStoryCommand>(body) switch
        {
            StoryTextSpeedCommand speed => speed.Interval,
            StoryBgmFadeOutCommand fade => fade.Duration,
            StoryWaitCommand wait => wait.Duration,
            StorySeCommand se => se.Volume,
            StoryGotoAreaCommand travel => travel.AreaId,
            var overlay => ((StoryOverlayCommand)overlay).EndColor.A,
        });

    /// <summary>
    /// Naming a side makes the other one the default direction; without a side both are Left.
    /// </summary>
    [Theory]
    [InlineData("[character_move]", StorySide.Left, StorySide.Left)]
    [InlineData("[character_move=left]", StorySide.Left, StorySide.Right)]
    [InlineData("[character_move=RIGHT]", StorySide.Right, StorySide.Left)]
    [InlineData("[character_move=right,direction=right]", StorySide.Right, StorySide.Right)]
    public void A_character_moves_towards_the_other_unless_told_otherwise(string body, StorySide who, StorySide where)
    {
        var move = Parse<StoryCommandCharacterMove>(body);
        Assert.Equal((who, where), (move.MoveCharacter, move.MoveDirection));
    }

    /// <summary>
    /// The numbers in the keys are ignored: the first text goes with the first jump, and "myjump"
    /// counts as a jump. C has no third jump to go with and is dropped.
    /// </summary>
    [Fact]
    public void A_choice_pairs_texts_and_labels_in_written_order() => Assert.Equal(
        [("A", "x"), ("B", "y")],
        Parse<StorySelectCommand>("[select,text2=A,Text1=B,jump1=x,text3=C,myjump=y]").Selections);

    /// <summary>
    /// Single makes a test fail if the body is cut into more than one item.
    /// </summary>
    private static T Parse<T>(string body) => (T)StoryCommandParser.Parse(body).Single();
}
