/*
 * Checks when a downloaded set of master tables replaces the built-in one, and that the game
 * returns to the built-in set when the download is damaged, incomplete or not newer. Archive
 * builds a set whose max_puzzle_life differs from the built-in value, so Lives tells which set is
 * in use. Install unpacks it into the data folder, records a newer version and clears the cache,
 * after which the next read decides between the sets.
 */
using System.Text;
using Cobbleton.Dev;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.UserData;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.MasterData;

public sealed class MasterStoreTests : IDisposable
{
    private const string CONSTANTS = "ConstMasterData.bytes";
    private const int BUILT_IN_LIVES = 5;

    private readonly DevGame _game = new();

    private static MasterDataVersion Version => MasterDataAccessor.MasterDataVersion;
    /// <summary>
    /// The default of 1 matches neither the built-in 5 nor the 9 and 7 of the archives, so it would
    /// show that no set was read.
    /// </summary>
    private static int Lives => MasterDataAccessor.ConstMasterData.GetConstInt("max_puzzle_life", 1);
    private string Folder => _game.World.DataFolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_built_in_table_loads()
    {
        // A table that cannot be read is reported, which fails the next frame.
        Assert.All(typeof(MasterDataAccessor).GetProperties(), property => Assert.NotNull(property.GetValue(null)));
        _game.Step();
    }

    [Fact]
    public void Newer_archive_replaces_the_built_in_tables_and_the_stories_already_read()
    {
        Assert.Equal(BUILT_IN_LIVES, Lives);
        // Asking for the story before it exists makes the later success prove that an earlier miss
        // is not remembered after the install.
        Assert.Null(MasterDataAccessor.GetOrLoadStoryBodyMaster("extra"));
        Version.UpdateRemoteVersion(Version.LocalVersion + 1);
        Assert.True(Version.NeedDownloadRemoteMasterData());

        var story = Encrypt("""{"root":{"hello":[{"body":"area_object"}]}}""");
        Install(Archive(lives: 9, ("StoryBodyMasterData_extra_en.bytes", story), ("StoryBodyMasterData_extra_ja.bytes", story)));

        Assert.Equal(9, Lives);
        Assert.True(MasterDataAccessor.GetOrLoadStoryBodyMaster("extra")?.IsStoryStartWithAreaObjectCommand("hello"));
        Assert.False(Version.NeedDownloadRemoteMasterData());
        // A new MasterDataVersion starts from what was stored, so this checks that the choice
        // outlasts the present object.
        Assert.False(new MasterDataVersion().ShouldUseLocalMasterData);
    }

    [Fact]
    public void Archive_of_the_built_in_version_is_not_used()
    {
        Install(Archive(lives: 9));
        // Install recorded a version one higher; this sets it level with the built-in one. Nothing
        // has been read since the cache was cleared, so the next line really chooses again.
        Version.UpdateCachedVersion(Version.LocalVersion);

        Assert.Equal(BUILT_IN_LIVES, Lives);
    }

    [Fact]
    public void Bad_archive_leaves_the_tables_in_use_whole_and_touches_nothing_else()
    {
        Install(Archive(lives: 9));
        var next = Archive(lives: 7);
        byte[] planted = [1];
        // In order: empty, cut in half, short of its last 30 bytes, a path that leaves the folder,
        // two names that are not tables, and a wrong password.
        byte[][] bad =
        [
            [],
            next[..(next.Length / 2)],
            next[..^30],
            Archive(lives: 7, ("../escaped.bytes", planted)),
            Archive(lives: 7, (SaveFile.FILE_NAME, planted)),
            Archive(lives: 7, ("settings.json", planted)),
            ZipUtility.Create([(CONSTANTS, [1, 2, 3])], "another password"),
        ];

        Assert.All(bad, archive => Assert.False(MasterDataArchiver.UnZip(archive, Folder)));

        // Without this, Lives would come from memory and say nothing about the files.
        MasterDataAccessor.ClearCache();
        // Constants with 7 stand first in the archives that carry a planted entry, so 9 shows that
        // entries ahead of a bad one are not kept either.
        Assert.Equal(9, Lives);
        Assert.False(File.Exists(Path.Combine(Folder, "..", "escaped.bytes")));
        Assert.DoesNotContain(
            Directory.GetFiles(Folder, "*", SearchOption.AllDirectories), file => File.ReadAllBytes(file).SequenceEqual(planted));
    }

    [Fact]
    public void Flipped_bit_in_an_archive_is_refused_or_harmless()
    {
        var table = Constants(lives: 9);
        var archive = ZipUtility.Create([(CONSTANTS, table)], GameSettings.ArchivePassword);
        for (var index = 0; index < archive.Length; index++)
        {
            byte[] damaged = [.. archive];
            // Flips one bit in each byte, moving through the eight positions: byte 10, for
            // example, has bit 2 flipped. An archive that is still accepted must yield the table
            // unchanged.
            damaged[index] ^= (byte)(1 << (index % 8));
            if (MasterDataArchiver.UnZip(damaged, Folder) && File.Exists(Path.Combine(Folder, CONSTANTS)))
            {
                Assert.Equal(table, File.ReadAllBytes(Path.Combine(Folder, CONSTANTS)));
            }
        }
    }

