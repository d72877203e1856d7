/*
 * Damages files in the data folder of a game that has been played, starts the game again and
 * checks what the player is told and what survives. The constructor plays once to fill the folder,
 * and StartWith then harms the files that match its patterns before launching a second game on the
 * same folder. AssertAllIsThere is the common finish: home scene, old name and nothing left to
 * download. The games share the folder and its clock through KeptFolder, so one must be closed
 * before the next is opened.
 */
using System.Text;
using Cobbleton.Desktop;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.App;

/// <summary>Whatever has happened to a data folder, the player is told what matters and gets home with their progress.</summary>
public sealed class DamagedFolderTests : IDisposable
{
    private const string NAME = "Survivor";
    /// <summary>
    /// Patterns are separated by spaces, which StartWith splits on, so a pattern cannot contain one
    /// itself.
    /// </summary>
    private const string DOWNLOADS = "*.psa *.bundle *MasterData*.bytes";
    private const string TRIFLES = "*.bac preferences.json *.jsonl server.port *.meta";

    private readonly KeptFolder _folder = new();

    public DamagedFolderTests()
    {
        using var game = _folder.Open();
        Profile.FinishBackupRemind();
        Profile.UpdateUserName(NAME);
        game.StartAtTitle();
        game.LeaveTitle();
        InstallNewerTables();
        UserDataAccessorManager.RankingEventDataAccessor.JoinRanking("", groupId: 7);
        // Saves twice so that the copy, and not just the save itself, holds the progress made
        // here.
        UserDataAccessorManager.Save();
        UserDataAccessorManager.Save();
    }

