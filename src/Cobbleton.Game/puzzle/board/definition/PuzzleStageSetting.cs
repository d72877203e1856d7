using System.Text.Json;
using System.Text.Json.Serialization;
using static Cobbleton.Game.Puzzle.PuzzleSizeConfig;

namespace Cobbleton.Game.Puzzle;

/// <summary>The complete description of one stage, as a stage file stores it.</summary>
public sealed partial class PuzzleStageSetting
{
    /// <summary>Taken from the name of the file, never from its content.</summary>
    [JsonIgnore]
    public int StageNo { get; set; } = -1;

    [JsonPropertyName("_difficultyType")]
    public PuzzleDifficultyType DifficultyType { get; set; }

    [JsonPropertyName("_slotSetting")]
    public PuzzleSlotSetting SlotSetting { get; set; } = new();

    [JsonPropertyName("_moatSetting")]
    public PuzzleMoatSetting MoatSetting { get; set; } = new();

    [JsonPropertyName("_warpSetting")]
    public PuzzleWarpSetting WarpSetting { get; set; } = new();

    [JsonPropertyName("_ignoreBenefitPieceSetting")]
    public PuzzleIgnoreBenefitPieceSlotSetting IgnoreBenefitPieceSetting { get; set; } = new();

    [JsonPropertyName("_conditionReleaseAreaSetting")]
    public PuzzleConditionReleaseAreaSetting ConditionReleaseAreaSetting { get; set; } = new();

    [JsonPropertyName("_allPieceEraserAreaSetting")]
    public PuzzleAllPieceEraserAreaSetting AllPieceEraserAreaSetting { get; set; } = new();

    [JsonPropertyName("_enduranceAreaSetting")]
    public PuzzleEnduranceAreaInfoSetting EnduranceAreaInfoSetting { get; set; } = new();

    [JsonPropertyName("_colorEnduranceAreaSetting")]
    public PuzzleColorEnduranceAreaSetting ColorEnduranceAreaInfoSetting { get; set; } = new();

    [JsonPropertyName("_changeColorEnduranceAreaSetting")]
    public PuzzleChangeColorEnduranceAreaSetting ChangeColorEnduranceAreaSetting { get; set; } = new();

    [JsonPropertyName("_blastEnduranceAreaSetting")]
    public PuzzleBlastEnduranceAreaSetting BlastEnduranceAreaInfoSetting { get; set; } = new();

    [JsonPropertyName("_hiddenObjectAreaSetting")]
    public PuzzleHiddenObjectAreaSetting HiddenObjectAreaSetting { get; set; } = new();

    [JsonPropertyName("_obstaclePassThroughAreaSetting")]
    public PuzzleObstaclePassThroughAreaSetting ObstaclePassThroughAreaSetting { get; set; } = new();

    [JsonPropertyName("_enduranceBarAreaSetting")]
    public PuzzleEnduranceBarAreaSetting EnduranceBarAreaSetting { get; set; } = new();

    [JsonPropertyName("_enduranceBar2AreaSetting")]
    public PuzzleEnduranceBar2AreaSetting EnduranceBar2AreaSetting { get; set; } = new();

    [JsonPropertyName("_fallingQuotaProductionAreaSetting")]
    public PuzzleFallingQuotaProductionAreaSetting FallingQuotaProductionAreaSetting { get; set; } = new();

    [JsonPropertyName("_connectedEnduranceAreaSetting")]
    public PuzzleConnectedEnduranceAreaSetting ConnectedEnduranceAreaSetting { get; set; } = new();

    [JsonPropertyName("_oneDirectionalForceEraserAreaSetting")]
    public PuzzleOneDirectionalForceEraserAreaSetting OneDirectionalForceEraserAreaSetting { get; set; } = new();

    [JsonPropertyName("_connectedSharedEnduranceAreaSetting")]
    public PuzzleConnectedSharedEnduranceAreaSetting ConnectedSharedEnduranceAreaSetting { get; set; } = new();

    [JsonPropertyName("pieceSpawnSetting")]
    public PuzzlePieceSpawnSetting PieceSpawnSetting { get; set; } = new();

    [JsonPropertyName("_inclusionPieceContentsSetting")]
    public PuzzleInclusionPieceContentsSetting InclusionPieceContentsSetting { get; set; } = new();

