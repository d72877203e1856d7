/*
 * Plays short made-up stories in the real story window and checks the message after taps, skips
 * and key presses. Play opens the window, connects the _home handler and loads the rows; Tap and
 * Skip click, let the game run for 0.7 seconds and return the message. Through _home a test acts
 * as the island: it sets the OnEnter callbacks to receive a hand-off and calls the OnExit ones to
 * give control back. Timings in the tests count on those 0.7 seconds.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Story;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Story;

/// <summary>A row is written as "body" or "label|body".</summary>
public sealed class StoryPlayerTests : IDisposable
{
    private const string CHOICE = "Well?[select,text1=UI_DIALOG_OK,jump1=yes,text2=UI_DIALOG_CANCEL,jump2=no]";

    private readonly DevGame _game = new();
    private readonly StoryExternalCommandHandler _home = new();
    /// <summary>
    /// Null until Play has run, so Message, Tap and Skip need a Play first.
    /// </summary>
    private StoryWindow _window = null!;

    private string Message => _window.View.Message;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_completes_the_row_then_turns_to_the_next_then_closes()
    {
        Play("[text_speed=low]ab<color=#f00>cdefg</color>h[wait_tap][wait_tap]i", "end");
        // The color tag is closed even though its text is just partly shown.
        Assert.Equal("ab<color=#f00>c</color>", Message);
        Assert.Equal("ab<color=#f00>cdefg</color>h", Tap());
        // The skip does not get past the wait. The two taps after it use up one [wait_tap] each,
        // so the text changes with the second.
        Assert.EndsWith("h", Skip());
        Assert.EndsWith("h", Tap());
        Assert.EndsWith("hi", Tap());
        Assert.Equal("end", Tap());
        Tap();
        Assert.True(_window.IsDestroyed);
    }

    [Fact]
    public void A_timed_wait_ignores_taps_and_skips_and_next_needs_none()
    {
        // Play, Tap and Skip take 0.7 seconds each, so 2.1 of the 3 have passed when the message
        // is compared; two more end the wait. [next] then turns the row by itself and leaves out
        // "dropped", and a [select] without options holds nothing up.
        Play("a[wait=3][next]dropped", "b[select]c");
        Assert.Equal(("a", "a"), (Tap(), Skip()));
        _game.Run(2);
        Assert.Equal("bc", Message);
    }

    [Theory]
    [InlineData("Option1", "glad")]
    [InlineData("Option2", "pity")]
    public void An_answer_jumps_to_its_label_and_the_back_key_gives_none(string answer, string reply)
    {
        Play(CHOICE, "yes|glad[wait_tap][jump=end]", "no|pity", "end|bye");
        // Neither this tap nor the back key picks an option; the story waits for the button.
        Tap();
        _game.PressBack();
        _game.ClickButton(answer);
        _game.Run(1);
        // Message is read before Tap runs, since tuple parts are evaluated from left to right.
        // "glad" reaches "bye" by its jump over the "no" row, "pity" by simply going on.
        Assert.Equal((reply, "bye"), (Message, Tap()));
    }

    [Fact]
    public void A_skip_at_a_choice_stops_at_the_name_input_and_waits_for_it()
    {
        Play(CHOICE, "yes|a", "no|Name?[user_name_input] Thanks", "Hello [user_name]!");
        Skip();
        _game.Run(1);
        Assert.Equal("Name?", Message);

        // The name is stored before the top canvas is removed, because the story goes on once the
        // input is closed.
        UserDataAccessorManager.ProfileDataAccessor.UpdateUserName("<size=900>");
        _window.CanvasStack!.TopCanvas!.RemoveFromStack();
        _game.Run(1);
        // The opening bracket of the name is escaped, so it appears as text. One line without
        // overflow confirms that no size tag took effect.
        Assert.Equal(("Name? Thanks", "Hello <lt>size=900>!"), (Message, Tap()));
        var label = _window.Node.FindChildRecursively("Message")!.Get<Label>();
        Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));
    }

    [Fact]
    public void A_skip_hands_every_island_change_to_the_home_and_waits_for_it()
    {
        List<string> calls = [];
        _home.OnEnterAreaTask = () => calls.Add("task");
        _home.OnEnterGotoArea = areaId => calls.Add($"goto {areaId}");
        _home.OnControlCharacter = arg => calls.Add($"{arg.CharacterKey} {arg.Position} {arg.Hide}");
        Play("a", "[area_object]", "b", "[area_character=Character_2,position=pier,hide=TRUE][goto=2]c", "d");

        Skip();
        // The island still has control, so this tap must neither turn the row nor start the task
        // again.
        Tap();
        Assert.Equal(["task"], calls);
        // The test never sets this callback; it is there by the time the story has handed over.
        _home.OnExitAreaTask!();
        _game.Run(1);
        Assert.Equal("b", Message);

        Skip();
        // The row's text is complete, but the tap cannot turn it until OnExitGotoArea is called.
        Assert.Equal("c", Tap());
        Assert.Equal(["task", "Character_2 pier True", "goto 2"], calls);
        _home.OnExitGotoArea!();
        Skip();
        Assert.True(_window.IsDestroyed);
    }

    /// <summary>
    /// The two commands go on differently after a failure: the [area_object] row is left for "d"
    /// without showing its "c", while the [goto] row carries on to "bc". That is why the later
    /// expectations are one row apart.
    /// </summary>
    [Theory]
    [InlineData("b[area_object]c", "d", "e", "f")]
    [InlineData("b[goto=2]c", "bc", "d", "e")]
    public void A_hand_off_that_fails_is_reported_and_the_story_still_answers_taps_the_back_key_and_skip(
        string row, string afterwards, string afterTap, string afterBack)
    {
        _home.OnEnterAreaTask = () => throw new InvalidOperationException("The island is gone.");
        _home.OnEnterGotoArea = _ => throw new InvalidOperationException("The island is gone.");
        Play("a", row, "d", "e", "f", "g");

        // The exception comes out of the tap that turns to the failing row.
        Assert.Equal("The island is gone.", Assert.Throws<InvalidOperationException>(Tap).Message);
        _game.Run(1);
        Assert.Equal((afterwards, afterTap), (Message, Tap()));
        _game.PressBack();
        _game.Run(0.7f);
        Assert.Equal(afterBack, Message);
        Skip();
        Assert.True(_window.IsDestroyed);
    }

    [Fact]
    public void A_return_from_the_home_called_twice_counts_once_and_a_later_wait_for_a_tap_still_waits()
    {
        _home.OnEnterAreaTask = () =>
        {
            // Kept in a variable so that both calls reach the same callback.
            var back = _home.OnExitAreaTask!;
            back();
            back();
        };
        Play("a", "[area_object]", "b[wait_tap]c", "d");
        Tap();
        _game.Run(1);

        // If the second return counted, it would use up the [wait_tap] and "bc" would already be
        // here.
        Assert.Equal("b", Message);
        Assert.Equal("bc", Tap());
        Assert.Equal("d", Tap());
    }

    [Fact]
    public void Props_last_until_the_story_ends_and_a_missing_one_holds_nothing_up()
    {
        Play("[object=x,asset=nothing][object=scarf,asset=scarf,animation=show]a");
        // Reaching "a" shows that the object without an asset did not stop the row.
        _game.RunUntil(() => Message == "a");
        var prop = Scenes.Root.FindChildRecursively("scarf");
        Assert.NotNull(prop);
        Tap();
        Assert.True(prop.IsDestroyed);
    }

    [Fact]
    public void A_skip_that_stops_shows_the_characters_of_that_row()
    {
        static StoryBodyMasterInfo Row(string character, string body) =>
            new() { StoryKey = "test", LeftCharacter = character, Body = body };

        // Character_1 comes back after Character_2, so the rig found below must come from the row
        // where the skip stopped and not from the one skipped before it.
        Play(Row("Character_1", "a"), Row("Character_2", "b"), Row("Character_1", "[overlay,duration=0.1]c"), Row("", "d"));
        Skip();
        _game.Run(1);
        Assert.Equal("c", Message);
        Assert.Equal("characters/pomkin", _window.View.CharacterLeft.Node.FindInChildren<SkeletonAnimation>()?.Rig?.Name);
    }

    [Theory]
    [InlineData("", "Title")]
    [InlineData("FadeOut", "")]
    public void The_music_from_before_comes_back_unless_the_story_ends_faded_out(string lastMusic, string afterwards)
    {
        static StoryBodyMasterInfo Row(string music) => new() { StoryKey = "test", BGMName = music, Body = "a" };

        _game.StartIn(null);
        var music = BGMManager.Instance;
        // Title has to be playing before the story opens, as it is the music to return to.
        _game.Call(() => music.Play("BGM/Title"));
        _game.RunUntil(music.IsPlaying);
        Play(Row("PuzzleBonus"), Row(lastMusic));
        Assert.Equal("PuzzleBonus", music.CurrentBGMName);

        Skip();
        _game.Run(2);

        Assert.Equal((true, afterwards), (_window.IsDestroyed, music.CurrentBGMName));
    }

    /// <summary>
    /// A row without "|" splits into one cell, which becomes both label and body: "d" can be jumped
    /// to as "d". "yes|a" has the label "yes" and the body "a".
    /// </summary>
    private void Play(params string[] rows) => Play(
    [
        .. from row in rows
           let cells = row.Split('|')
           select new StoryBodyMasterInfo { StoryKey = "test", Label = cells[0], Body = cells[^1] },
    ]);

    private void Play(params StoryBodyMasterInfo[] rows)
    {
        _window = _game.Call(() => KitScene.Open().PushCanvasTemplate<StoryWindow>(StoryWindow.TEMPLATE));
        // The handler is set before the rows are loaded, so a hand-off in the first row would find
        // it.
        _window.Presenter.ExternalCommandHandler = _home;
        _window.Presenter.LoadStoryData(MasterDataAccessor.Override<StoryBodyMasterData>(rows), "test", null);
        _game.Run(0.7f);
    }

    private string Tap() => Click(Screen.Size / 2);

    /// <summary>
    /// Clicks where the button really is, by turning the center of its world bounds into a screen
    /// point.
    /// </summary>
    private string Skip() => Click(Screen.FromWorld(_window.View.SkipButton.Node.Rect.WorldBounds.Center));

    private string Click(Vector2 point)
    {
        _game.Click(point);
        _game.Run(0.7f);
        return Message;
    }
}
