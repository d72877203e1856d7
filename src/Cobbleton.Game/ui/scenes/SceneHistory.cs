namespace Cobbleton.Game.UI;

/// <summary>Remembers the scene that was left last.</summary>
public static class SceneHistory
{
    static SceneHistory() => Statics.OnReset(() => PreviousScene = "");

    public static string PreviousScene { get; private set; } = "";

    public static void AddHistory(string sceneName) => PreviousScene = sceneName;
}
