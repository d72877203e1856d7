/*
 * Leads the title screen through faults of the servers it talks to: registration, login, catalogs,
 * stages, islands and master data tables. A typical test points one address at a scripted server,
 * taps, acknowledges the expected dialog, and lets the real server answer again.
 * AssertNextTapWorks then shows that the fault left nothing behind that blocks the way home.
 * TapAndDeclineDownload stops at the download question, which leaves the player logged in with the
 * islands still missing.
 */
using System.Text;
using Cobbleton.Desktop;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using static Cobbleton.Game.Tests.Network.ScriptedServer;

namespace Cobbleton.Game.Tests.App;

/// <summary>Every fault on the way in gives its dialog and loses nothing, and the next tap works.</summary>
public sealed class LoginTests : PlayerTest
{
    /// <summary>
    /// An answer that ends 500 bytes before the length it announces, as when a connection breaks.
    /// </summary>
    private static readonly string CutOff = Answer(200, "half", missingBytes: 500);

    public LoginTests()
    {
        // Without this the first tap would bring up the backup reminder in place of the dialog a
        // test waits for.
        Profile.FinishBackupRemind();
        Game.StartAtTitle();
    }

    [Fact]
    public void Registration_and_login_survive_a_broken_server()
    {
        MeetBrokenServers("users");
        // The answer is correctly signed and valid JSON but lacks the account, so it must not
        // register anyone.
        WithScripted("apiBaseUrl", [SignedAnswer("users", "{}")], () => TapAndFail("API_ERROR_UNKNOWN_CODE", 0));
        Assert.False(Profile.IsRegisteredUser);

        TapAndDeclineDownload();
        // Taken after a real registration and compared as a whole, so a failed login may not
        // change any part of the user data.
        var save = UserDataAccessorManager.GetUserDataJson();
        MeetBrokenServers("users/login");

        Assert.Equal(save, UserDataAccessorManager.GetUserDataJson());
        AssertNextTapWorks();
    }

    [Fact]
    public void Maintenance_and_an_outdated_game_hold_the_player_on_the_title()
    {
        Operate(maintenance: "{}");
        Game.TapTitle();
        AwaitText("UI_DIALOG_UNDER_MAINTENANCE");

        Operate(version: "99.0");
        // The title is loaded anew without a click, so the wait has to outlast the pause before
        // that, here up to 310 seconds.
        Game.RunUntil(() => SceneNavigator.Instance.IsTransition, 310);
        Game.AwaitScene(SceneNames.TITLE);
        TapAndFail("UI_DIALOG_FORCE_UPDATE_APP");
        Assert.False(Profile.IsLoggedIn);

        Operate();
        AssertNextTapWorks();
    }

    [Fact]
    public void Damaged_catalogs_are_fetched_again()
    {
        // The faults follow the order of loading: the puzzle catalog is reached only once the
        // asset catalog has come from the real server.
        WithScripted("assetBaseUrl", [CutOff], () => TapAndFail("UI_CATALOG_DOWNLOAD_FAIL"));
        WithScripted("assetBaseUrl", [Answer(200, "garbage")], () => TapAndFail("UI_CATALOG_UPDATE_FAIL"));
        WithScripted("puzzleDataBaseUrl", [CutOff], () => TapAndFail("UI_DOWNLOAD_PUZZLE_CATALOG_FAIL"));

        AssertNextTapWorks();
    }

