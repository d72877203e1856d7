namespace Cobbleton.Game.UI;

/// <summary>The one way to change scene: covers the screen, loads, and uncovers it when the new scene is ready.</summary>
public sealed class SceneNavigator : SingletonComponent<SceneNavigator>
{
    public const string TEMPLATE = "Prefab/Common/SceneNavigator";

    private Animator _commonSceneFaderAnimator = null!;
    private Animator _puzzleSceneFaderAnimator = null!;
    private Animator? _currentAnimator;
    private TransitionState _currentState;
    private Action? _fadeInCallback;

    /// <summary>Never raised with <see cref="TransitionState.None"/>: an uncovered screen is <c>EndFadIn</c>.</summary>
    public event Action<TransitionState>? ChangedState;

    public enum TransitionState
    {
        None,
        BeginFadeOut,
        EndFadOut,
        BeginFadeIn,
        EndFadIn,
    }

    public static string CurrentSceneName => Scenes.CurrentName;

    public string NextSceneName { get; private set; } = "";

    public bool IsTransition => _currentState != TransitionState.None;

    /// <summary>A request during a transition is dropped.</summary>
    public void Change(string sceneName)
    {
        if (IsTransition)
        {
            return;
        }

        NextSceneName = sceneName;
        var involvesPuzzle = CurrentSceneName == SceneNames.PUZZLE || sceneName == SceneNames.PUZZLE;
        _currentAnimator = involvesPuzzle ? _puzzleSceneFaderAnimator : _commonSceneFaderAnimator;
        _currentAnimator.Node.SetActive(true);
        Enter(TransitionState.BeginFadeOut);
        StartRoutine(_currentAnimator.Play(AnimationKey.FADE_OUT, FinishFadeOut));
    }

    /// <summary>Every scene calls this when it is ready to be seen. With nothing to uncover, the callback runs at once.</summary>
    public void BeginFadeInIfNeeded(Action? callback = null)
    {
        if (_currentState != TransitionState.EndFadOut)
        {
            callback?.Invoke();
            return;
        }

        _fadeInCallback = callback;
        Enter(TransitionState.BeginFadeIn);
        StartRoutine(_currentAnimator!.Play(AnimationKey.FADE_IN, FinishFadeIn));
    }

    protected override void Init()
    {
        base.Init();
        _commonSceneFaderAnimator.Node.SetActive(false);
        _puzzleSceneFaderAnimator.Node.SetActive(false);
        Enter(TransitionState.None);
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var navigator = Kit.Screen(Orders.FADER).Named(nameof(SceneNavigator)).As(new SceneNavigator());
        return navigator.Containing(
            navigator._commonSceneFaderAnimator = SceneCurtains.Sky(),
            navigator._puzzleSceneFaderAnimator = SceneCurtains.Clouds()).Node;
    }

    private void FinishFadeOut()
    {
        DynamicFontCleaner.InstanceOrNull?.CleanFonts();
        Enter(TransitionState.EndFadOut);
        var leftScene = CurrentSceneName;
        Scenes.Load(NextSceneName);
        SceneHistory.AddHistory(leftScene);

        // A pause cannot be seen while the screen is covered.
        GC.Collect();
    }

    private void FinishFadeIn()
    {
        _currentAnimator?.Node.SetActive(false);
        Enter(TransitionState.None);
        _fadeInCallback?.Invoke();
    }

    private void Enter(TransitionState state)
    {
        _currentState = state;
        ChangedState?.Invoke(state == TransitionState.None ? TransitionState.EndFadIn : state);
    }
}
