/*
 * Checks what the game reports about a player by reading back the JSON-lines logs in its data
 * folder, and also covers remote settings, absences, reminders and web links. A test creates the
 * components it needs with Start, drives them by calls, time and pauses, then parses a log with
 * Read.
 */
using System.Text.Json.Nodes;
using Cobbleton.Desktop;
using Cobbleton.Game.App;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Tests.UserData;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.App;

public sealed class ReportingTests : SaveTest
{
    [Fact]
    public void Events_are_logged_only_for_a_registered_player_who_is_not_flagged()
    {
        Start<CloudServicesManager>();
        var analytics = Start<AnalyticsManager>();
        var tracker = Templates.Instantiate<EventTracker>("Prefab/Common/EventTracker", Game.World.Root);
        // Sent before UpdateUserId has registered the player, so this event must be missing from
        // the log read at the end.
        analytics.SendTaskClearEvent(1, 1, 0);
        Save.ProfileDataAccessor.UpdateUserId(57, "secret", "Q");

        analytics.SendReceiveResourceEvent([ItemKeys.FREE_CURRENCY, "SKIN_1", ItemKeys.BOMB], [100, 1, 2], "present");
        tracker.SendClearAreaEvent(11);
        tracker.SendClearAreaEvent(2);
        // From here on the player is flagged and analytics are disabled, so neither the task event
        // nor area 3 may add a line.
        Save.ProfileDataAccessor.AddBannedType("ranking");
        analytics.DisableAnalytics();
        analytics.SendTaskClearEvent(1, 2, 1);
        tracker.SendClearAreaEvent(3);

        var sent = Assert.Single(Read("analytics"));
        // The amounts go in as 100, 1 and 2 and come out as "100,2", so SKIN_1 is dropped together
        // with its amount while the items around it keep their order.
        Assert.Equal(["1,5", "0,2", "100,2", "", "", "", "present"], sent["parameters"]!.AsObject().Select(p => $"{p.Value}"));
        Assert.Equal("1:2,2:2,3:2", $"{sent["properties"]!["rest_support_items"]}");
        Assert.Equal(["isle02"], Read("attribution").Skip(1).Select(entry => $"{entry["event"]}"));
    }

    [Theory]
    [InlineData("""{"AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE":3}""", 3)]
    [InlineData("""{"AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE":"often"}""", 10000)]
    [InlineData("{", 10000)]
    public void Remote_configuration_applies_when_it_makes_sense(string file, int cycle)
    {
        // The file has to exist before CloudServicesManager starts. A number in it is taken over,
        // while a text value or broken JSON leaves 10000 in force.
        File.WriteAllText(Path.Combine(Game.World.DataFolder, DesktopServices.REMOTE_CONFIG_FILE), file);

        Start<CloudServicesManager>();
        Game.Step(3);

        Assert.Equal(cycle, RemoteConfigClient.AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE);
    }

    [Fact]
    public void Crash_reports_carry_breadcrumbs_and_stay_within_their_size()
    {
        Start<CloudServicesManager>();
        CloudServicesManager.AddLog(new string('x', 100_000));

        // Thirty reports that each kept the 100,000 character breadcrumb would hold 3,000,000
        // characters, well over the 1,048,576 bytes allowed below. Something has to be cut, yet
        // the newest report, number 29, must keep its key and a breadcrumb.
        for (var i = 0; i < 30; i++)
        {
            CloudServicesManager.SendLog("Save Fail", "try", $"{i}");
        }

        var last = Read("crashes")[^1];
        Assert.Equal("29", $"{last["keys"]!["try"]}");
        Assert.Single(last["breadcrumbs"]!.AsArray());
        Assert.InRange(new DirectoryInfo(LogFolder).GetFiles().Sum(file => file.Length), 1, 1024 * 1024);
    }

    [Theory]
    [InlineData(23 * Hour, 0, false)]
    [InlineData(25 * Hour, 1, false)]
    [InlineData(7 * Day, 1, true)]
    public void An_absence_counts_a_play_day_and_a_long_one_earns_the_come_back_bonus(int away, int playDays, bool isBonusDue)
    {
        MasterDataAccessor.Override<ComeBackBonusMasterData>(new ComeBackBonusMasterInfo { Span = 7, FinishedAt = int.MaxValue });
        Start<AnalyticsManager>();
        Save.ProfileDataAccessor.UpdateUserId(57, "secret", "Q");
        Assert.False(Save.ComeBackBonusDataAccessor.CanReceiveBonus(Now));
        Pass(90);

        // The time away passes while paused, so PlaySec stays at the 90 seconds played before it.
        // An absence of 23 hours adds no play day, 25 hours add one, and 7 days also add just one
        // but reach the bonus span of 7.
        Game.World.SetPaused(true);
        Pass(away);
        Restart();
        Game.World.SetPaused(false);

        Assert.Equal((90, playDays), (Save.ProfileDataAccessor.PlaySec, Save.ProfileDataAccessor.PlayDays));
        Assert.Equal(isBonusDue, Save.ComeBackBonusDataAccessor.CanReceiveBonus(Now));
        Save.ComeBackBonusDataAccessor.UpdateReceivedTime();
        Assert.False(Save.ComeBackBonusDataAccessor.CanReceiveBonus(Now));
    }

    [Fact]
    public void Putting_the_game_aside_schedules_reminders_in_days_and_for_full_lives()
    {
        MasterDataAccessor.Override<RankingEventMasterData>();
        Start<LocalNotificationHandler>();
        Save.ProfileDataAccessor.UpdateUserName("Mio");
        Save.LifeDataAccessor.ConsumePuzzleLife(1);

        Game.World.SetPaused(true);

        var reminders = Read("notifications")[1..];
        Assert.Equal(7, reminders.Count);
        Assert.Contains("Mio", $"{reminders[0]["body"]}");
        Assert.Equal(Day, (int)reminders[0]["after_sec"]!);
        Assert.Equal(Save.LifeDataAccessor.CalcPuzzleLifeRemainFullRecoverSeconds(), (int)reminders[6]["after_sec"]!);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_are_opened(string url, bool isOpened) => Assert.Equal(isOpened, PlatformUtility.OpenUrl(url));

    private string LogFolder => Path.Combine(Game.World.DataFolder, DesktopServices.LOG_FOLDER);

    private T Start<T>()
        where T : SingletonComponent<T>, new()
    {
        Game.Call(() => ComponentObjectUtility.CreateComponentObject<T>());
        return SingletonComponent<T>.Instance;
    }

    /// <summary>
    /// Reads the whole log at once; a missing file or a line that is not JSON throws and so fails
    /// the test.
    /// </summary>
    private List<JsonNode> Read(string log) =>
        [.. File.ReadLines(Path.Combine(LogFolder, $"{log}.jsonl")).Select(line => JsonNode.Parse(line)!)];
}
