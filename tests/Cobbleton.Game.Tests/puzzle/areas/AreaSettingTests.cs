/*
 * Checks how area settings are validated and edited, without starting a game. One test serializes
 * a stage that is known to be valid, replaces a single key in its JSON and expects the stage read
 * back from it to be invalid. The other draws and erases runs of cells on a connected area
 * setting, where each call builds on the groups left by the one before.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class AreaSettingTests
{
    [Theory]
    [InlineData("_colorEnduranceAreaSetting", """{"_infoList":[{"_colorTypes":[0,1,2,5]}]}""")]
    [InlineData("_colorEnduranceAreaSetting", """{"_infoList":[{"_colorTypes":[0,1,2,3,4]}]}""")]
    [InlineData("_changeColorEnduranceAreaSetting", """{"_infoList":[{"_colorTypes":[0,4]}]}""")]
    [InlineData("_changeColorEnduranceAreaSetting", """{"_infoList":[{"_colorTypes":[]}]}""")]
    [InlineData("_allPieceEraserAreaSetting", """{"_infoList":[{"_colorTypes":[0,1]}]}""")]
    [InlineData("_enduranceAreaSetting", """{"_infoList":[{"_position":{"x":8,"y":0}}]}""")]
    [InlineData("_enduranceBarAreaSetting", """{"_infoList":[{"_length":0}]}""")]
    [InlineData("_enduranceBar2AreaSetting", """{"_infoList":[{"_direction":7}]}""")]
    [InlineData("_conditionReleaseAreaSetting", """{"_infoList":[{"_targetPieceNum":0}]}""")]
    [InlineData("_oneDirectionalForceEraserAreaSetting", """{"_infoList":[{"_targetPieceType":9,"_targetCount":1}]}""")]
    [InlineData("_hiddenSetting", """{"_hiddenObjectSettingList":[{"_sizeNo":3}]}""")]
    [InlineData("_hiddenSetting", """{"_hiddenFloorSettingList":[{"_enduranceValue":4}]}""")]
    public void A_stage_file_with_an_area_that_cannot_be_built_is_invalid(string key, string record)
    {
        var sound = TestPlay.Define(5, ". . .\n. . .\n. . .");
        var file = JsonSerializer.SerializeToNode(sound, PuzzleJson.Options)!;
        file[key] = JsonNode.Parse(record);

        // The untouched stage must pass first, otherwise the refusal below could come from the
        // board and not from the replaced record.
        Assert.True(sound.IsValid());
        Assert.False(PuzzleJson.ReadOrNull<PuzzleStageSetting>(file.ToJsonString())!.IsValid());
    }

    [Fact]
    public void Drawing_runs_starts_joins_and_removes_a_connected_group()
    {
        var setting = new PuzzleConnectedEnduranceAreaSetting();

        // Step by step: (1, 1) to (1, 3) starts a group; (2, 2) to (3, 3) is diagonal, so nothing
        // is drawn; (1, 3) to (3, 3) starts on the group's last cell and joins it, listing the
        // shared cell once.
        setting.ChangeInfo((1, 1), (1, 3));
        Assert.Null(setting.ChangeInfo((2, 2), (3, 3)));
        Assert.Equal<GridPoint>([(1, 1), (1, 2), (1, 3), (2, 3), (3, 3)], setting.ChangeInfo((1, 3), (3, 3))!.Positions);

        // A run of one cell that already belongs to the group removes the whole group, not just
        // that cell.
        setting.ChangeInfo((1, 2), (1, 2));
        Assert.Empty(setting.InfoList);
    }
}
