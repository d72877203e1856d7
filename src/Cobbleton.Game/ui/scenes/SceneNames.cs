/*
 * Names the scenes for SceneNavigator, which loads by these strings and picks its puzzle curtain
 * by comparing them with PUZZLE.
 */
namespace Cobbleton.Game.UI;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string INITIAL = "InitialScene";
    public const string LANGUAGE_SELECT = "LanguageSelectScene";
    public const string TITLE = "TitleScene";
    public const string HOME = "HomeScene";
    public const string ISLAND_LIST = "IslandListScene";
    public const string PUZZLE = "PuzzleScene";
}
