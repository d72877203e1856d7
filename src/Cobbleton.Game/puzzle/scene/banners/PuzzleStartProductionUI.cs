/*
 * Presents the stage name on a ribbon above the goals, using the shared banner for its course.
 * Init has to fill in the texts and goals before Show, which CreateStage ensures by running ahead
 * of the fade-in.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The banner that names the stage and its goals as a play begins.</summary>
public sealed class PuzzleStartProductionUI : PuzzleProductionUI
{
    private readonly Caption _stageName =
        Kit.Ribbon(width: 620).With(new PuzzleDifficultyLevelImage(PuzzleDifficultyLevelImage.RibbonName));

    private readonly PuzzleGoalProgressUISet _goals = PuzzleGoalProgressUISet.Build().Scaled(1.45f);

    public static PuzzleStartProductionUI Create()
    {
        var banner = new PuzzleStartProductionUI();
        var content = Kit.Box(0, 0, Kit.Heading("UI_PUZZLE_START_GOALS").At(0, 66), banner._goals.At(0, -56));
        return Build(banner, height: 380, banner._stageName.At(0, 190), content);
    }

    public void Init(PuzzleStageSetting stageSetting, string stageName)
    {
        _stageName.Text = stageName;
        // Works from the banner's root node, so that the bunting made by the base class follows
        // the difficulty along with the ribbon.
        PuzzleDifficultyLevelImage.UpdateAll(Node, stageSetting.DifficultyType);
        _goals.Init(stageSetting.GoalSetting);
    }

    public override void Show(Action callback)
    {
        SEManager.Instance.Play("SE/PuzzleStart");
        base.Show(callback);
    }
}