    public enum Harm
    {
        Truncated,
        Garbled,
        Deleted,
    }

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    private string SettingsPath => Path.Combine(_folder.Path, "settings.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Harm.Truncated, "UI_DIALOG_SAVE_FROM_COPY")]
    [InlineData(Harm.Garbled, "UI_DIALOG_SAVE_FROM_COPY")]
    [InlineData(Harm.Deleted, null)]
    public void The_copy_stands_in_for_the_save_and_catalogs_are_fetched_again(Harm harm, string? message)
    {
        using var game = StartWith(harm, "*.dat *.psc *catalog.json");
        // A deleted save is replaced by its copy without a word; a dialog is due only when a
        // damaged file was found.
        if (message is not null)
        {
            Acknowledge(game, message);
        }

        game.TapTitle();
        Acknowledge(game, "UI_CATALOG_UPDATE_FAIL");

        game.PlayThroughTitle();
        AssertAllIsThere(game);
    }

    [Theory]
    [InlineData(Harm.Truncated)]
    [InlineData(Harm.Garbled)]
    [InlineData(Harm.Deleted)]
    public void Downloads_and_trifles_are_replaced_without_an_error(Harm harm)
    {
        using var game = StartWith(harm, $"{DOWNLOADS} {TRIFLES}");

        game.PlayThroughTitle();
        AssertAllIsThere(game);
    }

    [Theory]
    [InlineData(Harm.Truncated)]
    [InlineData(Harm.Garbled)]
    [InlineData(Harm.Deleted)]
    public void A_server_that_lost_its_records_gives_the_save_a_new_account_if_the_player_agrees(Harm harm)
    {
        using var game = StartWith(harm, "server.db");
        // Kept for comparison: declining must leave the account as it is, while agreeing must
        // bring a new password.
        var password = Profile.Password;
        game.TapTitle();
        Acknowledge(game, "UI_DIALOG_ACCOUNT_UNKNOWN", "CancelButton");
        Assert.Equal(password, Profile.Password);

        game.TapTitle();
        Acknowledge(game, "UI_DIALOG_ACCOUNT_UNKNOWN");
        game.RunUntil(() => Profile.IsLoggedIn);
        // Reloads from disk, so the checks below see the new account as it was saved. The name is
        // kept, but group 7 belonged to the lost account and falls back to 0.
        UserDataAccessorManager.ReloadAccessors();

        Assert.NotEqual(password, Profile.Password);
        Assert.Equal((NAME, 0), (Profile.UserName, UserDataAccessorManager.RankingEventDataAccessor.GroupId));
        // A deleted database leaves nothing to set aside, so the renamed file is expected only for
        // the two kinds of damage.
        Assert.Equal(harm != Harm.Deleted, File.Exists(Path.Combine(_folder.Path, "server.db.damaged1")));
    }

    [Fact]
    public void A_player_whose_save_and_copy_are_both_unreadable_is_told_and_the_files_are_kept()
    {
        using var game = StartWith(Harm.Garbled, "*.dat *.bac");
        game.ClickButton("EnglishButton");
        game.ClickButton("OkButton");

        Acknowledge(game, "UI_DIALOG_SAVE_UNREADABLE");
        game.ClickButton("AgreeButton");
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "*.unreadable1").Length);
    }

    [Fact]
    public void The_save_comes_back_with_its_password()
    {
        // With another password the save cannot be read, and the game starts as if for an
        // unregistered player. The files must outlast that whole session for the second half of
        // the test.
        File.WriteAllText(SettingsPath, """{ "savePassword": "another-password" }""");
        using (var game = _folder.Open())
        {
            game.Launch();
            Assert.False(Profile.IsRegisteredUser);
            game.World.Quit();
        }

        // The settings are read when the folder is opened, so the file has to go before the next
        // Open.
        File.Delete(SettingsPath);
        using var again = _folder.Open();
        again.Launch();

        Acknowledge(again, "UI_DIALOG_SAVE_FROM_COPY");
        Assert.Equal(NAME, Profile.UserName);
    }

    [Theory]
    [InlineData("""{ "storeUrl": "ht""")]
    [InlineData("{ \"storeUrl\": \"\u00f5\" }")]
    public void Damaged_settings_stop_the_start_with_one_line(string latin1)
    {
        // The first case is JSON that breaks off. In the second, Latin-1 writes the last letter as
        // the single byte F5, which cannot occur in UTF-8.
        File.WriteAllText(SettingsPath, latin1, Encoding.Latin1);

        Assert.Contains("settings.json", Assert.Throws<UserErrorException>(() => new DataFolder(_folder.Path)).Message);
    }

    /// <summary>
    /// Unpacks the served archive of the built-in version into the data folder and records it as
    /// one version higher: with local version 5 the cached one becomes 6. This gives the folder the
    /// downloaded tables that the patterns look for.
    /// </summary>
    private static void InstallNewerTables()
    {
        var versions = MasterDataAccessor.MasterDataVersion;
        var archive = MasterDataArchiver.CreateMasterDataArchiveFileName(versions.LocalVersion);
        var zip = File.ReadAllBytes(Path.Combine(PackedContent.ServedFolder, "master", archive));
        Assert.True(MasterDataArchiver.UnZip(zip, World.Current.DataFolder));
        versions.UpdateCachedVersion(versions.LocalVersion + 1);
    }

    private static void Acknowledge(DevGame game, string key, string button = "OkButton")
    {
        game.RunUntil(() => InterfaceProbe.VisibleTexts().Contains(StringMasterData.Get(key)), what: key);
        game.ClickButton($"DialogBox/{button}");
    }

    private static void AssertAllIsThere(DevGame game)
    {
        game.Run(1);
        Assert.Equal((SceneNames.HOME, NAME), (Scenes.CurrentName, Profile.UserName));
        Assert.DoesNotContain(StringMasterData.Get("UI_LOAD_AREA_FAIL"), InterfaceProbe.VisibleTexts());
        Assert.Equal(0, AssetAddressUtility.CalcTotalDownloadSize(AssetDownloadManager.GetDownloadAddressesForTitle()));
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
    }

    /// <summary>
    /// Truncated keeps the first half, so 9 bytes become 4. Garbled overwrites the middle third,
    /// bytes 3 to 5 of 10, with the same values on each run because the seed is fixed; a file of
    /// fewer than 3 bytes stays unchanged.
    /// </summary>
    private static void Inflict(Harm harm, string path)
    {
        var bytes = File.ReadAllBytes(path);
        switch (harm)
        {
            case Harm.Truncated:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Harm.Garbled:
                new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 3, bytes.Length / 3));
                File.WriteAllBytes(path, bytes);
                break;
            default:
                File.Delete(path);
                break;
        }
    }

    private DevGame StartWith(Harm harm, string patterns)
    {
        foreach (var pattern in patterns.Split(' '))
        {
            var files = Directory.GetFiles(_folder.Path, pattern, SearchOption.AllDirectories);
            // A pattern without a match would let a test pass with nothing damaged, so it counts
            // as a failure.
            Assert.True(files.Length > 0, $"A played folder has no {pattern}.");
            Array.ForEach(files, file => Inflict(harm, file));
        }

        var game = _folder.Open();
        game.Launch();
        return game;
    }
}
