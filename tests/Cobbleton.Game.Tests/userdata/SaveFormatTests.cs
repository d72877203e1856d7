/*
 * Checks the JSON text of the player's save: that it survives disk and backup unchanged, how
 * missing or odd values are read, which texts are refused, and how remote edits alter it. The
 * tests drive the static save manager of the game that SaveTest creates, put text in through
 * OverwriteUserDataJson and read the outcome back through Json. To look at one value they walk a
 * dotted path down the parsed result. The edit test starts from the full save, so its expected
 * values follow from the numbers written there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

public sealed class SaveFormatTests : SaveTest
{
    /// <summary>
    /// Key order counts as much as spelling, because the round trip compares text with text:
    /// renaming, moving or dropping a field in the save breaks it. Some entries stand out of sorted
    /// order ("4" before "1", "b" before "a", skins 3 before 1), so a writer that sorted them would
    /// fail too.
    /// </summary>
    private const string FULL_SAVE = """
        {"setting":{"bgm_volume":0.5,"se_volume":0.25,"power_saving":2,"vibration":false,"notification":false},
        "currency":{"virtual_currency":{"free":120,"paid":30},"story_cost":{"amount":7}},
        "life":{"life":{"base_time":1700},"infinite_life_time":1800},
        "item":{"support_item_num":{"4":9,"1":3},"sub_item_num":{"0":1},"infinite_support_item":{"2":1900}},
        "puzzle":{"current_stage":{"stage_no":12},"extra_stage":{"stage_no":5},"tried_num":{"value":2},"bgm":{"value":1},
        "is_playing_puzzle":{"penalty_base_time":1600},"play_mode":{"mode":0},"basic_operation_tutorial_flags":["TreeMatch"],
        "piece_tutorial_flags":["PackingPiece"],"etc_gimmick_tutorial_flags":["None"]},
        "profile":{"name":"ぽむ","tarvel":"secret","user_id":57,"inquiry_code":"Q1","created_at":10,"play_sec":11,"play_days":12,
        "last_quit_date":13,"total_purchased_yen":14,"device":"unknown","os":"unknown","app_version":"0.9.0",
        "manual_backup_remind":15,"having_profile_icons":["A"],"new_profile_icons":["B"],"current_profile_icon":16,
        "language":"ja","last_purchased_at":17,"age_confirmed":1,"confirmed_terms_of_service_version":18,
        "character_skin_id":3,"having_character_skin_ids":[3,1],"granted_transaction_ids":["t1"]},
        "ranking":{"initial_reward_receive_events":["1"],"ranking_reward_receive_events":["2"],"event_key":"3","score":4,
        "group_id":5,"league_id":6,"order":7,"join_count":8},
        "backup":{"last_auto_backup_time":1,"last_manual_backup_time":2,"migration_code":"CODE"},
        "notice":{"opened_notice_ids":[4],"latest_opened_notice_date":5},
        "bank":{"coin_stored_amount":1,"coin_purchased_amount":2,"shown_max_notification":true,"current_term_id":3,
        "scheduled_end_time":4,"scheduled_reopen_time":5,"last_triggered_term_id":6,"current_state":1},
        "present":{"received_present_ids":[8,9]},
        "sale":{"last_daily_notified_at":"20270104","current_term_id":1,"scheduled_end_time":2,"scheduled_reopen_time":3,
        "last_triggered_term_id":4,"current_state":2},
        "continuous_clear":{"clear_counts":{"b":2,"a":1}},
        "tutorial":{"finished_tutorials":["t"],"skin_tutorial_flag":1},
        "video_reward":{"opened_time":1,"next_open_time":2,"puzzle_retry":{"history":[3,3]},"life_shortage":{"history":[4]},
        "support_item_chance":{"history":[5]}},
        "daily_bonus":{"previous_received_item":"i","received_time":1,"bonus_key":"k"},
        "come_back":{"received_time":2},
        "ab_test":{"test_group":"g"},
        "extra_ranking":{"reward_receive_events":["e"],"event_key":"f","score":1,"order":2,"join_count":3},
        "quota_event":{"event_key":"q","score":4},
        "season_event":{"event_key":"s","score":1,"received_items_f":[2],"received_items_p":[3],"gold_ticket_flag":4,
        "finish_tutorial":1,"gold_ticket_reserve":5},
        "area_task":{"area_tasks":{"2":{"finished_tasks":[1,2],"rewards":[50],"clear_date":9}},"current_area":2,"cost_group":1},
        "special_sale":{"last_purchased_id":"x","current_purchasing_id":"y","last_daily_notified_unix_time":1},
        "infinite_sale":{"current_sale_id":1,"progress":2,"purchasing_sale_item_ids":[{"sale_id":3,"sale_item_id":4}]},
        "condition_sale":{"current_sale_id":1,"current_sale_finished_at":2,"latest_puzzle_condition":3,"latest_area_condition":4}}
        """;

    /// <summary>
    /// Restarting between the write and the comparison makes the text come from the files, not from
    /// the objects that OverwriteUserDataJson left in memory. A load must also leave nothing
    /// waiting to be saved.
    /// </summary>
    [Fact]
    public void A_full_save_comes_back_from_disk_and_from_a_backup_with_its_exact_keys()
    {
        // The raw literal already drops its indentation, so removing the line breaks leaves the
        // compact form that the save is written in.
        var expected = FULL_SAVE.ReplaceLineEndings("");
        Assert.Equal(FileSaveResult.Success, Save.OverwriteUserDataJson(FULL_SAVE));

        Restart();

        Assert.Equal(expected, Json);
        Assert.False(Save.NeedSave());
        // The observable shows both purses together: 120 free + 30 paid = 150.
        Assert.Equal(150, Save.CurrencyDataAccessor.VirtualCurrencyObservable.CurrentValue);
        // The version given out with the payload is needed to read it again; decoding with version
        // + 1 must not give the save back.
        var payload = Save.BackupDataAccessor.EncodeUserDataJson(out var version);
        Assert.Equal(expected, Save.BackupDataAccessor.DecodeUserDataJson(payload, version));
        Assert.Equal("", Save.BackupDataAccessor.DecodeUserDataJson(payload, version + 1));
    }

    /// <summary>
    /// Null, empty and absent are three different cases. A null "bgm" reads as -1 but an empty one
    /// as 0, and an absent "area_task" gives current_area 1 but an empty one 0. Unknown keys are
    /// skipped and names are case-sensitive, so "Setting" leaves se_volume at 1. A field given
    /// twice takes its last value. Some values are replaced on reading: user_id 0 becomes -1, a
    /// language that looks like a path becomes "en", and an empty support_item_num is filled with
    /// two each of 1, 2 and 4.
    /// </summary>
    [Theory]
    [InlineData("""{"puzzle":{"bgm":null}}""", "puzzle.bgm.value", "-1")]
    [InlineData("""{"puzzle":{"bgm":{}}}""", "puzzle.bgm.value", "0")]
    [InlineData("""{"puzzle":{"current_stage":{}}}""", "puzzle.current_stage.stage_no", "1")]
    [InlineData(
        """{"puzzle":{"basic_operation_tutorial_flags":[1]}}""", "puzzle.basic_operation_tutorial_flags", """["Clear"]""")]
    [InlineData("""{"unknown":[{}]}""", "area_task.current_area", "1")]
    [InlineData("""{"area_task":{}}""", "area_task.current_area", "0")]
    [InlineData("""{"area_task":{"area_tasks":{"1":null}}}""", "area_task.area_tasks.1.rewards", "[]")]
    [InlineData("""{"setting":{}}""", "setting.vibration", "true")]
    [InlineData("""{"Setting":{"se_volume":0}}""", "setting.se_volume", "1")]
    [InlineData("""{"profile":{"user_id":0}}""", "profile.user_id", "-1")]
    [InlineData("""{"profile":{"name":null}}""", "profile.name", "\"\"")]
    [InlineData("""{"profile":{"language":"../../x"}}""", "profile.language", "\"en\"")]
    [InlineData("""{"item":{"support_item_num":{}}}""", "item.support_item_num", """{"1":2,"2":2,"4":2}""")]
    [InlineData("""{"quota_event":{"score":1,"score":2}}""", "quota_event.score", "2")]
    public void What_is_missing_or_odd_reads_as_its_default(string json, string path, string expected)
    {
        Save.OverwriteUserDataJson(json);

        // Starts at the root and steps into one key per path segment, so dictionary keys are
        // segments as well, as the "1" in area_tasks.1.rewards. ToJsonString keeps the quotes of
        // strings, which is why the expected texts carry them.
        Assert.Equal(expected, path.Split('.').Aggregate(JsonNode.Parse(Json)!, (node, key) => node[key]!).ToJsonString());
    }

    /// <summary>
    /// Wrong kinds of value are refused, not replaced by defaults: a number where an object
    /// belongs, or a string or null where a number belongs. So are a second value after the first
    /// and a text that breaks off. A key repeated inside a dictionary is refused too, although a
    /// repeated field is accepted and its last value wins.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{} {}")]
    [InlineData("""{"life":{""")]
    [InlineData("""{"life":3}""")]
    [InlineData("""{"quota_event":{"score":"1"}}""")]
    [InlineData("""{"quota_event":{"score":null}}""")]
    [InlineData("""{"item":{"sub_item_num":{"1":1,"1":2}}}""")]
    [InlineData("""{"continuous_clear":{"clear_counts":{"a":1,"a":2}}}""")]
    public void A_malformed_save_is_refused_and_the_old_one_stays(string json)
    {
        // Gives the old save a recognisable content, so that the last assertion can tell it from a
        // fresh or half-replaced one.
        AddCoins(5);

        // ThrowsAny also accepts subclasses of JsonException, such as the one the JSON reader
        // throws for broken syntax; Throws would demand the exact type.
        Assert.ThrowsAny<JsonException>(() => Save.OverwriteUserDataJson(json));
        Assert.Equal(5, Coins);
    }

    /// <summary>
    /// The sign before the brackets means something different for each kind of field. Numbers add,
    /// subtract or set, and may fall below zero: 120 - 200 = -80. Booleans and strings take the
    /// bracketed text whatever the sign, and only the outer brackets are stripped. In a dictionary,
    /// "+" replaces the entry (3 becomes 5, not 8) and "-" removes it, whatever number is given. In
    /// a list, "+" appends the comma-separated parts without their spaces, and "-" takes out one
    /// match, so [3,3] becomes [3]. Edits aimed at a whole object succeed but change nothing.
    /// </summary>
    [Theory]
    [InlineData("currency.virtual_currency.free", "-[200]", "currency.virtual_currency.free", "-80")]
    [InlineData("setting.bgm_volume", "+[0.25]", "setting.bgm_volume", "0.75")]
    [InlineData("bank.current_state", "=[3]", "bank.current_state", "3")]
    [InlineData("bank.shown_max_notification", "+[FALSE]", "bank.shown_max_notification", "false")]
    [InlineData("profile.name", "-[a[b]]", "profile.name", "\"a[b]\"")]
    [InlineData("item.support_item_num:1:9", "+[5]", "item.support_item_num", """{"4":9,"1":5}""")]
    [InlineData("continuous_clear.clear_counts:b", "-[0]", "continuous_clear.clear_counts", """{"a":1}""")]
    [InlineData("video_reward.puzzle_retry.history", "-[3]", "video_reward.puzzle_retry.history", "[3]")]
    [InlineData("tutorial.finished_tutorials", "+[u, v]", "tutorial.finished_tutorials", """["t","u","v"]""")]
    [InlineData("puzzle.basic_operation_tutorial_flags", "=[1]", "puzzle.basic_operation_tutorial_flags", """["Clear"]""")]
    [InlineData("puzzle.current_stage", "=[1]", "puzzle.current_stage.stage_no", "12")]
    [InlineData("area_task.area_tasks", "=[1]", "area_task.area_tasks.2.clear_date", "9")]
    [InlineData("currency", "=[1]", "currency.story_cost.amount", "7")]
    public void A_remote_edit_changes_its_field_by_the_rule_of_its_kind(string edit, string value, string path, string expected)
    {
        Save.OverwriteUserDataJson(FULL_SAVE);

        Assert.True(Save.ApplyModifier([(edit, value)]));
        Assert.Equal(expected, path.Split('.').Aggregate(JsonNode.Parse(Json)!, (node, key) => node[key]!).ToJsonString());
    }

    /// <summary>
    /// Each row fails for its own reason: no brackets, an unknown sign, an empty number, a number
    /// beyond int range, a path that goes on below a plain value, a name in the wrong case, a
    /// refused language, a volume that is not a number, and a dictionary removal whose bracketed
    /// text is no number.
    /// </summary>
    [Theory]
    [InlineData("profile.play_days", "5")]
    [InlineData("profile.play_days", "*[5]")]
    [InlineData("profile.play_days", "=[]")]
    [InlineData("profile.play_days", "=[9999999999]")]
    [InlineData("profile.play_days.more", "=[1]")]
    [InlineData("Profile.play_days", "=[1]")]
    [InlineData("profile.language", "=[../x]")]
    [InlineData("setting.se_volume", "=[NaN]")]
    [InlineData("item.sub_item_num:1", "-[x]")]
    public void A_bad_edit_undoes_its_whole_batch_but_not_the_login(string path, string value)
    {
        AddCoins(5);
        Save.ProfileDataAccessor.Login();
        // Taken after the login, so whatever the login writes to the save belongs to the state
        // that must return.
        var before = Json;

        // The first edit is valid on its own and would add 100 coins. Finding the save unchanged
        // therefore proves that the batch is undone as a whole, and not merely stopped at the bad
        // edit.
        Assert.False(Save.ApplyModifier([("currency.virtual_currency.free", "+[100]"), (path, value)]));
        Assert.Equal(before, Json);
        // Being logged in is state of the running game, so undoing the edits must not reset it.
        Assert.True(Save.ProfileDataAccessor.IsLoggedIn);
    }
}
