namespace Cobbleton.Game.Home;

/// <summary>Acts for a story, and takes no notice of taps.</summary>
public sealed class AreaCharacterStateMachineAnimation(AreaCharacterView character, string bodyAnimationName, string faceName)
    : AreaCharacterStateMachine(character)
{
    public override void OnStarted()
    {
        Character.HidePopupIfNeeded();
        Character.Animation.PlayBodyAnimation(bodyAnimationName);
        Character.Animation.ChangeFace(faceName);
    }
}
