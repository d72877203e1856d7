namespace Cobbleton.Game.Puzzle;

/// <summary>What lies behind the board: the picture of the player's island, or the harbour when none was taken.</summary>
public sealed class PuzzleBackgroundCaptureRenderer : Component
{
    private readonly Image _picture = Kit.Icon(null).Stretched().Configured(image => image.PreserveAspect = false);

    public static PuzzleBackgroundCaptureRenderer Create()
    {
        var background = new PuzzleBackgroundCaptureRenderer();
        return Kit.Layer(-1, background._picture)
            .Named("Background")
            .Configured(canvas => canvas.SortingLayer = SortingLayer.Default)
            .As(background);
    }

    /// <summary>Stretches the picture over the screen. Without one nothing changes.</summary>
    public void SetCapturedTexture(Sprite? sprite) => _picture.Sprite = sprite ?? _picture.Sprite;

    /// <summary>Fills an empty background with the harbour: by day, at sunset or by night as the stages get harder.</summary>
    public void ShowDefault(PuzzleDifficultyType difficulty) =>
        _picture.Sprite ??= Sprites.Get(PuzzleDifficultyLevelImage.SpriteName("puzzle/backdrops/harbour", difficulty));
}
