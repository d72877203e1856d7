/*
 * Draws the season's progress bar, with a lantern at the left and either the next level's icon or
 * a chest at the right. Label and fill are driven separately: UpdateScore changes only the text,
 * while the presenter moves the fill through UpdateProgress or the exposed ProgressBar.
 */
namespace Cobbleton.Game.Events;

/// <summary>The points towards the next level, or towards the next bonus treasure.</summary>
public sealed class SeasonEventProgressBar : Component
{
    private readonly SeasonEventLevelIcon _levelIcon = SeasonEventLevelIcon.Create(88).At(Anchor.Right, -44);
    private readonly Image _bonusTreasureIcon = Kit.Icon("icons/chest", 96).At(Anchor.Right, -44, 4).Inactive();
    private readonly CountUpText _progressText = new();

    public LayeredProgressBar ProgressBar { get; } = LayeredProgressBar.Create(410, 50, new(1, 1.2f));

    public static SeasonEventProgressBar Create()
    {
        var bar = new SeasonEventProgressBar();
        bar.ProgressBar.Label.With(bar._progressText);
        var points = Kit.Icon("events/lantern", 84).At(Anchor.Left, 38, 2);
        return Kit.Box(524, 88, bar.ProgressBar.At(-4, 0), points, bar._levelIcon, bar._bonusTreasureIcon).As(bar);
    }

    public void UpdateLevel(int nextLevel, SeasonEventLevelIconType levelIconType)
    {
        _levelIcon.Show($"{nextLevel}", levelIconType);
        (_levelIcon.Node.IsActive, _bonusTreasureIcon.Node.IsActive) = (true, false);
    }

    public void UpdateScore(int currentScoreInSection, int maxScoreInSection, bool animate)
    {
        // Gives {0}/20 for a section of 20, where the count-up fills in the first number. It is
        // set before the value, so the counting already uses the new total.
        _progressText.Format = $"{{0}}/{maxScoreInSection}";
        _progressText.UpdateValue(currentScoreInSection, animate);
    }

    public void UpdateProgress(float progress) => ProgressBar.UpdateProgress(progress);

    /// <summary>
    /// The reverse of UpdateLevel, so the two icons take turns in the same place.
    /// </summary>
    public void ShowBonusTreasureIcon() => (_levelIcon.Node.IsActive, _bonusTreasureIcon.Node.IsActive) = (false, true);
}
