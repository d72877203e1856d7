using System.Text.Json;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>Enters the real puzzle scene and plays in it by pointer input.</summary>
public sealed class PuzzleSceneDriver(DevGame game)
{
    private const float SETTLE_SECONDS = 90;

    public PuzzlePresenter Presenter =>
        Scenes.FindActive<PuzzlePresenter>() ?? throw new InvalidOperationException("The game is not in the puzzle scene.");

    public PuzzleStage Stage => Presenter.Stage;

    public int MovesLeft => Presenter.ActionCountPresenter.CurrentValue;

    /// <summary>The board is at rest and waits for a move.</summary>
    public bool CanMove => Presenter is { IsOperable: true, Board.IsAtRest: true };

    /// <summary>Starts the game if need be, and runs until the stage's start banner is gone.</summary>
    /// <param name="source">The lines of a stage file after its heading, to play in place of the game's own stage.</param>
    public static PuzzleSceneDriver Enter(DevGame game, int stageNo, string? source = null)
    {
        Prepare(game, stageNo, source);
        game.EnterScene(SceneNames.PUZZLE);
        game.RunUntil(() => Scenes.FindActive<PuzzleStartProductionUI>() is null);
        return new(game);
    }

    /// <summary>Makes the stage the player's current one, without entering the scene.</summary>
    public static void Prepare(DevGame game, int stageNo, string? source = null)
    {
        if (SceneNavigator.InstanceOrNull is null)
        {
            game.StartIn(null);
        }

        if (source is not null)
        {
            Install(StageSource.Parse("stage", $"{StageSource.REGULAR} {stageNo}\n{source}", shouldRefuse: false)[0].Setting);
        }

        var progress = UserDataAccessorManager.PuzzleDataAccessor;
        if (progress.CurrentStageNo != stageNo)
        {
            progress.IncreaseCurrentStageNo(stageNo - progress.CurrentStageNo);
        }

        PuzzleStageSettingUtility.Init();
    }

    public Vector2 PointOf(GridPoint cell) => Screen.FromWorld(Stage.SlotSet.SlotPositionToWorldPosition(cell));

    public void Swap(GridPoint from, GridPoint to) => game.Drag(PointOf(from), PointOf(to));

    public void Tap(GridPoint cell) => game.Click(PointOf(cell));

    /// <summary>Selects a special piece and fires it.</summary>
    public void Fire(GridPoint cell)
    {
        Tap(cell);
        Tap(cell);
    }

    /// <summary>Makes the move that the game would hint at.</summary>
    public void MakeHintedMove()
    {
        var hint = MoveablePieceChecker.GetHintInfo(Stage) ?? throw new InvalidOperationException("The board has no move.");
        var cell = hint.TriggerPiecePosition;
        if (hint.IsSwap)
        {
            Swap(cell, DirectionTypeUtility.GetAdvancedVector2Int(cell, hint.TriggerMoveDirectionType, 1));
        }
        else
        {
            Fire(cell);
        }
    }

    /// <summary>Runs until the player may move again, a window is up, or the clear has begun.</summary>
    public void Settle() => game.RunUntil(
        () => (CanMove && !Presenter.Board.Shuffler.IsCheckPending)
            || Presenter.CanvasStack is { HasCanvas: true, IsAnimating: false }
            || Scenes.FindActive<PuzzleClearProductionUI>() is not null,
        SETTLE_SECONDS);

    /// <summary>Runs a clear up to the result that waits for its tap.</summary>
    public void AwaitResult() =>
        game.RunUntil(() => Scenes.FindActive<PuzzleGetStarProductionUI>() is { IsAwaitingTap: true }, SETTLE_SECONDS);

    public void TapScreen() => game.Click(Screen.FromWorld(Vector2.Zero));

    /// <summary>Makes a catalog current whose only archive holds the stage, with room for the stage after it.</summary>
    private static void Install(PuzzleStageSetting stage)
    {
        const string CATALOG = $"single.{PuzzleStageArchiver.CATALOG_EXTENSION}";
        const string ARCHIVE = $"single.{PuzzleStageArchiver.ARCHIVE_EXTENSION}";
        var catalog = new PuzzleStageSettingCatalog
        {
            Archives = [new() { ArchiveFileName = ARCHIVE, Stages = [stage.StageNo] }],
            MaxStageGroupDefault = stage.StageNo + 1,
        };
        PuzzleStageDownloadManager.SaveArchive(
            ARCHIVE, ZipUtility.Create([(stage.Name, PuzzleStageArchiver.EncodeJson(stage.ToJson()))], GameSettings.Get("archivePassword")));
        PuzzleStageDownloadManager.SaveCatalog(CATALOG, PuzzleStageArchiver.EncodeJson(JsonSerializer.Serialize(catalog, PuzzleJson.Options)));
        PuzzleStageSettingCache.LoadCatalogFromCache(CATALOG);
    }
}
