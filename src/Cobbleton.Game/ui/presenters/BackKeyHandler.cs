using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>Watches the back key, ignoring quick repeats and presses during scene changes and server calls.</summary>
public sealed class BackKeyHandler : Component
{
    public const float INTERVAL = 0.25f;

    private float _lastInvokeTime;

    static BackKeyHandler() => Statics.OnReset(() => IsSuspended = false);

    /// <summary>Set while something outside the scene, such as an advert, has the back key.</summary>
    public static bool IsSuspended { get; set; }

    public Action? OnBackKeyPushed { get; set; }

    public void InvokeBackKeyCallback()
    {
        if (Time.UnscaledNow < _lastInvokeTime + INTERVAL || SceneNavigator.InstanceOrNull is { IsTransition: true }
            || ConnectingView.IsConnecting)
        {
            return;
        }

        _lastInvokeTime = Time.UnscaledNow;
        OnBackKeyPushed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Input.WasBackPressed && !IsSuspended)
        {
            InvokeBackKeyCallback();
        }
    }
}
