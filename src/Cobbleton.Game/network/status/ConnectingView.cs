/*
 * Show activates the node at once and starts a delay, after which the animation appears; Hide
 * closes the view at once or after the rest of the animation's minimum time. Both keep their
 * pending step in _delayRoutine, so each call cancels what the one before it had planned.
 */
using System.Collections;

namespace Cobbleton.Game.Network;

/// <summary>
/// Blocks input while the player waits for a server. Its animation appears only when the wait gets long, and then stays
/// long enough not to flicker.
/// </summary>
public sealed class ConnectingView : Component
{
    private const string TEMPLATE = "Prefab/Common/ConnectingView";
    private const float DELAY_SEC = 1.5f;
    private const float MINIMUM_GUARANTEE_SEC = 0.75f;

    private static ConnectingView? _instance;

    private Node _animationView = null!;
    private Routine? _delayRoutine;
    private float _timeAtShow;

    static ConnectingView() => Statics.OnReset(() => _instance = null);

    /// <summary>The indicator of the current scene, created at its first use.</summary>
    public static ConnectingView Instance => _instance = _instance.OrNull() ?? Templates.Instantiate<ConnectingView>(TEMPLATE);

    /// <summary>
    /// Reads the field and not Instance, so asking creates no view. It stays true while a delayed
    /// close is pending.
    /// </summary>
    public static bool IsConnecting => _instance.IsAlive() && _instance.Node.IsActive;

    public bool IsAnimationShown => _animationView.IsActive;

    public void Show()
    {
        Node.IsActive = true;
        StopRoutine(_delayRoutine);
        _delayRoutine = StartRoutine(ShowAfterDelay());
    }

    public void Hide()
    {
        StopRoutine(_delayRoutine);
        // An animation shown 0.25 s ago leaves 0.75 - 0.25 = 0.5 s to wait. Before the animation
        // appears _timeAtShow is out of date, hence the check of IsAnimationShown.
        var remaining = MINIMUM_GUARANTEE_SEC - (Time.Now - _timeAtShow);
        if (IsAnimationShown && remaining > 0)
        {
            _delayRoutine = StartRoutine(CloseAfter(remaining));
        }
        else
        {
            Close();
        }
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var view = new ConnectingView();
        var indicator = Kit.Column(Kit.Icon("network/lifebuoy", 150).Spinning(-200), Kit.Outlined("UI_CONNECTING"));
        var animation = Kit.Group(Kit.Backdrop(), indicator).Inactive();
        view._animationView = animation.Node;
        return Kit.Screen(Orders.CONNECTING, Kit.TouchArea(), animation).With(view).Node;
    }

    private IEnumerator ShowAfterDelay()
    {
        // A Show during a delayed close finds the animation still visible; it is hidden here and
        // has to earn its delay again.
        _animationView.IsActive = false;
        yield return Wait.Seconds(DELAY_SEC);
        _timeAtShow = Time.Now;
        _animationView.IsActive = true;
    }

    private IEnumerator CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }

    private void Close()
    {
        _animationView.IsActive = false;
        Node.IsActive = false;
    }
}
