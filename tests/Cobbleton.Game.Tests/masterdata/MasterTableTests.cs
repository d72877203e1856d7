/*
 * Reads small JSON documents through the same table options as the game's master data and checks
 * the lookups of the resulting tables. Read turns a JSON text into a typed table, or into null
 * when the document is refused, and each test then asks that table for rows. The cases fix rules
 * that callers lean on: what a repeated, missing or misspelt key does, which row wins when several
 * match, and whether a boundary value belongs to a range.
 */
using System.Text;
using Cobbleton.Dev;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.MasterData.InhibitedWordMasterInfo;

namespace Cobbleton.Game.Tests.MasterData;

public sealed class MasterTableTests
{
    [Fact]
    public void Records_fill_gaps_skip_strangers_and_write_their_own_keys_in_order()
    {
        // The unknown "note" is skipped, the repeated "id" keeps its last value 7, and the null
        // "iap_id" becomes an empty string. "Duration_hour" differs from the real key only in
        // case, which is enough to ignore it, so duration_hour is written as 0 and not 3.
        var table = Read<ConditionSaleMasterData>("""
            {"note":[1],"root":{"7":{"id":1,"id":7,"iap_id":null,"Duration_hour":3,"_condition_type_":1},"2":{}}}
            """)!;

        // Rows keep the order of the document and are not sorted by key.
        Assert.Equal([7, 2], table.Keys);
        Assert.StartsWith(
            """{"root":{"7":{"id":7,"iap_id":"","dummy_iap_id":"","badge_comment_key":"","_condition_type_":1,"""
            + "\"condition_value\":0,\"duration_hour\":0},",
            Encoding.UTF8.GetString(MasterDataLoader.ToJson(table)));
    }

    /// <summary>
    /// Two outcomes must stay apart: a readable document without rows gives a table whose group 1
    /// has count 0, while a refused one gives null, which the ?. carries through to the comparison.
    /// A repeated group key, a key that is no number, and a text or null in a number field each
    /// refuse the whole document.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"root":null}""", true)]
    [InlineData("null", false)]
    [InlineData("""{"root":[]}""", false)]
    [InlineData("""{"root":{"1":[],"1":[]}}""", false)]
    [InlineData("""{"root":{"one":[]}}""", false)]
    [InlineData("""{"root":{"1":[{"task_id":"2"}]}}""", false)]
    [InlineData("""{"root":{"1":[{"task_id":null}]}}""", false)]
    public void Document_without_rows_is_an_empty_table_and_a_wrong_one_is_none(string json, bool isTable) =>
        Assert.Equal(isTable ? 0 : null, Read<TaskMasterData>(json)?.FindGroup(1).Count);

    /// <summary>
    /// Start is inclusive and end exclusive: at 199 rows 1 and 4 both run and row 1 wins by coming
    /// first, while at 200 row 1 is over and row 3 stands before row 4. The next event is the one
    /// with the earliest later start, so at 100 it is row 3 (200) and not row 2 (300), although row
    /// 2 comes first.
    /// </summary>
    [Theory]
    [InlineData(99, null, "1")]
    [InlineData(100, "1", "3")]
    [InlineData(199, "1", "3")]
    [InlineData(200, "3", "2")]
    [InlineData(400, null, null)]
    public void Window_includes_its_start_and_the_first_row_wins(int time, string? current, string? next)
    {
        var events = Read<RankingEventMasterData>("""
            {"root":{"1":{"event_id":"1","started_at":100,"finished_at":200},
                     "2":{"event_id":"2","started_at":300,"finished_at":400},
                     "3":{"event_id":"3","started_at":200,"finished_at":300},
                     "4":{"event_id":"4","started_at":100,"finished_at":300}}}
            """)!;

        Assert.Equal((current, next), (events.GetCurrentEvent(time)?.EventKey, events.GetNextEvent(time)?.EventKey));
    }

