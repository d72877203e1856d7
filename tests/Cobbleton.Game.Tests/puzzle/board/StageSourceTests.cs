/*
 * Covers the way from the written stage source to the setting the game plays. StageSource turns
 * text into slots, goals and spawn sources or refuses it with a ContentException, StageLibrary
 * holds the game's regular stages, and StageStep packs stages into the catalog and archives that
 * are served. The last test closes the circle by putting the packed files into a game's data
 * folder and loading them with the game's own cache and loader. Grid rows are written top first,
 * while y counts from the bottom.
 */
using System.Text;
using Cobbleton.Dev;
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer;
using Cobbleton.Packer.Stages;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class StageSourceTests
{
    [Fact]
    public void Grid_becomes_all_cells_with_their_stacks_areas_loops_and_sources()
    {
        // Three rows of four squares, so R is at (0, 2) and the bottom row has y 0. The four L
        // squares form one lemonade, and the > squares are slots that carry their piece along.
        var stage = TestPlay.Define(moves: 5, refills: true, settings: "L = lemonade\ngoal lemonade", rows: """
            R+crate+ice2 L L -
            >            L L .+dry
            >            > > .
            """);
        var cells = stage.SlotSetting;

        // Only 12 squares are drawn, yet the setting lists 108 slots: the whole grid is written
        // out, not just the drawn part.
        Assert.Equal(108, cells.InfoList.Count);
        // The stack follows the overlap order, not the written one: the crate is written before
        // the ice but lies above it.
        Assert.Equal(
            [PuzzlePieceType.BasicPiece, PuzzlePieceType.SealedPiece, PuzzlePieceType.PackingPiece],
            cells.GetSlotInfo((0, 2))!.PieceInfoSet.InfoList.Select(piece => piece.PieceType));
        // The four L squares become one area, placed at its lower left square. The goal names no
        // count, so the 10 is worked out from the board.
        Assert.Equal(new GridPoint(1, 1), Assert.Single(stage.EnduranceAreaInfoSetting.InfoList).Position);
        Assert.Equal(10, stage.GoalSetting.InfoList[0].Num);
        // The last slot of the bottom run of three points back to the first, which closes the
        // loop.
        Assert.Equal(new GridPoint(0, 0), cells.GetSlotInfo((2, 0))!.RelatedPosition);
        // Sources sit one row above the grid, at y 3. The fourth column has none: its top square
        // is a gap and the cell below is marked dry.
        Assert.Equal([(0, 3), (1, 3), (2, 3)], stage.PieceSpawnSetting.SlotSpawnSettings.Select(source => source.Position));
    }

    /// <summary>
    /// Each case breaks one rule, either in the settings or in the row, and names a fragment of the
    /// message. The fragment shows that the stage was refused for that rule and not for another,
    /// such as a crate goal on a board with no crate.
    /// </summary>
    [Theory]
    [InlineData("goal red 5", "flower7", "4 to 6")]
    [InlineData("goal red 5", "log:right", "length")]
    [InlineData("goal red 5", "tent0:red", "1 to 99")]
    [InlineData("goal red 5", "treasure treasure+sand", "sand")]
    [InlineData("goal red 5", "lantern:lit lantern:lit", "lit")]
    [InlineData("goal red 5", "coin", "goal coin")]
    [InlineData("goal red 5", "> <  <", "loop")]
    [InlineData("goal red 5", "lemonade lemonade", "squares")]
    [InlineData("goal red 5", "in1 .", "out1")]
    [InlineData("goal red 5", "crat", "legend")]
    [InlineData("spawn vase 1\ngoal red 5", ".", "cap")]
    [InlineData("goal red 5\ngoal red 9", ".", "twice")]
    [InlineData("goal crate", ".", "PackingPiece")]
    [InlineData("colors blue\ngoal red 5", ".", "BasicPiece")]
    public void Stage_that_cannot_work_is_refused(string settings, string row, string reason)
    {
        var error = Assert.Throws<ContentException>(() => StageSource.Parse("a.stage", $"trial a\n{settings}\nboard\n  {row}"));

        Assert.Contains(reason, error.Problem);
    }

    [Fact]
    public void The_games_stages_hold_every_kind_of_cell_and_every_way_a_cage_hedge_or_flower_can_start()
    {
        var cells = StageLibrary.Regular.SelectMany(stage => stage.Setting.SlotSetting.InfoList).ToList();
        var pieces = cells.SelectMany(cell => cell.PieceInfoSet.InfoList);
        // Three spellings go into one list: the slot kind alone, the slot kind with its number,
        // and the piece kind with its endurance. The expected names below are built the same way,
        // so Except leaves just those that no stage contains.
        var found = cells.Select(cell => $"{cell.SlotType}")
            .Concat(cells.Select(cell => $"{cell.SlotType}{cell.IntValue}"))
            .Concat(pieces.Select(piece => $"{piece.PieceType}{piece.EnduranceValue}"));

        // How far a cage starts towards opening, a hedge's layers, a flower's petals.
        string[] starts =
        [
            .. Enumerable.Range(1, PuzzleDamageReleaseSlot.PROGRESS_MAX).Select(n => $"{PuzzleSlotType.DamageReleaseSlot}{n}"),
            .. Enumerable.Range(1, PuzzleDamageReleasePassThroughSlot.ENDURANCE_VALUE_MAX)
                .Select(n => $"{PuzzleSlotType.DamageReleasePassThroughSlot}{n}"),
            .. Enumerable.Range(4, 3).Select(petals => $"{PuzzlePieceType.ColorErasePiece}{petals}"),
        ];
        Assert.Empty(Enum.GetValues<PuzzleSlotType>().Select(kind => $"{kind}").Concat(starts).Except(found));
    }

    [Fact]
    public void Packed_stages_are_what_the_game_downloads_and_loads()
    {
        // Each stage has as many moves as its number, so the 51 read back at the end proves that
        // the right stage was loaded. 51 stages are also enough to fill a second archive.
        var source = string.Concat(Enumerable.Range(1, 51).Select(no => $"stage {no}\nmoves {no}\ngoal red 5\nboard\n  . .\n"));
        var context = new PackContext(
            [new SourceFile("stages/a.stage", Encoding.UTF8.GetBytes(source))], new PackCache(Path.GetTempPath()));
        new StageStep().Pack(context);

        using var game = new DevGame();
        // Copies the served files under their bare names into the data folder, where downloaded
        // files would lie.
        foreach (var path in context.Served.Paths)
        {
            File.WriteAllBytes(Path.Combine(game.World.DataFolder, Path.GetFileName(path)), context.Served[path]);
        }

        // Relies on the catalog being the first of the served paths.
        Assert.True(PuzzleStageSettingCache.LoadCatalogFromCache(Path.GetFileName(context.Served.Paths.First())));
        Assert.Equal((51, 2), (PuzzleStageSettingCache.MaxStage, PuzzleStageSettingCache.Catalog.Archives.Count));
        Assert.Equal(51, PuzzleStageSettingLoader.LoadInServer("StageSetting51")!.ActionCountLimit);
    }
}
