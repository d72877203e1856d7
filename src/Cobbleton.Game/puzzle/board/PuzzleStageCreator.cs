/*
 * Turns a stage definition into a playable board, with Create as the single way in. It attaches
 * the stage node, lets PuzzleStage.Init build the state that the later steps reach through the
 * stage, then hangs the decorations and gimmicks under that node. Init has to come first, because
 * Place reads SlotSet and the floor steps go through FloorGimmick, which Init makes available.
 * Optional parts are built only where the definition has something for them.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Builds the live board of a definition, with its floors, areas and backgrounds.</summary>
public static class PuzzleStageCreator
{
    public const string STAGE_PARENT_NAME = "Stage";
    public const string MOAT_PARENT_NAME = "MoatParent";
    public const string FALLING_QUOTA_PIECE_GOAL_NAME = "FallingQuotaPieceGoal";

    public static PuzzleStage Create(Node parent, PuzzleStageSetting stageSetting, Vector2 offset)
    {
        var stage = parent.AddChild(STAGE_PARENT_NAME, new PuzzleStage());
        stage.Node.LocalPosition = offset + stageSetting.GetCenterPosition();
        // The cells are created under the stage's node, so the stage must already be attached to
        // the parent here.
        stage.Init(PuzzleSlotCreator.Create(stageSetting, stage.Node), stageSetting);
        // Writes into the goals of the definition passed in, not into a copy. Kinds that ask for
        // every target get their count from the board and reward pieces start at 0, while a
        // basic-piece goal keeps the count it holds.
        stageSetting.GoalSetting.Init(stageSetting);

        CreateMoats(stage, stageSetting.MoatSetting);
        PuzzleWarpView.Create(stage);
        CreateHidden(stage, stageSetting.HiddenSetting);
        CreateBreedingFloor(stage, stageSetting.BreedingFloorSetting);
        stage.AreaGimmick.CreateArea(stageSetting);
        CreateBackgrounds(stage, stageSetting.SlotSetting);
        AffectedToAdjacentMatchProcessor.Init(stage);
        stage.OccurredMatch += AffectedToAdjacentMatchProcessor.OnMatch;
        CreateFallingQuotaPieceGoal(stage, stageSetting.SlotSetting.FallingQuotaPieceGoalPositionList);
        return stage;
    }

    private static void CreateMoats(PuzzleStage stage, PuzzleMoatSetting moatSetting)
    {
        var parent = stage.Node.AddChild(MOAT_PARENT_NAME);
        foreach (var info in moatSetting.InfoList)
        {
            Place("Prefab/Puzzle/PuzzleMoat", parent, stage, info.SlotPositionA).Get<PuzzleMoat>().Init(info);
        }
    }

    private static void CreateHidden(PuzzleStage stage, PuzzleHiddenSetting hiddenSetting)
    {
        // Hidden object areas alone are enough to need the set, even when no hidden floor or
        // object is listed.
        if (hiddenSetting is { HiddenFloorSettingList: [], HiddenObjectSettingList: [] }
            && stage.Setting.HiddenObjectAreaSetting.InfoList is [])
        {
            return;
        }

        var set = stage.Node.AddChild("HiddenSet", new PuzzleHiddenSet());
        stage.FloorGimmick.SetHiddenSet(set);
        set.Init(hiddenSetting);
    }

    private static void CreateBreedingFloor(PuzzleStage stage, PuzzleFloorSettingSet settingSet)
    {
        // Without positions no set is handed to FloorGimmick.
        if (settingSet.PositionList.Count == 0)
        {
            return;
        }

        var set = stage.Node.AddChild("BreedingFloorSet", new PuzzleBreedingFloorSet());
        foreach (var position in settingSet.PositionList)
        {
            var floor = Place("Prefab/Puzzle/Gimmick/PuzzleBreedingFloor", set.Node, stage, position).Get<PuzzleBreedingFloor>();
            floor.Init(position, 1);
            set.AddFloor(floor);
        }

        stage.FloorGimmick.SetBreedingFloorSet(set);
    }

    private static void CreateBackgrounds(PuzzleStage stage, PuzzleSlotSetting cells)
    {
        CreateBackground(stage, "Prefab/Puzzle/PuzzleBaseBackgroundRenderer");
        if (cells.GetSlotCount(PuzzleSlotType.BeltConveyor) > 0)
        {
            CreateBackground(stage, "Prefab/Puzzle/PuzzleBeltConveyorBackgroundRenderer");
        }

        if (cells.GetSlotCount(PuzzleSlotType.DamageReleaseSlot) > 0)
        {
            CreateBackground(stage, "Prefab/Puzzle/PuzzleDamageReleaseSlotBackgroundRenderer");
        }
    }

    private static void CreateBackground(PuzzleStage stage, string templatePath) =>
        Templates.Instantiate<PuzzleBackgroundRenderer>(templatePath, stage.Node).Init(stage);

    private static void CreateFallingQuotaPieceGoal(PuzzleStage stage, List<GridPoint> positionList)
    {
        // The parent node is made even when the list is empty, so a board without such goals still
        // has a childless node of this name.
        var parent = stage.Node.AddChild(FALLING_QUOTA_PIECE_GOAL_NAME);
        positionList.ForEach(position => Place("Prefab/Puzzle/PuzzleFallingQuotaPieceGoal", parent, stage, position));
    }

    private static Node Place(string templatePath, Node parent, PuzzleStage stage, GridPoint position)
    {
        var node = Templates.Instantiate(templatePath, parent);
        node.Position = stage.SlotSet.SlotPositionToWorldPosition(position);
        return node;
    }
}
