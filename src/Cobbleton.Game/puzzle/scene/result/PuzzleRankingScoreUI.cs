namespace Cobbleton.Game.Puzzle;

/// <summary>A line of the result: the points that the clear has earned for one event.</summary>
public static class PuzzleRankingScoreUI
{
    public static LayoutGroup Create(Sprite? iconSprite, int score)
    {
        var (icon, text) = (Kit.Icon(null, 64), Kit.Outlined(size: 38));
        (icon.Sprite, text.Text) = (iconSprite, $"+{score}");
        return Kit.Row(icon, text).Spaced(8).Padded(22, 8).Backed("ui/inset_dark");
    }
}
