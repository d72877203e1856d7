namespace Cobbleton.Game.App;

/// <summary>The picture behind the title and the choice of language.</summary>
public static class TitleScenery
{
    public static RectTransform Create() => Kit.Group(Kit.Picture("ui/sky").Stretched());
}
