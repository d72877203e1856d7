/*
 * Tries out windows, dialogs, toasts and scene changes in a real window with real input. The
 * constructor opens a scene with one button and remembers the button's place on the screen. Clicks
 * at that place show whether something above catches them, because the button writes "behind" to
 * _log when it is reached. Dialog answers go to the same log, so comparing the whole log also
 * proves that no stray click got through. The short runs between the steps give movements and
 * fades time to finish.
 */
using Cobbleton.Dev;
using Cobbleton.Game.UI;
using static Cobbleton.Game.UI.SceneNavigator.TransitionState;

namespace Cobbleton.Game.Tests;

/// <summary>The window kit in a real window, driven by the real mouse and keyboard.</summary>
public sealed class WindowedKitTests : IDisposable
{
    private const string NEXT_SCENE = "WindowedKitSample";

    private readonly WindowedGame _game = new(options => options with
    {
        Assemblies = [.. options.Assemblies, typeof(WindowedKitTests).Assembly],
    });

    private readonly List<string> _log = [];
    private readonly KitScene _scene;
    private readonly Vector2 _behind;

    public WindowedKitTests()
    {
        var button = Kit.PrimaryButton(null).At(0, -480);
        button.Clicked += () => _log.Add("behind");
        _scene = KitScene.Open(button);
        _game.Run(0.5f);
        _behind = InterfaceProbe.PointOn(button)!.Value;
    }

    private static AudioPlayer Music => BGMManager.Instance.Players[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Windows_stack_take_escape_and_swallow_clicks_dialogs_answer_and_toasts_rise()
    {
        SampleWindow[] windows = [Open(), Open()];
        _game.Run(0.5f);
        Assert.True(windows[1].Canvas.SortingOrder > windows[0].Canvas.SortingOrder);

        // The button lies outside the windows' content, so this click closes the upper window. It
        // must go no further, neither to the lower window nor to the button.
        _game.Click(_behind);
        _game.Run(0.5f);
        Assert.True(windows[1].IsDestroyed && !windows[0].IsDestroyed);
        _game.PressBack();
        _game.Run(0.5f);
        Assert.True(windows[0].IsDestroyed);
        // No window is left to take the key, so the scene gets it. The count of 1 shows that the
        // press before it went to the window alone.
        _game.PressBack();
        Assert.Equal(1, _scene.BackKeyCount);

        _scene.OpenDialogOkCancel("", "UI_DIALOG_OK", () => _log.Add("ok"), () => _log.Add("cancel"));
        _game.Run(0.5f);
        // A click beside the dialog must neither answer nor close it, so OkButton can still be
        // pressed and "ok" is the only entry in the log.
        _game.Click(_behind);
        _game.ClickButton("OkButton");
        _game.Run(1);
        Assert.Equal(["ok"], _log);

        SimpleMessageBoxManager.ShowMessage("Toast");
        _game.Run(0.1f);
        var toast = _game.World.Root.FindInChildren<SimpleMessageBox>()!.Node;
        // Measured 0.1 seconds in, while the toast is still fading in. After 0.6 seconds more it
        // must have risen by 1.1 to 1.5 and be fully opaque.
        var (start, alpha) = (toast.Position.Y, toast.Get<CanvasGroup>().Alpha);
        _game.Run(0.6f);
        Assert.InRange(toast.Position.Y - start, 1.1f, 1.5f);
        Assert.True(alpha < 0.5f && toast.Get<CanvasGroup>().Alpha == 1);
        Assert.Equal(["Toast"], InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void A_scene_change_covers_the_screen_and_fades_one_music_out_before_the_next_begins()
    {
        var navigator = SceneNavigator.Instance!;
        List<SceneNavigator.TransitionState> states = [];
        navigator.ChangedState += states.Add;
        BGMManager.Instance.Play("BGM/IslandList");
        _game.Run(0.5f);
        Assert.Equal("BGM/IslandList", Music.CurrentAudioKey);

        navigator.Change(NEXT_SCENE);
        _game.Run(0.25f);
        // A level between the ends shows that the music is fading and has not been cut off.
        Assert.InRange(Music.FadeLevel, 0.1f, 0.9f);
        // Pressed in the middle of the change. The empty log at the end proves that the button did
        // not receive it.
        _game.Click(_behind);
        // An empty key in the new scene means that the old music has ended and the next has not
        // begun.
        _game.RunUntil(() => SceneNavigator.CurrentSceneName == NEXT_SCENE && Music.CurrentAudioKey == "");
        Assert.True(Pointer.HitTest(Screen.Size / 2) is not null, "Nothing covers the screen while the next scene starts.");

        var isUncovered = false;
        // The cover stays over the new scene until this call, and the callback reports when it has
        // gone.
        navigator.BeginFadeInIfNeeded(() => isUncovered = true);
        _game.RunUntil(() => isUncovered);

        Assert.Equal("BGM/Title", Music.CurrentAudioKey);
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
        Assert.Equal([BeginFadeOut, EndFadOut, BeginFadeIn, EndFadIn], states);
        Assert.Empty(_log);
    }

    [Scene(NEXT_SCENE)]
    private static Node BuildNextScene() => new();

    private SampleWindow Open()
    {
        var node = Kit.Window<SampleWindow, SamplePresenter, WindowView>("UI_CONFIRM_AGE_TITLE", (_, _) =>
            Kit.Body("UI_CONFIRM_AGE_BODY"));
        return _scene.PushCanvas(node.Get<SampleWindow>());
    }

    private sealed class SampleWindow : BaseWindow<SamplePresenter, WindowView>;

    private sealed class SamplePresenter : WindowPresenter
    {
        /// <summary>
        /// Removing itself is all the window does on the back key, which the stacking test relies
        /// on.
        /// </summary>
        public override void OnBack() => RemoveFromStack();
    }
}
