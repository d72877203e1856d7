/*
 * Drives one full scene change on a headless host and records each transition state with the scene
 * name current at that moment. The navigator covers the screen, loads the scene that BuildScene
 * supplies, and stays covered until BeginFadeInIfNeeded is called. The host gets this test
 * assembly too, so that the Scene attribute on BuildScene can be found.
 */
using Cobbleton.Game.UI;
using Cobbleton.Runtime;
using static Cobbleton.Game.UI.SceneNavigator.TransitionState;

namespace Cobbleton.Game.Tests;

public sealed class SceneNavigatorTests
{
    private const string SCENE = "NavigatorSample";

    [Fact]
    public void A_change_covers_loads_and_uncovers_once_the_new_scene_is_ready()
    {
        using var game = new HeadlessHost(options => options with
        {
            Assemblies = [typeof(SceneNavigator).Assembly, typeof(SceneNavigatorTests).Assembly],
        });
        var navigator = Scenes.Persist(Templates.Instantiate(SceneNavigator.TEMPLATE)).Get<SceneNavigator>();
        List<(SceneNavigator.TransitionState, string)> seen = [];
        navigator.ChangedState += state => seen.Add((state, SceneNavigator.CurrentSceneName));

        navigator.Change(SCENE);
        // This request comes while the first change is running and leaves no trace in the recorded
        // states.
        navigator.Change("Dropped");
        game.Run(2);
        Assert.True(navigator.IsTransition && Pointer.HitTest(Screen.Size / 2) is not null);
        var isUncovered = false;
        navigator.BeginFadeInIfNeeded(() => isUncovered = true);
        game.RunUntil(() => isUncovered);

        Assert.Equal([(BeginFadeOut, ""), (EndFadOut, ""), (BeginFadeIn, SCENE), (EndFadIn, SCENE)], seen);
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
    }

    [Scene(SCENE)]
    private static Node BuildScene() => new();
}
