/*
 * Builds the top bar of the puzzle screen and keeps its parts reachable for the code that runs the
 * stage. Create lays the parts out once, and ShowStage then fills in the number, title and outline
 * colour. The goals and the coin counter share the left panel, where only the goals are active at
 * first; ShowObtainCoin swaps them. Moves, mascot and sliding are handled by the components
 * exposed as properties.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The top of the puzzle screen: the goals, the mascot in its porthole over the stage number, and the moves.</summary>
public sealed class PuzzleHeaderView : Component
{
    private const float HEIGHT = 210;
    /// <summary>
    /// Used with both signs, which keeps the goals and moves panels symmetrical about the middle.
    /// </summary>
    private const float PANEL_X = 230;

    private readonly Label _stageNo = Kit.Outlined(size: 24);
    private readonly Label _stageNoTitle = Kit.Outlined(size: 19).AtMost(92);
    /// <summary>
    /// Kept in a field because ShowObtainCoin rewrites its text; the moves tag never changes here
    /// and is built in place.
    /// </summary>
    private readonly Caption _goalsTag = Kit.Tag("UI_PUZZLE_GOALS");

    public PuzzleGoalProgressView Goals { get; } = PuzzleGoalProgressView.Build();

    public PuzzleObtainCoinPresenter ObtainCoin { get; } = PuzzleObtainCoinPresenter.Create().Inactive();

    public PuzzleActionCountPresenter ActionCount { get; } = PuzzleActionCountPresenter.Create();

    public PuzzleHeaderCharacter Character { get; } = PuzzleHeaderCharacter.Create(150);

    /// <summary>
    /// Hidden at 240, the height of 210 plus 30, so that parts reaching past the box have some room
    /// to leave the view too.
    /// </summary>
    public SlidingPanel Slider { get; } = new(hiddenY: HEIGHT + 30);

    public static PuzzleHeaderView Create()
    {
        var header = new PuzzleHeaderView();
        var stageNo = Kit.Row(header._stageNoTitle, header._stageNo).Spaced(5).At(0, 2);
        return Kit.Box(
                Screen.WIDTH,
                HEIGHT,
                PuzzleDifficultyLevelImage.Create("puzzle/header", Screen.WIDTH, HEIGHT).Docked(Anchor.Top),
                Panel(header._goalsTag, header.Goals.At(0, -4), header.ObtainCoin.At(0, -6)).At(-PANEL_X, -2),
                Panel(Kit.Tag("UI_PUZZLE_MOVES"), header.ActionCount.At(0, -4)).At(PANEL_X, -2),
                PuzzleDifficultyLevelImage.Create("puzzle/porthole", 184, 184).At(0, 6).Containing(header.Character.At(0, 6)),
                PuzzleDifficultyLevelImage.Create("puzzle/nameplate", 168, 48).At(0, -78).Containing(stageNo))
            .Named("Header")
            .Docked(Anchor.Top)
            .With(header.Slider)
            .As(header);
    }

    public void ShowStage(int stageNo, bool isExtraStage, PuzzleDifficultyType difficulty)
    {
        _stageNo.Text = $"{stageNo}";
        _stageNoTitle.Text = StringMasterData.Get(isExtraStage ? "UI_PUZZLE_STAGE_INFO_EXTRA" : "UI_PUZZLE_STAGE_INFO");
        // Any difficulty other than Hard and Ultimate gets the blue outline, so a new level needs
        // its own case only if it should look different.
        var outline = Color.Rgb(difficulty switch
        {
            PuzzleDifficultyType.Hard => 0x780c22u,
            PuzzleDifficultyType.Ultimate => 0x351070u,
            _ => 0x0f3c82u,
        });
        foreach (var label in (Label[])[_stageNo, _stageNoTitle])
        {
            // The style is copied with a new outline, which leaves each label its own size and
            // other settings.
            label.Style = label.Style with { OutlineColor = outline };
        }
    }

    /// <summary>The coins of the clear take the place of the goals.</summary>
    public void ShowObtainCoin()
    {
        Goals.Node.IsActive = false;
        ObtainCoin.Node.IsActive = true;
        _goalsTag.Text = StringMasterData.Get("UI_PUZZLE_COINS");
    }

    private static Image Panel(Caption tag, params IEnumerable<Element> content) =>
        Kit.Panel("ui/panel", 278, 142, content).Containing(tag.At(Anchor.Top, 0, -2));
}
