/*
 * Follows a stage from the files in the data folder to the setting handed to the game. Install
 * writes a catalog and an archive, loads the catalog and starts PuzzleStageSettingUtility; Load
 * then asks for the current stage through the same callback the game uses. The tests damage one
 * link of that chain at a time, be it the stage JSON, a file name, the archive, the catalog or the
 * built-in default stages, and check what is delivered instead. The cache and the utility are
 * static, so a test creates its DevGame before it touches them.
 */
using System.Text.Json;
using Cobbleton.Dev;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.PuzzleStageDownloadManager;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class StageLoadingTests
{
    /// <summary>
    /// One intact stage as stored JSON. The damage cases are made from it by text replacement, so
    /// they depend on the exact spelling of its keys and values.
    /// </summary>
    private static readonly string StageJson = TestPlay.Define(moves: 33, ". . .", "goal red 5").ToJson();

    [Fact]
    public void Requests_wait_for_the_archives_and_each_gets_its_own_copy()
    {
        using var game = new DevGame();
        List<PuzzleStageSetting?> delivered = [];
        // Nothing is installed yet, so the callback is kept and the list stays empty. Install ends
        // with Init, which answers it.
        PuzzleStageSettingUtility.LoadCurrentStageSetting(delivered.Add);
        Assert.Empty(delivered);

        Install(StageJson);
        // Spoils the delivered object on purpose. The next load must still report 5, which shows
        // that callers do not share one instance.
        delivered[0]!.GoalSetting.InfoList[0].Num = 0;
        var again = Load();

        Assert.Equal((1, 33, 5), (again.StageNo, again.GetActionCount(), again.GoalSetting.InfoList[0].Num));
        Assert.False(PuzzleStageSettingUtility.IsDefaultStage);
    }

    /// <summary>
    /// The first case strips the opening braces, so the text is no longer JSON. The others still
    /// parse but carry an unknown piece type, slot type or direction, or a null entry in a list, so
    /// parsing alone does not make a stage acceptable.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("\"_pieceType\":2", "\"_pieceType\":99")]
    [InlineData("\"_slotType\":0", "\"_slotType\":3")]
    [InlineData("\"_slotSetting\":{\"_infoList\":[", "\"_slotSetting\":{\"_infoList\":[null,")]
    [InlineData("\"_moatSetting\":{\"_infoList\":[", "\"_moatSetting\":{\"_infoList\":[{\"_directionType\":7}")]
    public void Unplayable_stage_gives_way_to_one_default_stage_for_good(string original, string damaged)
    {
        using var game = new DevGame();
        // Replace does nothing when the text is not found. Without this check a renamed key would
        // leave the stage intact and the case would no longer test any damage.
        Assert.Contains(original, StageJson);

        Install(StageJson.Replace(original, damaged));

        // Ten loads must give one and the same JSON, so the default stage is chosen once and then
        // kept.
        Assert.Single(Enumerable.Range(0, 10).Select(_ => Load().ToJson()).Distinct());
        Assert.True(PuzzleStageSettingUtility.IsDefaultStage);
    }

    [Fact]
    public void Without_a_playable_default_stage_nothing_is_delivered_and_nothing_is_retried()
    {
        var content = Directory.CreateTempSubdirectory("cobbleton-content-");
        try
        {
            LinkBuiltInContentWithoutDefaultStages(content.FullName);
            // The game is declared inside the try block, so it is disposed before the finally
            // block deletes the folder it reads from.
            using var game = new DevGame(options => options with { ContentFolder = content.FullName });
            List<PuzzleStageSetting?> delivered = [];

            Install("{");
            PuzzleStageSettingUtility.LoadCurrentStageSetting(delivered.Add);
            PuzzleStageSettingUtility.LoadCurrentStageSetting(delivered.Add);

            // Both requests are answered, with null, instead of being left waiting. IsDefaultStage
            // is true even though no default stage could be delivered.
            Assert.Equal([null, null], delivered);
            Assert.True(PuzzleStageSettingUtility.IsDefaultStage);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A path that climbs out of the folder, an absolute path and a foreign extension are each
    /// refused in three places: when saving, when deciding on a download, and when loading a
    /// catalog that lists them.
    /// </summary>
    [Theory]
    [InlineData("../escape.psa")]
    [InlineData("/tmp/escape.psa")]
    [InlineData("settings.json")]
    public void Names_from_the_server_must_be_plain_archive_names(string name)
    {
        using var game = new DevGame();
        SaveCatalog("catalog.psc", Catalog(name));

        Assert.False(SaveArchive(name, [1]));
        Assert.False(ShouldDownloadArchive(name));
        Assert.False(PuzzleStageSettingCache.LoadCatalogFromCache("catalog.psc"));
    }

    [Fact]
    public void Broken_archive_is_deleted_and_a_broken_catalog_takes_everything_with_it()
    {
        using var game = new DevGame();
        SaveCatalog("catalog.psc", Catalog("a.psa"));
        SaveArchive("a.psa", [1, 2, 3]);
        // True means that the catalog itself is intact. Its archive of three stray bytes is
        // deleted, which is why it counts as due for download again.
        Assert.True(game.Await(PuzzleStageSettingCache.CheckBrokenFiles("catalog.psc", 5)));
        Assert.True(ShouldDownloadArchive("a.psa"));

        // Cutting the last four bytes breaks this catalog. The check then returns false, and the
        // intact catalog.psc saved earlier has to be downloaded again too.
        SaveCatalog("cut.psc", Catalog("a.psa")[..^4]);
        Assert.False(game.Await(PuzzleStageSettingCache.CheckBrokenFiles("cut.psc", 5)));
        Assert.True(ShouldDownloadCatalog("catalog.psc"));
    }

    /// <summary>
    /// With 5 as the last stage, leaving out 1 and 3 makes 2, 4 and 5 possible. With 102 as the
    /// last, only 100 and 101 come up, so the draw does not reach back to the stages below 100.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 3 }, new[] { 2, 4, 5 })]
    [InlineData(102, new[] { 102 }, new[] { 100, 101 })]
    public void Extra_stages_are_drawn_from_those_that_exist_and_are_not_excluded(int last, int[] excluded, int[] expected)
    {
        using var game = new DevGame();
        PuzzleStageSettingCache.Catalog.MaxStageGroupDefault = last;
        PuzzleStageSettingCache.Catalog.ExcludedFromExtraStages = [.. excluded];

        // The draw is random, so 200 of them are collected to make it practically certain that
        // each candidate turns up. Distinct and Order then remove the effect of chance on the
        // comparison.
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => PuzzleStageSettingCache.FindExtraStage()).Distinct().Order());
    }

    [Fact]
    public void Stage_file_uses_the_stored_keys_and_tolerates_missing_and_unknown_ones()
    {
        var setting = PuzzleStageSetting.FromJson("StageSetting12", """
            {"_stageNo": 3, "_novelty": 1, "_actionCountLimit": 9,
             "_slotSetting": {"_infoList": [{"_position": {"x": 4, "y": 2}}]}}
            """)!;

        // The number in the name wins over the stored one, 12 over 3. The unknown key is ignored,
        // and a slot without a linked position gets UNLINKED.
        Assert.Equal((12, 9), (setting.StageNo, setting.ActionCountLimit));
        Assert.Equal(PuzzleSlotInfo.UNLINKED, setting.SlotSetting.GetSlotInfo((4, 2))!.RelatedPosition);
        Assert.All(
            JsonDocument.Parse(StageJson).RootElement.EnumerateObject(),
            key => Assert.Matches("^_|^pieceSpawnSetting$", key.Name));
    }

    /// <summary>
    /// The order matters: both files must be on disk before the catalog is loaded, and Init comes
    /// last because it answers the waiting requests.
    /// </summary>
    private static void Install(string stageJson)
    {
        SaveCatalog("catalog.psc", Catalog("a.psa"));
        SaveArchive("a.psa", ZipUtility.Create(
            [("StageSetting1", PuzzleStageArchiver.EncodeJson(stageJson))], GameSettings.ArchivePassword));
        Assert.True(PuzzleStageSettingCache.LoadCatalogFromCache("catalog.psc"));
        PuzzleStageSettingUtility.Init();
    }

    // Everything the game needs at start, but for the built-in stages that stand in for a broken one.
    private static void LinkBuiltInContentWithoutDefaultStages(string folder)
    {
        var builtIn = new DirectoryInfo(PackedContent.BuiltInFolder);
        // Links stand in for copies. PuzzleData is left out here because linking it whole would
        // bring the default stages along; it is made as a real folder below and filled entry by
        // entry.
        foreach (var entry in builtIn.EnumerateFileSystemInfos().Where(entry => entry.Name != "PuzzleData"))
        {
            File.CreateSymbolicLink(Path.Combine(folder, entry.Name), entry.FullName);
        }

        var puzzleData = Directory.CreateDirectory(Path.Combine(folder, "PuzzleData"));
        foreach (var entry in builtIn.EnumerateDirectories("PuzzleData").Single().EnumerateFileSystemInfos()
                     .Where(entry => $"PuzzleData/{entry.Name}" != PuzzleStageSettingLoader.DEFAULT_STAGE_FOLDER))
        {
            File.CreateSymbolicLink(Path.Combine(puzzleData.FullName, entry.Name), entry.FullName);
        }
    }

    private static byte[] Catalog(string archiveName) => PuzzleStageArchiver.EncodeJson(
        $$"""{"_archives": [{"_archiveFileName": "{{archiveName}}", "_stages": [1]}], "_maxStageGroupDefault": 1}""");

    /// <summary>
    /// Works only after Install, when the callback runs before the request returns. Earlier the
    /// callback would be kept, setting would still be null, and IsType would fail.
    /// </summary>
    private static PuzzleStageSetting Load()
    {
        PuzzleStageSetting? setting = null;
        PuzzleStageSettingUtility.LoadCurrentStageSetting(delivered => setting = delivered);
        return Assert.IsType<PuzzleStageSetting>(setting);
    }
}