    [Fact]
    public void Damaged_or_missing_downloaded_table_falls_back_to_the_built_in_set()
    {
        var good = Constants(lives: 9);
        byte[] flipped = [.. good];
        flipped[40] ^= 1;
        // The damage goes layer by layer: no file, an empty one, two cut short, one flipped bit,
        // and two that decrypt well but hold broken or null JSON.
        byte[]?[] damages = [null, [], good[..20], good[..^16], flipped, Encrypt("{"), Encrypt("null")];
        foreach (var damaged in damages)
        {
            // Installed anew each round, because the fallback resets the cached version to 0.
            Install(Archive(lives: 9));
            File.Delete(Path.Combine(Folder, CONSTANTS));
            if (damaged is not null)
            {
                File.WriteAllBytes(Path.Combine(Folder, CONSTANTS), damaged);
            }

            Assert.Equal(BUILT_IN_LIVES, Lives);
            Assert.Equal(0, new MasterDataVersion().CachedVersion);
        }
    }

    [Fact]
    public void Downloaded_table_that_another_program_holds_gives_way_for_this_run_only()
    {
        Install(Archive(lives: 9));
        var downloaded = Version.CachedVersion;
        // FileShare.None makes other attempts to open the file fail while its content stays
        // intact.
        using (new FileStream(Path.Combine(Folder, CONSTANTS), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(BUILT_IN_LIVES, Lives);
        }

        var nextStart = new MasterDataVersion();
        nextStart.UpdateRemoteVersion(downloaded);
        // The server offers the same version that was downloaded, and it is still wanted, so the
        // next start fetches the set again.
        Assert.True(nextStart.NeedDownloadRemoteMasterData());
    }

    [Theory]
    [InlineData("AreaCharacterTextMasterData_1_")]
    [InlineData("StoryBodyMasterData_area_1_")]
    public void Downloaded_set_that_lacks_an_area_table_of_the_built_in_set_gives_way_to_it(string lacking)
    {
        Install(Archive(lives: 9, without: lacking));
        // A story that neither set has is simply null and must not cause the fallback, which is
        // why Lives is still 9 on the next line.
        Assert.Null(MasterDataAccessor.GetOrLoadStoryBodyMaster("extra"));
        Assert.Equal(9, Lives);

        Assert.NotNull(MasterDataAccessor.GetOrLoadAreaCharacterTextMaster(1));
        Assert.NotNull(MasterDataAccessor.GetOrLoadStoryBodyMaster(1));
        // The sets are not mixed: one missing area table sends the constants back to the built-in
        // value as well.
        Assert.Equal(BUILT_IN_LIVES, Lives);
        Assert.Equal(0, new MasterDataVersion().CachedVersion);
    }

    [Fact]
    public void Cut_off_gzip_stream_is_refused_at_every_length()
    {
        var whole = GZipUtility.Compress(Encoding.UTF8.GetBytes(string.Join(',', Enumerable.Range(0, 50))));

        // Range stops before the full length, so each proper prefix is tried, the empty one
        // included.
        Assert.All(
            Enumerable.Range(0, whole.Length),
            length => Assert.Throws<InvalidDataException>(() => GZipUtility.Decompress(whole[..length])));
    }

    /// <summary>
    /// An unknown language becomes ja and is not copied into the name, so it cannot add path parts.
    /// </summary>
    [Fact]
    public void Only_the_two_languages_reach_a_file_name() =>
        Assert.Equal("Table_ja.bytes", MasterDataPath.GetLocalizedMasterFileName("Table", "/../../save"));

    private static byte[] Encrypt(string json) =>
        AesUtility.Encrypt(GZipUtility.Compress(Encoding.UTF8.GetBytes(json)), GameSettings.SavePassword);

    /// <summary>
    /// The spaces keep the closing braces of the JSON apart from the pair that ends the inserted
    /// value.
    /// </summary>
    private static byte[] Constants(int lives) => Encrypt($$"""{"root":{"max_puzzle_life":{"value_int":{{lives}} } } }""");

    /// <summary>The archive that the server offers, with other constants.</summary>
    private static byte[] Archive(int lives, params (string, byte[])[] additions) => Archive(lives, without: CONSTANTS, additions);

    /// <param name="without">The start of the names of the served tables to leave out.</param>
    private static byte[] Archive(int lives, string without, params (string, byte[])[] additions)
    {
        // The served archive supplies the remaining tables, because a set that lacks area tables
        // would give way to the built-in one.
        var name = MasterDataArchiver.CreateMasterDataArchiveFileName(Version.LocalVersion);
        var served = File.ReadAllBytes(Path.Combine(PackedContent.ServedFolder, "master", name));
        var others = ZipUtility.ReadAll(served, GameSettings.ArchivePassword)
            .Where(entry => entry.Name != CONSTANTS && !entry.Name.StartsWith(without, StringComparison.Ordinal));
        return ZipUtility.Create([(CONSTANTS, Constants(lives)), .. others, .. additions], GameSettings.ArchivePassword);
    }

    /// <summary>
    /// The cache is cleared last, so that the next read sees both the new files and the new
    /// version.
    /// </summary>
    private void Install(byte[] archive)
    {
        Assert.True(MasterDataArchiver.UnZip(archive, Folder));
        Version.UpdateCachedVersion(Version.LocalVersion + 1);
        MasterDataAccessor.ClearCache();
    }
}
