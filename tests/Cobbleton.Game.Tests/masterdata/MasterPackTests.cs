/*
 * Packs master tables from short texts and checks the resulting tables, or the errors with their
 * file and line. Context turns pairs of path and text into a PackContext. Read builds tables from
 * it and insists on no errors, while the mistake tests run MasterStep and expect exactly one. A
 * mistake case must therefore be sound in all other respects, or a second error would fail it.
 */
using System.Text;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;
using Cobbleton.Packer;

namespace Cobbleton.Game.Tests.MasterData;

/// <summary>In these sources a semicolon stands for a tab.</summary>
public sealed class MasterPackTests
{
    [Fact]
    public void Island_sources_become_tables_for_each_language()
    {
        var tables = Read(
            ("islands/3/master/task_reward.tsv", "progress;items\n# the chest\n100;HEART*2, STAR"),
            ("islands/3/master/story_body.tsv", """
                speaker_flag;body;body.en;body.ja
                @story_key=intro
                ;area_object
                left;;Hello,\nyou;やあ
                """));

        // The group number comes from the folder islands/3, as no column gives it. The line
        // starting with # is skipped, and STAR without a count means 1.
        var reward = Assert.Single(tables.Table<TaskRewardMasterData>().FindGroup(3));
        Assert.Equal([new ItemInfo("HEART", 2), new ItemInfo("STAR", 1)], reward.Items);
        Assert.Equal(["area_object", "Hello,\nyou"], Story("en").Select(line => line.Body));
        Assert.Equal((StoryBodyMasterInfo.SpeakerFlag.Left, "やあ"), (Story("ja")[1].Speaker, Story("ja")[1].Body));

        IReadOnlyList<StoryBodyMasterInfo> Story(string language) =>
            ((StoryBodyMasterData)tables.Files[$"StoryBodyMasterData_area_3_{language}.bytes"]).FindGroup("intro");
    }

    [Fact]
    public void Repeating_rows_take_turns_for_over_ten_years_and_a_single_row_wins()
    {
        // {n} numbers the repeats of both rows together by start: q1 on 4 January, q2 on the 11th,
        // q3 on the 18th. Odd numbers thus have group 1 and even ones group 2.
        var events = Read(("master/quota_event.tsv", """
            event_id;started_at;finished_at;every;reward_group_id
            q{n};2027-01-11;2027-01-14 12:00;14d;2
            q{n};2027-01-04;2027-01-08;14d;1
            festival;2027-01-18;2027-01-19;;9
            """)).Table<QuotaEventMasterData>();

        Assert.Equal(("q2", 2), At("2027-01-14 11:59"));
        // The finish is exclusive: at 11:59 q2 still runs, at 12:00 nothing does.
        Assert.Equal((null, null), At("2027-01-14 12:00"));
        // q3 starts on this day too, but the row that does not repeat goes first. A day later it
        // is over and q3 shows.
        Assert.Equal(("festival", 9), At("2027-01-18"));
        Assert.Equal(("q3", 1), At("2027-01-19"));
        // q523 is the 262nd turn of its row, 261 * 14 = 3654 days after 4 January 2027, which is
        // this very day.
        Assert.Equal(("q523", 1), At("2037-01-05"));

        (string?, int?) At(string time)
        {
            // The Z makes the time UTC. Seconds in an int reach into January 2038, so the dates
            // used here fit.
            var current = events.FindEvent((int)DateTimeOffset.Parse($"{time}Z").ToUnixTimeSeconds());
            return (current?.EventKey, current?.RewardGroupId);
        }
    }

