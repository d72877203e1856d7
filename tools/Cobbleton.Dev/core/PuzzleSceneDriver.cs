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

    /// <summary>Starts the game if need be, and runs until the stage's start banner and tutorials are gone.</summary>
    /// <param name="source">The lines of a stage file after its heading, to play in place of the game's own stage.</param>
    public static PuzzleSceneDriver Enter(DevGame game, int stageNo, string? source = null)
    {
        var play = EnterTutorial(game, stageNo, source);
        play.FollowTutorial();
        return play;
    }

    /// <summary>Like <see cref="Enter"/>, but stops at the first tutorial.</summary>
    public static PuzzleSceneDriver EnterTutorial(DevGame game, int stageNo, string? source = null)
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
    public void MakeHintedMove() =>
        Make(MoveablePieceChecker.GetHintInfo(Stage) ?? throw new InvalidOperationException("The board has no move."));

    public void Make(PuzzleHintInfo hint)
    {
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

    /// <summary>Does whatever the stage's tutorials ask for, until they are over.</summary>
    public void FollowTutorial()
    {
        while (AwaitTutorialStep())
        {
            AnswerTutorialStep();
        }
    }

    /// <summary>Runs until a tutorial waits for the player; false when there is none left.</summary>
    public bool AwaitTutorialStep()
    {
        var tutorial = Presenter.TutorialPresenter;
        game.RunUntil(() => !tutorial.IsOpened || tutorial.View.Message.AsksForTap || Presenter.IsOperable);
        return tutorial.IsOpened;
    }

    public void AnswerTutorialStep()
    {
        var tutorial = Presenter.TutorialPresenter;
        if (tutorial.AwaitedMove is { } move)
        {
            Make(move);
            game.RunUntil(() => tutorial.AwaitedMove != move, maxSeconds: 2);
        }
        else if (tutorial.View.Message.AsksForTap)
        {
            game.Run(0.3f);
            TapScreen();
        }
        else
        {
            var booster = Enum.GetValues<PuzzleSubItemType>()
                .First(type => PuzzleTutorialUtility.GetUsableSubItemStageNo(type) == Stage.StageNo);
            UseBooster(booster, Stage.SlotSet.Slots.First(slot => PuzzleSubItemPlayer.CanEraseSlot(Stage, slot)).Position);
        }
    }

    /// <summary>Chooses a booster in the footer and waits for its panel.</summary>
    public void SelectBooster(PuzzleSubItemType booster)
    {
        game.ClickButton($"{booster}");
        game.Run(0.5f);
    }

    public void UseBooster(PuzzleSubItemType booster, GridPoint target = default)
    {
        SelectBooster(booster);
        AimBooster(target);
    }

    /// <summary>Fires the chosen booster, and runs until its figure has left the board. The shuffle ignores the target.</summary>
    public void AimBooster(GridPoint target)
    {
        if (Presenter.SubItemPresenter.SelectedType == PuzzleSubItemType.ShufflePieces)
        {
            game.ClickButton("InvokeButton");
        }
        else
        {
            Tap(target);
        }

        game.RunUntil(() => Scenes.FindActive<PuzzleSubItemSkeleton>() is null);
        Settle();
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
    public static void Install(PuzzleStageSetting stage)
    {
        const string CATALOG = $"single.{PuzzleStageArchiver.CATALOG_EXTENSION}";
        const string ARCHIVE = $"single.{PuzzleStageArchiver.ARCHIVE_EXTENSION}";
        var catalog = new PuzzleStageSettingCatalog
        {
            Archives = [new() { ArchiveFileName = ARCHIVE, Stages = [stage.StageNo] }],
            MaxStageGroupDefault = stage.StageNo + 1,
        };
        var entry = (stage.Name, PuzzleStageArchiver.EncodeJson(stage.ToJson()));
        PuzzleStageDownloadManager.SaveArchive(ARCHIVE, ZipUtility.Create([entry], GameSettings.Get("archivePassword")));
        PuzzleStageDownloadManager.SaveCatalog(
            CATALOG, PuzzleStageArchiver.EncodeJson(JsonSerializer.Serialize(catalog, PuzzleJson.Options)));
        PuzzleStageSettingCache.LoadCatalogFromCache(CATALOG);
    }
}
