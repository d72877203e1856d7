namespace Cobbleton.Game.UI;

/// <summary>A part of a window whose own animator joins in the opening and closing. Nothing waits for it.</summary>
public sealed class StackableCanvasAnimation : Component
{
    public Animator Animator => field ??= Node.Get<Animator>();

    public void PlayOpen() => Animator.SetTrigger(AnimationKey.OPEN);

    public void PlayClose() => Animator.SetTrigger(AnimationKey.CLOSE);
}