    [Fact]
    public void Cut_off_stages_and_islands_leave_no_file_behind()
    {
        TapAndDeclineDownload();
        var archive = PuzzleStageDownloadManager.GetDownloadArchivePath(PuzzleStageDownloadManager.GetCurrentStageArchiveName());
        // The first tap has already fetched the stages, so the archive must go for the next tap to
        // ask for it.
        File.Delete(archive);
        WithScripted("puzzleDataBaseUrl", [CutOff, CutOff], () => TapAndFail("UI_DOWNLOAD_PUZZLE_DATA_FAIL"));
        Assert.False(File.Exists(archive));

        // Measured before three different failures: a cut-off bundle, a bundle of garbage and a
        // missing one. An equal figure afterwards means that none of them was counted as
        // installed.
        var missing = MissingBytes();
        WithScripted("assetBaseUrl", [CutOff, Answer(200, "garbage"), Answer(404, "")], () =>
        {
            Game.TapTitle();
            Click("OkButton");
            Acknowledge("UI_DOWNLOAD_FAIL");
        });
        Assert.Equal(missing, MissingBytes());

        AssertNextTapWorks();
    }

    [Fact]
    public void A_stage_archive_that_does_not_open_is_a_failed_download_and_is_fetched_again()
    {
        TapAndDeclineDownload();
        var archive = PuzzleStageDownloadManager.GetDownloadArchivePath(PuzzleStageDownloadManager.GetCurrentStageArchiveName());
        File.Delete(archive);

        // The transfer itself succeeds here and only opening the archive fails. If the file
        // stayed, the next tap would take it for a finished download.
        WithScripted("puzzleDataBaseUrl", [Answer(200, "junk")], () => TapAndFail("UI_DOWNLOAD_PUZZLE_DATA_FAIL"));
        Assert.False(File.Exists(archive));

        AssertNextTapWorks();
        Assert.NotNull(PuzzleStageArchiver.Extract(archive));
    }

    [Fact]
    public void Downloaded_tables_that_cannot_be_used_are_reported_and_their_version_is_not_fetched_again()
    {
        TapAndDeclineDownload();
        var versions = MasterDataAccessor.MasterDataVersion;
        var served = File.ReadAllBytes(Path.Combine(
            PackedContent.ServedFolder, "master", MasterDataArchiver.CreateMasterDataArchiveFileName(versions.LocalVersion)));
        // Repacks the served archive without one table, so that it unzips properly but cannot be
        // used.
        var lacking = ZipUtility.Create(
            ZipUtility.ReadAll(served, GameSettings.ArchivePassword).Where(entry => entry.Name != "ConstMasterData.bytes"),
            GameSettings.ArchivePassword);
        // Latin-1 maps each byte to one character and back, which lets a binary archive travel as
        // a string.
        var offered = Answer(200, Encoding.Latin1.GetString(lacking));
        using var master = new ScriptedServer(offered, offered);
        GameSettings.Override("masterDataBaseUrl", master.Address);
        const string NEWER = """{"master_data_version":9999}""";

        WithLoginAnswer(NEWER, TapAndDeclineDownload);
        // The default passed is 1, so a result of 5 shows that a constant table is still loaded
        // after the bad download.
        Assert.Equal(5, MasterDataAccessor.ConstMasterData.GetConstInt("max_puzzle_life", 1));
        Assert.Equal(0, versions.CachedVersion);
        var crashes = File.ReadAllLines(Path.Combine(Game.World.DataFolder, DesktopServices.LOG_FOLDER, "crashes.jsonl"));
        Assert.Contains(crashes, line => line.Contains("master-9999.zip") && line.Contains("ConstMasterData.bytes"));

        WithLoginAnswer(NEWER, TapAndDeclineDownload);
        // A fresh instance stands for the next start of the game: the refusal of version 9999 has
        // to be remembered outside the old object.
        var nextStart = new MasterDataVersion();
        nextStart.UpdateRemoteVersion(9999);
        Assert.Equal((1, false), (master.Requests.Count, nextStart.NeedDownloadRemoteMasterData()));

        // The requested file name is appended to this address and ends up in the query, so the
        // real server hands out its existing archive whatever version is asked for. Version 10000
        // can thus be downloaded, which shows that only 9999 was refused.
        GameSettings.Override("masterDataBaseUrl", $"master/master-{versions.LocalVersion}.zip?as=");
        WithLoginAnswer("""{"master_data_version":10000}""", TapAndDeclineDownload);
        Assert.Equal(10000, versions.CachedVersion);
    }

