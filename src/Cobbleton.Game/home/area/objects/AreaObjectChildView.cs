namespace Cobbleton.Game.Home;

/// <summary>One part of an island object, which knows how to come and go.</summary>
public abstract class AreaObjectChildView : Component
{
    public const string STOP_ANIMATION_NAME = "none";

    public virtual void PlaySkeletonAnimation(string animationName)
    {
    }

    public abstract void PlayPlaceAnimation();

    public abstract void PlayRemoveAnimation();

    public abstract bool IsPlaceAnimationFinished();

    public abstract bool IsRemoveAnimationFinished();
}
