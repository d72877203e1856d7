/*
 * Checks that the save file survives crashes, failed writes, damage, transactions and account
 * deletion. A save writes the temporary file, drops the old backup, moves the main file to the
 * backup name and then moves the temporary file to the main name; loading falls back to the backup
 * when the main file is missing or unusable. Tests use the coin count as a version number, arrange
 * the files by hand with Put, and call Restart to load them again.
 */
using Cobbleton.Game.UserData;
using R3;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

public sealed class SaveFileTests : SaveTest
{
    private string Main => Path.Combine(Game.World.DataFolder, SaveFile.FILE_NAME);

    private string Backup => Main + ".bac";

    private string Temporary => Main + ".tmp";

    [Fact]
    public void Only_changes_are_written_and_the_previous_file_becomes_the_backup()
    {
        Restart();
        Save.SaveIfNeeded();
        Assert.False(File.Exists(Main));

        SaveCoins(1);
        var first = File.ReadAllBytes(Main);
        Save.SaveIfNeeded();
        Assert.Equal(first, File.ReadAllBytes(Main));

        SaveCoins(2);
        Assert.Equal(first, File.ReadAllBytes(Backup));
    }

    [Theory]
    [InlineData("cut-off write", 2)]
    [InlineData("stop before the moves", 2)]
    [InlineData("stop between the moves", 2)]
    [InlineData("stop after dropping the old backup", 2)]
    [InlineData("no stop", 3)]
    public void A_crash_at_any_step_of_a_save_leaves_the_old_or_the_new_data(string crash, int expectedCoins)
    {
        SaveCoins(1);
        SaveCoins(2);
        var (older, old) = (File.ReadAllBytes(Backup), File.ReadAllBytes(Main));
        SaveCoins(3);
        // Three saves supply the contents: the main file with 3, and before it 2 as main and 1 as
        // backup. Each case then lays out the files as a stop at that point would leave them.
        var written = File.ReadAllBytes(Main);
        (byte[]? Main, byte[]? Backup, byte[]? Temporary) left = crash switch
        {
            "cut-off write" => (old, older, written[..40]),
            "stop before the moves" => (old, older, written),
            "stop after dropping the old backup" => (old, null, written),
            "stop between the moves" => (null, old, written),
            _ => (written, old, null),
        };
        Put(Main, left.Main);
        Put(Backup, left.Backup);
        Put(Temporary, left.Temporary);

        // A complete temporary file is not loaded, so 2 comes back until the last move is done.
        // The save of 4 shows that leftovers do not block later saves.
        Restart();
        Assert.Equal(expectedCoins, Coins);

        SaveCoins(4);
        Restart();
        Assert.Equal(4, Coins);
    }

    [Theory]
    [InlineData(FileSaveResult.DiskFull)]
    [InlineData(FileSaveResult.SharingViolation)]
    [InlineData(FileSaveResult.Unknown)]
    public void A_failed_write_says_why_keeps_both_files_and_is_tried_again(FileSaveResult failure)
    {
        if (failure == FileSaveResult.DiskFull && !OperatingSystem.IsLinux())
        {
            return;
        }

        SaveCoins(1);
        SaveCoins(2);
        var (backup, main) = (File.ReadAllBytes(Backup), File.ReadAllBytes(Main));
        AddCoins(1);

        using (BreakWrites(failure))
        {
            Assert.Equal(failure, Save.SaveIfNeeded());
            // The failed overwrite must not touch the data in memory either: the coins saved
            // afterwards are still 3.
            Assert.Equal(failure, Save.OverwriteUserDataJson("{}"));
            Assert.Equal(main, File.ReadAllBytes(Main));
            Assert.Equal(backup, File.ReadAllBytes(Backup));
        }

        Assert.Equal(FileSaveResult.Success, Save.SaveIfNeeded());
        Restart();
        Assert.Equal(3, Coins);
    }