    [Fact]
    public void Newer_tables_are_downloaded_and_dropped_when_the_server_withdraws_them()
    {
        TapAndDeclineDownload();
        var versions = MasterDataAccessor.MasterDataVersion;
        const string NEWER = """{"master_data_version":9999}""";

        // The real server has no archive for version 9999, so the download itself fails; the next
        // case delivers a file that does not unzip.
        WithLoginAnswer(NEWER, () => TapAndFail("UI_MASTER_DOWNLOAD_FAIL"));
        WithLoginAnswer(NEWER, () =>
            WithScripted("masterDataBaseUrl", [Answer(200, "junk")], () => TapAndFail("UI_MASTER_UNZIP_FAIL")));
        Assert.Equal(0, versions.CachedVersion);

        GameSettings.Override("masterDataBaseUrl", $"master/master-{versions.LocalVersion}.zip?as=");
        WithLoginAnswer(NEWER, TapAndDeclineDownload);
        Assert.Equal(9999, versions.CachedVersion);

        // Version 0 in the login answer withdraws the newer tables, and the cached version goes
        // back to 0.
        WithLoginAnswer("""{"master_data_version":0}""", TapAndDeclineDownload);
        Assert.Equal(0, versions.CachedVersion);
    }

    [Fact]
    public void A_catalog_name_that_is_a_path_is_refused()
    {
        TapAndDeclineDownload();

        WithLoginAnswer("""{"resource_catalog":"../catalog.json"}""", () => TapAndFail("UI_CATALOG_DOWNLOAD_FAIL"));
        WithLoginAnswer("""{"puzzle_catalog":"../catalog.psc"}""", () => TapAndFail("UI_DOWNLOAD_PUZZLE_CATALOG_FAIL"));
    }

    [Fact]
    public void Cleared_downloads_are_fetched_again()
    {
        TapAndDeclineDownload();
        // Gives the cache something to clear; the missing bytes checked below must come from the
        // clearing.
        BundleCache.InstallPackedBundles();

        Click("ConfigButton", "CacheClearButton", "OkButton");
        Acknowledge("UI_DIALOG_CACHE_CLEAR_FINISH");

        Assert.NotEqual(0, MissingBytes());
        Click("ConfigButton");
        AssertNextTapWorks();
    }

    private static long MissingBytes() =>
        AssetAddressUtility.CalcTotalDownloadSize(AssetDownloadManager.GetDownloadAddressesForTitle());

    private static void WithLoginAnswer(string body, Action action) =>
        WithScripted("apiBaseUrl", [SignedAnswer("users/login", body)], action);

    /// <summary>
    /// Goes from no answer at all to a cut-off one, a wrong signature, and a valid signature over a
    /// body that is not JSON. The path matters only to the last, because the signature covers it.
    /// </summary>
    private void MeetBrokenServers(string path)
    {
        WithScripted("apiBaseUrl", [], () => TapAndFail("API_ERROR_NETWORK"));
        WithScripted("apiBaseUrl", [CutOff], () => TapAndFail("API_ERROR_NETWORK"));
        WithScripted("apiBaseUrl", [Answer(200, "{}", "X-TARVEL: 0\r\n")], () => TapAndFail("API_ERROR_RESPONSE_VALIDATION"));
        WithScripted("apiBaseUrl", [SignedAnswer(path, "<html>")], () => TapAndFail("API_ERROR_UNKNOWN_CODE", -1));
    }

    private void TapAndFail(string key, params object[] arguments)
    {
        Game.TapTitle();
        Acknowledge(key, arguments);
    }

    private void TapAndDeclineDownload()
    {
        Game.TapTitle();
        Click("CancelButton");
    }

    private void AssertNextTapWorks()
    {
        Game.LeaveTitle();
        Assert.Equal((SceneNames.HOME, 0), (SceneNavigator.Instance.NextSceneName, MissingBytes()));
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
    }
}