    [JsonPropertyName("_hiddenSetting")]
    public PuzzleHiddenSetting HiddenSetting { get; set; } = new();

    [JsonPropertyName("_breedingFloorSetting")]
    public PuzzleFloorSettingSet BreedingFloorSetting { get; set; } = new();

    [JsonPropertyName("_actionCountLimit")]
    public int ActionCountLimit { get; set; }

    /// <summary>The move limit of test group B, where it is above 0.</summary>
    [JsonPropertyName("_actionCountLimitB")]
    public int ActionCountLimitB { get; set; }

    /// <summary>The move limit of test group C, where it is above 0.</summary>
    [JsonPropertyName("_actionCountLimitC")]
    public int ActionCountLimitC { get; set; }

    /// <summary>Carried by the file format; play does not read it.</summary>
    [JsonPropertyName("_oneColorEraserNeighborProbability")]
    public float OneColorEraserNeighborProbability { get; set; }

    [JsonPropertyName("_goalSetting")]
    public PuzzleGoalSetting GoalSetting { get; set; } = new();

    public string Name => PuzzleStageSettingUtility.GetStageSettingName(StageNo);

    /// <summary>A stage played for coins: reward pieces lie on it or fall into it.</summary>
    public bool IsBonusStage =>
        SlotSetting.HasPiece(PuzzlePieceType.RewardPiece)
            || PieceSpawnSetting.GetSpawnCount(PuzzleSpawnPieceType.RewardPiece) > 0;

    /// <summary>The move limit for this player.</summary>
    public int GetActionCount()
    {
        if (PuzzleStageSettingUtility.IsExtraStage())
        {
            return ActionCountLimit;
        }

        var tests = UserDataAccessorManager.ABTestDataAccessor;
        if (ActionCountLimitB > 0 && tests.IsTestEnabled(ABTestType.PuzzleDifficultyB))
        {
            return ActionCountLimitB;
        }

        return ActionCountLimitC > 0 && tests.IsTestEnabled(ABTestType.PuzzleDifficultyC) ? ActionCountLimitC : ActionCountLimit;
    }

    /// <summary>Where cell (0, 0) lies when the whole grid is centred on the stage.</summary>
    public static Vector2 GetZeroPosition() => new Vector2(STAGE_SIZE_X - 1, STAGE_SIZE_Y - 1) * (-0.5f * SLOT);

    /// <summary>The offset of the stage that centres the cells in use.</summary>
    public Vector2 GetCenterPosition()
    {
        var cells = SlotSetting.InfoList
            .Where(cell => cell.SlotType != PuzzleSlotType.NotPut)
            .Select(cell => cell.Position)
            .ToList();
        if (cells.Count == 0)
        {
            return Vector2.Zero;
        }

        var columns = STAGE_SIZE_X - cells.Min(cell => cell.X) - cells.Max(cell => cell.X) - 1;
        var rows = STAGE_SIZE_Y - cells.Min(cell => cell.Y) - cells.Max(cell => cell.Y) - 1;
        return new Vector2(columns, rows) * (0.5f * SLOT);
    }

    /// <summary>What keeps the stage from being played, one line a fault; empty when nothing does.</summary>
    public string CheckUnfinishedGimmick() => string.Join('\n', PuzzleStageValidator.FindFaults(this).Distinct());

    public bool IsValid() => !PuzzleStageValidator.FindFaults(this).Any();

    public string ToJson() => JsonSerializer.Serialize(this, PuzzleJson.Options);

    /// <summary>A copy that shares nothing with the original.</summary>
    public static PuzzleStageSetting Clone(PuzzleStageSetting originalSetting)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(originalSetting, PuzzleJson.Options);
        var copy = JsonSerializer.Deserialize<PuzzleStageSetting>(json, PuzzleJson.Options)!;
        copy.StageNo = originalSetting.StageNo;
        return copy;
    }

    /// <summary>Reads the stage file of the given name; null when the text is empty or no stage file.</summary>
    public static PuzzleStageSetting? FromJson(string name, string json)
    {
        var setting = PuzzleJson.ReadOrNull<PuzzleStageSetting>(json);
        setting?.StageNo = PuzzleStageSettingUtility.StageSettingNameToNo(name);
        return setting;
    }
}