    [Fact]
    public void Highest_priority_bonus_is_current_and_the_first_of_equals()
    {
        // At time 3 "over" has just ended, so its priority 9 no longer counts, and "first" beats
        // "second" at equal priority 5. At time 9 the others have ended too.
        var bonuses = Read<DailyBonusMasterData>("""
            {"root":[{"id":"low","priority":1,"finished_at":9},{"id":"first","priority":5,"finished_at":9},
                     {"id":"second","priority":5,"finished_at":9},{"id":"over","priority":9,"finished_at":3}]}
            """)!;

        Assert.Equal("first", bonuses.GetCurrentBonus(3)?.Key);
        Assert.Null(bonuses.GetCurrentBonus(9));
    }

    [Fact]
    public void Season_takes_the_last_level_and_the_last_point_rule_that_apply()
    {
        // Levels 2 and 3 both need 100 points, so 100 points reach level 3 at once and the next
        // level is 4. With 9 points no level is reached, which gives 0.
        var track = Read<SeasonEventRewardMasterData>("""
            {"root":{"1":[{"level":1,"required_point":10},{"level":2,"required_point":100},
                          {"level":3,"required_point":100},{"level":4,"required_point":300}]}}
            """)!;
        // The rule with the highest try_count reached applies: 2 tries still earn 30, 3 tries earn
        // 20, and 0 tries match no rule and earn 0. The row of the other stage type must not show
        // up in the results.
        var points = Read<SeasonEventClearPointMasterData>("""
            {"root":[{"_stage_type_":3,"try_count":1,"point":30},{"_stage_type_":3,"try_count":3,"point":20},
                     {"_stage_type_":2,"try_count":1,"point":5}]}
            """)!;

        Assert.Equal([0, 3, 4], new[] { 9, 100, 300 }.Select(point => track.FindLevelFromPoint(point, 1)));
        Assert.Equal(4, track.FindNextLevel(100, 1)?.Level);
        Assert.Equal([0, 30, 20], new[] { 0, 2, 3 }.Select(tries => points.FindPoint(0, PuzzleDifficultyType.Ultimate, tries)));
    }

    /// <summary>
    /// The first input has its spaces removed, the full-width one included, and its case folded, so
    /// it holds "abc". That word's condition 1 covers name input but not Bbs. The condition -1 of
    /// "xyz" covers Bbs, yet None is checked against no word.
    /// </summary>
    [Theory]
    [InlineData("x A\u3000b C", InhibitedCondition.NameInput, false)]
    [InlineData("abc", InhibitedCondition.Bbs, true)]
    [InlineData("xyz", InhibitedCondition.Bbs, false)]
    [InlineData("xyz", InhibitedCondition.None, true)]
    public void Forbidden_words_see_through_case_and_spaces(string input, InhibitedCondition kind, bool isAccepted)
    {
        var words = Read<InhibitedWordMasterData>("""{"root":[{"word":"abc","condition":1},{"word":"xyz","condition":-1}]}""")!;

        Assert.Equal(isAccepted, words.ValidateWord(input, kind));
    }

    /// <summary>
    /// A negative time counts as zero. Exactly 48 hours (172800 seconds) is still written as a
    /// clock, and one second more switches to days and hours, whose unit letters come from the two
    /// overridden texts.
    /// </summary>
    [Fact]
    public void Countdown_changes_form_at_one_hour_and_after_two_days()
    {
        using var game = new DevGame();
        MasterDataAccessor.Override<StringMasterData>(
            new StringMasterInfo { Key = "UI_TIME_DAY", Text = "d" },
            new StringMasterInfo { Key = "UI_TIME_HOUR", Text = "h" });

        Assert.Equal(
            ["00:00", "59:59", "01:00:00", "48:00:00", "2d0h"],
            new[] { -5, 3599, 3600, 172800, 172801 }.Select(StringMasterData.FormatRemainTime));
    }

    /// <summary>
    /// Gives null for a refused document, so tests that expect a valid one assert that with the !
    /// at the call.
    /// </summary>
    private static T? Read<T>(string json)
        where T : class => JsonResolver.DeserializeOrNull<T>(Encoding.UTF8.GetBytes(json), MasterDataJsonResolver.TableOptions);
}
