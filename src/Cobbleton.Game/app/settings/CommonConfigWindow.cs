namespace Cobbleton.Game.App;

/// <summary>The settings: the switches, and the way to presents, notices, the profile and the account.</summary>
public sealed class CommonConfigWindow : BaseWindow<CommonConfigPresenter, CommonConfigView>
{
    public const string TEMPLATE = "Prefab/Common/CommonConfigWindow";

    /// <summary>Runs as the window starts to close.</summary>
    public Action? CloseCallback { get; set; }

    public override void PlayCloseAnimation(Action? onFinished)
    {
        CloseCallback?.Invoke();
        base.PlayCloseAnimation(onFinished);
    }
}
