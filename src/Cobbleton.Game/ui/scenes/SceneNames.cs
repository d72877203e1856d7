namespace Cobbleton.Game.UI;

/// <summary>The game's four scenes.</summary>
public static class SceneNames
{
    public const string TITLE = "TitleScene";
    public const string HOME = "HomeScene";
    public const string ISLAND_LIST = "IslandListScene";
    public const string PUZZLE = "PuzzleScene";
}
