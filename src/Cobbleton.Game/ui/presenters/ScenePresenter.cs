using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>The presenter of a scene. Its canvas stack and back-key handler are on the same node.</summary>
public abstract class ScenePresenter : BasePresenter
{
    public override CanvasStack CanvasStack => field ??= Node.Get<CanvasStack>();

    public BackKeyHandler BackKeyHandler => field ??= Node.Get<BackKeyHandler>();

    /// <summary>Hands the back key to the top window. False when no window is open.</summary>
    public bool SendBackKeyEventToCanvasStack()
    {
        var top = CanvasStack.TopCanvas;
        top?.OnBack();
        return top is not null;
    }

    /// <summary>The scene's own answer to the back key, while no window is open.</summary>
    protected abstract void OnBackKeyPushed();

    protected override void OnCreated() => BackKeyHandler.OnBackKeyPushed = RouteBackKey;

    private void RouteBackKey()
    {
        if (!ConnectingView.IsConnecting && !CanvasStack.IsAnimating && !SendBackKeyEventToCanvasStack())
        {
            OnBackKeyPushed();
        }
    }
}
