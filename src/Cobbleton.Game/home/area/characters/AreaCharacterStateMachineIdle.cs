/*
 * Closes any open balloon, then sets face and body from the view, an empty name meaning the
 * default; a tap hands over to the popup state.
 */
namespace Cobbleton.Game.Home;

/// <summary>Stands about in the pose of its speech row until it is tapped.</summary>
public sealed class AreaCharacterStateMachineIdle(AreaCharacterView character) : AreaCharacterStateMachine(character)
{
    public override void OnStarted()
    {
        Character.HidePopupIfNeeded();
        ShowFace(Character.Animation, Character.FaceAnimation);
        ShowBody(Character.Animation, Character.BodyAnimation);
    }

    public override void OnTapped() => Character.ChangeState(new AreaCharacterStateMachinePopup(Character));

    private static void ShowFace(SkeletonCharacterAnimation animation, string face)
    {
        if (face.Length == 0)
        {
            animation.ChangeDefaultFace();
        }
        else
        {
            animation.ChangeFace(face);
        }
    }

    /// <summary>
    /// A named pose that is already playing runs on instead of starting afresh. A one-shot that has
    /// moved on to its follow-up no longer matches by name, so it plays again.
    /// </summary>
    private static void ShowBody(SkeletonCharacterAnimation animation, string body)
    {
        if (body.Length == 0)
        {
            animation.PlayDefaultBodyAnimation();
        }
        else if (!animation.IsBodyAnimationPlayed(body))
        {
            animation.PlayBodyAnimation(body);
        }
    }
}
