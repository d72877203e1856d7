using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>The opening board of every stage, with its goals but without the rest of the puzzle scene.</summary>
internal static class BoardShots
{
    [Shot("trial")]
    private static IEnumerable<Shot> Trials() => StageLibrary.Trials("*").Select(Of);

    [Shot("stage")]
    private static IEnumerable<Shot> Stages() => StageLibrary.Regular.Select(Of);

    /// <summary>Puts a board under a sky and its goal counters.</summary>
    public static HeadlessPlay Show(DevGame game, PuzzleStageSetting setting)
    {
        Scenes.Root.AddChild("Sky", new SpriteRenderer(Sprites.Get("ui/sky")) { Size = Screen.WorldRect.Size, SortingOrder = -1 });
        var play = new HeadlessPlay(game, PuzzleStageSetting.Clone(setting), new Vector2(0, -0.5f));
        var goals = PuzzleGoalProgressView.Build();
        Scenes.Root.AddChild(Kit.Screen(Orders.SCENE, Kit.Panel("ui/panel", 300, 160, goals).At(0, 560)).Node);
        goals.Init(play.Goals);
        return play;
    }

    private static Shot Of(StageSource stage) => new(stage.Name, game =>
    {
        Show(game, stage.Setting);
        game.Run(1);
    });
}