    [Theory]
    [InlineData("const/b.tsv", "key\n\nlives", 3, "taken by master/const/a.tsv(2)")]
    [InlineData("const/b.tsv", "key;value_int\nx;many", 2, "not a whole number")]
    [InlineData("const/b.tsv", "key;value\nx;1", 2, "no column 'value'")]
    [InlineData("const/b.tsv", "key\nx;1", 2, "2 cells")]
    [InlineData("const/b.tsv", "key;value_int\n;1", 2, "no key")]
    [InlineData("strings/a.tsv", "key;en;ja\nHI;Hi", 2, "ja is empty")]
    [InlineData("tutorial.tsv", "timing_flag\nSometimes", 2, "AfterStory")]
    [InlineData("sale.tsv", "id;started_at\n1;2040-01-01", 2, "not a date")]
    [InlineData("sale.tsv", "id;started_at;finished_at\n1;2027-01-02;2027-01-01", 2, "after started_at")]
    [InlineData("shop.tsv", "iap_id\ncoins", 2, "no product 'coins'")]
    [InlineData("daily_bonus_item.tsv", "id;items\na;HEART*2, HAERT", 2, "no item 'HAERT'")]
    [InlineData("shops.tsv", "iap_id", 0, "no table 'shops'")]
    [InlineData("ranking_event_league.tsv", "league_id_int\n1", 2, "first league must be 0")]
    [InlineData("season_event_reward.tsv", "id;group_id;level;required_point\na;1;1;10", 2, "begin with level 0")]
    [InlineData("quota_event_reward.tsv", "id;group_id;goal_count\na;1;5", 2, "at least two milestones")]
    [InlineData("quota_event_reward.tsv", "id;group_id;goal_count\na;1;5\nb;1;5", 3, "above the 5")]
    public void Mistake_is_reported_with_file_and_line(string file, string text, int line, string problem)
    {
        var context = Context(("master/version.txt", "1"), ("master/const/a.tsv", "key\nlives"), ($"master/{file}", text));

        ContentPacker.RunSteps(context, [new MasterStep()]);

        var error = Assert.Single(context.Errors);
        Assert.Equal(($"master/{file}", line), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    [Theory]
    [InlineData("iap/shop.tsv", "iap_id;product_id_android\na;p.a\nf;p.f", "iap/shop.tsv", 0, "piggy bank")]
    [InlineData("iap/shop.tsv", "iap_id;product_id_android\niap_bank_1;p.b\na;p.a\nf;p.a", "iap/shop.tsv", 4, "repeated")]
    [InlineData("shop.tsv", "iap_id\na", "iap/shop.tsv", 3, "one kind of offer")]
    [InlineData("condition_sale.tsv", "id;iap_id;dummy_iap_id\n1;iap_bank_1;f", "iap/shop.tsv", 2, "one kind of offer")]
    [InlineData("condition_sale.tsv", "id;iap_id\n1;f", "condition_sale.tsv", 2, "former price")]
    [InlineData(
        "special_sale.tsv",
        "id;iap_id;featured_item_id;featured_item_count;started_at;finished_at\ns;a;HEART;1;2027-01-01;2027-01-04",
        "special_sale.tsv",
        2,
        "former price")]
    public void A_product_that_cannot_be_sold_as_its_offer_says_is_reported(
        string file, string text, string reported, int line, string problem)
    {
        (string Path, string Text)[] sales =
        [
            ("master/iap/shop.tsv", "iap_id;product_id_android\niap_bank_1;p.b\na;p.a\nf;p.f"),
            ("master/special_sale.tsv", """
                id;iap_id;dummy_iap_id;featured_item_id;featured_item_count;started_at;finished_at
                s;a;f;HEART;1;2027-01-01;2027-01-04
                """),
        ];
        // The case's file takes the place of the sound one with the same path, or is added if
        // there is none. Leaving the old one in would give two files with one path.
        var context = Context(
            [("master/version.txt", "1"), .. sales.Where(sale => sale.Path != $"master/{file}"), ($"master/{file}", text)]);

        ContentPacker.RunSteps(context, [new MasterStep()]);

        var error = Assert.Single(context.Errors);
        Assert.Equal(($"master/{reported}", line), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    private static PackContext Context(params (string Path, string Text)[] files) => new(
        [.. files.Select(file => new SourceFile(file.Path, Encoding.UTF8.GetBytes(file.Text.Replace(';', '\t'))))],
        new PackCache(Path.GetTempPath()));

    /// <summary>
    /// Fails at once on an error, so that no test goes on to judge tables built from faulty
    /// sources.
    /// </summary>
    private static MasterTables Read(params (string Path, string Text)[] files)
    {
        var tables = MasterTables.Of(Context(files));
        Assert.Empty(tables.Context.Errors);
        return tables;
    }
}
