namespace Cobbleton.Game.Foundation;

/// <summary>Waits until the state that is current now has played once or was left, or its animator stops.</summary>
public sealed class WaitUntilAnimationFinished(Animator animator) : Wait
{
    private readonly string? _state = animator.CurrentState;

    public override bool KeepWaiting =>
        animator.IsActiveAndEnabled && animator.CurrentState == _state && animator.NormalizedTime < 1;
}
