namespace Cobbleton.Game.Puzzle;

/// <summary>Gives the image beside it the look of a stage's difficulty.</summary>
/// <param name="spriteName">Names the picture of each difficulty.</param>
public sealed class PuzzleDifficultyLevelImage(Func<PuzzleDifficultyType, string> spriteName) : Component
{
    /// <summary>A drawing that has the variants "normal", "hard" and "ultimate", sliced if it has borders.</summary>
    public static Image Create(string art, float width, float height) =>
        Kit.Panel(SpriteName(art, PuzzleDifficultyType.Normal), width, height).With(Of(art));

    public static string SpriteName(string art, PuzzleDifficultyType difficulty) =>
        $"{art}_{difficulty.ToString().ToLowerInvariant()}";

    /// <summary>Makes a window's panel and ribbon follow the difficulty.</summary>
    public static void AddTo(WindowFrame frame)
    {
        frame.Panel.With(Of("puzzle/window"));
        frame.Ribbon.With(new PuzzleDifficultyLevelImage(RibbonName));
    }

    public static string RibbonName(PuzzleDifficultyType difficulty) => difficulty switch
    {
        PuzzleDifficultyType.Hard => "ui/ribbon_red",
        PuzzleDifficultyType.Ultimate => "ui/ribbon_purple",
        _ => "ui/ribbon",
    };

    /// <summary>Updates every such image below a node.</summary>
    public static void UpdateAll(Node root, PuzzleDifficultyType difficultyType) =>
        root.GetAllInChildren<PuzzleDifficultyLevelImage>(includeInactive: true)
            .ForEach(image => image.UpdateSprite(difficultyType));

    public void UpdateSprite(PuzzleDifficultyType difficultyType) =>
        Node.Get<Image>().Sprite = Sprites.Get(spriteName(difficultyType));

    private static PuzzleDifficultyLevelImage Of(string art) => new(difficulty => SpriteName(art, difficulty));
}