    [Fact]
    public void A_cut_or_flipped_file_never_gives_fresh_data_while_the_backup_is_good()
    {
        SaveCoins(1);
        SaveCoins(2);
        var (backup, main) = (File.ReadAllBytes(Backup), File.ReadAllBytes(Main));
        // The dense positions at both ends and every 16th between serve twice, as lengths to cut
        // the file to, starting with 0, and as places where one bit is flipped.
        var positions = Enumerable.Range(0, main.Length).Where(i => i < 48 || i % 16 == 0 || i > main.Length - 20).ToList();
        var flipped =
            positions.Select(at => main.Select((value, i) => (byte)(i == at ? value ^ (1 << (i % 8)) : value)).ToArray());

        foreach (var damaged in positions.Select(length => main[..length]).Concat(flipped))
        {
            SaveFile.Delete();
            Put(Main, damaged);
            Put(Backup, backup);

            // Fresh data would give 0 coins, the backup gives 1 and a main file that is still
            // readable gives 2.
            Restart();

            // A flip in a part of the gzip header that nothing reads leaves the file good.
            Assert.InRange(Coins, 1, 2);
        }
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"life":1}""")]
    [InlineData(null)]
    public void An_unreadable_file_is_put_aside_and_never_becomes_the_backup(string? json)
    {
        SaveCoins(1);
        SaveCoins(2);
        var backup = File.ReadAllBytes(Backup);
        // The null case is ten bytes that are no save at all; the others are properly encrypted
        // JSON that cannot serve as user data, so decryption alone does not prove a file good.
        var unreadable =
            json is null ? new byte[10] : LocalDataSerializer.SerializeToEncryptedJson(System.Text.Encoding.UTF8.GetBytes(json));
        Put(Main, unreadable);

        Restart();
        Assert.Equal(1, Coins);
        Assert.True(Save.NeedSave());
        // The unusable file must go to a name of its own. Moved to the backup name as in a normal
        // save, it would replace the only good copy.
        Save.SaveIfNeeded();

        Assert.Equal(backup, File.ReadAllBytes(Backup));
        Assert.Equal(unreadable, File.ReadAllBytes(Main + ".unreadable1"));
    }

    [Fact]
    public void Data_that_cannot_be_serialized_is_not_reported_as_saved()
    {
        // JSON numbers cannot express NaN, so serialization fails.
        Save.SettingDataAccessor.ChangeVolume(isBGM: true, float.NaN);

        Assert.Equal(FileSaveResult.FailToSerialize, Save.SaveIfNeeded());
        Assert.False(Save.StartTransaction());
    }

    [Fact]
    public void A_transaction_writes_nothing_until_it_finishes()
    {
        SaveCoins(1);
        var before = File.ReadAllBytes(Main);
        Assert.True(Save.StartTransaction());
        Assert.False(Save.StartTransaction());

        // SaveCoins expects Success, so within a transaction a save reports success while the file
        // stays as it was.
        SaveCoins(2);
        Assert.Equal(before, File.ReadAllBytes(Main));
        Assert.Equal(FileSaveResult.Success, Save.FinishTransaction());

        Restart();
        Assert.Equal(2, Coins);
    }

    [Fact]
    public void A_rollback_keeps_earlier_unsaved_changes_the_login_the_bans_and_followers()
    {
        SaveCoins(1);
        AddCoins(1);
        Save.ProfileDataAccessor.Login();
        Save.ProfileDataAccessor.UpdateBannedTypes(["ranking"]);
        List<int> shown = [];
        // The subscription must outlive the rollback: it sees 2, then 102, then 2 again when the
        // data is restored, and 3 from the change made afterwards.
        using var header = Save.Follow(() => Save.CurrencyDataAccessor.VirtualCurrencyObservable).Subscribe(shown.Add);
        Save.StartTransaction();
        AddCoins(100);
        using (BreakWrites(FileSaveResult.Unknown))
        {
            Assert.Equal(FileSaveResult.Unknown, Save.FinishTransaction());
        }

        Save.RollbackTransaction();

        Assert.True(Save.NeedSave());
        Assert.True(Save.ProfileDataAccessor is { IsLoggedIn: true, IsEnableToJoinRanking: false, IsEnableToShowShop: true });
        AddCoins(1);
        Assert.Equal([2, 102, 2, 3], shown);
    }

    [Fact]
    public void Deleting_the_account_leaves_nothing_of_it()
    {
        Save.ProfileDataAccessor.UpdateUserId(57, "a", "b");
        Save.ProfileDataAccessor.UpdateUserId(91, "c", "d");
        Assert.Equal("57,91", ProfileDataAccessor.GetUserIdInPlayerPreference());
        SaveCoins(1);
        SaveCoins(2);

        Save.DeleteUserData();

        Assert.False(Save.ProfileDataAccessor.IsRegisteredUser);
        Assert.Empty(Directory.GetFiles(Game.World.DataFolder, SaveFile.FILE_NAME + "*"));
        Assert.Equal("", ProfileDataAccessor.GetUserIdInPlayerPreference());
    }

    private static void SaveCoins(int coins)
    {
        AddCoins(coins - Coins);
        Assert.Equal(FileSaveResult.Success, Save.SaveIfNeeded());
    }

    private static void Put(string path, byte[]? bytes)
    {
        File.Delete(path);
        if (bytes is not null)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// Each way blocks the temporary path, the first file a save writes, so main and backup are not
    /// reached. Disposing the result clears the obstacle; after the sharing case an empty file
    /// remains, which the next save overwrites.
    /// </summary>
    private IDisposable BreakWrites(FileSaveResult how) => how switch
    {
        FileSaveResult.DiskFull => Disposable.Create(File.CreateSymbolicLink(Temporary, "/dev/full").Delete),
        FileSaveResult.SharingViolation => File.Open(Temporary, FileMode.Create, FileAccess.Write, FileShare.None),
        _ => Disposable.Create(Directory.CreateDirectory(Temporary).Delete),
    };
}
