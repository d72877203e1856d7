/*
 * Checks that a table broken at its first read yields the caller's default, is reported once, and
 * loads as soon as its file is whole again. The constructor prepares a temporary content folder
 * before a DevGame is opened on it, and Dispose removes it afterwards.
 */
using Cobbleton.Dev;
using Cobbleton.Game.MasterData;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.MasterData;

/// <summary>The built-in tables of a content folder whose constants can be spoilt and mended while the game runs.</summary>
public sealed class BuiltInTableTests : IDisposable
{
    private const string CONSTANTS = "ConstMasterData.bytes";

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("cobbleton-content-");

    public BuiltInTableTests()
    {
        var builtIn = new DirectoryInfo(PackedContent.BuiltInFolder);
        // Everything but the tables is linked, which avoids copying the content. The tables are
        // copied below, because writing through a link would change the real file.
        foreach (var entry in builtIn.EnumerateFileSystemInfos().Where(entry => entry.Name != MasterDataPath.RESOURCE_FOLDER))
        {
            File.CreateSymbolicLink(Path.Combine(_content.FullName, entry.Name), entry.FullName);
        }

        var tables = Directory.CreateDirectory(TablePath("")).FullName;
        foreach (var table in builtIn.EnumerateDirectories(MasterDataPath.RESOURCE_FOLDER).Single().EnumerateFiles())
        {
            table.CopyTo(Path.Combine(tables, table.Name));
        }
    }

    /// <summary>
    /// A result of 1 is the default and means that the table gave no value; the intact table holds
    /// 5.
    /// </summary>
    private static int Lives => MasterDataAccessor.ConstMasterData.GetConstInt("max_puzzle_life", 1);

    /// <summary>
    /// Deleting recursively removes the links themselves and leaves their targets alone.
    /// </summary>
    public void Dispose() => _content.Delete(recursive: true);

    [Fact]
    public void A_table_that_failed_to_load_is_read_again_at_the_next_read()
    {
        var table = File.ReadAllBytes(TablePath(CONSTANTS));
        File.WriteAllBytes(TablePath(CONSTANTS), table[..(table.Length / 2)]);
        // IsStrict is off because this test causes an error on purpose and has to go on after it.
        using var game = new DevGame(options => options with { ContentFolder = _content.FullName, IsStrict = false });
        List<Exception> reported = [];
        game.World.ErrorReported += reported.Add;

        Assert.Equal(1, Lives);
        Assert.Equal(1, Lives);
        File.WriteAllBytes(TablePath(CONSTANTS), table);

        Assert.Equal(5, Lives);
        // Two reads failed, but Single demands one report.
        Assert.Contains(CONSTANTS, Assert.Single(reported).Message);
    }

    private string TablePath(string name) =>
        Path.GetFullPath(Path.Combine(_content.FullName, MasterDataPath.RESOURCE_FOLDER, name));
}
