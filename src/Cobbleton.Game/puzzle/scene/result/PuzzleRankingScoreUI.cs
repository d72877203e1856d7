namespace Cobbleton.Game.Puzzle;

/// <summary>A line of the result: the points that the clear has earned for one event.</summary>
public static class PuzzleRankingScoreUI
{
    public static LayoutGroup Create(Sprite? iconSprite, int score)
    {
        var (icon, text) = (Kit.Icon(null, 64), Kit.Outlined(size: 38));
        (icon.Sprite, text.Text) = (iconSprite, $"+{score}");
        return Kit.Row(icon, text).Spaced(8).Padded(new Insets(24, 18, 28, 12)).Backed("ui/panel_blue");
    }
}
